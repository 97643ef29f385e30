using System.Security.Cryptography;
using System.Text;

namespace Sproutfort.Puzzle;

/// <summary>
/// Names a level by its map alone: the same walls, boxes, targets and figure give the same key,
/// whatever file, number or title the level comes under.
/// </summary>
public static class MapKey
{
    public static string Of(IEnumerable<string> rows)
    {
        string map = string.Join("\n", rows.Select(row => row.Replace('-', ' ').Replace('_', ' ').TrimEnd(' ')));
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(map));
        return Convert.ToHexStringLower(hash, 0, 8);
    }
}
