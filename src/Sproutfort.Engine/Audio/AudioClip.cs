namespace Sproutfort.Engine.Audio;

/// <summary>A sound held in memory as mono or stereo 32-bit float PCM, samples interleaved.</summary>
public sealed class AudioClip
{
    private static int nextId;
    private int? silentSamples;

    /// <summary>Creates a clip from interleaved samples in [-1, 1].</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Process-unique identity, used by backends to cache their own copy.</summary>
    public int Id { get; }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (silentSamples ?? Samples.Length) / (float)(SampleRate * Channels);

    /// <summary>True for a clip that holds only its length (<see cref="Silent"/>): nothing is there to hear.</summary>
    public bool IsSilent => silentSamples is not null;

    /// <summary>
    /// A mono clip of <paramref name="sampleCount"/> samples' length and no sound, for a game that plays
    /// where nobody can hear (headless): sources keep their timing without the sound being made.
    /// </summary>
    public static AudioClip Silent(string name, int sampleCount, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        return new AudioClip(name, [], sampleRate) { silentSamples = sampleCount };
    }

    public override string ToString() => $"AudioClip({Name}, {length:0.###} s)";
}
