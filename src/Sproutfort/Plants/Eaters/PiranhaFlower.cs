using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Eaters;

/// <summary>
/// The snapping plant: it bites when a zombie comes within <see cref="eatRange"/> ahead of it, swallows every
/// zombie in reach at the end of the bite and then chews for <see cref="cd"/> seconds. A bite that finds no one
/// left is called off, and it may bite again at once. Needs a <see cref="SearchZombie"/>; its state machine's
/// eating state carries <see cref="EatAction"/>.
/// </summary>
public sealed class PiranhaFlower : Component, IAfterGrowHandler
{
    public const string EatTrigger = "eat";
    public const string ReadyTrigger = "ready";
    public const string CancelEatTrigger = "cancelEat";

    // The jaws close this long after the bite starts.
    private const float ChompDelay = 0.6f;

    public AudioClip? chompSound;

    public float eatRange;

    /// <summary>Seconds it chews after swallowing.</summary>
    public float cd;

    public Animator? animator;

    public PlantGrow? grow;

    public SearchZombie? search;

    public float cdTime;

    /// <summary>False while it chews.</summary>
    public bool isReady = true;

    public void AfterGrow() => enabled = true;

    public void ChompSound() => SoundEffects.Play(chompSound);

    /// <summary>The bite ends: every zombie still at its mouth is swallowed.</summary>
    public void DoEat()
    {
        if (grow == null || search == null) return;
        IReadOnlyList<GameObject> mouthful = search.SearchZombiesInRange(grow.row, 0, eatRange);
        using (BattleTally.CreditTo(name))
        {
            foreach (GameObject zombie in mouthful) zombie.GetComponent<IZombieHealth>()?.Eat();
        }
        if (mouthful.Count > 0)
        {
            isReady = false;
            cdTime = cd;
        }
        else
        {
            animator?.SetTrigger(CancelEatTrigger);
            cdTime = 0;
        }
    }

    protected override void Awake()
    {
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        grow = GetComponent<PlantGrow>();
        search = GetComponent<SearchZombie>();
        enabled = false;
    }

    protected override void Update()
    {
        if (cdTime > 0)
        {
            cdTime -= Time.deltaTime;
            return;
        }
        if (!isReady)
        {
            isReady = true;
            animator?.SetTrigger(ReadyTrigger);
        }
        if (grow == null || search == null || !search.IsZombieInRange(grow.row, 0, eatRange)) return;
        animator?.SetTrigger(EatTrigger);
        cdTime = cd;
        Invoke(ChompSound, ChompDelay);
    }
}
