using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The plants that do more than shoot: the snapping plant's jaws, the pouncing pear, the frost mushroom.</summary>
internal static class PlantSounds
{
    /// <summary>A big plant's bite: jaws snapping shut, a crunch, and a deep gulp as the zombie goes down.</summary>
    public static Sound Chomp() =>
        EffectPieces.Burst(0.02f, lowPass: 7000f, highPass: 1800f, seed: 80)
            .Mix(EffectPieces.Ring(Wave.Square, 1900f, 0.015f).LowPass(5000f), gain: 0.3f)
            .Mix(EffectPieces.Burst(0.16f, lowPass: 1800f, highPass: 250f, seed: 81, attack: 0.004f, curve: 2f), gain: 0.8f, at: 0.02f)
            .Mix(EffectPieces.Drop(Wave.Sine, 150f, 55f, 0.12f), gain: 0.9f, at: 0.015f)
            .Mix(EffectPieces.Drop(Wave.Sine, 330f, 110f, 0.18f).Envelope(0.03f, 0.15f, 0f, 0f, curve: 2f), gain: 0.6f, at: 0.22f);

    /// <summary>The pear leaps: a short rising whoosh, then the thud of a heavy fruit landing.</summary>
    public static Sound PearPounce() =>
        EffectPieces.Burst(0.18f, lowPass: 3000f, highPass: 500f, seed: 82, attack: 0.12f, curve: 1.5f)
            .Gain(0.35f)
            .Mix(EffectPieces.Drop(Wave.Sine, 260f, 520f, 0.16f).Envelope(0.06f, 0.1f, 0f, 0f), gain: 0.25f)
            .Mix(EffectPieces.Drop(Wave.Sine, 110f, 40f, 0.22f), at: 0.2f)
            .Mix(EffectPieces.Burst(0.12f, lowPass: 600f, highPass: 0f, seed: 83), gain: 0.7f, at: 0.2f);

    /// <summary>A frost burst: a soft whump, ice cracking over the lawn in glassy partials, and a long icy hiss.</summary>
    public static Sound FrostBurst()
    {
        Sound frost = EffectPieces.Drop(Wave.Sine, 200f, 60f, 0.35f)
            .Mix(EffectPieces.Burst(0.9f, lowPass: 14000f, highPass: 4500f, seed: 84, attack: 0.03f, curve: 2f), gain: 0.45f)
            .Mix(EffectPieces.Burst(0.05f, lowPass: 9000f, highPass: 2000f, seed: 85), gain: 0.8f);
        // The ice cracks in a quick uneven run, each crack a little higher and fainter than the last.
        (float At, float Hz)[] cracks = [(0.02f, 2950f), (0.07f, 3700f), (0.11f, 4400f), (0.18f, 5200f), (0.26f, 6100f)];
        for (int i = 0; i < cracks.Length; i++)
        {
            Sound crack = EffectPieces.Ring(Wave.Sine, cracks[i].Hz, 0.12f)
                .Mix(EffectPieces.Ring(Wave.Sine, cracks[i].Hz * 1.49f, 0.07f), gain: 0.4f)
                .Mix(EffectPieces.Burst(0.01f, lowPass: 12000f, highPass: 3000f, seed: 86 + i), gain: 0.5f);
            frost = frost.Mix(crack, gain: 0.6f - 0.08f * i, at: cracks[i].At);
        }
        return frost;
    }
}
