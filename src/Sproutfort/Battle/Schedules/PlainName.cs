namespace Sproutfort.Battle.Schedules;

/// <summary>Names that become file names must stay one name inside their folder.</summary>
internal static class PlainName
{
    // Back slashes too: a name made on one system must not become a path on another.
    private static readonly char[] Forbidden = ['\\', .. Path.GetInvalidFileNameChars()];

    /// <summary>True for a non-blank name with no folder separators that is not "." or "..".</summary>
    internal static bool IsPlain(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.IndexOfAny(Forbidden) < 0;
}
