/*
 * Lets the base class take each hit first, then looks for the nearest zombie within reach in the
 * plant's row and, if it can walk, sends it into another row.
 */
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Randomness;

namespace Sproutfort.Plants;

/// <summary>The garlic: a zombie that bites it turns away into a neighbouring row.</summary>
public sealed class GarlicHealthy : PlantHealthy
{
    private const float BiterReach = 0.8f;

    public SearchZombie? search;

    public override void Damage(int val)
    {
        base.Damage(val);
        if (grow == null || search == null) return;
        GameObject? biter = search.SearchClosetZombie(grow.row, 0, BiterReach);
        IZombieWalk? move = biter?.GetComponent<IZombieWalk>();
        if (move == null) return;
        // The edge rows force the direction, 0 giving false and 4 giving true; rows between them
        // toss a coin.
        bool upward = grow.row switch
        {
            0 => false,
            4 => true,
            _ => GameRandom.value < 0.5f,
        };
        move.ChangeRow(upward);
    }

    protected override void Awake()
    {
        base.Awake();
        search = GetComponent<SearchZombie>();
    }
}
