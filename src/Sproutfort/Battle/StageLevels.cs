/*
 * Turns the stage table into four parallel arrays sharing one index, so entry 0 of each belongs to
 * stage 1. The properties copy their columns out of a cached table that Read builds row by row,
 * refusing a table that repeats or omits a stage.
 */
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Battle;

/// <summary>
/// Each numbered stage's starting sun, preparation time, play time and day or night (index stage - 1),
/// read from content/resources/stage-levels.txt. Each read gives a fresh array, which the battle may keep.
/// </summary>
public static class StageLevels
{
    public const string ResourceName = "stage-levels";

    private sealed record Table(int[] InitSun, float[] ReadyTime, float[] PlayTime, bool[] InDay);

    private static readonly ContentTableCache<Table> Cache = new(ResourceName, Read);

    public static IContentFile File => Cache;

    public static int[] InitSun => [.. Cache.Value.InitSun];

    public static float[] ReadyTime => [.. Cache.Value.ReadyTime];

    public static float[] PlayTime => [.. Cache.Value.PlayTime];

    public static bool[] InDay => [.. Cache.Value.InDay];

    private static Table Read(ContentTable table)
    {
        var sun = new int[Settings.StageCount];
        var ready = new float[Settings.StageCount];
        var play = new float[Settings.StageCount];
        var day = new bool[Settings.StageCount];
        var seen = new bool[Settings.StageCount];
        foreach (ContentRow row in table.Rows)
        {
            row.Expect(4);
            int i = row.Int(0, 1, Settings.StageCount) - 1;
            // A repeated stage is refused before its values are stored, as the later line would
            // otherwise silently replace the earlier one.
            if (seen[i]) throw row.Fault($"stage {i + 1} is given again");
            seen[i] = true;
            sun[i] = row.Int(1, 0, 100_000);
            ready[i] = row.Float(2, 0, 3600);
            play[i] = row.Float(3, 1, 3600);
            day[i] = row.Choice(4, "day", "night");
        }
        // The first slot still false is a stage without a line, which would otherwise keep zeros
        // for its sun and times. If only seen[1] is unset, missing is 1 and the message names
        // stage 2.
        int missing = Array.IndexOf(seen, false);
        if (missing >= 0) throw new ContentTableException($"{table.File} has no line for stage {missing + 1}");
        return new Table(sun, ready, play, day);
    }
}
