using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The building blocks the effects share: struck tones, pitch drops, noise bursts and voices that waver.</summary>
internal static class EffectPieces
{
    private const int Rate = Sound.DefaultSampleRate;

    /// <summary>A struck tone: full at once, then dying away over <paramref name="seconds"/>; a larger curve dies faster.</summary>
    public static Sound Ring(Wave wave, float hz, float seconds, float curve = 3f) => Drop(wave, hz, hz, seconds, curve);

    /// <summary>A struck tone whose pitch slides from <paramref name="fromHz"/> to <paramref name="toHz"/> as it dies away.</summary>
    public static Sound Drop(Wave wave, float fromHz, float toHz, float seconds, float curve = 2f) =>
        Sound.Create().Tone(wave, fromHz, toHz, seconds).Envelope(0.001f, seconds, 0f, 0f, curve);

    /// <summary>A burst of noise between <paramref name="highPass"/> and <paramref name="lowPass"/> Hz that dies away over <paramref name="seconds"/>.</summary>
    public static Sound Burst(float seconds, float lowPass, float highPass, int seed, float attack = 0.001f, float curve = 3f) =>
        Sound.Create().FilteredNoise(seconds, lowPass, highPass, seed).Envelope(attack, seconds - attack, 0f, 0f, curve);

    /// <summary>
    /// A voice-like tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> with a vibrato of
    /// <paramref name="vibratoSemitones"/> either way at <paramref name="vibratoHz"/>. Unenveloped: shape it after.
    /// </summary>
    public static Sound Warble(Wave wave, float fromHz, float toHz, float seconds, float vibratoHz, float vibratoSemitones)
    {
        int count = (int)Math.Round(seconds * (double)Rate);
        var samples = new float[count];
        var oscillator = new Oscillator(wave, Rate);
        double octaves = Math.Log2(toHz / (double)fromHz);
        for (int i = 0; i < count; i++)
        {
            double time = i / (double)Rate;
            double semitones = vibratoSemitones * Math.Sin(2.0 * Math.PI * vibratoHz * time);
            samples[i] = oscillator.Next(fromHz * Math.Pow(2.0, octaves * i / count + semitones / 12.0));
        }
        return Sound.FromSamples(samples, Rate);
    }

    /// <summary>Silence, to space the pieces of a sound laid end to end.</summary>
    public static Sound Rest(float seconds) => Sound.Create().Pad(seconds);
}
