using Sproutfort.Kits;

namespace Sproutfort.Battle.Modes;

/// <summary>
/// The mode levels' tables, read from content/resources/modes.txt: which numbered stage's schedule
/// each level plays, the slot machine's sun target and the last stand's sun, flags and per-flag
/// stages. A level outside 1 to 8 takes the table's fallback; <see cref="IsLevel"/> lets callers
/// name that fallback in the log.
/// </summary>
public static class ModeTables
{
    public const int LevelCount = 8;
    public const string ResourceName = "modes";

    private sealed record StageRow(int Fallback, int[] Stages);

    private sealed record Tables(
        IReadOnlyDictionary<string, StageRow> Stages,
        int SunTargetFallback,
        int[] SunTargets,
        int[] LastStandSun,
        int[][] LastStandFlags,
        (int Sun, int Flags, int Stage) LastStandFallback);

    private static readonly ContentTableCache<Tables> Cache = new(ResourceName, Read);

    public static IContentFile File => Cache;

    private static Tables Current => Cache.Value;

    public static bool IsLevel(int level) => level >= 1 && level <= LevelCount;

    /// <summary>The numbered stage whose schedule level <paramref name="level"/> of the mode plays; the mode's fallback outside 1 to 8.</summary>
    public static int Stage(string modeName, int level)
    {
        if (!Current.Stages.TryGetValue(modeName, out StageRow? row)) throw new ContentTableException($"resources/{ResourceName}.txt has no line \"stages {modeName}\"");
        return IsLevel(level) ? row.Stages[level - 1] : row.Fallback;
    }

    public static int SlotMachineSunTarget(int level) => IsLevel(level) ? Current.SunTargets[level - 1] : Current.SunTargetFallback;

    public static int LastStandInitSun(int level) => IsLevel(level) ? Current.LastStandSun[level - 1] : Current.LastStandFallback.Sun;

    public static int LastStandTargetFlag(int level) => IsLevel(level) ? Current.LastStandFlags[level - 1].Length : Current.LastStandFallback.Flags;

    /// <summary>The stage a last stand flag plays, by the flags already cleared; the fallback stage past the level's list.</summary>
    public static int LastStandStage(int level, int completedFlag)
    {
        if (!IsLevel(level)) return Current.LastStandFallback.Stage;
        int[] flags = Current.LastStandFlags[level - 1];
        return completedFlag >= 0 && completedFlag < flags.Length ? flags[completedFlag] : Current.LastStandFallback.Stage;
    }

    /// <summary>
    /// The set of pictures, cards or balls a level uses: 1 for levels 1 and 2, 3 for 3 and 4, 5 for
    /// 5 and 6, 7 for 7 and 8; 0 (no set) for any other level.
    /// </summary>
    public static int SetOf(int level) => IsLevel(level) ? (level - 1) / 2 * 2 + 1 : 0;

    /// <summary>
    /// The level whose reels, cards or stars a level outside 1 to 8 uses: the first. The schedules
    /// fall back as their tables say; a level with nothing to deal or fill could never be won.
    /// </summary>
    public static int DealingLevel(int level) => IsLevel(level) ? level : 1;

    private const int MaxStage = 40;

    private static Tables Read(ContentTable table)
    {
        table.AllowOnly(["stages", "sun-target", "last-stand", "last-stand-fallback"]);
        var stages = new Dictionary<string, StageRow>(StringComparer.Ordinal);
        foreach (ContentRow row in table.RowsOf("stages"))
        {
            row.Expect(2 + LevelCount);
            if (!stages.TryAdd(row.Word(1), new StageRow(row.Int(2, 1, MaxStage), row.Ints(3, 1, MaxStage)))) throw row.Fault($"the stages of {row.Word(1)} are given again");
        }
        ContentRow sun = table.Row("sun-target").Expect(1 + LevelCount);
        var lastSun = new int[LevelCount];
        var lastFlags = new int[LevelCount][];
        foreach (ContentRow row in table.RowsOf("last-stand"))
        {
            int level = row.Int(1, 1, LevelCount);
            if (lastFlags[level - 1] is not null) throw row.Fault($"last stand level {level} is given again");
            if (row.Count < 4) throw row.Fault("a last stand level wants its sun and at least one flag's stage");
            lastSun[level - 1] = row.Int(2, 0, 100_000);
            lastFlags[level - 1] = row.Ints(3, 1, MaxStage);
        }
        for (int level = 1; level <= LevelCount; level++)
        {
            if (lastFlags[level - 1] is null) throw new ContentTableException($"{table.File} has no line \"last-stand {level}\"");
        }
        ContentRow fallback = table.Row("last-stand-fallback").Expect(3);
        return new Tables(stages, sun.Int(1, 0, 100_000), sun.Ints(2, 0, 100_000), lastSun, lastFlags,
            (fallback.Int(1, 0, 100_000), fallback.Int(2, 1, 100), fallback.Int(3, 1, MaxStage)));
    }
}
