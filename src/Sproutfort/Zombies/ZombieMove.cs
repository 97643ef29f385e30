/*
 * Each Update shifts the zombie left, and a timer that re-arms itself plays the groan. ChangeRow
 * slides the zombie to a neighbouring row and keeps the model's per-row list, the row field and
 * the drawing order in step.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Zombies;

/// <summary>Walks the zombie leftwards along its row and makes it groan now and then.</summary>
public class ZombieMove : Component, IZombieWalk
{
    private const float GroanMin = 5f;
    private const float GroanMax = 10f;

    public AudioClip? groanSound;

    public float speed = 0.1f;

    public int row;

    public GameModel model = GameModel.GetInstance();

    public ZombieSpriteDisplay? display;

    public AbnormalState? state;

    /// <summary>Moves the zombie one row up or down; the caller keeps the new row inside the lawn.</summary>
    public void ChangeRow(bool upward)
    {
        var move = gameObject.AddComponent<MoveBy>(m =>
        {
            m.offset = new Vector3(0, upward ? 1 : -1, 0);
            m.time = 0.5f;
        });
        move.Begin();
        // Must run before row changes, since it takes the zombie out of the old row's list. Rows
        // count downwards: going up from row 2 raises Y by 1 and gives row 1.
        model.zombieList[row].Remove(gameObject);
        row += upward ? -1 : 1;
        model.zombieList[row].Add(gameObject);
        display?.SetOrderByRow(row);
        ZombieAttack? attack = GetComponent<ZombieAttack>();
        if (attack != null) attack.target = null;
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        display = GetComponent<ZombieSpriteDisplay>();
        state = GetComponent<AbnormalState>();
        Invoke(Groan, GameRandom.Range(GroanMin, GroanMax));
    }

    protected override void Update() => Walk();

    protected void Walk()
    {
        // Without an AbnormalState the zombie walks at full speed; a ratio of 0.5 turns a speed of
        // 0.12 into 0.06 units per second.
        float ratio = state?.ratio ?? 1f;
        transform.Translate(new Vector3(-speed * Time.deltaTime * ratio, 0, 0));
    }

    private void Groan()
    {
        SoundEffects.Play(groanSound);
        Invoke(Groan, GameRandom.Range(GroanMin, GroanMax));
    }
}
