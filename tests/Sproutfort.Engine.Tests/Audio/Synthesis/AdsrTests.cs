using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class AdsrTests
{
    private static readonly Adsr Linear = new(attack: 0.1f, decay: 0.2f, sustain: 0.5f, release: 0.3f);

    [Theory]
    [InlineData(-0.01f, 0f)]   // before the note
    [InlineData(0f, 0f)]       // attack starts from silence
    [InlineData(0.05f, 0.5f)]  // halfway up
    [InlineData(0.1f, 1f)]     // top of the attack
    [InlineData(0.2f, 0.75f)]  // halfway down the decay
    [InlineData(0.3f, 0.5f)]   // decay reaches sustain
    [InlineData(0.7f, 0.5f)]   // held
    [InlineData(1f, 0.5f)]     // let go: release starts from sustain
    [InlineData(1.15f, 0.25f)] // halfway through the release
    [InlineData(1.3f, 0f)]     // silent at the end of the release
    [InlineData(5f, 0f)]       // and stays silent
    public void Level_at_the_corners_of_a_held_note(float time, float expected)
    {
        Assert.Equal(expected, Linear.Level(time, gate: 1f), 5);
    }

    [Theory]
    [InlineData(0.05f, 0.5f)]   // let go halfway up the attack
    [InlineData(0.2f, 0.75f)]   // let go halfway down the decay
    public void Letting_go_early_releases_from_the_level_reached(float gate, float levelAtGate)
    {
        Assert.Equal(levelAtGate, Linear.Level(gate, gate), 5);
        Assert.Equal(levelAtGate / 2f, Linear.Level(gate + 0.15f, gate), 5);
        Assert.Equal(0f, Linear.Level(gate + 0.3f, gate), 5);
    }

    [Fact]
    public void Curve_keeps_the_corners_and_bends_the_falls_downward()
    {
        var curved = new Adsr(0.1f, 0.2f, 0.5f, 0.3f, curve: 3f);
        foreach (float t in new[] { 0f, 0.1f, 0.3f, 1f, 1.3f })
            Assert.Equal(Linear.Level(t, 1f), curved.Level(t, 1f), 5);

        // (1 - x)^3 at the middle of each fall.
        Assert.Equal(0.5f + 0.5f * 0.125f, curved.Level(0.2f, 1f), 5);
        Assert.Equal(0.5f * 0.125f, curved.Level(1.15f, 1f), 5);
    }

    [Theory]
    [InlineData(1f, 1.3f)]    // sustained: silent once released
    [InlineData(0.05f, 0.35f)] // let go in the attack: the release still runs
    public void End_is_let_go_plus_release_for_a_sustaining_envelope(float gate, float expected)
    {
        Assert.Equal(expected, Linear.End(gate), 5);
    }

    [Fact]
    public void End_of_a_decayed_note_without_sustain_is_the_end_of_the_decay()
    {
        var drum = new Adsr(0.01f, 0.2f, 0f, 0.5f);
        Assert.Equal(0.21f, drum.End(gate: 2f), 5);
        Assert.Equal(0f, drum.Level(0.3f, gate: 2f));
        // Let go before the decay ends, the release still has a level to bring down.
        Assert.Equal(0.1f + 0.5f, drum.End(gate: 0.1f), 5);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(1.7f)]
    public void Apply_follows_Level_sample_for_sample_even_in_blocks(float curve)
    {
        const int rate = 1000;
        var envelope = new Adsr(0.05f, 0.13f, 0.4f, 0.21f, curve);
        const float gate = 0.5f;
        int length = (int)(rate * 0.8f);

        var whole = Enumerable.Repeat(1f, length).ToArray();
        envelope.Apply(whole, gate, rate, gain: 2f);

        var blocks = Enumerable.Repeat(1f, length).ToArray();
        for (int start = 0; start < length; start += 77)
            envelope.Apply(blocks.AsSpan(start, Math.Min(77, length - start)), gate, rate, gain: 2f, firstSample: start);

        for (int i = 0; i < length; i++)
        {
            float expected = 2f * envelope.Level(i / (float)rate, gate);
            Assert.True(Math.Abs(expected - whole[i]) < 1e-4f, $"sample {i}: {whole[i]} vs level {expected}");
            Assert.Equal(whole[i], blocks[i]);
        }
    }

    [Fact]
    public void Apply_silences_everything_after_the_release()
    {
        var samples = Enumerable.Repeat(1f, 100).ToArray();
        new Adsr(0f, 0f, 1f, 0.01f).Apply(samples, gate: 0.02f, sampleRate: 1000);
        Assert.All(samples[30..], s => Assert.Equal(0f, s));
        Assert.Equal(1f, samples[19]);
    }

    [Theory]
    [InlineData(-0.1f, 0f, 0.5f, 0f, 1f)]
    [InlineData(0f, float.NaN, 0.5f, 0f, 1f)]
    [InlineData(0f, 0f, 1.5f, 0f, 1f)]
    [InlineData(0f, 0f, -0.1f, 0f, 1f)]
    [InlineData(0f, 0f, 0.5f, float.PositiveInfinity, 1f)]
    [InlineData(0f, 0f, 0.5f, 0f, 0f)]
    public void Rejects_impossible_envelopes(float attack, float decay, float sustain, float release, float curve)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Adsr(attack, decay, sustain, release, curve));
    }
}
