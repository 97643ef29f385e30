/*
 * Checks that a jingle grows to hold its last note's tail, by comparing the rendered piece with
 * the same note played alone.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class JingleTests
{
    [Fact]
    public void The_last_note_rings_out_past_the_last_beat_instead_of_wrapping_to_the_start()
    {
        var jingle = new Jingle(tempo: 120);
        jingle.AddTrack(Instruments.Pluck()).Play(0, "r:1 E4:1", hold: 1f);
        ReadOnlySpan<float> piece = jingle.Render().Samples;

        float[] note = Instruments.Pluck().Play(Pitch.ToFrequency("E4"), seconds: 0.5f, velocity: 0.8f).Samples.ToArray();
        // At tempo 120 a beat is half a second, so the one-beat rest puts E4 half a sample rate
        // in.
        int start = Sound.DefaultSampleRate / 2;
        Assert.Equal(start + note.Length, piece.Length);
        Assert.All(piece[..start].ToArray(), sample => Assert.Equal(0f, sample));
        Assert.Equal(note, piece[start..].ToArray());
    }
}
