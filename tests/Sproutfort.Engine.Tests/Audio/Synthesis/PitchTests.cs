/*
 * Checks the path from note name to MIDI number to frequency, and the limits on a Note's values.
 * Parse and TryParse are held to the same idea of what is invalid, one by throwing and the other
 * by returning false. Numbers run from 0 to 127.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class PitchTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("c4", 60)]
    [InlineData("B3", 59)]   // octaves change at C: B3 is just below C4
    [InlineData("Cb4", 59)]
    [InlineData("E#4", 65)]
    [InlineData("C##4", 62)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    [InlineData("A0", 21)]
    public void Names_map_to_midi_numbers(string name, int midi)
    {
        // The number is (octave + 1) × 12 plus the semitone above C, then the accidentals: Cb4 is
        // 60 - 1 = 59 and E#4 is 60 + 4 + 1 = 65.
        Assert.Equal(midi, Pitch.Parse(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("4C")]
    [InlineData("C4 ")]
    [InlineData("C4.5")]
    [InlineData("G#9")]   // 128, past MIDI's range
    [InlineData("Cb-1")]  // -1
    [InlineData("CB4")]   // a flat is a lower-case b
    public void Other_text_is_not_a_note(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Parse(name));
        Assert.False(Pitch.TryParse(name, out _));
    }

    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(81, 880.0)]
    [InlineData(57, 220.0)]
    [InlineData(60, 261.6256)]
    [InlineData(0, 8.1758)]
    public void Midi_numbers_map_to_equal_tempered_frequencies(int midi, double hz)
    {
        // Equal temperament gives 440 × 2^((midi - 69) / 12). The tolerance scales with the
        // frequency, so low notes are held to the same relative accuracy as high ones.
        Assert.Equal(hz, Pitch.ToFrequency(midi), hz * 1e-5);
    }

    [Fact]
    public void Notes_from_names_and_numbers_are_the_same_note()
    {
        Assert.Equal(new Note(66, 1.5f, 0.5f, 0.9f), new Note("F#4", 1.5f, 0.5f, 0.9f));
    }

    [Theory]
    [InlineData(-1, 0f, 1f, 0.5f)]
    [InlineData(128, 0f, 1f, 0.5f)]
    [InlineData(60, -0.5f, 1f, 0.5f)]
    [InlineData(60, 0f, 0f, 0.5f)]
    [InlineData(60, 0f, 1f, 1.5f)]
    [InlineData(60, float.NaN, 1f, 0.5f)]
    public void Notes_refuse_impossible_values(int pitch, float start, float length, float velocity)
    {
        // Each row spoils one argument only, so the exception can be traced to it.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Note(pitch, start, length, velocity));
    }
}
