using System.Numerics;
using Sproutfort.Maze;

namespace Sproutfort.AutoPlay;

/// <summary>
/// An automated maze player. For every tile centre it runs to it picks the way that leads soonest to
/// a pellet (or a blue chaser close by) through tiles it can pass before any dangerous chaser could
/// get there, and from which it still has room to run; only near a chaser (or for the last ones) does
/// it go for an energizer, and then first. A look-ahead of the chasers' own steering leaves out steps
/// on which they cut every route. With no such way it flees on, into the way with most routes open.
/// It chooses again before the centre only when something it went by changes. It sees the maze, the
/// pellets and the chasers' looks (their own colours are dangerous, blue ones are not, flashing ones
/// soon will be) and which way they run, and it steers only with the arrow keys.
/// </summary>
public sealed class MazeRunner : IMazePlayer
{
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

    /// <summary>Routes through the look-ahead counted for each way when fleeing: more than this counts as wide open.</summary>
    private const int Openness = 8;

    /// <summary>What turning back costs a fleeing sprout, in tiles of room: more than any way can offer (see <see cref="Flee"/>).</summary>
    private const float TurnBack = -1000f;

    private const float AtCentre = 1e-4f;

    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    private static readonly (int X, int Y) PenDoor = (19, 17);

    private readonly Dictionary<string, Vector2> lastChaser = new();

    /// <summary>The chasers as seen at this look.</summary>
    private readonly List<SeenChaser> seen = new(GhostRoutes.Names.Length);

    /// <summary>The step maps from each dangerous chaser at this look.</summary>
    private readonly List<int[]> danger = new(GhostRoutes.Names.Length);

    /// <summary>The tiles of the blue chasers worth chasing at this look.</summary>
    private readonly List<int> prey = new(GhostRoutes.Names.Length);

    /// <summary>At this look, by tile: <see cref="NoPellet"/>, <see cref="Pellet"/> or <see cref="Energizer"/>.</summary>
    private byte[] pellets = [];
    private readonly List<int> pelletTiles = new();
    private const byte NoPellet = 0, Pellet = 1, Energizer = 2;

    /// <summary>The tile centre the last choice was made for, and what it saw of each chaser.</summary>
    private (int X, int Y)? decidedFor;
    private readonly List<Glance> glances = new(GhostRoutes.Names.Length);

    private readonly MazeRunnerTrace trace = new();

    /// <summary>The catch of this life has been told.</summary>
    private bool caught;

