using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The box puzzle: a crate shoved across the floor and the tune for a solved level.</summary>
internal static class PuzzleSounds
{
    // How hard each grain of the scrape bites, in turn: uneven, so the friction sounds rough and not like a buzz.
    private static readonly float[] GrainGains = [1f, 0.6f, 0.85f, 0.5f, 0.95f, 0.7f, 0.8f];

    /// <summary>A wooden crate pushed one square: a rough scrape that creaks, then a knock as it stops.</summary>
    public static Sound BoxPush()
    {
        const float Scrape = 0.3f;
        const float Grain = 0.012f;
        Sound push = EffectPieces.Warble(Wave.Triangle, 190f, 160f, Scrape, vibratoHz: 23f, vibratoSemitones: 0.6f)
            .LowPass(800f)
            .Envelope(0.05f, 0.1f, 0.7f, 0.1f)
            .Gain(0.15f);
        for (int i = 0; i * Grain < Scrape; i++)
        {
            float swell = Math.Min(1f, (i + 1) * Grain / 0.06f) * Math.Min(1f, (Scrape - i * Grain) / 0.1f);
            push = push.Mix(EffectPieces.Burst(0.02f, lowPass: 1400f, highPass: 250f, seed: 70 + i), gain: swell * GrainGains[i % GrainGains.Length], at: i * Grain);
        }
        return push
            .Mix(EffectPieces.Ring(Wave.Sine, 220f, 0.08f), gain: 0.9f, at: Scrape)
            .Mix(EffectPieces.Ring(Wave.Triangle, 540f, 0.04f), gain: 0.4f, at: Scrape);
    }

    /// <summary>A small fanfare: a marimba run up to a bell chord.</summary>
    public static Sound PuzzleSolved()
    {
        var jingle = new Jingle(tempo: 160);
        jingle.AddTrack(GameInstruments.Marimba(), gain: 0.7f).Play(0, "C5:.5 E5 G5 C6:1.5");
        jingle.AddTrack(GameInstruments.Bell(), gain: 0.45f).Play(0, "r:1.5 C6+E6+G6:1");
        jingle.AddTrack(Instruments.Pluck(), gain: 0.35f).Play(0, "r:1.5 C4+G4+C5:1");
        return jingle.Render();
    }
}
