namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// Note names and MIDI note numbers. Octaves change at C and middle C is "C4" = 60, so "A4" = 69 = 440 Hz.
/// </summary>
public static class Pitch
{
    /// <summary>The highest MIDI note number.</summary>
    public const int Highest = 127;

    // Semitones above C for the letters A..G.
    private static readonly int[] LetterOffsets = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>
    /// The MIDI number of a name such as "C4", "F#3", "Bb2" or "C-1": a letter A-G (either case), any
    /// number of '#' or 'b', then the octave.
    /// </summary>
    /// <exception cref="FormatException">The name is not a note, or lies outside MIDI's 0..127.</exception>
    public static int Parse(string name)
    {
        if (TryParse(name, out int midi)) return midi;
        throw new FormatException($"'{name}' is not a note name between C-1 and G9, such as \"C4\" or \"F#3\".");
    }

    /// <summary>Like <see cref="Parse"/>, but reports failure instead of throwing.</summary>
    public static bool TryParse(string? name, out int midi)
    {
        midi = 0;
        if (string.IsNullOrEmpty(name)) return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') return false;
        int semitone = LetterOffsets[letter - 'A'];
        int i = 1;
        for (; i < name.Length; i++)
        {
            if (name[i] == '#') semitone++;
            else if (name[i] == 'b') semitone--;
            else break;
        }
        ReadOnlySpan<char> octaveText = name.AsSpan(i);
        if (octaveText.IsEmpty || octaveText.Length > 3) return false;
        if (!int.TryParse(octaveText, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave)) return false;
        int value = (octave + 1) * 12 + semitone;
        if (value is < 0 or > Highest) return false;
        midi = value;
        return true;
    }

    /// <summary>Frequency in Hz of MIDI note <paramref name="midi"/> in equal temperament, A4 = 440 Hz.</summary>
    public static float ToFrequency(int midi) => ToFrequency((float)midi);

    /// <summary>Frequency in Hz of a possibly fractional note number, for detuning by cents.</summary>
    public static float ToFrequency(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Frequency in Hz of a note name such as "A4".</summary>
    public static float ToFrequency(string name) => ToFrequency(Parse(name));
}
