namespace Sproutfort.Puzzle;

/// <summary>
/// Solutions in the notation players share: one letter a move, l u r d for walks and L U R D for
/// pushes. The game's own history letters turn into it and back.
/// </summary>
public static class Lurd
{
    /// <summary>The moves of a history in LURD: walks in lower case, pushes in capitals.</summary>
    public static string FromHistory(string history) => string.Concat(history.Select(letter =>
    {
        char walk = MoveLetters.Walk(MoveLetters.DirectionOf(letter));
        return MoveLetters.IsPush(letter) ? walk : char.ToLowerInvariant(walk);
    }));

    /// <summary>Only move letters, at least one.</summary>
    public static bool IsLurd(string text) => text.Length > 0 && text.All(c => "lurdLURD".Contains(c));

    /// <summary>The moves of a pasted text: blanks and line breaks are skipped; null when anything else is in it.</summary>
    public static string? Parse(string? text)
    {
        if (text is null) return null;
        string moves = string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
        return IsLurd(moves) ? moves : null;
    }
}
