using System.Numerics;
using Sproutfort.Maze;

namespace Sproutfort.AutoPlay;

/// <summary>
/// An automated maze player. At every tile centre it reaches it picks the way that leads soonest to a
/// pellet (or a blue chaser close by) through tiles it can pass before any dangerous chaser could get
/// there, and from which it still has room to run; only near a chaser (or for the last ones) does it go for an energizer,
/// and then first. With no such way it flees into the largest safe stretch of maze. It sees the
/// maze, the pellets and the chasers' looks (their own colours are dangerous, blue ones are not,
/// flashing ones soon will be) and which way they run, and it steers only with the arrow keys.
/// </summary>
public sealed class MazeRunner : IMazePlayer
{
    /// <summary>Tiles to spare before a chaser could reach a tile the sprout passes.</summary>
    private const float Margin = 2.5f;

    /// <summary>A way is worth taking only if this many tiles beyond it stay safe: room to run on.</summary>
    private const int Room = 30;

    /// <summary>A chaser this close (in tiles) makes an energizer the first thing to reach.</summary>
    private const int Threatened = 9;

    /// <summary>Tiles an energizer counts as nearer when a chaser is close.</summary>
    private const float EnergizerPull = 12f;

    /// <summary>A blue chaser within this many tiles counts as this many tiles nearer than it is.</summary>
    private const float PreyReach = 10f;
    private const float PreyPull = 8f;

    /// <summary>Game seconds without a pellet after which room to run on beyond the next one is no longer asked for.</summary>
    private const double Patience = 45;

    /// <summary>The nearest pellets of a way tried for room to run on beyond them.</summary>
    private const int Candidates = 8;

    private const float AtCentre = 1e-4f;

    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    private static readonly (int X, int Y) PenDoor = (19, 17);

    private readonly Dictionary<string, Vector2> lastChaser = new();

    /// <summary>Which way each chaser was last seen running: a hunting chaser never turns straight back.</summary>
    private readonly Dictionary<string, Vector2> chaserHeading = new();

    /// <summary>Chasers seen flashing in the current fright: between flashes they look blue, but the fright is ending.</summary>
    private readonly HashSet<string> flashed = new();

    private Vector2? lastPlayer;
    private Vector2 moving;
    private Vector2 held;
    private float playerStep;
    private int pelletsLeft = -1;
    private double lastMeal;
    /// <summary>Steps of chasers seen hunting on this frame and the last; their median is the chasers' speed.</summary>
    private readonly RecentSteps chaserSteps = new();

    private readonly Dictionary<string, ChaserLook> lookOf = new();
    private int restarts;
    private double lastLook;

    /// <summary>Game seconds still to bide at the start after a lost life, so the chasers' ring does not close the same way again.</summary>
    private double waitLeft;

    /// <summary>Seconds waited at the start per restart so far (a lost life, or a new level).</summary>
    private const double WaitPerLife = 1.5;

    /// <summary>A dangerous chaser this close (in tiles) ends the wait at once.</summary>
    private const float WaitReach = 7f;

    public void Act(MazeDriver maze)
    {
        IReadOnlyList<TileManager.Tile> tiles = maze.Tiles;
        if (tiles.Count == 0) return;
        var grid = new Grid(tiles);
        Vector2 p = maze.Player;
        bool chasersMoved = Observe(maze, p);
        double now = maze.Runtime.Time.time;
        if (Waiting(maze, p, chasersMoved, now - lastLook))
        {
            lastLook = now;
            held = Pace(grid, p);
            maze.Hold(held);
            return;
        }
        lastLook = now;
        (int X, int Y) heading = Heading(grid, p);
        if (!grid.Free(heading)) return;
        Vector2 way = Choose(maze, grid, heading, Vector2.Distance(p, new Vector2(heading.X, heading.Y)));
        held = way;
        maze.Hold(way);
    }

    /// <summary>How fast the sprout and the hunting chasers run, from what moved since the last look.</summary>
    /// <summary>Whether to bide near the start: after a lost life a new life starts as the last did, and the same race would be lost again.</summary>
    private bool Waiting(MazeDriver maze, Vector2 p, bool chasersMoved, double elapsed)
    {
        if (waitLeft <= 0) return false;
        if (maze.Chasers.Any(c => Dangerous(c.Name, c.Look) && Vector2.Distance(c.At, p) < WaitReach))
        {
            waitLeft = 0;
            return false;
        }
        // The ready screen does not count: only time in which the chasers run.
        if (chasersMoved) waitLeft -= elapsed;
        return true;
    }

