/*
 * Checks that sound settings survive a restart and that odd stored values are handled. The restart
 * is played as two StartScreen runs on one data folder: the first changes the controls, the second
 * reads both the AudioManager and the controls. The theory skips the screen, writes the
 * preferences directly and asks the manager what it made of them.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Scenes;
using Sproutfort.Tests.Frontend;

namespace Sproutfort.Tests.Audio;

public sealed class SoundPreferencesTests
{
    /// <summary>A run of the start screen on <paramref name="folder"/> with its options open, ended with everything destroyed as a quit does.</summary>
    private static void StartScreen(DataFolderFixture folder, Action<GameHarness> play)
    {
        // This static field outlives a harness, so it is cleared to keep one run's control out of
        // the next.
        Settings.control = null;
        Log.WriteToConsole = false;
        using var harness = new GameHarness(new RuntimeOptions { DataPath = folder.Path, Seed = 3, Device = new DeviceProfile(RuntimePlatform.LinuxPlayer, "en", 96) });
        GameBootstrap.Prepare(harness.Runtime);
        harness.LoadScene(SceneNames.MainScene);
        harness.Step();
        try
        {
            GameObject.Find("StartControl")!.GetComponent<StartControl>()!.showOption();
            harness.Step();
            play(harness);
        }
        finally
        {
            // The snapshot allows the set of objects to change while they are destroyed. The
            // finally block runs before the harness is disposed, so the objects go while their
            // runtime still exists, even after a failed assertion.
            foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        }
    }

    private static T Control<T>(string name) where T : Component => GameObject.Find(name)!.GetComponent<T>()!;

    [Fact]
    public void Switches_and_volumes_set_on_the_start_screen_options_come_back_after_a_restart()
    {
        using var folder = new DataFolderFixture();
        StartScreen(folder, harness =>
        {
            // The change goes through the controls, not the manager, so their wiring to it is
            // tested too.
            Control<Toggle>("MusicToggle").isOn = false;
            Control<Slider>("SoundSlider").value = 0.3f;
            harness.Step();
            Assert.False(AudioManager.GetInstance().musicOn);
            Assert.False(Control<Slider>("MusicSlider").interactable);
        });

        // Only the folder is handed from the first run to this one.
        StartScreen(folder, harness =>
        {
            AudioManager manager = AudioManager.GetInstance();
            Assert.False(manager.musicOn);
            Assert.True(manager.soundOn);
            Assert.Equal(0.3f, manager.soundVolume, 3);
            // Switching music off must leave its volume alone, so that switching it on again
            // brings the old level back.
            Assert.Equal(1f, manager.musicVolume);
            Assert.False(Control<Toggle>("MusicToggle").isOn);
            Assert.Equal(0.3f, Control<Slider>("SoundSlider").value, 3);
            Assert.False(Control<Slider>("MusicSlider").interactable, "the slider of a switched-off music looks and acts disabled");
            Assert.True(Control<Slider>("SoundSlider").interactable);
        });
    }

    /// <summary>
    /// Volumes are stored as whole percentages: 40 reads as 0.4, 250 is clamped to 1 and -5 to 0. A
    /// stored 0 is a real volume, not a missing one. The switch is off for 0, while 7 and -1, which
    /// are neither 0 nor 1, read as on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 0f)]
    [InlineData(0, 40, false, 0.4f)]
    [InlineData(7, 250, true, 1f)]
    [InlineData(-1, -5, true, 0f)]
    public void Stored_values_are_read_and_bad_ones_fall_back_or_are_clamped(int storedSwitch, int storedVolume, bool expectOn, float expectVolume)
    {
        using var game = new HeadlessGame();
        // Both values are stored before the manager is asked for, because the test is about what
        // it reads, not about later changes.
        PlayerPrefs.SetInt(PreferenceKeys.MusicOn, storedSwitch);
        PlayerPrefs.SetInt(PreferenceKeys.MusicVolume, storedVolume);
        AudioManager manager = AudioManager.GetInstance();
        Assert.Equal(expectOn, manager.musicOn);
        Assert.Equal(expectVolume, manager.musicVolume, 3);
    }
}
