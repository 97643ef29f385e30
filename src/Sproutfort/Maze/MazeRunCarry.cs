using System.Globalization;
using Sproutfort.Engine;

namespace Sproutfort.Maze;

/// <summary>
/// What a maze run carries from one level's scene to the next (score, lives, the fruit collected),
/// in words for a replay, and set again on the manager a replay's fresh game makes.
/// </summary>
public sealed record MazeRunCarry(int Score, int Lives, bool[] Fruit)
{
    private static readonly GameSlot<MazeRunCarry> Pending = new();

    /// <summary>The run going on now, or null before the first maze level of a run.</summary>
    public static string? Capture() =>
        GameManager.control is { } gm
            ? FormattableString.Invariant($"{gm.score} {gm.lives} {string.Concat(GameManager.FruitEaten.Select(f => f ? '1' : '0'))}")
            : null;

    /// <summary>The next manager to start takes this run over; a text that does not read is ignored.</summary>
    public static void Apply(string text)
    {
        string[] parts = text.Split(' ');
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int score)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int lives)) return;
        Pending.Value = new MazeRunCarry(score, lives, parts[2].Select(c => c == '1').ToArray());
    }

    internal static MazeRunCarry? Take()
    {
        MazeRunCarry? carry = Pending.Value;
        Pending.Value = null;
        return carry;
    }
}
