using System.Buffers;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A loop of music: tracks of notes at a tempo, a whole number of bars long. The render is made to be
/// played on repeat: whatever rings past the end is folded back over the start, exactly as it would
/// sound on the second time round, so the loop point has no click and no gap.
/// </summary>
/// <example><code>
/// var song = new Song(tempo: 110, bars: 4);
/// song.AddTrack(Instruments.Kick()).Steps("x... x... x... x...", 0.25f);
/// song.AddTrack(Instruments.Bass(), gain: 0.9f).Add("A1", start: 0, length: 2).Add("E2", 2, 2);
/// AudioClip theme = song.ToClip("theme");
/// </code></example>
public sealed class Song
{
    // Enough notes to keep the cores busy without holding every note of a long song in memory at once.
    private const int BatchSize = 16;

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
    public Sound Render() => Sound.Wrap(RenderSamples(), SampleRate);

    /// <summary>A clip as long as the rendered loop, with no sound made (see <see cref="AudioClip.Silent"/>).</summary>
    public AudioClip ToSilentClip(string name) => AudioClip.Silent(name, LengthInSamples, SampleRate);

    /// <summary>Renders the loop and normalises it to <paramref name="peakDecibels"/> dBFS, in the render's own buffer.</summary>
    public AudioClip ToClip(string name, float peakDecibels = PeakLevel.Music) => Sound.Finish(name, RenderSamples(), SampleRate, peakDecibels);

    private float[] RenderSamples()
    {
        int total = LengthInSamples;
        double samplesPerBeat = SecondsPerBeat * SampleRate;
        var voices = new List<(Track Track, Note Note, int Start, int Seed)>();
        for (int t = 0; t < tracks.Count; t++)
        {
            var track = tracks[t];
            for (int n = 0; n < track.Notes.Count; n++)
            {
                var note = track.Notes[n];
                if (note.Start >= Beats)
                    throw new InvalidOperationException($"Track {t} has a note at beat {note.Start}, but the loop is {Beats} beats long.");
                // Seeded by position in the song so every hit of a noise drum differs, yet every render is the same.
                int seed = (int)NoiseGenerator.Mix((uint)(t * 7919 + n));
                int start = (int)(Math.Round(note.Start * samplesPerBeat) % total);
                voices.Add((track, note, start, seed));
            }
        }

        var output = new float[total];
        // Notes are rendered side by side but always summed in the same order, so the result never
        // depends on how many cores there are or how the work was scheduled.
        var rendered = new float[Math.Min(BatchSize, voices.Count)][];
        // A pool of this render's own: the shared pool would keep a batch of voice buffers on every
        // core for the rest of the run (over 100 MB after the battle music), long after the song is made.
        ArrayPool<float> buffers = ArrayPool<float>.Create(int.MaxValue, BatchSize);
        var lengths = new int[rendered.Length];
        for (int first = 0; first < voices.Count; first += BatchSize)
        {
            int count = Math.Min(BatchSize, voices.Count - first);
            Parallel.For(0, count, i =>
            {
                var (track, note, _, seed) = voices[first + i];
                float gate = (float)(note.Length * SecondsPerBeat);
                int length = track.Instrument.VoiceLength(gate, SampleRate);
                float[] samples = buffers.Rent(length);
                track.Instrument.Render(samples.AsSpan(0, length), Pitch.ToFrequency(note.Pitch), note.Velocity * track.Gain, gate, SampleRate, seed);
                rendered[i] = samples;
                lengths[i] = length;
            });
            for (int i = 0; i < count; i++)
            {
                AddWrapped(output, rendered[i].AsSpan(0, lengths[i]), voices[first + i].Start);
                buffers.Return(rendered[i]);
            }
        }
        return output;
    }


    private static void AddWrapped(float[] output, ReadOnlySpan<float> voice, int start)
    {
        int position = start;
        while (!voice.IsEmpty)
        {
            int count = Math.Min(voice.Length, output.Length - position);
            SampleMath.Add(output.AsSpan(position, count), voice[..count]);
            voice = voice[count..];
            position = 0;
        }
    }
}
