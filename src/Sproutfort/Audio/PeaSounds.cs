using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>Peas leaving the shooter and landing: plain, frozen and on fire.</summary>
internal static class PeaSounds
{
    // Moments the flames snap after a fire pea lands, in seconds: uneven, as fire is.
    private static readonly float[] Crackles = [0.02f, 0.045f, 0.06f, 0.1f, 0.13f, 0.17f, 0.215f, 0.26f];

    /// <summary>A pop: a quick falling bubble of a tone with a puff of air.</summary>
    public static Sound PeaShoot() =>
        EffectPieces.Drop(Wave.Sine, 950f, 260f, 0.06f)
            .Mix(EffectPieces.Burst(0.02f, lowPass: 4000f, highPass: 600f, seed: 30), gain: 0.3f)
            .Mix(EffectPieces.Burst(0.05f, lowPass: 700f, highPass: 80f, seed: 31), gain: 0.4f);

    /// <summary>A wet splat: a soft slap of noise over a dull drop, and two droplets after.</summary>
    public static Sound PeaHit() =>
        EffectPieces.Burst(0.14f, lowPass: 2600f, highPass: 250f, seed: 32, attack: 0.002f, curve: 2.5f)
            .Mix(EffectPieces.Drop(Wave.Sine, 320f, 90f, 0.08f), gain: 0.6f)
            .Mix(EffectPieces.Ring(Wave.Sine, 1600f, 0.02f), gain: 0.2f, at: 0.04f)
            .Mix(EffectPieces.Ring(Wave.Sine, 1250f, 0.02f), gain: 0.15f, at: 0.07f);

    /// <summary>An icy tick: glassy, out-of-tune high partials and a hiss of frost over a smaller splat.</summary>
    public static Sound FrozenPeaHit() =>
        EffectPieces.Ring(Wave.Sine, 3150f, 0.12f)
            .Gain(0.5f)
            .Mix(EffectPieces.Ring(Wave.Sine, 4720f, 0.08f), gain: 0.35f)
            .Mix(EffectPieces.Ring(Wave.Sine, 6300f, 0.05f), gain: 0.2f)
            .Mix(EffectPieces.Burst(0.03f, lowPass: 12000f, highPass: 5000f, seed: 33), gain: 0.5f)
            .Mix(PeaHit(), gain: 0.35f);

    /// <summary>A whoosh of flame that swells and dies, a low roar under it, and a few snapping crackles.</summary>
    public static Sound FirePeaHit()
    {
        Sound fire = EffectPieces.Burst(0.3f, lowPass: 2500f, highPass: 300f, seed: 34, attack: 0.04f, curve: 2f)
            .Mix(EffectPieces.Burst(0.3f, lowPass: 600f, highPass: 80f, seed: 35, attack: 0.02f), gain: 0.5f);
        for (int i = 0; i < Crackles.Length; i++)
            fire = fire.Mix(EffectPieces.Burst(0.006f, lowPass: 9000f, highPass: 2500f, seed: 40 + i), gain: 1f - 0.08f * i, at: Crackles[i]);
        return fire;
    }
}
