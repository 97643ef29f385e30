using Sproutfort.Maze;

namespace Sproutfort.AutoPlay;

/// <summary>
/// A look-ahead of the hunting chasers, as a player who knows their habits would make it: along a
/// corridor they follow its bends; at a crossing each takes the way nearest its own target, never
/// straight back. It plays the sprout's possible routes against those moves tile by tile and tells
/// whether a first step leaves some route on which no chaser reaches the sprout's tile or passes
/// through it within the horizon. One forecast is kept and refilled at every look.
/// </summary>
public sealed class ChaserForecast
{
    /// <summary>Tiles the sprout runs in the look-ahead.</summary>
    private const int Horizon = 24;

    /// <summary>Positions tried per first step before the search gives the step the benefit of the doubt.</summary>
    private const int Budget = 20000;

    /// <summary>Up, down, left, right: the order the chasers weigh their ways in.</summary>
    private static readonly (int X, int Y)[] Ways = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    private readonly MazeMap grid;

    /// <summary>
    /// The chasers as the look-ahead has moved them, one row for each tile of the sprout's route so
    /// far: trying another way from a tile starts again from that tile's row.
    /// </summary>
    private readonly Moved[][] rows = new Moved[Horizon + 1][];
    private int count;
    private float ratio;
    private int tried;

    /// <summary>One hunting chaser: the tile centre it runs to next, its heading there, and how far it ran on the sprout.</summary>
    public record struct Chaser(string Name, int X, int Y, int Dx, int Dy, float Credit);

    /// <summary>Each chaser's own way of picking its target.</summary>
    private enum Rule
    {
        Sprout,
        AheadOfSprout,
        Pincer,
        Shy,
    }

    private record struct Moved(Rule Rule, int X, int Y, int Dx, int Dy, float Credit);

    /// <summary>A forecast with no chasers yet.</summary>
    public ChaserForecast(MazeMap grid)
    {
        this.grid = grid;
        for (int i = 0; i < rows.Length; i++) rows[i] = new Moved[GhostRoutes.Names.Length];
    }

    public ChaserForecast(MazeMap grid, IEnumerable<Chaser> hunting, float ratio)
        : this(grid)
    {
        Clear(ratio);
        foreach (Chaser chaser in hunting) Add(chaser);
    }

    /// <summary>Forgets the chasers of the last look; they run <paramref name="chaserSpeed"/> tiles to each of the sprout's.</summary>
    public void Clear(float chaserSpeed)
    {
        count = 0;
        ratio = chaserSpeed;
    }

    /// <summary>Adds a hunting chaser (at most one of each of the four).</summary>
    public void Add(Chaser chaser)
    {
        if (count == rows[0].Length) return;
        Rule rule = chaser.Name switch
        {
            "pinky" => Rule.AheadOfSprout,
            "inky" => Rule.Pincer,
            "clyde" => Rule.Shy,
            _ => Rule.Sprout,
        };
        rows[0][count++] = new Moved(rule, chaser.X, chaser.Y, chaser.Dx, chaser.Dy, chaser.Credit);
    }

    /// <summary>Whether the sprout, arriving at <paramref name="from"/>, can step <paramref name="way"/> and live through the horizon.</summary>
    public bool Survives((int X, int Y) from, (int X, int Y) way) => Routes(from, way, 1) > 0;

    /// <summary>
    /// How many of the sprout's routes after stepping <paramref name="way"/> from <paramref name="from"/>
    /// live through the horizon, counted up to <paramref name="enough"/>: a way into a pocket the
    /// chasers are closing leaves few.
    /// </summary>
    public int Routes((int X, int Y) from, (int X, int Y) way, int enough)
    {
        tried = 0;
        var first = (from.X + way.X, from.Y + way.Y);
        if (!Free(first)) return 0;
        // A chaser running to the same centre as the sprout comes from the tile behind it: stepping there is running into it.
        foreach (Moved c in rows[0].AsSpan(0, count))
        {
            if ((c.X, c.Y) == from && first == (from.X - c.Dx, from.Y - c.Dy)) return 0;
        }
        return Live(from, first, way, 0, enough);
    }

