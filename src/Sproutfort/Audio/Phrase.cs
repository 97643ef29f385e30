using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// Reads a line of music written as text, so a tune reads like a tune and not like a list of numbers.
/// Notes are "E5:1" (pitch, then beats), chords join pitches with '+' ("C4+E4+G4:2"), "r:1" is a rest.
/// A note without a length keeps the one before it, so a run of eighths reads "C5:.5 D5 E5 F5".
/// '|' marks bars for the eye and is skipped.
/// </summary>
public static class Phrase
{
    /// <summary>The notes of <paramref name="text"/> from beat 0, each held for its whole length.</summary>
    public static IReadOnlyList<Note> Read(string text, float velocity = 0.8f)
    {
        ArgumentNullException.ThrowIfNull(text);
        var notes = new List<Note>();
        float beat = 0f;
        float? length = null;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            int colon = token.IndexOf(':');
            string pitches = colon < 0 ? token : token[..colon];
            if (colon >= 0) length = ParseBeats(token[(colon + 1)..], token);
            if (length is not { } beats) throw new FormatException($"\"{token}\" needs a length such as \"{token}:1\": it is the first note of the phrase.");
            if (pitches != "r")
            {
                foreach (string pitch in pitches.Split('+')) notes.Add(new Note(pitch, beat, beats, velocity));
            }
            beat += beats;
        }
        return notes;
    }

    private static float ParseBeats(string text, string token)
    {
        if (float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float beats) && beats > 0f)
            return beats;
        throw new FormatException($"\"{token}\" has no length in beats after its ':'.");
    }
}