    private MazeMap? map;
    private ChaserForecast? forecast;
    private SafeRace? race, beyond;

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
        if (map?.Tiles != tiles)
        {
            map = new MazeMap(tiles);
            forecast = new ChaserForecast(map);
            race = new SafeRace(map, danger);
            beyond = new SafeRace(map, danger);
            pellets = new byte[map.Count];
        }
        Vector2 p = maze.Player;
        maze.LookAtChasers(seen);
        double now = maze.Runtime.Time.time;
        bool chasersMoved = Observe(p, now);
        if (Waiting(p, chasersMoved, now - lastLook))
        {
            lastLook = now;
            decidedFor = null;
            held = Pace(map, p);
            maze.Hold(held);
            return;
        }
        lastLook = now;
        (int X, int Y) heading = Heading(map, p);
        if (!map.Free(heading) || !Changed(map, heading)) return;
        Vector2 way = Choose(maze, map, heading, Vector2.Distance(p, new Vector2(heading.X, heading.Y)));
        held = way;
        maze.Hold(way);
    }

    /// <summary>Whether to bide near the start: after a lost life a new life starts as the last did, and the same race would be lost again.</summary>
    private bool Waiting(Vector2 p, bool chasersMoved, double elapsed)
    {
        if (waitLeft <= 0) return false;
        if (DangerWithin(p, WaitReach))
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
    private Vector2 Pace(MazeMap grid, Vector2 p)
    {
        var start = new Vector2(GameManager.PlayerStart.X, GameManager.PlayerStart.Y);
        Vector2 side = grid.Free(Add(MazeMap.Round(start), Vector2.UnitX)) ? Vector2.UnitX : -Vector2.UnitX;
        float along = Vector2.Dot(p - start, side);
        if (along >= 1 - AtCentre) return -side;
        if (along <= AtCentre) return side;
        return held == Vector2.Zero ? side : held;
    }

    /// <summary>
    /// Whether anything the last choice went by has changed: the tile centre the sprout runs to, or a
    /// chaser's next tile, heading or look. Between such changes the way chosen stands.
    /// </summary>
    private bool Changed(MazeMap grid, (int X, int Y) heading)
    {
        bool changed = decidedFor != heading || glances.Count != seen.Count;
        decidedFor = heading;
        if (glances.Count != seen.Count)
        {
            glances.Clear();
            foreach (SeenChaser _ in seen) glances.Add(default);
        }
        for (int i = 0; i < seen.Count; i++)
        {
            (string name, Vector2 at, ChaserLook look) = seen[i];
            Vector2 way = chaserHeading.GetValueOrDefault(name);
            (int X, int Y) next = grid.Free(MazeMap.Round(at)) && way != Vector2.Zero ? Ahead(grid, at, way) : MazeMap.Round(at);
            var glance = new Glance(next, way, look, Dangerous(name, look));
            if (glances[i] == glance) continue;
            // A far chaser's new tile does not change the choice here: it is looked at again at the next centre.
            bool near = Math.Abs(next.X - heading.X) + Math.Abs(next.Y - heading.Y) <= Near;
            changed |= near || glances[i].Look != look || glances[i].Dangerous != glance.Dangerous;
            glances[i] = glance;
        }
        return changed;
    }

    /// <summary>Tiles (across and along) within which a chaser's every move is looked at.</summary>
    private const int Near = 12;

    /// <summary>What the runner's choice went by of one chaser.</summary>
    private readonly record struct Glance((int X, int Y) Next, Vector2 Heading, ChaserLook Look, bool Dangerous);

    /// <summary>Whether any chaser moved since the last look.</summary>
    private bool Observe(Vector2 p, double now)
    {
        bool chasersMoved = false, sproutMoved = false;
        if (lastPlayer is { } before)
        {
            Vector2 delta = p - before;
            float step = delta.Length();
            sproutMoved = step > 0;
            if (step >= 0.5f)
            {
                caught = false;
                restarts++;
                waitLeft = WaitPerLife * restarts;
            }
            // A jump back to the start after a lost life is no step.
            if (step > 0 && step < 0.5f)
            {
                moving = Axis(delta);
                playerStep = Math.Max(playerStep, step);
            }
        }
        lastPlayer = p;
        foreach ((string name, Vector2 at, ChaserLook look) in seen)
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
                    chaserHeading[name] = Axis(delta);
                    if (look == ChaserLook.Hunting && lookOf.GetValueOrDefault(name) == ChaserLook.Hunting) chaserSteps.Add(step);
                }
            }
            lastChaser[name] = at;
            lookOf[name] = look;
        }
        // Everyone stands still while the sprout wilts under a chaser.
        if (!caught && !sproutMoved && !chasersMoved && DangerWithin(p, 1))
        {
            caught = true;
            trace.Caught(now, p, seen, name => chaserHeading.GetValueOrDefault(name));
        }
        return chasersMoved;
    }

    /// <summary>Whether a dangerous chaser is seen closer than <paramref name="reach"/> to <paramref name="p"/>.</summary>
    private bool DangerWithin(Vector2 p, float reach)
    {
        foreach (SeenChaser c in seen)
        {
            if (Dangerous(c.Name, c.Look) && Vector2.Distance(c.At, p) < reach) return true;
        }
        return false;
    }

    /// <summary>Hunting, or frightened but already seen flashing: about to hunt again.</summary>
    private bool Dangerous(string name, ChaserLook look) =>
        look is ChaserLook.Hunting or ChaserLook.Flashing || (look == ChaserLook.Frightened && flashed.Contains(name));

    /// <summary>The chasers' speed over the sprout's, as seen so far; as fast as the sprout until both were seen running.</summary>
    private float SpeedRatio => playerStep > 0 && chaserSteps.Median is > 0 and float chaserStep ? Math.Min(1.2f, chaserStep / playerStep) + 0.05f : 1f;

    /// <summary>The tile centre the sprout will pass next: where it is heading, or where it stands.</summary>
    private (int X, int Y) Heading(MazeMap grid, Vector2 p)
    {
        (int X, int Y) near = MazeMap.Round(p);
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

    private Vector2 Choose(MazeDriver maze, MazeMap grid, (int X, int Y) from, float toFrom)
    {
        danger.Clear();
        foreach ((string name, Vector2 at, ChaserLook look) in seen)
        {
            if (Dangerous(name, look)) danger.Add(Reach(grid, at, chaserHeading.GetValueOrDefault(name)));
            // Eyes hurry home and come out hunting there, at the pen's door, where the sprout may be passing.
            else if (look == ChaserLook.Eyes) danger.Add(grid.DistancesFrom(PenDoor, 0, -1));
        }
        int count = SeePellets(maze);
        double now = maze.Runtime.Time.time;
        if (count != pelletsLeft)
        {
            pelletsLeft = count;
            lastMeal = now;
        }
        // Kept off the last pellets too long, it settles for a way there the chasers cannot cut, room beyond or not.
        bool impatient = now - lastMeal > Patience;
        bool lastOnes = true;
        foreach (int tile in pelletTiles) lastOnes &= pellets[tile] != Pellet;
        // Blue chasers close by are worth chasing: one eaten spends a while back in the pen.
        prey.Clear();
        foreach (SeenChaser c in seen)
        {
            int tile = MazeMap.IndexOf(ChaserTile(grid, c.At, out _));
            if (c.Look == ChaserLook.Frightened && !flashed.Contains(c.Name) && !prey.Contains(tile)) prey.Add(tile);
        }
        int nearest = int.MaxValue;
        foreach (int[] d in danger) nearest = Math.Min(nearest, d[MazeMap.IndexOf(from)]);
        bool threatened = nearest < Threatened;
        Forecast(grid);
        return Decide(grid, from, toFrom, threatened || lastOnes, impatient ? 1 : Room, now);
    }

    /// <summary>Marks the tiles of the pellets on the board; returns how many tiles have one.</summary>
    private int SeePellets(MazeDriver maze)
    {
        foreach (int tile in pelletTiles) pellets[tile] = NoPellet;
        pelletTiles.Clear();
        foreach ((Vector2 at, bool energizer) in maze.Pellets)
        {
            int tile = MazeMap.IndexOf(MazeMap.Round(at));
            if (pellets[tile] == NoPellet) pelletTiles.Add(tile);
            pellets[tile] = energizer ? Energizer : Pellet;
        }
        return pelletTiles.Count;
    }

    /// <summary>The hunting chasers as the look-ahead moves them: from the centre each runs to, the way it runs.</summary>
    private void Forecast(MazeMap grid)
    {
        forecast!.Clear(SpeedRatio);
        foreach ((string name, Vector2 at, ChaserLook look) in seen)
        {
            Vector2 heading = chaserHeading.GetValueOrDefault(name);
            (int X, int Y) near = MazeMap.Round(at);
            if (!Dangerous(name, look) || heading == Vector2.Zero || !grid.Free(near)) continue;
            (int X, int Y) ahead = Ahead(grid, at, heading);
            forecast.Add(new ChaserForecast.Chaser(name, ahead.X, ahead.Y, (int)heading.X, (int)heading.Y, 0));
        }
    }

    /// <summary>The way to take at <paramref name="from"/>: towards a pellet with room to spare, or else into the most room.</summary>
    private Vector2 Decide(MazeMap grid, (int X, int Y) from, float toFrom, bool energizersWanted, int wanted, double now)
    {
        // The way the sprout runs on to the centre: on the centre already, the way it came.
        Vector2 onward = toFrom > AtCentre ? Axis(new Vector2(from.X, from.Y) - lastPlayer!.Value) : moving;
        float ratio = SpeedRatio;
        race!.Ratio = beyond!.Ratio = ratio;
        // Ways on which the look-ahead finds the chasers closing every route are left out, unless all are.
        Span<bool> doomed = stackalloc bool[Ways.Length];
        bool anyOpen = false;
        for (int i = 0; i < Ways.Length; i++)
        {
            if (!grid.Free(Add(from, Ways[i]))) continue;
            doomed[i] = !forecast!.Survives(from, ((int)Ways[i].X, (int)Ways[i].Y));
            anyOpen |= !doomed[i];
        }
        if (!anyOpen) doomed.Clear();
        Vector2 best = Vector2.Zero, roomiest = Vector2.Zero;
        float bestScore = float.MaxValue, mostRoom = float.MinValue;
        for (int i = 0; i < Ways.Length; i++)
        {
            Vector2 way = Ways[i];
            (int X, int Y) first = Add(from, way);
            if (!grid.Free(first) || doomed[i]) continue;
            int reached = race.Explore(MazeMap.IndexOf(first), toFrom + 1, MazeMap.IndexOf(from));
            // Keep going the same way when two ways are as good: no dithering at a crossing.
            float keep = way == onward ? 0.1f : 0f;
            float target = Target(energizersWanted, wanted);
            float score = reached >= wanted ? target - keep : float.MaxValue;
            if (score < bestScore)
            {
                bestScore = score;
                best = way;
            }
            float room = reached + keep + (way == -onward ? TurnBack : 0);
            if (room > mostRoom)
            {
                mostRoom = room;
                roomiest = way;
            }
        }
        Vector2 chosen = bestScore < float.MaxValue / 2 ? best : Flee(from, onward, doomed, roomiest);
        int closed = 0;
        for (int i = 0; i < Ways.Length; i++) closed |= doomed[i] ? 1 << i : 0;
        trace.Note(new MazeRunnerTrace.Choice(now, from, Array.IndexOf(Ways, chosen), closed, bestScore >= float.MaxValue / 2, ratio));
        return chosen;
    }

    /// <summary>
    /// With no pellet worth the risk, the way that leaves the most routes open through the look-ahead,
    /// of ways as open the roomiest; back the way it came only when no way on is open, since turning
    /// to and fro lets the chasers close in from both ends.
    /// </summary>
    private Vector2 Flee((int X, int Y) from, Vector2 onward, ReadOnlySpan<bool> doomed, Vector2 roomiest)
    {
        Vector2 chosen = roomiest;
        int most = roomiest == -onward ? -1 : forecast!.Routes(from, ((int)roomiest.X, (int)roomiest.Y), Openness);
        for (int i = 0; i < Ways.Length; i++)
        {
            Vector2 way = Ways[i];
            if (way == roomiest || way == -onward || doomed[i] || !map!.Free(Add(from, way))) continue;
            int routes = forecast!.Routes(from, ((int)way.X, (int)way.Y), Openness);
            if (routes <= most) continue;
            most = routes;
            chosen = way;
        }
        return chosen;
    }

    /// <summary>
    /// How soon the sprout reaches a pellet among the tiles <see cref="race"/> found safe from which
    /// it still has room to run on; near a chaser an energizer counts for more.
    /// </summary>
    private float Target(bool energizersWanted, int room)
    {
        float best = float.MaxValue;
        int tried = 0;
        // The race reaches its tiles in order of time.
        foreach (int tile in race!.Reached)
        {
            bool isPrey = prey.Contains(tile);
            if (!isPrey && (pellets[tile] == NoPellet || (pellets[tile] == Energizer && !energizersWanted))) continue;
            float time = race.TimeAt(tile);
            float value = isPrey ? (time < PreyReach ? time - PreyPull : time)
                : pellets[tile] == Energizer ? time - EnergizerPull : time;
            if (value >= best) continue;
            if (beyond!.Explore(tile, time, -1, enough: room) >= room) best = value;
            if (++tried >= Candidates) break;
        }
        return best;
    }

    /// <summary>
    /// Steps a chaser needs to every tile: on to the centre it is running to, then any way but
    /// straight back, which a hunting chaser never takes.
    /// </summary>
    private static int[] Reach(MazeMap grid, Vector2 at, Vector2 heading)
    {
        (int X, int Y) near = MazeMap.Round(at);
        if (heading == Vector2.Zero || !grid.Free(near)) return grid.DistancesFrom(ChaserTile(grid, at, out int extra), extra, -1);
        (int X, int Y) ahead = Ahead(grid, at, heading);
        int behind = grid.Free(Add(ahead, -heading)) ? MazeMap.IndexOf(Add(ahead, -heading)) : -1;
        return grid.DistancesFrom(ahead, 0, behind);
    }

    /// <summary>The tile centre a chaser on a free tile runs to next.</summary>
    private static (int X, int Y) Ahead(MazeMap grid, Vector2 at, Vector2 heading)
    {
        (int X, int Y) near = MazeMap.Round(at);
        bool between = Vector2.Distance(at, new Vector2(near.X, near.Y)) > AtCentre;
        (int X, int Y) ahead = near;
        if (between && Vector2.Dot(new Vector2(near.X, near.Y) - at, heading) < 0) ahead = Add(near, heading);
        return grid.Free(ahead) ? ahead : near;
    }

    /// <summary>The free tile a chaser is on or next to; one still in the pen counts from the pen's door, plus its way there.</summary>
    private static (int X, int Y) ChaserTile(MazeMap grid, Vector2 at, out int extra)
    {
        extra = 0;
        (int X, int Y) near = MazeMap.Round(at);
        if (grid.Free(near)) return near;
        foreach (Vector2 way in Ways)
        {
            if (grid.Free(Add(near, way))) return Add(near, way);
        }
        extra = Math.Abs(near.X - PenDoor.X) + Math.Abs(near.Y - PenDoor.Y);
        return PenDoor;
    }

    /// <summary>The one of the four ways nearest a direction.</summary>
    private static Vector2 Axis(Vector2 d) => MathF.Abs(d.X) > MathF.Abs(d.Y) ? new Vector2(MathF.Sign(d.X), 0) : new Vector2(0, MathF.Sign(d.Y));

    private static (int X, int Y) Add((int X, int Y) tile, Vector2 way) => (tile.X + (int)way.X, tile.Y + (int)way.Y);
}