    /// <summary>The sprout steps from <paramref name="was"/> to <paramref name="at"/>, the chasers moving on from row <paramref name="row"/>; returns the routes on that live, up to <paramref name="enough"/>.</summary>
    private int Live((int X, int Y) was, (int X, int Y) at, (int X, int Y) dir, int row, int enough)
    {
        if (++tried > Budget) return enough;
        Span<Moved> state = rows[row + 1].AsSpan(0, count);
        rows[row].AsSpan(0, count).CopyTo(state);
        if (!Advance(state, was, at, dir)) return 0;
        if (row + 1 >= Horizon) return 1;
        int found = 0;
        foreach ((int X, int Y) way in Ways)
        {
            if (way == (-dir.X, -dir.Y)) continue;
            var next = (at.X + way.X, at.Y + way.Y);
            if (!Free(next)) continue;
            found += Live(at, next, way, row + 1, enough - found);
            if (found >= enough) break;
        }
        return found;
    }

    /// <summary>Moves every chaser on by the sprout's one step from <paramref name="was"/> to <paramref name="at"/>; false when one catches it.</summary>
    private bool Advance(Span<Moved> state, (int X, int Y) was, (int X, int Y) at, (int X, int Y) dir)
    {
        for (int i = 0; i < state.Length; i++)
        {
            Moved c = state[i];
            if ((c.X, c.Y) == at) return false;
            c.Credit += ratio;
            while (c.Credit >= 1)
            {
                c.Credit -= 1;
                (int X, int Y) old = (c.X, c.Y);
                (int X, int Y) target = Target(c, state, at, dir);
                (int dx, int dy) = NextWay(c, target);
                c = c with { X = c.X + dx, Y = c.Y + dy, Dx = dx, Dy = dy };
                // On the sprout's tile, or through it: the two met on the way.
                if ((c.X, c.Y) == at || ((c.X, c.Y) == was && old == at)) return false;
            }
            state[i] = c;
        }
        return true;
    }

    private (int Dx, int Dy) NextWay(Moved c, (int X, int Y) target)
    {
        TileManager.Tile here = grid.Tiles[TileManager.Index(c.X, c.Y)];
        if (!here.isIntersection)
        {
            if (Free((c.X + c.Dx, c.Y + c.Dy))) return (c.Dx, c.Dy);
            if (c.Dx != 0) return here.down is not null ? (0, -1) : (0, 1);
            return here.left is not null ? (-1, 0) : (1, 0);
        }
        (int, int) pick = (c.Dx, c.Dy);
        float best = float.MaxValue;
        // Of tied ways the last wins, as the chasers choose: right over left over down over up.
        foreach ((int X, int Y) way in Ways)
        {
            if (way == (-c.Dx, -c.Dy) || !Free((c.X + way.X, c.Y + way.Y))) continue;
            float dx = c.X + way.X - target.X, dy = c.Y + way.Y - target.Y;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            if (d <= best)
            {
                best = d;
                pick = way;
            }
        }
        return pick;
    }

    /// <summary>Each chaser's own target rule, from the sprout's tile and heading.</summary>
    private static (int X, int Y) Target(Moved c, ReadOnlySpan<Moved> state, (int X, int Y) p, (int X, int Y) d)
    {
        switch (c.Rule)
        {
            case Rule.AheadOfSprout:
                return Clamp(d == (0, 1) ? (p.X - 4, p.Y + 4) : (p.X + 4 * d.X, p.Y + 4 * d.Y));
            case Rule.Pincer:
                (int X, int Y) b = p;
                foreach (Moved other in state)
                {
                    if (other.Rule == Rule.Sprout) b = (other.X, other.Y);
                }
                (int X, int Y) pivot = (p.X + 2 * d.X, p.Y + 2 * d.Y);
                return Clamp((2 * pivot.X - b.X, 2 * pivot.Y - b.Y));
            case Rule.Shy:
                float dx = p.X - c.X, dy = p.Y - c.Y;
                return MathF.Sqrt(dx * dx + dy * dy) >= 9 ? p : (1, 2);
            default:
                return p;
        }
    }

    private static (int X, int Y) Clamp((int X, int Y) t) => (Math.Clamp(t.X, 1, MazeText.Columns), Math.Clamp(t.Y, 1, MazeText.Rows));

    private bool Free((int X, int Y) t) => grid.Free(t);
}
