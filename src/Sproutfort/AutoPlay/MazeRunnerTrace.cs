using System.Globalization;
using System.Numerics;
using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>
/// The maze runner's last choices, told in the log (shown with --verbose) when a chaser catches the
/// sprout: where it was, what it saw, and which ways it had found closed. Kept as plain values, so
/// noting a choice costs nothing; the words are made only when a life is lost.
/// </summary>
public sealed class MazeRunnerTrace
{
    private const int Kept = 12;

    private static readonly string[] WayNames = ["up", "down", "left", "right"];

    private readonly Choice[] choices = new Choice[Kept];
    private int count;

    /// <summary>One choice at a tile centre: the ways (by bit, up, down, left, right) the look-ahead found closed, and whether no way had a pellet with room beyond, so the roomiest was taken.</summary>
    public readonly record struct Choice(double Time, (int X, int Y) At, int Way, int Closed, bool Roomiest, float ChaserSpeed);

    public void Note(Choice choice) => choices[count++ % Kept] = choice;

    /// <summary>Writes what the runner saw when it was caught, and its last choices before.</summary>
    public void Caught(double time, Vector2 sprout, IReadOnlyList<SeenChaser> chasers, Func<string, Vector2> heading)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"maze runner caught at {time:0.00} s at ({sprout.X:0.00}, {sprout.Y:0.00}); chasers:");
        foreach ((string name, Vector2 at, ChaserLook look) in chasers)
        {
            Vector2 way = heading(name);
            text.Append(CultureInfo.InvariantCulture, $" {name} ({at.X:0.00}, {at.Y:0.00}) {look.ToString().ToLowerInvariant()} {Way(way)};");
        }
        for (int i = Math.Max(0, count - Kept); i < count; i++)
        {
            Choice c = choices[i % Kept];
            text.Append(CultureInfo.InvariantCulture, $"\n  {c.Time:0.00} s at ({c.At.X}, {c.At.Y}): {WayNames[c.Way]}");
            if (c.Closed != 0) text.Append(", closed: ").AppendJoin(' ', Enumerable.Range(0, WayNames.Length).Where(w => (c.Closed & (1 << w)) != 0).Select(w => WayNames[w]));
            if (c.Roomiest) text.Append(", no pellet with room beyond: the roomiest way");
            text.Append(CultureInfo.InvariantCulture, $", chasers at {c.ChaserSpeed:0.00} of the sprout's speed");
        }
        Log.Info(text.ToString());
    }

    private static string Way(Vector2 way) =>
        way == Vector2.UnitY ? "up" : way == -Vector2.UnitY ? "down" : way == -Vector2.UnitX ? "left" : way == Vector2.UnitX ? "right" : "still";
}
