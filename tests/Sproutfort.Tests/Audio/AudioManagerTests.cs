/*
 * Tests AudioManager in a headless game, where time moves only when a test steps it. Each test
 * starts its own HeadlessGame and fetches the manager through GetInstance, so switches, volumes
 * and sources start from their defaults. Effects are followed through the sounds list and music
 * through mainMusic. Since nothing is heard, the tests judge by the state of the sources: playing
 * or not, volume, position and number of starts.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Tests.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// Silent samples at 100 per second, so 0.5 seconds is 50 samples. The tests need just a clip's
    /// length and identity.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 100)], 100);

    /// <summary>
    /// The two ways an effect can start silent: sound switched off while time runs, and sound on
    /// while time stands still.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void An_effect_started_silent_is_listed_and_still_removed_after_its_length(bool soundOff, float timeScale)
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        AudioManager manager = AudioManager.GetInstance();
        manager.soundOn = !soundOff;
        manager.soundVolume = 0.4f;
        Time.timeScale = timeScale;
        AudioSource source = manager.PlaySound(Clip("splat", 0.5f));
        Assert.Contains(source, manager.sounds);
        Assert.False(source.isPlaying);
        Assert.Equal(0.4f, source.volume);

        Time.timeScale = 1;
        // Seven frames of 0.1 seconds pass the clip's 0.5 seconds with some margin.
        game.Step(7);
        Assert.DoesNotContain(source, manager.sounds);
        // The variable still holds a reference; the engine's own comparison reports a destroyed
        // object as equal to null.
        Assert.True(source == null);
    }

    [Fact]
    public void Switching_sound_on_starts_every_listed_source_but_not_while_time_stands_still()
    {
        using var game = new HeadlessGame();
        AudioManager manager = AudioManager.GetInstance();
        manager.soundOn = false;
        AudioSource quiet = manager.PlaySound(Clip("groan", 5), loop: true);
        manager.soundOn = true;
        AudioSource loud = manager.PlaySound(Clip("chomp", 5), loop: true);
        // One source was requested with sound off and one with it on. Pausing both means that
        // whatever plays later was started by a resume call.
        manager.PauseAllSounds();

        Time.timeScale = 0;
        manager.ResumeAllSounds();
        manager.ResumeSound(quiet);
        Assert.False(quiet.isPlaying);
        Assert.False(loud.isPlaying);

        Time.timeScale = 1;
        manager.ResumeAllSounds();
        Assert.True(quiet.isPlaying);
        Assert.True(loud.isPlaying);
    }

    [Fact]
    public void PlayMusic_restarts_even_the_same_clip_and_waits_stopped_while_music_is_off()
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        AudioManager manager = AudioManager.GetInstance();
        AudioClip theme = Clip("theme", 10);
        manager.PlayMusic(theme);
        game.Step(5);
        Assert.True(manager.mainMusic!.time > 0.3f);
        // The count of starts tells a restart from a clip that was simply left playing, which the
        // clip alone could not show.
        int starts = manager.mainMusic.PlayCount;
        manager.PlayMusic(theme);
        Assert.Equal(starts + 1, manager.mainMusic.PlayCount);
        Assert.Equal(0f, manager.mainMusic.time);
        Assert.True(manager.mainMusic.loop);

        manager.musicOn = false;
        AudioClip other = Clip("other", 10);
        manager.PlayMusic(other, loop: false);
        Assert.Same(other, manager.mainMusic.clip);
        Assert.False(manager.mainMusic.isPlaying);
        // Resuming must respect the switch: with music off the new clip stays loaded but stopped,
        // and it plays once the switch is on and resume is called again.
        manager.ResumeMusic();
        Assert.False(manager.mainMusic.isPlaying);
        manager.musicOn = true;
        manager.ResumeMusic();
        Assert.True(manager.mainMusic.isPlaying);
    }

    [Fact]
    public void Setting_a_volume_to_its_current_value_changes_nothing()
    {
        using var game = new HeadlessGame();
        AudioManager manager = AudioManager.GetInstance();
        AudioSource effect = manager.PlaySound(Clip("pop", 5), loop: true);
        // Set by hand to differ from the manager's volumes of 1. Assigning 1 again must leave them
        // at 0.2 and 0.3, while 0.5 and 0.6 are real changes and overwrite them.
        effect.volume = 0.2f;
        manager.mainMusic!.volume = 0.3f;

        manager.soundVolume = 1f;
        manager.musicVolume = 1f;
        Assert.Equal(0.2f, effect.volume);
        Assert.Equal(0.3f, manager.mainMusic.volume);

        manager.soundVolume = 0.5f;
        manager.musicVolume = 0.6f;
        Assert.Equal(0.5f, effect.volume);
        Assert.Equal(0.6f, manager.mainMusic.volume);
        Assert.Equal(0.5f, manager.PlaySound(Clip("later", 1)).volume);
    }

    [Fact]
    public void IsPlaying_compares_clip_identity_and_ignores_paused_or_removed_sources()
    {
        using var game = new HeadlessGame();
        AudioManager manager = AudioManager.GetInstance();
        AudioClip chime = Clip("chime", 5);
        // Looping keeps the source from running out, so only the pause and stop calls below can
        // end the playing.
        AudioSource source = manager.PlaySound(chime, loop: true);
        Assert.True(manager.IsPlaying(chime));
        // Same name and length but another object, so it does not count as playing.
        Assert.False(manager.IsPlaying(Clip("chime", 5)));

        manager.PauseSound(source);
        Assert.False(manager.IsPlaying(chime));
        manager.ResumeSound(source);
        manager.StopSound(source);
        game.Step(2);
        Assert.False(manager.IsPlaying(chime));
        Assert.Empty(manager.sounds);
    }

    [Fact]
    public void The_manager_is_one_per_run_survives_scene_loads_and_follows_the_camera()
    {
        using var game = new HeadlessGame();
        AudioManager manager = AudioManager.GetInstance();
        game.Harness.Register("Next", () =>
        {
            var camera = new GameObject("Main Camera") { tag = Engine.Rendering.Camera.MainCameraTag };
            camera.transform.position = new System.Numerics.Vector3(2, 1, -10);
            camera.AddComponent<Engine.Rendering.Camera>();
        });
        game.Harness.LoadScene("Next");
        Assert.Same(manager, AudioManager.GetInstance());
        // The same reference could still belong to a destroyed object, so the engine's comparison
        // with null is checked too.
        Assert.False(manager == null);
        // Takes x and y from the camera but not its depth: (2, 1, -10) gives (2, 1, 0).
        Assert.Equal(new System.Numerics.Vector3(2, 1, 0), manager.transform.position);
        Assert.Equal("AudioManager", manager.gameObject.name);
    }
}
