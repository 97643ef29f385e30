using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The sounds of the lawn itself: planting, digging, sun, the mine, bombs and the mower.</summary>
internal static class GardenSounds
{
    /// <summary>A soft plop of earth: a falling round tone for the plop and a crumble of dark noise for the soil.</summary>
    public static Sound PlantPlaced() =>
        EffectPieces.Drop(Wave.Sine, 240f, 80f, 0.14f)
            .Mix(EffectPieces.Burst(0.18f, lowPass: 1200f, highPass: 150f, seed: 3), gain: 0.6f, at: 0.005f)
            .Mix(EffectPieces.Burst(0.05f, lowPass: 3000f, highPass: 600f, seed: 4), gain: 0.25f, at: 0.03f);

    /// <summary>The spade goes in: a scrape of the blade, a few crunches of soil, a faint ring of metal, a lift.</summary>
    public static Sound ShovelDig()
    {
        Sound dig = EffectPieces.Burst(0.06f, lowPass: 6000f, highPass: 1500f, seed: 5)
            .Mix(EffectPieces.Ring(Wave.Sine, 2900f, 0.12f), gain: 0.12f);
        float[] crunches = [0.04f, 0.09f, 0.15f, 0.22f];
        for (int i = 0; i < crunches.Length; i++)
            dig = dig.Mix(EffectPieces.Burst(0.05f, lowPass: 2500f, highPass: 400f, seed: 6 + i), gain: 0.9f - 0.18f * i, at: crunches[i]);
        return dig.Mix(EffectPieces.Drop(Wave.Sine, 160f, 70f, 0.1f), gain: 0.5f, at: 0.25f);
    }

    /// <summary>A new sun: a soft tone floating up an octave with a shimmer, and two faint high bells.</summary>
    public static Sound SunAppears()
    {
        Instrument bell = GameInstruments.Bell();
        return EffectPieces.Warble(Wave.Sine, 700f, 1400f, 0.5f, vibratoHz: 9f, vibratoSemitones: 0.3f)
            .Envelope(0.1f, 0.1f, 0.7f, 0.3f, curve: 2f)
            .Mix(bell.Play(Pitch.ToFrequency("G6"), 0.1f), gain: 0.25f, at: 0.15f)
            .Mix(bell.Play(Pitch.ToFrequency("D7"), 0.1f), gain: 0.2f, at: 0.3f);
    }

    /// <summary>Sun collected: the coin chime, a short B and a ringing E a fourth above it, with a glint on top.</summary>
    public static Sound SunCollected()
    {
        Sound first = Sound.Create().Tone(Wave.Pulse(0.25f), Pitch.ToFrequency("B5"), 0.09f).LowPass(7000f)
            .Envelope(0.002f, 0.05f, 0.3f, 0.03f, curve: 2f);
        Sound second = Sound.Create().Tone(Wave.Pulse(0.25f), Pitch.ToFrequency("E6"), 0.4f).LowPass(7000f)
            .Envelope(0.002f, 0.08f, 0.25f, 0.3f, curve: 2f);
        return first
            .Mix(second, at: 0.075f)
            .Mix(EffectPieces.Ring(Wave.Sine, Pitch.ToFrequency("E7"), 0.25f), gain: 0.15f, at: 0.075f);
    }

    /// <summary>The potato mine arms: two small clicks of a catch and a tiny spring.</summary>
    public static Sound MineArm()
    {
        Sound Click(float hz, int seed) =>
            EffectPieces.Ring(Wave.Square, hz, 0.008f).LowPass(8000f)
                .Mix(EffectPieces.Burst(0.01f, lowPass: 8000f, highPass: 2000f, seed: seed));
        return Click(3200f, 7)
            .Mix(Click(2600f, 8), gain: 0.8f, at: 0.06f)
            .Mix(EffectPieces.Ring(Wave.Triangle, 900f, 0.05f), gain: 0.3f, at: 0.062f);
    }

    /// <summary>A bomb: a sharp crack, a deep falling boom, a long rumble and a spray of falling earth.</summary>
    public static Sound Explosion() =>
        EffectPieces.Burst(0.08f, lowPass: 8000f, highPass: 1000f, seed: 9)
            .Gain(0.7f)
            .Mix(EffectPieces.Drop(Wave.Sine, 140f, 35f, 0.9f))
            .Mix(EffectPieces.Burst(1.3f, lowPass: 500f, highPass: 0f, seed: 10, attack: 0.005f, curve: 2f).LowPass(500f), gain: 1.8f)
            .Mix(EffectPieces.Burst(0.6f, lowPass: 2500f, highPass: 300f, seed: 11, attack: 0.02f), gain: 0.3f, at: 0.05f)
            .SoftClip(1.5f);

    /// <summary>
    /// The mower starts: the engine coughs, catches and roars, its firing speeding up from a putter to a
    /// buzz over a rising growl, in a second and a half.
    /// </summary>
    public static Sound MowerStart()
    {
        const float Seconds = 1.5f;
        Sound engine = EffectPieces.Warble(Wave.Saw, 55f, 95f, 1.1f, vibratoHz: 18f, vibratoSemitones: 0.4f)
            .LowPass(700f)
            .Envelope(0.3f, 0.1f, 0.9f, 0.25f, curve: 2f);
        Sound mower = EffectPieces.Rest(Seconds).Mix(engine, gain: 0.8f, at: Seconds - 1.1f);
        // Each firing of the cylinder is a little thump; the gap between them shrinks as the engine speeds up.
        float gap = 0.11f;
        int firing = 0;
        for (float at = 0f; at < Seconds - 0.06f; at += gap, gap = Math.Max(0.028f, gap * 0.93f), firing++)
        {
            float loudness = Math.Min(1f, 0.4f + at * 0.6f) * (at > Seconds - 0.3f ? (Seconds - at) / 0.3f : 1f);
            Sound thump = EffectPieces.Drop(Wave.Saw, 130f, 60f, 0.05f).LowPass(900f)
                .Mix(EffectPieces.Burst(0.04f, lowPass: 1500f, highPass: 100f, seed: 20 + firing), gain: 0.6f);
            mower = mower.Mix(thump, gain: loudness, at: at);
        }
        return mower;
    }
}
