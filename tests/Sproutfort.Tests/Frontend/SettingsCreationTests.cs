/*
 * Checks how the settings object comes to life: what a first start writes to the data folder, what
 * a later start leaves alone, that one instance survives scene loads, and how the device profile
 * decides wording and tablet status. A test starts the game through SettingsRun on the folder held
 * by the test object, then looks at the live Settings or opens a new PreferenceStore on the same
 * folder. xUnit builds a new test object for each case, so cases do not share a folder, and
 * Dispose releases it afterwards.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Frontend;

public sealed class SettingsCreationTests : IDisposable
{
    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void First_start_writes_the_setup_keys_and_a_fresh_progress_file()
    {
        // The run is disposed before anything is read back, so the asserts after this block look
        // at what was stored in the folder, not at values held by the running game.
        using (var run = new SettingsRun(folder.Path))
        {
            Settings settings = run.Settings;
            Assert.Equal((1, 1, 1, 1, 1, 1, 1, 1, 1, 1), (settings.Level, settings.SlotMachineLevel, settings.LastStandLevel,
                settings.ZombieQuickLevel, settings.LittleZombieLevel, settings.InvisibleZombieLevel, settings.LightUpStarLevel,
                settings.BowlingLevel, settings.SokobanLevel, settings.PacmanLevel));
            Assert.Null(settings.miniGame);
            Assert.False(settings.IsFromGame || settings.IsFromMiniGame || settings.IsFromSokoban || settings.IsJoystick);
            Assert.True(settings.ShowPlantHPBar && settings.ShowZombieHPBar);
            Assert.Equal(new int[40], settings.levelCompleted);
            Assert.True(settings.gameObject.SurvivesSceneLoad);
        }

        var preferences = new PreferenceStore(folder.Path);
        Assert.Equal(1, preferences.GetInt(PreferenceKeys.IsCompletedSetup));
        Assert.Equal(1, preferences.GetInt(PreferenceKeys.ShowPlantHPBar));
        Assert.Equal(1, preferences.GetInt(PreferenceKeys.ShowZombieHPBar));
        using FileStream stream = File.OpenRead(folder.ProgressFile);
        Assert.Equal(new int[40], SaveDataCodec.Read(stream).levelCompleted);
    }

    [Fact]
    public void Later_starts_leave_the_players_health_bar_choices_alone()
    {
        // Stands in for an earlier start. The plant value 0 differs from the 1 that setup writes
        // and the zombie key is left out, so a repeated setup would show up in both asserts.
        var earlier = new PreferenceStore(folder.Path);
        earlier.SetInt(PreferenceKeys.IsCompletedSetup, 1);
        earlier.SetInt(PreferenceKeys.ShowPlantHPBar, 0);
        earlier.Save();

        using (new SettingsRun(folder.Path))
        {
        }

        var preferences = new PreferenceStore(folder.Path);
        Assert.Equal(0, preferences.GetInt(PreferenceKeys.ShowPlantHPBar));
        // Asks for the key itself, because reading a value could not tell a missing key from a
        // default.
        Assert.False(preferences.HasKey(PreferenceKeys.ShowZombieHPBar));
    }

    [Fact]
    public void A_scene_with_its_own_copy_keeps_the_first_instance_and_its_choices()
    {
        using var run = new SettingsRun(folder.Path);
        Settings first = run.Settings;
        // Level 7 and "Bowling" differ from the starting values 1 and null, so an instance that
        // was replaced or reset would be noticed.
        first.Level = 7;
        first.miniGame = "Bowling";
        // The empty scene comes first, so the instance has to survive a load in which nothing
        // creates settings again.
        run.Harness.Register("Empty", () => { });
        run.Harness.Register("Carries a copy", () => new GameObject(Settings.ObjectName).AddComponent<Settings>());

        run.Harness.LoadScene("Empty");
        run.Harness.LoadScene("Carries a copy");

        Assert.Same(first, Settings.control);
        Assert.Equal((7, "Bowling"), (first.Level, first.miniGame));
        // Searches by component, so a leftover duplicate fails the test even when Settings.control
        // still points to the first instance.
        Assert.Single(run.Harness.Runtime.AllObjects, o => o.GetComponent<Settings>() is not null);
    }

    [Fact]
    public void EnsureCreated_in_a_later_scene_returns_the_live_instance()
    {
        using var run = new SettingsRun(folder.Path);
        // Starts as null, so the comparison below also fails if the scene's builder never ran.
        Settings? fromScene = null;
        run.Harness.Register("Another", () => fromScene = Settings.EnsureCreated());

        run.Harness.LoadScene("Another");

        Assert.Same(run.Settings, fromScene);
        Assert.Single(run.Harness.Runtime.AllObjects, o => o.name == Settings.ObjectName);
    }

    [Theory]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional, "老虎機")]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified, "老虎机")]
    [InlineData("ja_JP", SystemLanguage.Japanese, "Slot Machine")]
    public void The_device_language_chooses_the_wording(string tag, SystemLanguage language, string slotMachineTitle)
    {
        // Japanese is recognised as a language but gets the English title, which makes the third
        // row the fallback case.
        using var run = new SettingsRun(folder.Path, new DeviceProfile(RuntimePlatform.LinuxPlayer, tag, 96));

        Assert.Equal(language, run.Settings.AssignLanguage);
        Assert.Equal(slotMachineTitle, run.Settings.getWording(0));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, 2340, 1080, 360f, true)]
    [InlineData(RuntimePlatform.Android, 2340, 1080, 400f, false)]
    [InlineData(RuntimePlatform.LinuxPlayer, 2048, 1536, 96f, false)]
    public void IsTablet_reads_the_platform_screen_and_density(RuntimePlatform platform, int width, int height, float dpi, bool tablet)
    {
        // The Android diagonal is about 2577 pixels: 7.16 inches at 360 dpi but 6.44 at 400, so
        // density alone flips the answer. The Linux screen would measure 26.7 inches and must
        // still be no tablet.
        using var run = new SettingsRun(folder.Path, new DeviceProfile(platform, "en", dpi), width, height);

        Assert.Equal(tablet, run.Settings.IsTablet());
    }
}
