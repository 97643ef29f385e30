namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>The notes one <see cref="Instrument"/> plays in a <see cref="Song"/>.</summary>
public sealed class Track
{
    private readonly List<Note> notes = new();

    /// <summary>Creates an empty track.</summary>
    /// <param name="instrument">What plays the notes.</param>
    /// <param name="gain">Level of the whole track in the mix.</param>
    public Track(Instrument instrument, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        if (!(gain >= 0f && float.IsFinite(gain))) throw new ArgumentOutOfRangeException(nameof(gain));
        Instrument = instrument;
        Gain = gain;
    }

    /// <summary>What plays the notes.</summary>
    public Instrument Instrument { get; }

    /// <summary>Level of the whole track in the mix.</summary>
    public float Gain { get; }

    /// <summary>The notes, in the order they were added.</summary>
    public IReadOnlyList<Note> Notes => notes;

    /// <summary>Adds a note.</summary>
    public Track Add(Note note)
    {
        notes.Add(note);
        return this;
    }

    /// <summary>Adds a note by name, e.g. <c>Add("F#3", start: 2, length: 0.5f)</c>.</summary>
    public Track Add(string pitch, float start, float length, float velocity = 0.8f) => Add(new Note(pitch, start, length, velocity));

    /// <summary>Adds a note by MIDI number.</summary>
    public Track Add(int pitch, float start, float length, float velocity = 0.8f) => Add(new Note(pitch, start, length, velocity));

    /// <summary>
    /// Adds hits from a step pattern, one character per step of <paramref name="stepBeats"/> beats:
    /// 'x' a hit, 'X' an accented hit, '.' or '-' a rest. Spaces and '|' are ignored, for grouping by eye.
    /// For example <c>Steps("x.x. x.x. x.x. x.xX", 0.25f)</c> is a bar of eighth-note hats.
    /// </summary>
    public Track Steps(string pattern, float stepBeats, string pitch = "C4", float startBeat = 0f)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        if (!(stepBeats > 0f && float.IsFinite(stepBeats))) throw new ArgumentOutOfRangeException(nameof(stepBeats));
        int midi = Pitch.Parse(pitch);
        int step = 0;
        foreach (char c in pattern)
        {
            switch (c)
            {
                case ' ' or '|':
                    continue;
                case 'x':
                    Add(midi, startBeat + step * stepBeats, stepBeats, 0.7f);
                    break;
                case 'X':
                    Add(midi, startBeat + step * stepBeats, stepBeats, 1f);
                    break;
                case '.' or '-':
                    break;
                default:
                    throw new FormatException($"Step pattern has '{c}'; use 'x', 'X', '.', '-', ' ' or '|'.");
            }
            step++;
        }
        return this;
    }
}
