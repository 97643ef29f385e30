using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants;

/// <summary>
/// A row's lawn mower: it waits at the left end until a zombie reaches it, then sweeps the whole row
/// once, taking every zombie it meets, also ones that walk in after it started.
/// </summary>
public sealed class MoverAttack : Component
{
    public const string StartTrigger = "start";

    /// <summary>More than any zombie's health.</summary>
    public const int SweepDamage = 8000;

    /// <summary>Past the right end of the lawn, where the mower is done.</summary>
    public const float EndX = 5.6f;

    public AudioClip? sound;

    /// <summary>The row it guards.</summary>
    public int row;

    /// <summary>World units per second once started.</summary>
    public float speed;

    public SearchZombie? search;

    public bool startUp;

    /// <summary>How near a zombie must come, and how wide the blade takes them.</summary>
    public float range = 0.2f;

    /// <summary>The picture's state machine, told when the engine starts.</summary>
    public Animator? animator;

    protected override void Awake()
    {
        search = GetComponent<SearchZombie>();
        animator = GetComponentInChildren<Animator>(includeInactive: true);
    }

    protected override void Update()
    {
        if (search == null) return;
        if (!startUp)
        {
            if (!search.IsZombieInRange(row, 0, range)) return;
            StartUp();
        }
        // It sweeps from the frame it starts: the zombie that started it is close to the losing line.
        float travel = speed * Time.deltaTime;
        int steps = Travel.Steps(travel, range);
        var step = new Vector3(travel / steps, 0, 0);
        for (int i = 0; i < steps; i++)
        {
            transform.Translate(step);
            foreach (GameObject zombie in search.SearchZombiesInRange(row, -range, range)) zombie.GetComponent<IZombieHealth>()?.Damage(SweepDamage);
        }
        if (transform.position.X > EndX) Destroy(gameObject);
    }

    private void StartUp()
    {
        startUp = true;
        BattleTally.Current?.MowerStarted();
        SoundEffects.Play(sound);
        animator?.SetTrigger(StartTrigger);
    }
}
