/*
 * Pins the table of mini-game modes to the values that saved games depend on. Each mode is looked
 * up by name through GameModes.Find and then used to write a level into a fresh Settings object,
 * which reflection inspects for stray changes. Other tests cover unknown names, the completion
 * keys and the uniqueness of names, codes and scenes. The harness only supplies a prepared
 * runtime; no scene is loaded and no frame is stepped.
 */
using System.Reflection;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Frontend;

/// <summary>The names, key codes, scenes and level fields that saved games and scenes rely on stay as they were.</summary>
public sealed class GameModesTests : IDisposable
{
    /// <summary>
    /// Picks out each public writable int property whose name ends in Level, so a level field added
    /// to Settings under that pattern is watched without a change here.
    /// </summary>
    private static readonly PropertyInfo[] LevelFields = [.. typeof(Settings)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => p.PropertyType == typeof(int) && p.CanWrite && p.Name.EndsWith("Level", StringComparison.Ordinal))];

    private readonly GameHarness harness;

    public GameModesTests()
    {
        Log.WriteToConsole = false;
        harness = new GameHarness(new RuntimeOptions(), frameSeconds: 0.05);
        GameBootstrap.Prepare(harness.Runtime);
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Names do not follow from one another: SeeingStar keeps its level in LightUpStarLevel, and
    /// ZombieQuick opens MiniQuickZombie. Each row therefore spells out all of them.
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", nameof(Settings.SlotMachineLevel), 8, "SM", "MiniSlotMachine")]
    [InlineData("LastStand", nameof(Settings.LastStandLevel), 8, "LS", "MiniLastStand")]
    [InlineData("ZombieQuick", nameof(Settings.ZombieQuickLevel), 8, "ZQ", "MiniQuickZombie")]
    [InlineData("LittleZombie", nameof(Settings.LittleZombieLevel), 8, "LZ", "MiniLittleZombie")]
    [InlineData("InvisibleZombie", nameof(Settings.InvisibleZombieLevel), 8, "IZ", "MiniInvisible")]
    [InlineData("SeeingStar", nameof(Settings.LightUpStarLevel), 8, "SS", "MiniSeeingStar")]
    [InlineData("Bowling", nameof(Settings.BowlingLevel), 8, "BL", "MiniBowling")]
    [InlineData("Pacman", nameof(Settings.PacmanLevel), 8, "PM", "MiniPacman")]
    [InlineData("Sokoban", nameof(Settings.SokobanLevel), 80, "SO", "MiniSokoban")]
    public void Each_mode_reaches_its_own_level_field(string name, string field, int levels, string keyCode, string scene)
    {
        GameMode mode = Assert.IsType<GameMode>(GameModes.Find(name));
        var settings = new Settings();

        // Level fields start at 1, so 6 marks the changed one, and it lies within the smallest
        // level count, 8.
        mode.SetLevel(settings, 6);

        Assert.Equal((levels, keyCode, scene), (mode.LevelCount, mode.KeyCode, mode.SceneName));
        Assert.Equal(6, mode.GetLevel(settings));
        // Exactly the named field moved: a mix-up between two modes' fields shows here.
        Assert.Equal([field], LevelFields.Where(f => (int)f.GetValue(settings)! != 1).Select(f => f.Name));
    }

    /// <summary>
    /// Find heeds case and does not accept scene names; an empty or null name gives null instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("slotmachine")]
    [InlineData("MiniSlotMachine")]
    [InlineData("Game")]
    [InlineData("")]
    [InlineData(null)]
    public void Names_are_exact(string? name)
    {
        Assert.Null(GameModes.Find(name));
    }

    [Theory]
    [InlineData("LastStand", 3, "LS3")]
    [InlineData("Pacman", 8, "PM8")]
    [InlineData("Sokoban", 80, "SO80")]
    public void Completion_keys_join_the_code_and_the_plain_level_number(string mode, int level, string key)
    {
        Assert.Equal(key, GameModes.Find(mode)!.CompletionKey(level));
    }

    [Fact]
    public void No_two_modes_share_a_name_a_key_code_or_a_scene()
    {
        IReadOnlyList<GameMode> modes = GameModes.All;

        // One for each row of the level field test above, so a new mode needs a row there as well.
        Assert.Equal(9, modes.Count);
        Assert.Equal(modes.Count, modes.Select(m => m.Name).Distinct().Count());
        // Completion keys begin with this code: if two modes shared it, level 3 of both would have
        // the same key.
        Assert.Equal(modes.Count, modes.Select(m => m.KeyCode).Distinct().Count());
        Assert.Equal(modes.Count, modes.Select(m => m.SceneName).Distinct().Count());
    }
}
