using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Plants.Shooters;

/// <summary>
/// The three-row shooter: it fires when a zombie is ahead in its row or a neighbouring one, and
/// its three needles spread to the rows above and below. A needle for a row off the lawn has no row
/// and hits nothing.
/// </summary>
public sealed class Cactus : VolleyShooter
{
    private const float SpreadTime = 0.2f;

    public Template? bullet;

    public override IEnumerator Shoot()
    {
        if (bullet is null) yield break;
        Vector3 at = MuzzlePosition;
        int row = Row;
        Spread(Launch(bullet, at, row - 1), up: true);
        Launch(bullet, at, row);
        Spread(Launch(bullet, at, row + 1), up: false);
    }

    // Rows off the lawn hold no zombies, so the top and bottom rows need no test of their own.
    protected override bool IsZombieInReach() => IsZombieAhead(Row) || IsZombieAhead(Row - 1) || IsZombieAhead(Row + 1);

    /// <summary>Row 0 is the top row: the row above is one world unit higher.</summary>
    private static void Spread(GameObject needle, bool up)
    {
        MoveBy move = needle.AddComponent<MoveBy>(m =>
        {
            m.offset = new Vector3(0, up ? 1 : -1, 0);
            m.time = SpreadTime;
        });
        move.Begin();
    }
}
