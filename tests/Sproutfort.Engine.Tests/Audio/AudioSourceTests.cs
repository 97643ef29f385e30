/*
 * Checks that an AudioSource follows game time, with frames stepped by hand through TestGame. Each
 * test creates its game before any GameObject and disposes it on leaving, because the running game
 * is process-wide. The clips are zero-filled buffers, so only their length matters.
 */
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// At 1000 samples a second, 0.5 seconds becomes 500 samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("beep", new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void A_source_plays_for_its_clip_length_of_game_time_without_a_sound_device()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        Assert.False(game.Host.Audio.IsAvailable);
        var source = new GameObject("sfx").AddComponent<AudioSource>();
        source.clip = Clip(0.5f);
        source.Play();
        // Four frames reach 0.4 s of the 0.5 s clip and two more reach 0.6 s, so neither check
        // sits on the boundary.
        game.Step(4);
        Assert.True(source.isPlaying);
        game.Step(2);
        Assert.False(source.isPlaying);
        Assert.Equal(PlaybackState.Stopped, source.State);
    }

    [Fact]
    public void Looping_sources_play_on_pause_holds_and_time_scale_zero_stops_the_clock()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.clip = Clip(0.3f);
        source.loop = true;
        source.Play();
        game.Step(10);
        Assert.True(source.isPlaying);

        source.Pause();
        float at = source.time;
        game.Step(3);
        Assert.Equal(at, source.time);
        source.UnPause();
        Assert.True(source.isPlaying);

        Sproutfort.Engine.Timing.Time.timeScale = 0;
        // With looping off, ten normal frames would outlast the 0.3 s clip; only the halted clock
        // keeps it playing.
        source.loop = false;
        game.Step(10);
        Assert.True(source.isPlaying);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_between_zero_and_one(float set, float expected)
    {
        using var game = new TestGame();
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.volume = set;
        Assert.Equal(expected, source.volume);
    }
}
