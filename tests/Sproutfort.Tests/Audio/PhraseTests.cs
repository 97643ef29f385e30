/*
 * Pins down how phrase text becomes notes with a pitch, start and length in beats, and which texts
 * are refused.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class PhraseTests
{
    private static (int Pitch, float Start, float Length)[] Read(string text) =>
        [.. Phrase.Read(text).Select(note => (note.Pitch, note.Start, note.Length))];

    [Fact]
    public void A_note_without_a_length_keeps_the_one_before_and_rests_move_time_on()
    {
        // D5 keeps the .5 of C5 and ends at beat 1; the rest lasts until 2. E5 then keeps the
        // rest's length of 1, and the bar sign takes no time, so F5 starts at 3.
        Assert.Equal(
            [(72, 0f, 0.5f), (74, 0.5f, 0.5f), (76, 2f, 1f), (77, 3f, 2f)],
            Read("C5:.5 D5 r:1 E5 | F5:2"));
    }

    [Fact]
    public void Chord_tones_start_together_and_the_next_note_waits_for_the_chord()
    {
        Assert.Equal(
            [(60, 0f, 2f), (64, 0f, 2f), (67, 0f, 2f), (57, 2f, 1f)],
            Read("C4+E4+G4:2 A3:1"));
    }

    [Theory]
    [InlineData("C5 D5:1")]   // the first note has nothing to keep
    [InlineData("r D5:1")]
    [InlineData("C5:0")]
    [InlineData("C5:-1")]
    [InlineData("C5:one")]
    [InlineData("H5:1")]
    [InlineData("C4+:1")]
    public void Malformed_phrases_are_refused(string text)
    {
        Assert.Throws<FormatException>(() => Phrase.Read(text));
    }
}
