/*
 * Tests how TrackWriter turns phrases and step patterns into timed notes on a song's track. Write
 * supplies a fresh song and its track, each test calls one writing method, and Notes reduces the
 * result to pitch, start and length. Bars count from 0 and starts are in beats from the beginning
 * of the song, so bar 1 in four-beat time starts at 4.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class TrackWriterTests
{
    private static (TrackWriter Writer, Track Track) Write(int beatsPerBar = 4)
    {
        var song = new Song(tempo: 120, bars: 4, beatsPerBar);
        TrackWriter writer = TrackWriter.On(song, Instruments.Pluck());
        // The song is new, so the track that On added is the first.
        return (writer, song.Tracks[0]);
    }

    private static (int Pitch, float Start, float Length)[] Notes(Track track) =>
        [.. track.Notes.Select(note => (note.Pitch, note.Start, note.Length))];

    [Theory]
    [InlineData(4, 8f)]
    [InlineData(3, 6f)]
    public void A_phrase_starts_at_its_bar_transposed_and_held_for_a_share_of_each_note(int beatsPerBar, float barStart)
    {
        var (writer, track) = Write(beatsPerBar);
        writer.Play(2, "C5:1 D5:2", hold: 0.5f, transpose: 12);

        // C5 is 72, raised by 12 to 84. Hold shortens the sound only: C5 lasts half a beat, yet D5
        // still starts a full beat later.
        Assert.Equal([(84, barStart, 0.5f), (86, barStart + 1, 1f)], Notes(track));
    }

    [Fact]
    public void Arpeggio_counts_chord_tones_from_the_lowest_and_climbs_past_the_top_into_the_next_octave()
    {
        var (writer, track) = Write();
        // Tones written out of order; the second chord is shorter than one pass of the order.
        writer.Arpeggio(1, "G4+C4+E4:2 E4+A3+C4:1", 0.5f, "0123");

        // Sorted, the first chord is 60, 64, 67, and step 3 wraps to the lowest tone an octave up,
        // 72. The second chord has room for two half-beat steps and begins the order again with
        // its own lowest tones, 57 and 60.
        Assert.Equal(
            [(60, 4f, 0.5f), (64, 4.5f, 0.5f), (67, 5f, 0.5f), (72, 5.5f, 0.5f), (57, 6f, 0.5f), (60, 6.5f, 0.5f)],
            Notes(track));
    }

    [Fact]
    public void Bassline_follows_a_root_that_changes_in_the_middle_of_a_bar()
    {
        var (writer, track) = Write();
        // Four steps over four beats give one a beat. The root is looked up at each step: at beat
        // 6 it is already G1 (31), so F gives 31 + 7 = 38 and O gives 31 + 12 = 43.
        writer.Bassline(1, "C2:2 G1:2 | F1:4", "R.FO", hold: 1f);

        Assert.Equal(
            [(36, 4f, 1f), (38, 6f, 1f), (43, 7f, 1f), (29, 8f, 1f), (36, 10f, 1f), (41, 11f, 1f)],
            Notes(track));
    }

    /// <summary>
    /// Spaces do not count as steps: eight steps in four beats are half a beat each, so hits on
    /// steps 0, 2 and 4 of bar 1 fall at 4, 5 and 6. The end bar is excluded, so 1 to 3 plays bars
    /// 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(4, "x.x. X...", new[] { 4f, 5f, 6f, 8f, 9f, 10f })]
    [InlineData(3, "x.X", new[] { 3f, 5f, 6f, 8f })]
    public void Beat_shares_each_bar_evenly_between_its_steps_over_a_run_of_bars(int beatsPerBar, string pattern, float[] hits)
    {
        var (writer, track) = Write(beatsPerBar);
        writer.Beat(1, 3, pattern);

        Assert.Equal(hits, track.Notes.Select(note => note.Start));
        Assert.Equal(1f, track.Notes.Max(note => note.Velocity));
    }

    [Fact]
    public void Malformed_patterns_are_refused()
    {
        var (writer, _) = Write();
        // Each pattern has one thing wrong: an unknown step letter, a tone that is no digit, an
        // empty order, and a beat of spaces, which has no steps to share the bar between.
        Assert.Throws<FormatException>(() => writer.Bassline(0, "C2:4", "R?.."));
        Assert.Throws<FormatException>(() => writer.Arpeggio(0, "C4+E4+G4:4", 1f, "0a"));
        Assert.Throws<FormatException>(() => writer.Arpeggio(0, "C4+E4+G4:4", 1f, ""));
        Assert.Throws<FormatException>(() => writer.Beat(0, 1, "   "));
    }
}
