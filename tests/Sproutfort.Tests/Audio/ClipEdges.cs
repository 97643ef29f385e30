using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

/// <summary>Checks on how a clip begins and ends, where a careless cut is heard as a click.</summary>
internal static class ClipEdges
{
    /// <summary>The first sample is all but silent, so starting the clip is not a jump.</summary>
    public static void AssertStartsAtRest(AudioClip clip) =>
        Assert.True(Math.Abs(clip.Samples[0]) < 0.001f, $"{clip.Name} starts on {clip.Samples[0]:0.0000}");

    /// <summary>The last millisecond is well under the clip's peak: it has died away, not been cut off.</summary>
    public static void AssertDiesAway(AudioClip clip)
    {
        float tail = PeakLevel.Measure(clip.Samples.AsSpan(clip.Samples.Length - clip.SampleRate / 1000));
        float peak = PeakLevel.Measure(clip.Samples);
        Assert.True(tail < 0.05f * peak, $"{clip.Name} is cut off while still sounding: {tail:0.0000} against a peak of {peak:0.0000}");
    }
}
