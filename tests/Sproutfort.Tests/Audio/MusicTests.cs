/*
 * Checks the game's music as rendered samples and as written scores. Scores ties each looping
 * clip's name to the function that composes it, and most theories take their names from its keys,
 * so one entry there puts a loop through all of them. Clip fetches the playable clip by name, and
 * what it returns depends on whether a HeadlessGame is running at that moment. The remaining tests
 * compare the loops' loudness with each other and check the pieces that play once for length and
 * clean edges.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class MusicTests
{
    /// <summary>
    /// Keys must equal the clips' own names, because Clip looks them up by that name. The values
    /// are functions, so each test composes a song of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<Song>> Scores = new()
    {
        [nameof(GameMusic.Loading)] = LoadingSong.Compose,
        [nameof(GameMusic.MainMenu)] = MainMenuSong.Compose,
        [nameof(GameMusic.DayBattle)] = DayBattleSong.Compose,
        [nameof(GameMusic.NightBattle)] = NightBattleSong.Compose,
        [nameof(GameMusic.MiniGame)] = MiniGameSong.Compose,
        [nameof(GameMusic.Puzzle)] = PuzzleSong.Compose,
        [nameof(GameMusic.MazeFright)] = MazeSong.Compose,
    };

    private static IEnumerable<CachedClip> Loops => GameMusic.Clips.Where(clip => clip.Level == ClipLevel.Loop);

    public static TheoryData<string> LoopNames => new(Scores.Keys);

    /// <summary>
    /// Single throws when the name is missing or used twice.
    /// </summary>
    private static AudioClip Clip(string name) => GameMusic.Clips.Single(clip => clip.Name == name).Clip;

    [Fact]
    public void Every_loop_has_a_score_and_every_score_is_a_loop()
    {
        // Catches a loop added to GameMusic without an entry in Scores, which the theories would
        // otherwise pass over in silence.
        Assert.Equal(Scores.Keys.Order(), Loops.Select(clip => clip.Name).Order());
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_made_in_its_own_buffer_has_the_samples_of_render_normalize_and_clip(string name)
    {
        AudioClip reference = Scores[name]().Render().Normalize(PeakLevel.Music).ToClip(name);

        // The arrays are compared value for value with no tolerance, so even a change in the order
        // of the float arithmetic can fail this.
        Assert.Equal(reference.Samples, GameMusic.Clips.Single(clip => clip.Name == name).Render().Samples);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_game_nobody_hears_gets_a_silent_loop_as_long_as_the_rendered_one(string name)
    {
        // This has to be fetched before the headless game starts; afterwards the same call returns
        // the silent clip.
        AudioClip heard = Clip(name);
        using var game = new HeadlessGame();

        AudioClip unheard = Clip(name);

        Assert.False(heard.IsSilent);
        Assert.True(unheard.IsSilent);
        // A silent clip keeps its length apart from its samples: the array is empty while length
        // still matches.
        Assert.Empty(unheard.Samples);
        Assert.Equal(heard.length, unheard.length);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_is_a_whole_number_of_bars_between_16_and_32(string name)
    {
        Song song = Scores[name]();

        Assert.InRange(song.Bars, 16, 32);
        // The clip ends exactly where the score does, so no ringing tail may lengthen it and delay
        // the next round.
        Assert.Equal(song.LengthInSamples, Clip(name).Samples.Length);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Going_round_from_the_last_sample_to_the_first_is_no_bigger_a_step_than_the_music_takes_there(string name)
    {
        float[] samples = Clip(name).Samples;
        float seam = Math.Abs(samples[0] - samples[^1]);

        // A chip square's edge is a step by design, and one may fall on the loop point; a note cut off there is a
        // step that nothing in the two milliseconds around it makes.
        int near = Sound.DefaultSampleRate / 500;
        float largestNearby = 0f;
        for (int i = 1; i < near; i++)
        {
            // With i = 1 this takes samples 0 and 1, and the next line takes the last two. The
            // step from last to first is never among the pairs, so the seam cannot excuse itself.
            largestNearby = Math.Max(largestNearby, Math.Abs(samples[i] - samples[i - 1]));
            largestNearby = Math.Max(largestNearby, Math.Abs(samples[^i] - samples[^(i + 1)]));
        }
        // The floor of 0.005 spares loops that are nearly still at the seam: a seam of 0.004
        // always passes, while one of 0.02 needs a step at least as large nearby.
        Assert.True(seam <= Math.Max(0.005f, largestNearby), $"{name} jumps {seam:0.0000} at the loop point; around it the largest step is {largestNearby:0.0000}");
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Every_bar_is_heard(string name)
    {
        Song song = Scores[name]();
        AudioClip clip = Clip(name);
        // Whole division can only leave a few samples unmeasured at the end; it never makes the
        // last slice run past the clip.
        int barSamples = clip.Samples.Length / song.Bars;
        for (int bar = 0; bar < song.Bars; bar++)
        {
            float level = Loudness.Average(clip.Samples.AsSpan(bar * barSamples, barSamples), clip.SampleRate);
            Assert.True(level > -40f, $"bar {bar} of {name} is at {level:0.0} dB");
        }
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Most_bars_are_written_differently_and_the_second_half_is_not_the_first_again(string name)
    {
        Song song = Scores[name]();
        string[] bars = new string[song.Bars];
        for (int bar = 0; bar < song.Bars; bar++)
        {
            float from = bar * song.BeatsPerBar, to = from + song.BeatsPerBar;
            bars[bar] = string.Join(";", song.Tracks.SelectMany((track, t) => track.Notes
                .Where(note => note.Start >= from && note.Start < to)
                .Select(note => $"{t}:{note.Pitch}@{note.Start - from:0.###}/{note.Length:0.###}")));
        }
        int half = song.Bars / 2;

        // The limit is rounded down: 16 bars need 12 different ones, 18 bars need 13.
        Assert.True(bars.Distinct().Count() >= song.Bars * 3 / 4, $"{name} has only {bars.Distinct().Count()} different bars of {song.Bars}");
        // Compared bar by bar, so one changed bar is enough to tell the halves apart.
        Assert.NotEqual(bars[..half], bars[half..]);
    }

    [Fact]
    public void The_loops_sit_within_3_dB_of_each_other_so_changing_screens_never_jumps()
    {
        // The list is built once because measuring every loop is repeated work and the levels are
        // read several times below.
        var levels = Loops.Select(loop => Loudness.Average(loop.Clip.Samples, loop.Clip.SampleRate)).ToList();
        Assert.True(levels.Max() - levels.Min() <= 3f, $"loops range from {levels.Min():0.0} to {levels.Max():0.0} dB");
    }

    [Theory]
    [InlineData(nameof(GameMusic.Victory), 2f, 4f)]
    [InlineData(nameof(GameMusic.Defeat), 2f, 3f)]
    [InlineData(nameof(GameMusic.HugeWave), 1.8f, 2.3f)]
    [InlineData(nameof(GameMusic.Ready), 1f, 2.5f)]
    [InlineData(nameof(GameMusic.ZombiesComing), 1.5f, 3f)]
    [InlineData(nameof(GameMusic.FinalWave), 2f, 3.5f)]
    public void A_piece_that_plays_once_lasts_its_few_seconds_and_dies_away_to_silence(string name, float shortest, float longest)
    {
        AudioClip clip = Clip(name);

        Assert.InRange(clip.length, shortest, longest);
        // Both edge checks look into Samples, so they need the sounding clip, not a silent one.
        ClipEdges.AssertStartsAtRest(clip);
        ClipEdges.AssertDiesAway(clip);
    }
}
