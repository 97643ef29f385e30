using System.Collections;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Eaters;

/// <summary>
/// The pouncing plant: the first time a zombie of its row comes within <see cref="range"/> on either side it
/// jumps onto the nearest one, swallows it <see cref="actionTime"/> seconds later and is gone after
/// <see cref="destroyTime"/> more. It acts once. Needs a <see cref="SearchZombie"/>.
/// </summary>
public sealed class Pear : Component, IAfterGrowHandler
{
    public const string AttackTrigger = "attack";

    /// <summary>Played as it jumps.</summary>
    public AudioClip? findZombie;

    public float range;

    public float actionTime;

    public float destroyTime;

    public Animator? animator;

    public PlantGrow? grow;

    public SearchZombie? search;

    public PlantHealthy? health;

    /// <summary>The zombie it jumps on.</summary>
    public GameObject? target;

    public void AfterGrow() => enabled = true;

    protected override void Awake()
    {
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        grow = GetComponent<PlantGrow>();
        search = GetComponent<SearchZombie>();
        health = GetComponent<PlantHealthy>();
        enabled = false;
    }

    protected override void Update()
    {
        if (grow == null || search == null) return;
        target = search.SearchClosetZombie(grow.row, -range, range);
        if (target == null) return;
        transform.position = transform.position with { X = target.transform.position.X };
        animator?.SetTrigger(AttackTrigger);
        SoundEffects.Play(findZombie);
        StartCoroutine(Pounce(), nameof(Pounce));
        enabled = false;
    }

    private IEnumerator Pounce()
    {
        yield return new WaitForSeconds(actionTime);
        // The zombie may have been killed or swallowed by something else while the pear was in the air.
        if (target != null)
        {
            using (BattleTally.CreditTo(name)) target.GetComponent<IZombieHealth>()?.Eat();
        }
        yield return new WaitForSeconds(destroyTime);
        health?.Die();
    }
}
