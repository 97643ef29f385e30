using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// Writes one instrument's track a bar at a time: tunes and chords from <see cref="Phrase"/> text,
/// arpeggios and basslines that follow a chord line, and drum patterns repeated over a run of bars.
/// </summary>
public sealed class TrackWriter
{
    private readonly Track track;
    private readonly int beatsPerBar;

    public TrackWriter(Track track, int beatsPerBar)
    {
        ArgumentNullException.ThrowIfNull(track);
        if (beatsPerBar <= 0) throw new ArgumentOutOfRangeException(nameof(beatsPerBar));
        this.track = track;
        this.beatsPerBar = beatsPerBar;
    }

    /// <summary>A writer for a new track of <paramref name="song"/>.</summary>
    public static TrackWriter On(Song song, Instrument instrument, float gain = 1f) => new(song.AddTrack(instrument, gain), song.BeatsPerBar);

    /// <summary>
    /// Plays <paramref name="phrase"/> from the start of <paramref name="bar"/> (counted from 0). Each note is
    /// held for <paramref name="hold"/> of its length, so repeated notes are heard as separate notes.
    /// </summary>
    public TrackWriter Play(int bar, string phrase, float velocity = 0.8f, float hold = 0.9f, int transpose = 0)
    {
        float start = BarStart(bar);
        foreach (Note note in Phrase.Read(phrase, velocity))
            track.Add(new Note(note.Pitch + transpose, start + note.Start, note.Length * hold, note.Velocity));
        return this;
    }

    /// <summary>
    /// Breaks each chord of <paramref name="chords"/> into notes <paramref name="stepBeats"/> apart. <paramref name="order"/>
    /// lists chord tones counted from the lowest (0); numbers past the top climb into the next octave, so "0123"
    /// over a triad ends on the root an octave up. The order repeats for as long as the chord lasts.
    /// </summary>
    public TrackWriter Arpeggio(int bar, string chords, float stepBeats, string order, float velocity = 0.8f)
    {
        if (!(stepBeats > 0f)) throw new ArgumentOutOfRangeException(nameof(stepBeats));
        if (order.Length == 0 || !order.All(char.IsAsciiDigit)) throw new FormatException($"Arpeggio order \"{order}\" must be chord tone numbers such as \"0121\".");
        float start = BarStart(bar);
        foreach (var chord in Phrase.Read(chords, velocity).GroupBy(note => note.Start))
        {
            int[] tones = chord.Select(note => note.Pitch).Order().ToArray();
            float length = chord.First().Length;
            int steps = (int)Math.Round(length / stepBeats);
            for (int step = 0; step < steps; step++)
            {
                int index = order[step % order.Length] - '0';
                int pitch = tones[index % tones.Length] + 12 * (index / tones.Length);
                track.Add(new Note(pitch, start + chord.Key + step * stepBeats, stepBeats, velocity));
            }
        }
        return this;
    }

    /// <summary>
    /// A bassline over the roots in <paramref name="roots"/> (a <see cref="Phrase"/>): <paramref name="pattern"/> is one
    /// bar of even steps, 'R' the root, 'F' the fifth above, 'O' the octave above, '.' a rest (spaces for the eye). Each step plays off
    /// whichever root is sounding at that moment, so a root change mid-bar is followed.
    /// </summary>
    public TrackWriter Bassline(int bar, string roots, string pattern, float velocity = 0.8f, float hold = 0.8f)
    {
        string steps = new(pattern.Where(c => c is not (' ' or '|')).ToArray());
        float stepBeats = beatsPerBar / (float)steps.Length;
        float start = BarStart(bar);
        IReadOnlyList<Note> chordRoots = Phrase.Read(roots, velocity);
        float end = chordRoots.Max(root => root.Start + root.Length);
        for (int step = 0; step * stepBeats < end - 1e-4f; step++)
        {
            float at = step * stepBeats;
            int interval = steps[step % steps.Length] switch
            {
                'R' => 0,
                'F' => 7,
                'O' => 12,
                '.' => -1,
                char other => throw new FormatException($"Bassline pattern has '{other}'; use 'R', 'F', 'O' or '.'."),
            };
            if (interval < 0) continue;
            foreach (Note root in chordRoots)
            {
                if (root.Start <= at + 1e-4f && at < root.Start + root.Length - 1e-4f)
                    track.Add(new Note(root.Pitch + interval, start + at, stepBeats * hold, velocity));
            }
        }
        return this;
    }

    /// <summary>
    /// Repeats a one-bar drum pattern ('x' a hit, 'X' an accent, '.' a rest; spaces for the eye) over bars
    /// <paramref name="fromBar"/> up to but not including <paramref name="toBar"/>. The steps share the bar evenly,
    /// so "x... x... x... x..." is sixteenths in 4/4 and "x.x" is quarters in 3/4.
    /// </summary>
    public TrackWriter Beat(int fromBar, int toBar, string pattern)
    {
        int steps = pattern.Count(c => c is 'x' or 'X' or '.' or '-');
        if (steps == 0) throw new FormatException($"Beat pattern \"{pattern}\" has no steps.");
        for (int bar = fromBar; bar < toBar; bar++) track.Steps(pattern, beatsPerBar / (float)steps, startBeat: BarStart(bar));
        return this;
    }

    private float BarStart(int bar)
    {
        if (bar < 0) throw new ArgumentOutOfRangeException(nameof(bar));
        return bar * beatsPerBar;
    }
}