    /// <summary>
    /// The way to pace to and fro beside the start: the sprout runs on until a hedge stops it, so
    /// standing still is turning back between two tiles.
    /// </summary>
    private Vector2 Pace(Grid grid, Vector2 p)
    {
        var start = new Vector2(GameManager.PlayerStart.X, GameManager.PlayerStart.Y);
        Vector2 side = grid.Free(Add(Grid.Round(start), Vector2.UnitX)) ? Vector2.UnitX : -Vector2.UnitX;
        float along = Vector2.Dot(p - start, side);
        if (along >= 1 - AtCentre) return -side;
        if (along <= AtCentre) return side;
        return held == Vector2.Zero ? side : held;
    }

    /// <summary>Whether any chaser moved since the last look.</summary>
    private bool Observe(MazeDriver maze, Vector2 p)
    {
        bool chasersMoved = false;
        if (lastPlayer is { } before)
        {
            Vector2 delta = p - before;
            float step = delta.Length();
            if (step >= 0.5f)
            {
                restarts++;
                waitLeft = WaitPerLife * restarts;
            }
            // A jump back to the start after a lost life is no step.
            if (step > 0 && step < 0.5f)
            {
                moving = Vector2.Normalize(delta);
                playerStep = Math.Max(playerStep, step);
            }
        }
        lastPlayer = p;
        foreach ((string name, Vector2 at, ChaserLook look) in maze.Chasers)
        {
            if (look == ChaserLook.Flashing) flashed.Add(name);
            else if (look is ChaserLook.Hunting or ChaserLook.Eyes) flashed.Remove(name);
            if (lastChaser.TryGetValue(name, out Vector2 was))
            {
                Vector2 delta = at - was;
                float step = delta.Length();
                // A jump is a chaser put back at its start (a lost life, a new level): its old heading means nothing.
                if (step >= 0.5f) chaserHeading.Remove(name);
                else if (step > 0)
                {
                    chasersMoved = true;
                    chaserHeading[name] = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? new Vector2(MathF.Sign(delta.X), 0) : new Vector2(0, MathF.Sign(delta.Y));
                    if (look == ChaserLook.Hunting && lookOf.GetValueOrDefault(name) == ChaserLook.Hunting) chaserSteps.Add(step);
                }
            }
            lastChaser[name] = at;
            lookOf[name] = look;
        }
        return chasersMoved;
    }

    /// <summary>Hunting, or frightened but already seen flashing: about to hunt again.</summary>
    private bool Dangerous(string name, ChaserLook look) =>
        look is ChaserLook.Hunting or ChaserLook.Flashing || (look == ChaserLook.Frightened && flashed.Contains(name));

    /// <summary>The chasers' speed over the sprout's, as seen so far; as fast as the sprout until both were seen running.</summary>
    private float SpeedRatio => playerStep > 0 && chaserSteps.Median is > 0 and float chaserStep ? Math.Min(1.2f, chaserStep / playerStep) + 0.05f : 1f;

    /// <summary>The tile centre the sprout will pass next: where it is heading, or where it stands.</summary>
    private (int X, int Y) Heading(Grid grid, Vector2 p)
    {
        (int X, int Y) near = Grid.Round(p);
        if (Vector2.Distance(p, new Vector2(near.X, near.Y)) > AtCentre)
        {
            Vector2 axis = MathF.Abs(p.X - near.X) > MathF.Abs(p.Y - near.Y) ? new Vector2(MathF.Sign(moving.X), 0) : new Vector2(0, MathF.Sign(moving.Y));
            if (axis == Vector2.Zero) return near;
            // Between two centres the sprout runs on to the one ahead.
            return axis.X != 0 ? ((int)(axis.X > 0 ? MathF.Ceiling(p.X) : MathF.Floor(p.X)), near.Y) : (near.X, (int)(axis.Y > 0 ? MathF.Ceiling(p.Y) : MathF.Floor(p.Y)));
        }
        // On a centre the sprout has already turned the way held, if it was open, or kept straight on.
        if (grid.Free(Add(near, held))) return Add(near, held);
        if (grid.Free(Add(near, moving))) return Add(near, moving);
        return near;
    }

    private Vector2 Choose(MazeDriver maze, Grid grid, (int X, int Y) from, float toFrom)
    {
        var danger = new List<int[]>();
        foreach ((string name, Vector2 at, ChaserLook look) in maze.Chasers)
        {
            if (Dangerous(name, look)) danger.Add(Reach(grid, at, chaserHeading.GetValueOrDefault(name)));
        }
        var pellets = new Dictionary<int, bool>();
        foreach ((Vector2 at, bool energizer) in maze.Pellets) pellets[grid.IndexOf(Grid.Round(at))] = energizer;
        double now = maze.Runtime.Time.time;
        if (pellets.Count != pelletsLeft)
        {
            pelletsLeft = pellets.Count;
            lastMeal = now;
        }
        // Kept off the last pellets too long, it settles for a way there the chasers cannot cut, room beyond or not.
        bool impatient = now - lastMeal > Patience;
        bool lastOnes = !pellets.ContainsValue(false);
        // Blue chasers close by are worth chasing: one eaten spends a while back in the pen.
        var prey = maze.Chasers.Where(c => c.Look == ChaserLook.Frightened && !flashed.Contains(c.Name)).Select(c => grid.IndexOf(ChaserTile(grid, c.At, out _))).ToHashSet();
        int nearest = danger.Count == 0 ? int.MaxValue : danger.Min(d => d[grid.IndexOf(from)]);
        bool threatened = nearest < Threatened;
        return Decide(grid, from, toFrom, danger, Forecast(maze, grid), pellets, prey, threatened || lastOnes, impatient ? 1 : Room);
    }

