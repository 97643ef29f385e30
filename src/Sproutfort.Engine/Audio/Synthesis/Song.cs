namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A loop of music: tracks of notes at a tempo, a whole number of bars long. The render is made to be
/// played on repeat: whatever rings past the end is folded back over the start, exactly as it would
/// sound on the second time round, so the loop point has no click and no gap.
/// </summary>
public sealed class Song
{
    private readonly List<Track> tracks = new();

    /// <summary>Creates an empty loop.</summary>
    /// <param name="tempo">Beats per minute.</param>
    /// <param name="bars">Length of the loop in bars.</param>
    /// <param name="beatsPerBar">Beats in a bar: 4 for 4/4, 3 for 3/4.</param>
    /// <param name="sampleRate">Samples per second.</param>
    public Song(float tempo, int bars, int beatsPerBar = 4, int sampleRate = Sound.DefaultSampleRate)
    {
        if (!(tempo > 0f && float.IsFinite(tempo))) throw new ArgumentOutOfRangeException(nameof(tempo), tempo, "Tempo must be positive beats per minute.");
        if (bars <= 0) throw new ArgumentOutOfRangeException(nameof(bars));
        if (beatsPerBar <= 0) throw new ArgumentOutOfRangeException(nameof(beatsPerBar));
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Tempo = tempo;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        SampleRate = sampleRate;
    }

    /// <summary>Beats per minute.</summary>
    public float Tempo { get; }

    /// <summary>Length of the loop in bars.</summary>
    public int Bars { get; }

    /// <summary>Beats in a bar.</summary>
    public int BeatsPerBar { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length of the loop in beats; notes must start before this.</summary>
    public int Beats => Bars * BeatsPerBar;

    /// <summary>Seconds per beat.</summary>
    public double SecondsPerBeat => 60.0 / Tempo;

    /// <summary>Length of the rendered loop in samples, rounded to the nearest sample.</summary>
    public int LengthInSamples => (int)Math.Round(Beats * SecondsPerBeat * SampleRate);

    /// <summary>The tracks, in the order they were added.</summary>
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Adds an empty track for <paramref name="instrument"/> and returns it to write notes into.</summary>
    public Track AddTrack(Instrument instrument, float gain = 1f)
    {
        var track = new Track(instrument, gain);
        tracks.Add(track);
        return track;
    }

    /// <summary>Adds a track made elsewhere.</summary>
    public Song Add(Track track)
    {
        ArgumentNullException.ThrowIfNull(track);
        tracks.Add(track);
        return this;
    }

    /// <summary>
    /// Renders one pass of the loop, with tails wrapped round to the start. The level is left as the
    /// tracks make it; normalise before use, or call <see cref="ToClip"/>.
    /// </summary>
    /// <exception cref="InvalidOperationException">A note starts at or after the end of the loop.</exception>
    public Sound Render()
    {
        int total = LengthInSamples;
        var output = new float[total];
        double samplesPerBeat = SecondsPerBeat * SampleRate;
        float[] voice = [];
        for (int t = 0; t < tracks.Count; t++)
        {
            var track = tracks[t];
            for (int n = 0; n < track.Notes.Count; n++)
            {
                var note = track.Notes[n];
                if (note.Start >= Beats)
                    throw new InvalidOperationException($"Track {t} has a note at beat {note.Start}, but the loop is {Beats} beats long.");
                float gate = (float)(note.Length * SecondsPerBeat);
                int length = track.Instrument.VoiceLength(gate, SampleRate);
                if (voice.Length < length) voice = new float[Math.Max(length, voice.Length * 2)];
                Span<float> span = voice.AsSpan(0, length);
                span.Clear();
                // Seeded by position in the song so every hit of a noise drum differs, yet every render is the same.
                int seed = (int)NoiseGenerator.Mix((uint)(t * 7919 + n));
                track.Instrument.Render(span, Pitch.ToFrequency(note.Pitch), note.Velocity * track.Gain, gate, SampleRate, seed);
                AddWrapped(output, span, (int)(Math.Round(note.Start * samplesPerBeat) % total));
            }
        }
        return Sound.Wrap(output, SampleRate);
    }

    /// <summary>Renders the loop and normalises it to <paramref name="peakDecibels"/> dBFS.</summary>
    public AudioClip ToClip(string name, float peakDecibels = PeakLevel.Music) => Render().Normalize(peakDecibels).ToClip(name);

    private static void AddWrapped(float[] output, ReadOnlySpan<float> voice, int start)
    {
        int position = start;
        while (!voice.IsEmpty)
        {
            int count = Math.Min(voice.Length, output.Length - position);
            Span<float> target = output.AsSpan(position, count);
            for (int i = 0; i < count; i++) target[i] += voice[i];
            voice = voice[count..];
            position = 0;
        }
    }
}
