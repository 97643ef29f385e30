/*
 * Steers a chaser by giving it one new heading each time GhostMove reports it standing on its
 * waypoint: AILogic while chasing, RunLogic while frightened. Both first call FindTiles, which
 * sets currentTile and nextTile, then let FollowCorridor settle anything that is not a crossing.
 * Only at a crossing do they weigh the neighbours themselves. The result goes out through
 * ghost.direction, whose setter also places the next waypoint, so a call that sets no heading
 * leaves the chaser standing until the next physics step asks again.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Randomness;

namespace Sproutfort.Maze;

/// <summary>
/// A chaser's choice of the next tile at every tile centre: along a corridor it follows the bends;
/// at a crossing it takes the way nearest its target (chasing) or a random one (fleeing), never
/// straight back.
/// </summary>
public sealed class GhostSteering : Component
{
    /// <summary>
    /// Must stay above any real tile distance, so that a barred way loses to an open one.
    /// </summary>
    private const float Barred = 999999f;

    public GameObject? target;
    public List<TileManager.Tile> tiles = new();
    public TileManager? manager;
    public GhostMove? ghost;
    public TileManager.Tile? nextTile;
    public TileManager.Tile? targetTile;
    public TileManager.Tile? currentTile;

    protected override void Start()
    {
        manager = GameManager.control?.GetComponent<TileManager>();
        // Without a manager the tile list stays empty, and FindTiles then stops both logics before
        // any lookup.
        if (manager is null) Log.Info("game object Game Manager not found");
        else tiles = manager.tiles;
        ghost ??= GetComponent<GhostMove>();
        if (ghost is null) Log.Info("game object ghost not found");
    }

    private Vector3 Direction => ghost!.direction;

    public void AILogic()
    {
        if (!FindTiles(out TileManager.Tile current)) return;
        // Has to follow FindTiles, because clyde's rule measures from currentTile.
        targetTile = GetTargetTilePerGhost();
        if (FollowCorridor(current)) return;
        // The scores are all taken before any heading is set, since they depend on the old one:
        // moving down (Y < 0) bars up.
        float up = Score(current.up, Direction.Y < 0);
        float down = Score(current.down, Direction.Y > 0);
        float left = Score(current.left, Direction.X > 0);
        float right = Score(current.right, Direction.X < 0);
        // Min hands back one of the four values unchanged, so the exact comparisons below do
        // match.
        float best = Math.Min(Math.Min(up, down), Math.Min(left, right));
        // In this order, so that of tied ways the last wins: right over left over down over up.
        if (up == best) ghost!.direction = Vector3.UnitY;
        if (down == best) ghost!.direction = -Vector3.UnitY;
        if (left == best) ghost!.direction = -Vector3.UnitX;
        if (right == best) ghost!.direction = Vector3.UnitX;
    }

    private float Score(TileManager.Tile? neighbour, bool behind) =>
        neighbour is null || neighbour.occupied || behind || targetTile is null ? Barred : TileManager.distance(neighbour, targetTile);

    /// <summary>
    /// Frighten flips the heading but not the waypoint, so the first call after it already sees the
    /// chaser facing back. Heading right (1, 0) allows up, down and right, and bars left.
    /// </summary>
    public void RunLogic()
    {
        if (!FindTiles(out TileManager.Tile current)) return;
        if (FollowCorridor(current)) return;
        var allowed = new List<TileManager.Tile>(4);
        if (current.up is { } up && Direction.Y >= 0) allowed.Add(up);
        if (current.down is { } down && Direction.Y <= 0) allowed.Add(down);
        if (current.left is { } left && Direction.X <= 0) allowed.Add(left);
        if (current.right is { } right && Direction.X >= 0) allowed.Add(right);
        if (allowed.Count == 0) return;
        TileManager.Tile pick = allowed[GameRandom.Range(0, allowed.Count)];
        ghost!.direction = Vector3.Normalize(new Vector3(pick.x - current.x, pick.y - current.y, 0));
    }

    /// <summary>Finds the tile the chaser stands on and the one ahead of it.</summary>
    private bool FindTiles(out TileManager.Tile current)
    {
        current = null!;
        if (ghost is null || tiles.Count == 0) return false;
        Vector3 p = ghost.transform.position;
        // Rounds to the nearest tile, an exact half going down: 14.5 gives 14, 14.6 gives 15.
        int cx = (int)(p.X + 0.499f), cy = (int)(p.Y + 0.499f);
        current = currentTile = tiles[TileManager.Index(cx, cy)];
        Vector3 d = Direction;
        // With a zero heading none of these four apply and nextTile keeps its earlier value.
        if (d.X > 0) nextTile = tiles[TileManager.Index(cx + 1, cy)];
        if (d.X < 0) nextTile = tiles[TileManager.Index(cx - 1, cy)];
        if (d.Y > 0) nextTile = tiles[TileManager.Index(cx, cy + 1)];
        if (d.Y < 0) nextTile = tiles[TileManager.Index(cx, cy - 1)];
        return true;
    }

    /// <summary>Away from crossings the chaser keeps to its corridor, turning where it bends; false at a crossing.</summary>
    private bool FollowCorridor(TileManager.Tile current)
    {
        if (current.isIntersection || nextTile is null) return false;
        if (!nextTile.occupied)
        {
            // Not idle: setting the same heading again moves the waypoint one tile on.
            ghost!.direction = Direction;
            return true;
        }
        // Blocked ahead, so it turns across its heading: running right with no tile below, it goes
        // up.
        if (Direction.X != 0) ghost!.direction = current.down is not null ? -Vector3.UnitY : Vector3.UnitY;
        else ghost!.direction = current.left is not null ? -Vector3.UnitX : Vector3.UnitX;
        return true;
    }

    /// <summary>The tile the chaser heads for while chasing; each has its own rule.</summary>
    public TileManager.Tile? GetTargetTilePerGhost()
    {
        if (target == null || ghost is null || tiles.Count == 0) return null;
        Vector3 p3 = target.transform.position;
        var p = new Vector2(p3.X, p3.Y);
        Vector2 d = target.GetComponent<PlayerController>()?.getDir() ?? Vector2.Zero;
        switch (name)
        {
            case "blinky":
                return TileOf(p);
            case "pinky":
                Vector2 ahead = p + 4 * d;
                // Facing up, the aim also shifts left: player at (14, 10) gives (10, 14).
                if (d == Vector2.UnitY) ahead -= new Vector2(4, 0);
                return TileOf(ahead);
            case "inky":
                Vector3 b3 = (GameManager.control?.blinky ?? GameObject.Find("blinky"))?.transform.position ?? Vector3.Zero;
                Vector2 pivot = p + 2 * d;
                // Mirrors blinky through the pivot: pivot (12, 11) and blinky (9, 14) give (15,
                // 8).
                return TileOf(pivot + (pivot - new Vector2(b3.X, b3.Y)));
            case "clyde":
                TileManager.Tile player = TileOf(p);
                TileManager.Tile here = currentTile ?? TileOf(new Vector2(ghost.transform.position.X, ghost.transform.position.Y));
                // Chases from nine tiles or more away; nearer, it makes for one fixed tile.
                return TileManager.distance(player, here) >= 9 ? player : tiles[TileManager.Index(0, 2)];
            default:
                Log.Info("TARGET TILE NOT ASSIGNED");
                return null;
        }
    }

    private TileManager.Tile TileOf(Vector2 point) => tiles[TileManager.Index((int)(point.X + 0.499f), (int)(point.Y + 0.499f))];
}