    /// <summary>The hunting chasers as the look-ahead moves them: from the centre each runs to, the way it runs.</summary>
    private ChaserForecast Forecast(MazeDriver maze, Grid grid)
    {
        var hunting = new List<ChaserForecast.Chaser>();
        foreach ((string name, Vector2 at, ChaserLook look) in maze.Chasers)
        {
            Vector2 heading = chaserHeading.GetValueOrDefault(name);
            (int X, int Y) near = Grid.Round(at);
            if (!Dangerous(name, look) || heading == Vector2.Zero || !grid.Free(near)) continue;
            (int X, int Y) ahead = Ahead(grid, at, heading);
            hunting.Add(new ChaserForecast.Chaser(name, ahead.X, ahead.Y, (int)heading.X, (int)heading.Y, 0));
        }
        return new ChaserForecast(maze.Tiles, hunting, SpeedRatio);
    }

    /// <summary>The way to take at <paramref name="from"/>: towards a pellet with room to spare, or else into the most room.</summary>
    private Vector2 Decide(Grid grid, (int X, int Y) from, float toFrom, List<int[]> danger, ChaserForecast forecast, Dictionary<int, bool> pellets, HashSet<int> prey, bool energizersWanted, int room)
    {
        var race = new Race(grid, danger, SpeedRatio);
        // Ways on which the look-ahead finds the chasers closing every route are left out, unless all are.
        var doomed = Ways.Where(w => grid.Free(Add(from, w)) && !forecast.Survives(from, ((int)w.X, (int)w.Y))).ToHashSet();
        if (Ways.All(w => !grid.Free(Add(from, w)) || doomed.Contains(w))) doomed.Clear();
        Vector2 best = Vector2.Zero, roomiest = Vector2.Zero;
        float bestScore = float.MaxValue, mostRoom = float.MinValue;
        foreach (Vector2 way in Ways)
        {
            (int X, int Y) first = Add(from, way);
            if (!grid.Free(first) || doomed.Contains(way)) continue;
            Dictionary<int, float> reached = race.Explore(first, toFrom + 1, grid.IndexOf(from));
            // Keep going the same way when two ways are as good: no dithering at a crossing.
            float keep = way == moving ? 0.1f : 0f;
            float target = Target(race, reached, pellets, prey, energizersWanted, room);
            float score = reached.Count >= room ? target - keep : float.MaxValue;
            if (score < bestScore)
            {
                bestScore = score;
                best = way;
            }
            if (reached.Count + keep > mostRoom)
            {
                mostRoom = reached.Count + keep;
                roomiest = way;
            }
        }
        return bestScore < float.MaxValue / 2 ? best : roomiest;
    }

    /// <summary>
    /// How soon the sprout reaches a pellet among the safe tiles from which it still has room to run
    /// on; near a chaser an energizer counts for more.
    /// </summary>
    private static float Target(Race race, Dictionary<int, float> reached, Dictionary<int, bool> pellets, HashSet<int> prey, bool energizersWanted, int room)
    {
        float best = float.MaxValue;
        int tried = 0;
        foreach ((int tile, float time) in reached.Where(r => prey.Contains(r.Key) || (pellets.TryGetValue(r.Key, out bool e) && (!e || energizersWanted))).OrderBy(r => r.Value))
        {
            float value = prey.Contains(tile) ? (time < PreyReach ? time - PreyPull : time)
                : pellets[tile] ? time - EnergizerPull : time;
            if (value >= best) continue;
            if (race.Explore(tile, time, -1).Count >= room) best = value;
            if (++tried >= Candidates) break;
        }
        return best;
    }

    /// <summary>The race between the sprout and the dangerous chasers for every tile.</summary>
    private sealed class Race(Grid grid, List<int[]> danger, float ratio)
    {
        /// <summary>
        /// The tiles the sprout can reach from <paramref name="start"/> (at <paramref name="time"/>, in
        /// tiles run) with <see cref="Margin"/> to spare before every dangerous chaser, never through
        /// <paramref name="barred"/>; with the time it reaches each.
        /// </summary>
        public Dictionary<int, float> Explore((int X, int Y) start, float time, int barred) => Explore(grid.IndexOf(start), time, barred);

