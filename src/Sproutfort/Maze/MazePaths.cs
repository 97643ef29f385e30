namespace Sproutfort.Maze;

/// <summary>Ways through the maze's tile grid.</summary>
public static class MazePaths
{
    /// <summary>The free neighbours of a tile: up, down, left, right.</summary>
    public static IEnumerable<TileManager.Tile> Neighbours(TileManager.Tile tile)
    {
        if (tile.up is { } up) yield return up;
        if (tile.down is { } down) yield return down;
        if (tile.left is { } left) yield return left;
        if (tile.right is { } right) yield return right;
    }

    /// <summary>The tiles after <paramref name="from"/> up to and including <paramref name="to"/> on a shortest way; empty when there is none or they are the same.</summary>
    public static List<TileManager.Tile> Shortest(TileManager.Tile from, TileManager.Tile to)
    {
        var cameFrom = new Dictionary<TileManager.Tile, TileManager.Tile>();
        var open = new Queue<TileManager.Tile>();
        open.Enqueue(from);
        cameFrom[from] = from;
        while (open.Count > 0)
        {
            TileManager.Tile tile = open.Dequeue();
            if (tile == to) break;
            foreach (TileManager.Tile next in Neighbours(tile))
            {
                if (cameFrom.TryAdd(next, tile)) open.Enqueue(next);
            }
        }
        var path = new List<TileManager.Tile>();
        if (from == to || !cameFrom.ContainsKey(to)) return path;
        for (TileManager.Tile at = to; at != from; at = cameFrom[at]) path.Add(at);
        path.Reverse();
        return path;
    }
}
