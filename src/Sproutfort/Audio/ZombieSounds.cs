using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The zombies: eating, moaning, losing their heads and falling over, and what their hats sound like hit.</summary>
internal static class ZombieSounds
{
    /// <summary>A chomp: teeth clacking, a crunch, the jaw's thump and a muffled "om".</summary>
    public static Sound ZombieBite() =>
        EffectPieces.Burst(0.025f, lowPass: 5000f, highPass: 1200f, seed: 50)
            .Gain(0.7f)
            .Mix(EffectPieces.Burst(0.12f, lowPass: 2200f, highPass: 300f, seed: 51, attack: 0.003f, curve: 2f), gain: 0.9f, at: 0.015f)
            .Mix(EffectPieces.Drop(Wave.Sine, 180f, 70f, 0.08f), gain: 0.8f, at: 0.01f)
            .Mix(EffectPieces.Drop(Wave.Triangle, 260f, 180f, 0.12f).LowPass(900f), gain: 0.4f, at: 0.02f);

    /// <summary>A long, sinking "uuurgh".</summary>
    public static Sound Groan1() => Moan(105f, 78f, 1.2f, vibratoHz: 5f, vibratoSemitones: 0.35f, darkness: 700f, seed: 52);

    /// <summary>Two syllables, up then a long way down, almost a word.</summary>
    public static Sound Groan2() =>
        Moan(95f, 125f, 0.45f, vibratoHz: 6f, vibratoSemitones: 0.25f, darkness: 900f, seed: 53)
            .Mix(Moan(122f, 84f, 0.85f, vibratoHz: 5.5f, vibratoSemitones: 0.45f, darkness: 750f, seed: 54), at: 0.36f);

    /// <summary>A closed-mouth "mmmm" that rises and wobbles widely, the sleepiest of the three.</summary>
    public static Sound Groan3() => Moan(80f, 100f, 1.0f, vibratoHz: 3.5f, vibratoSemitones: 0.8f, darkness: 480f, seed: 55);

    /// <summary>A head coming off: a cork-like pop, a wobbling boing, and a soft bump as it lands.</summary>
    public static Sound HeadFallsOff() =>
        EffectPieces.Drop(Wave.Sine, 1400f, 350f, 0.05f)
            .Mix(EffectPieces.Burst(0.02f, lowPass: 6000f, highPass: 1000f, seed: 56), gain: 0.5f)
            .Mix(EffectPieces.Warble(Wave.Triangle, 300f, 220f, 0.25f, vibratoHz: 14f, vibratoSemitones: 1.5f).Envelope(0.005f, 0.245f, 0f, 0f, curve: 2f), gain: 0.5f, at: 0.03f)
            .Mix(EffectPieces.Drop(Wave.Sine, 150f, 60f, 0.08f), gain: 0.7f, at: 0.26f);

    /// <summary>A zombie hitting the lawn: a heavy thud and a smaller bounce after it.</summary>
    public static Sound ZombieDies() =>
        EffectPieces.Drop(Wave.Sine, 95f, 40f, 0.3f)
            .Mix(EffectPieces.Burst(0.25f, lowPass: 400f, highPass: 0f, seed: 57), gain: 0.8f)
            .Mix(EffectPieces.Drop(Wave.Sine, 80f, 40f, 0.15f), gain: 0.4f, at: 0.14f)
            .Mix(EffectPieces.Burst(0.1f, lowPass: 350f, highPass: 0f, seed: 58), gain: 0.3f, at: 0.14f);

    /// <summary>A metal bucket struck: a strike tick and out-of-tune partials ringing, the high ones dying first.</summary>
    public static Sound BucketHit()
    {
        const float Fundamental = 520f;
        (float Ratio, float Seconds, float Gain)[] partials = [(1f, 0.35f, 1f), (2.41f, 0.25f, 0.6f), (3.93f, 0.15f, 0.4f), (5.53f, 0.1f, 0.25f)];
        Sound clang = EffectPieces.Burst(0.01f, lowPass: 9000f, highPass: 2000f, seed: 59).Gain(0.6f);
        foreach (var (ratio, seconds, gain) in partials)
            clang = clang.Mix(EffectPieces.Ring(Wave.Sine, Fundamental * ratio, seconds, curve: 2f), gain: gain);
        return clang;
    }

    /// <summary>A plastic cone knocked: a short hollow thock with hardly any ring.</summary>
    public static Sound ConeHit() =>
        EffectPieces.Ring(Wave.Sine, 700f, 0.05f)
            .Mix(EffectPieces.Ring(Wave.Triangle, 1150f, 0.035f), gain: 0.4f)
            .Mix(EffectPieces.Burst(0.015f, lowPass: 3500f, highPass: 500f, seed: 60), gain: 0.6f)
            .Mix(EffectPieces.Drop(Wave.Sine, 300f, 200f, 0.06f), gain: 0.5f);

    // A silly moan: a low buzzing voice with vibrato and breath through it. The mouth keeps the voice's body
    // (darkness is its cutoff: lower is a more closed mouth); the throat band around 450-900 Hz makes it an "oh"
    // and keeps it heard on small speakers that cannot play the low voice itself.
    private static Sound Moan(float fromHz, float toHz, float seconds, float vibratoHz, float vibratoSemitones, float darkness, int seed)
    {
        Sound voice = EffectPieces.Warble(Wave.Saw, fromHz, toHz, seconds, vibratoHz, vibratoSemitones);
        Sound mouth = voice.LowPass(darkness).HighPass(120f);
        Sound throat = voice.HighPass(450f).HighPass(450f).LowPass(900f).LowPass(900f);
        Sound breath = Sound.Create().FilteredNoise(seconds, 900f, 200f, seed);
        return mouth
            .Mix(throat, gain: 1.5f)
            .Mix(breath, gain: 0.12f)
            .Envelope(0.12f, 0.2f, 0.8f, Math.Min(0.35f, seconds / 2f), curve: 2f);
    }
}