        public Dictionary<int, float> Explore(int start, float time, int barred)
        {
            var reached = new Dictionary<int, float>();
            if (!Safe(start, time, danger, ratio)) return reached;
            var open = new Queue<int>();
            reached[start] = time;
            open.Enqueue(start);
            while (open.Count > 0)
            {
                int index = open.Dequeue();
                float next = reached[index] + 1;
                foreach (TileManager.Tile neighbour in MazePaths.Neighbours(grid.TileAtIndex(index)))
                {
                    int n = TileManager.Index(neighbour);
                    if (n == barred || reached.ContainsKey(n) || !Safe(n, next, danger, ratio)) continue;
                    reached[n] = next;
                    open.Enqueue(n);
                }
            }
            return reached;
        }
    }

    private static bool Safe(int tile, float time, List<int[]> danger, float ratio)
    {
        foreach (int[] distances in danger)
        {
            if (distances[tile] / ratio <= time + Margin) return false;
        }
        return true;
    }

    /// <summary>
    /// Steps a chaser needs to every tile: on to the centre it is running to, then any way but
    /// straight back, which a hunting chaser never takes.
    /// </summary>
    private static int[] Reach(Grid grid, Vector2 at, Vector2 heading)
    {
        (int X, int Y) near = Grid.Round(at);
        if (heading == Vector2.Zero || !grid.Free(near)) return grid.DistancesFrom(ChaserTile(grid, at, out int extra), extra, -1);
        (int X, int Y) ahead = Ahead(grid, at, heading);
        int behind = grid.Free(Add(ahead, -heading)) ? grid.IndexOf(Add(ahead, -heading)) : -1;
        return grid.DistancesFrom(ahead, 0, behind);
    }

    /// <summary>The tile centre a chaser on a free tile runs to next.</summary>
    private static (int X, int Y) Ahead(Grid grid, Vector2 at, Vector2 heading)
    {
        (int X, int Y) near = Grid.Round(at);
        bool between = Vector2.Distance(at, new Vector2(near.X, near.Y)) > AtCentre;
        (int X, int Y) ahead = near;
        if (between && Vector2.Dot(new Vector2(near.X, near.Y) - at, heading) < 0) ahead = Add(near, heading);
        return grid.Free(ahead) ? ahead : near;
    }

    /// <summary>The free tile a chaser is on or next to; one still in the pen counts from the pen's door, plus its way there.</summary>
    private static (int X, int Y) ChaserTile(Grid grid, Vector2 at, out int extra)
    {
        extra = 0;
        (int X, int Y) near = Grid.Round(at);
        if (grid.Free(near)) return near;
        foreach (Vector2 way in Ways)
        {
            if (grid.Free(Add(near, way))) return Add(near, way);
        }
        extra = Math.Abs(near.X - PenDoor.X) + Math.Abs(near.Y - PenDoor.Y);
        return PenDoor;
    }

    private static (int X, int Y) Add((int X, int Y) tile, Vector2 way) => (tile.X + (int)way.X, tile.Y + (int)way.Y);

    /// <summary>The maze's free tiles and shortest ways over them.</summary>
    private sealed class Grid(IReadOnlyList<TileManager.Tile> tiles)
    {
        public static (int X, int Y) Round(Vector2 p) => ((int)MathF.Floor(p.X + 0.5f), (int)MathF.Floor(p.Y + 0.5f));

        public int IndexOf((int X, int Y) tile) => TileManager.Index(tile.X, tile.Y);

        public TileManager.Tile TileAtIndex(int index) => tiles[index];

        public bool Free((int X, int Y) tile) =>
            tile.X is >= 1 and <= MazeText.Columns && tile.Y is >= 1 and <= MazeText.Rows && !tiles[IndexOf(tile)].occupied;

        /// <summary>Steps from a free tile to every tile (a large number where there is no way), the first step not to <paramref name="barredFirst"/>.</summary>
        public int[] DistancesFrom((int X, int Y) start, int extra, int barredFirst)
        {
            var distances = new int[tiles.Count];
            Array.Fill(distances, int.MaxValue / 4);
            var open = new Queue<TileManager.Tile>();
            TileManager.Tile first = tiles[IndexOf(start)];
            distances[IndexOf(start)] = extra;
            open.Enqueue(first);
            while (open.Count > 0)
            {
                TileManager.Tile tile = open.Dequeue();
                int d = distances[TileManager.Index(tile)] + 1;
                foreach (TileManager.Tile next in MazePaths.Neighbours(tile))
                {
                    int n = TileManager.Index(next);
                    if (distances[n] <= d || (tile == first && n == barredFirst)) continue;
                    distances[n] = d;
                    open.Enqueue(next);
                }
            }
            return distances;
        }
    }
}
