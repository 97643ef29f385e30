namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>One note on a <see cref="Track"/>. Times are in beats from the start of the loop.</summary>
public readonly record struct Note
{
    /// <summary>Creates a note from a MIDI number.</summary>
    /// <param name="pitch">MIDI note number, 0..127; 60 is middle C.</param>
    /// <param name="start">Beat the note starts on, from 0.</param>
    /// <param name="length">How many beats the note is held; the release rings on after this.</param>
    /// <param name="velocity">How hard it is played, in [0, 1].</param>
    public Note(int pitch, float start, float length, float velocity = 0.8f)
    {
        if (pitch is < 0 or > Synthesis.Pitch.Highest) throw new ArgumentOutOfRangeException(nameof(pitch), pitch, "Pitch must be a MIDI note number, 0..127.");
        if (!(start >= 0f && float.IsFinite(start))) throw new ArgumentOutOfRangeException(nameof(start), start, "Start must be zero or more beats.");
        if (!(length > 0f && float.IsFinite(length))) throw new ArgumentOutOfRangeException(nameof(length), length, "Length must be more than zero beats.");
        if (!(velocity >= 0f && velocity <= 1f)) throw new ArgumentOutOfRangeException(nameof(velocity), velocity, "Velocity must be in [0, 1].");
        Pitch = pitch;
        Start = start;
        Length = length;
        Velocity = velocity;
    }

    /// <summary>Creates a note from a name such as "C4" or "F#3".</summary>
    public Note(string pitch, float start, float length, float velocity = 0.8f)
        : this(Synthesis.Pitch.Parse(pitch), start, length, velocity)
    {
    }

    /// <summary>MIDI note number; 60 is middle C.</summary>
    public int Pitch { get; }

    /// <summary>Beat the note starts on.</summary>
    public float Start { get; }

    /// <summary>Beats the note is held.</summary>
    public float Length { get; }

    /// <summary>How hard the note is played, in [0, 1].</summary>
    public float Velocity { get; }
}
