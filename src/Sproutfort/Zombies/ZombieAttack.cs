/*
 * Switches a zombie between walking and biting. Update looks for a plant whenever there is no
 * target and uses move.enabled as the mode: on while walking, off while eating, so sound,
 * animation and timer start or stop once per change. The bites themselves run on a timer that
 * DoAttack renews.
 */
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;

namespace Sproutfort.Zombies;

/// <summary>Stops the zombie at the nearest plant ahead in its row and bites it every <see cref="cd"/> seconds.</summary>
public class ZombieAttack : Component, IZombieBite
{
    private const float NoPlantYet = 100000f;

    public AudioClip? attackSound;

    public int atk = 100;

    public float cd = 1f;

    public float range = 0.8f;

    public Animator? animator;

    public AudioSource? audioSource;

    public GameModel model = GameModel.GetInstance();

    public ZombieMove? move;

    /// <summary>The plant being eaten; other parts clear it to make the zombie look again.</summary>
    public GameObject? target;

    private ScheduledCall? bite;

    /// <summary>The plant this zombie would bite now: the nearest at 0 to <see cref="range"/> to its left, the lower column on a tie.</summary>
    public GameObject? SearchPlant()
    {
        int row = move?.row ?? 0;
        if (row < 0 || row >= StageMap.ROW_MAX) return null;
        float x = transform.position.X;
        GameObject? best = null;
        float bestDistance = NoPlantYet;
        for (int col = 0; col < StageMap.COL_MAX; col++)
        {
            GameObject? plant = model.map[row, col];
            if (plant == null || plant.GetComponent<IPlantHealth>() == null) continue;
            float d = x - plant.transform.position.X;
            // Distance is counted leftwards: for a zombie at 3.0, plants at 2.5 and 2.9 give 0.5
            // and 0.1, so the second wins, while one at 3.1 gives -0.1 and is already passed.
            if (d >= 0 && d <= range && d < bestDistance)
            {
                best = plant;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>
    /// Renews itself even without a target; Update or StopAttack ends the chain. Since cd is read
    /// at each renewal, a changed interval counts from the next one.
    /// </summary>
    public void DoAttack()
    {
        if (target != null) target.GetComponent<IPlantHealth>()?.Damage(atk);
        bite = Invoke(DoAttack, cd);
    }

    /// <summary>
    /// Disabling the component matters after death: Update would otherwise find the move switched
    /// off with no target and set the zombie walking again.
    /// </summary>
    public void StopAttack()
    {
        SoundEffects.Stop(audioSource);
        audioSource = null;
        bite?.Cancel();
        enabled = false;
    }

    /// <summary>
    /// Ignores plants other than the current target; the next Update then searches again or resumes
    /// the walk.
    /// </summary>
    public void LetGo(GameObject plant)
    {
        if (enabled && target == plant) target = null;
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        move = GetComponent<ZombieMove>();
        animator = transform.Find(ZombieSpriteDisplay.BodyChild)?.gameObject.GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (target == null) target = SearchPlant();
        if (target != null && move != null && move.enabled)
        {
            move.enabled = false;
            animator?.SetBool("isAttacking", true);
            audioSource = SoundEffects.Play(attackSound, loop: true);
            bite = Invoke(DoAttack, cd);
        }
        else if (target == null && move != null && !move.enabled)
        {
            move.enabled = true;
            animator?.SetBool("isAttacking", false);
            SoundEffects.Stop(audioSource);
            audioSource = null;
            bite?.Cancel();
        }
    }
}
