/*
 * Checks that LevelText.LevelNumberFor picks the setting belonging to the given scene name, and
 * gives empty text for MiniCroquet.
 */
using Sproutfort.Scenes.Modes;
using Sproutfort.Tests.Frontend;
using Sproutfort.Wording.Labels;

namespace Sproutfort.Tests.Wording;

public sealed class LevelTextTests : IDisposable
{
    private readonly DataFolderFixture data = new();
    private readonly SettingsRun run;

    public LevelTextTests()
    {
        run = new SettingsRun(data.Path);
        ModeCatalog.Standard.Install();
        // The five values all differ, so a scene that read another mode's setting would show a
        // wrong number.
        var s = run.Settings;
        (s.Level, s.ZombieQuickLevel, s.LittleZombieLevel, s.LastStandLevel, s.SokobanLevel) = (12, 3, 4, 5, 66);
    }

    public void Dispose()
    {
        // The run goes first because it was opened on the data folder.
        run.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("Game", "12")]
    [InlineData("MiniQuickZombie", "3")]
    [InlineData("MiniLittleZombie", "4")]
    [InlineData("MiniLastStand", "5")]
    [InlineData("MiniSokoban", "66")]
    [InlineData("MiniCroquet", "")]
    public void The_level_number_follows_the_running_scene(string scene, string shown) =>
        Assert.Equal(shown, LevelText.LevelNumberFor(scene, run.Settings));
}
