/*
 * When this plant dies, it searches its row within a short reach and kills the zombie found,
 * crediting the kill to its own name.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants;

/// <summary>The toxic mushroom: the zombie that eats it up dies with it.</summary>
public sealed class ToxicShroomHealthy : PlantHealthy
{
    private const float EaterReach = 0.8f;

    public SearchZombie? search;

    public override void Die()
    {
        // Taken before base.Die() runs; -1 means there is no grow component.
        int row = grow?.row ?? -1;
        base.Die();
        GameObject? eater = search?.SearchClosetZombie(row, 0, EaterReach);
        using (BattleTally.CreditTo(name)) eater?.GetComponent<IZombieHealth>()?.BoomDie();
    }

    protected override void Awake()
    {
        base.Awake();
        search = GetComponent<SearchZombie>();
    }
}
