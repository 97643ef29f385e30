using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// How loud a clip is made: as loud as it can be with its peak at or under <see cref="PeakDecibels"/> and its
/// loudest moment (see <see cref="Loudness"/>) at or under <see cref="LoudestDecibels"/>. Sparse, clicky sounds
/// meet the peak first; dense ones such as chip tones and buzzes meet the loudness first, so a square wave is
/// not allowed to sound twice as loud as a pop at the same peak.
/// </summary>
/// <remarks>
/// The music loops are set by peak alone and land at -25 to -23 dB on average and -20 to -18 dB at their
/// loudest moments by this measure; the other levels are placed against that, so nothing tops the music.
/// </remarks>
public readonly record struct ClipLevel(float PeakDecibels, float LoudestDecibels)
{
    /// <summary>The music loops: the house music peak.</summary>
    public static ClipLevel Loop => new(PeakLevel.Music, float.PositiveInfinity);

    /// <summary>The pieces that play once: no louder than the loops' loud moments, which they replace or land on.</summary>
    public static ClipLevel Jingle => new(PeakLevel.Music, -21f);

    /// <summary>Rare, big moments the player is waiting for, a bomb or the mower: up to the music's loudest moments.</summary>
    public static ClipLevel Event => new(PeakLevel.Effect, -21f);

    /// <summary>Answers to something the player just did, once, a click, a card, collecting sun: just over the music's average.</summary>
    public static ClipLevel Feedback => new(PeakLevel.Effect, -23f);

    /// <summary>What a busy lawn plays over and over, hits, bites, groans, a new sun: inside the music, not on it.</summary>
    public static ClipLevel Repeated => new(PeakLevel.Effect, -27f);

    /// <summary>Near constant, every pea shot and every pellet: under everything else, as a dozen can overlap.</summary>
    public static ClipLevel Constant => new(PeakLevel.Effect, -32f);

    /// <summary>The finished clip of <paramref name="sound"/> at this level.</summary>
    public AudioClip ToClip(Sound sound, string name) =>
        float.IsPositiveInfinity(LoudestDecibels) ? sound.ToNormalizedClip(name, PeakDecibels) : Apply(sound).ToClip(name);

    /// <summary><paramref name="sound"/> brought to this level.</summary>
    public Sound Apply(Sound sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        Sound peaked = sound.Normalize(PeakDecibels);
        if (float.IsPositiveInfinity(LoudestDecibels)) return peaked;
        float over = Loudness.Loudest(peaked.Samples, peaked.SampleRate) - LoudestDecibels;
        return over > 0f ? peaked.Gain(Decibels.ToGain(-over)) : peaked;
    }
}
