/*
 * Compares the stored length table with freshly rendered clips, checks that a clip fetched under a
 * HeadlessGame is silent yet as long as its render, and feeds the table's parser broken lines.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;

namespace Sproutfort.Tests.Audio;

/// <summary>The lengths a game nobody hears gives its silent clips, against the sounds as they render.</summary>
public class ClipLengthsTests
{
    private static IEnumerable<CachedClip> Effects => GameMusic.Clips.Concat(GameSounds.Clips).Where(c => c.Level != ClipLevel.Loop);

    [Fact]
    public void The_table_holds_every_effect_and_jingle_at_its_rendered_length()
    {
        using var game = new HeadlessGame();
        // A missing table becomes empty text, so it shows up as a difference in the comparison
        // below.
        string table = Resources.LoadText(ClipLengths.ResourceName) ?? "";

        // After changing a sound: dotnet run -c Release --project tools/audio-render -- --lengths
        Assert.Equal(ClipLengths.Describe(Effects.Select(c => c.Render())), table);
    }

    [Fact]
    public void A_headless_game_gets_silent_effects_as_long_as_the_rendered_ones()
    {
        CachedClip groan = GameSounds.Clips.First(c => c.Level != ClipLevel.Loop);
        // Render comes before the headless game starts and Clip is read only while it runs,
        // because the running game decides whether Clip is silent.
        AudioClip heard = groan.Render();
        using var game = new HeadlessGame();

        AudioClip unheard = groan.Clip;

        Assert.True(unheard.IsSilent);
        Assert.Equal(heard.length, unheard.length);
        Assert.Equal(heard.SampleRate, unheard.SampleRate);
    }

    /// <summary>
    /// In the second row Chomp is kept and three lines are refused: one without numbers, one with a
    /// negative number and one with a fourth word. A zero in the last place is refused too, as for
    /// Pop. Empty text is no error and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("Groan1 100 44100\nPop 2 0\n", new[] { "Groan1" }, 1)]
    [InlineData("Chomp 7 22050\nbad line\nTick -1 44100\nZap 3 44100 extra\n", new[] { "Chomp" }, 3)]
    [InlineData("", new string[0], 0)]
    public void Lines_that_do_not_read_are_left_out_and_named_in_the_log(string text, string[] kept, int named)
    {
        // Must exist before Parse runs, since the log lines counted below are written during
        // parsing.
        using var recorder = new LogRecorder();

        Assert.Equal(kept, ClipLengths.Parse(text).Keys.Order());
        Assert.Equal(named, recorder.Lines.Count(line => line.StartsWith(ClipLengths.ResourceName, StringComparison.Ordinal)));
    }
}
