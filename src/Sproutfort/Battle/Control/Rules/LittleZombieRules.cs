/*
 * Runs a night level in which DressZombie shrinks a zombie to half scale on every axis and
 * shortens its bite range to match.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;
using Sproutfort.Zombies;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>Little zombies: half the size, and they reach a shorter way ahead to bite.</summary>
public sealed class LittleZombieRules(GameMode mode) : ModeRules(mode)
{
    private const float AttackReach = 0.6f;

    public override bool DealsOwnCards => true;

    protected override bool InDay => false;

    public override float ZombieScale => 0.5f;

    public override void DressZombie(GameObject zombie)
    {
        zombie.transform.localScale = new Vector3(ZombieScale, ZombieScale, ZombieScale);
        ZombieAttack? attack = zombie.GetComponent<ZombieAttack>();
        // Scales whatever range the component already holds, so dressing one zombie twice would
        // leave 0.36 of it.
        if (attack != null) attack.range *= AttackReach;
    }
}
