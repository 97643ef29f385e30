using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The maze game's chip sounds.</summary>
internal static class MazeSounds
{
    /// <summary>A pellet eaten: the shortest rising chip blip.</summary>
    public static Sound MazePellet() =>
        Sound.Create().Tone(Wave.Pulse(0.25f), 660f, 990f, 0.05f).Envelope(0.001f, 0.01f, 0.7f, 0.015f);

    /// <summary>A ghost eaten: a quick zip upward, then two bright blips for the points.</summary>
    public static Sound GhostEaten()
    {
        static Sound Blip(string pitch) =>
            Sound.Create().Tone(Wave.Pulse(0.25f), Pitch.ToFrequency(pitch), 0.07f).Envelope(0.001f, 0.02f, 0.6f, 0.03f);
        return Sound.Create().Tone(Wave.Pulse(0.25f), 200f, 1800f, 0.25f).LowPass(6000f).Envelope(0.005f, 0.05f, 0.8f, 0.05f)
            .Mix(Blip("E6"), at: 0.27f)
            .Mix(Blip("B6"), at: 0.35f);
    }

    /// <summary>Caught: a long warble sinking three octaves, then two low "bwop"s.</summary>
    public static Sound MazeDeath()
    {
        Sound bwop = EffectPieces.Drop(Wave.Square, 220f, 110f, 0.08f).LowPass(3000f);
        return EffectPieces.Warble(Wave.Square, 880f, 110f, 1.1f, vibratoHz: 11f, vibratoSemitones: 1.2f)
            .LowPass(4000f)
            .Envelope(0.01f, 0.1f, 0.85f, 0.15f)
            .Mix(bwop, gain: 0.8f, at: 1.15f)
            .Mix(bwop, gain: 0.6f, at: 1.3f);
    }
}
