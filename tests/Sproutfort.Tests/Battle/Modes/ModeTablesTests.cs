/*
 * Pins the values that ModeTables and LevelSets give for each mode and level, including levels
 * outside 1 to 8. The tests never call the harness themselves; they hold one so that the static
 * tables are read while a game runtime exists. The theories compare plain numbers, and the last
 * test builds its own small LevelSets to check the lookup alone.
 */
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Hosting;

namespace Sproutfort.Tests.Battle.Modes;

/// <summary>The shipped modes.txt gives each mode level the stage, sun and flags it was balanced with.</summary>
public sealed class ModeTablesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own harness, disposed after it.
    /// </summary>
    private readonly GameHarness harness = new(new RuntimeOptions());

    public void Dispose() => harness.Dispose();

    // Level, then the stage each wave getter plays; 0 and 9 are outside the list and take the fallback.
    public static TheoryData<int, int, int, int, int, int, int> Stages => new()
    {
        { 1, 15, 8, 17, 3, 5, 21 },
        { 2, 16, 17, 19, 4, 6, 23 },
        { 3, 16, 19, 21, 5, 7, 25 },
        { 8, 30, 29, 31, 18, 20, 35 },
        { 0, 8, 8, 8, 8, 5, 8 },
        { 9, 8, 8, 8, 8, 5, 8 },
        { -3, 8, 8, 8, 8, 5, 8 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_mode_level_plays_its_stage_and_other_levels_fall_back(int level, int slot, int quick, int little, int invisible, int star, int bowling)
    {
        // All six modes are compared as one tuple, so a failure shows every stage of the level.
        // SeeingStar falls back to stage 5, the others to 8.
        Assert.Equal(
            (slot, quick, little, invisible, star, bowling),
            (ModeTables.Stage("SlotMachine", level), ModeTables.Stage("ZombieQuick", level), ModeTables.Stage("LittleZombie", level),
             ModeTables.Stage("InvisibleZombie", level), ModeTables.Stage("SeeingStar", level), ModeTables.Stage("Bowling", level)));
    }

    /// <summary>
    /// Within the list the target is 1000 for each pair begun: level 3 opens the second pair, hence
    /// 2000. Level 12 gives 1000, not 6000.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(2, 1000)]
    [InlineData(3, 2000)]
    [InlineData(4, 2000)]
    [InlineData(6, 3000)]
    [InlineData(7, 4000)]
    [InlineData(8, 4000)]
    [InlineData(0, 1000)]
    [InlineData(12, 1000)]
    public void Slot_machine_targets_rise_every_two_levels(int level, int target) =>
        Assert.Equal(target, ModeTables.SlotMachineSunTarget(level));

    [Theory]
    [InlineData(1, 3000, 3, new[] { 7, 8, 17 })]
    [InlineData(4, 4500, 4, new[] { 18, 19, 20, 25 })]
    [InlineData(8, 5000, 5, new[] { 28, 29, 30, 31, 32 })]
    [InlineData(0, 5000, 5, new[] { 8, 8, 8, 8, 8 })]
    [InlineData(10, 5000, 5, new[] { 8, 8, 8, 8, 8 })]
    public void Last_stand_sun_flags_and_stages_by_level(int level, int sun, int flags, int[] stages)
    {
        Assert.Equal(sun, ModeTables.LastStandInitSun(level));
        Assert.Equal(flags, ModeTables.LastStandTargetFlag(level));
        Assert.Equal(stages, Enumerable.Range(0, flags).Select(f => ModeTables.LastStandStage(level, f)));
        // Flags count from 0, so the index equal to the flag count is one past the end and gives
        // stage 8.
        Assert.Equal(8, ModeTables.LastStandStage(level, flags));
    }

    /// <summary>
    /// A set is named by the odd level of its pair, so level 6 gives 5; 0 means no set.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(6, 5)]
    [InlineData(7, 7)]
    [InlineData(8, 7)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    public void Levels_pair_up_into_four_sets(int level, int set) => Assert.Equal(set, ModeTables.SetOf(level));

    [Fact]
    public void A_level_outside_the_list_has_no_set()
    {
        var sets = new LevelSets<string> { set1 = ["a"], set3 = ["b"], set5 = ["c"], set7 = ["d"] };

        // Level 4 shares set3 with level 3.
        Assert.Equal(["b"], sets.For(4));
        Assert.Empty(sets.For(9));
    }
}
