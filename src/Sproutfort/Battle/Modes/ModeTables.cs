namespace Sproutfort.Battle.Modes;

/// <summary>
/// The mode levels' tables: which numbered stage's schedule each level plays, the slot machine's
/// sun target and the last stand's sun, flags and per-flag stages. A level outside 1 to 8 takes
/// the table's fallback; <see cref="IsLevel"/> lets callers name that fallback in the log.
/// </summary>
public static class ModeTables
{
    public const int LevelCount = 8;
    public const int FallbackStage = 8;
    public const int SeeingStarFallbackStage = 5;

    private static readonly int[] SlotMachineStages = [15, 16, 16, 20, 27, 28, 29, 30];
    private static readonly int[] ZombieQuickStages = [8, 17, 19, 21, 23, 25, 27, 29];
    private static readonly int[] LittleZombieStages = [17, 19, 21, 23, 25, 27, 29, 31];
    private static readonly int[] InvisibleZombieStages = [3, 4, 5, 6, 7, 8, 17, 18];
    private static readonly int[] SeeingStarStages = [5, 6, 7, 8, 17, 18, 19, 20];
    private static readonly int[] BowlingStages = [21, 23, 25, 27, 29, 31, 33, 35];

    private static readonly int[] LastStandSun = [3000, 3500, 4000, 4500, 5000, 5000, 5000, 5000];
    private static readonly int[][] LastStandFlags =
    [
        [7, 8, 17],
        [8, 17, 18],
        [17, 18, 19, 20],
        [18, 19, 20, 25],
        [19, 20, 25, 26, 27],
        [20, 25, 26, 27, 28],
        [26, 27, 28, 29, 30],
        [28, 29, 30, 31, 32],
    ];

    public const int LastStandFallbackSun = 5000;
    public const int LastStandFallbackFlags = 5;

    public static bool IsLevel(int level) => level >= 1 && level <= LevelCount;

    public static int SlotMachineStage(int level) => Pick(SlotMachineStages, level, FallbackStage);

    public static int ZombieQuickStage(int level) => Pick(ZombieQuickStages, level, FallbackStage);

    public static int LittleZombieStage(int level) => Pick(LittleZombieStages, level, FallbackStage);

    public static int InvisibleZombieStage(int level) => Pick(InvisibleZombieStages, level, FallbackStage);

    public static int SeeingStarStage(int level) => Pick(SeeingStarStages, level, SeeingStarFallbackStage);

    public static int BowlingStage(int level) => Pick(BowlingStages, level, FallbackStage);

    /// <summary>Sun to collect: 1000 for levels 1 and 2 and any level outside the list, then 1000 more every two levels.</summary>
    public static int SlotMachineSunTarget(int level) => level switch
    {
        3 or 4 => 2000,
        5 or 6 => 3000,
        7 or 8 => 4000,
        _ => 1000,
    };

    public static int LastStandInitSun(int level) => Pick(LastStandSun, level, LastStandFallbackSun);

    public static int LastStandTargetFlag(int level) => IsLevel(level) ? LastStandFlags[level - 1].Length : LastStandFallbackFlags;

    /// <summary>The stage a last stand flag plays, by the flags already cleared; stage 8 past the level's list.</summary>
    public static int LastStandStage(int level, int completedFlag)
    {
        if (!IsLevel(level)) return FallbackStage;
        int[] flags = LastStandFlags[level - 1];
        return completedFlag >= 0 && completedFlag < flags.Length ? flags[completedFlag] : FallbackStage;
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

    private static int Pick(int[] table, int level, int fallback) => IsLevel(level) ? table[level - 1] : fallback;
}
