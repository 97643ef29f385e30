using Sproutfort.Kits;

namespace Sproutfort.Desktop;

/// <summary>The program's version and the commit it was built from.</summary>
public static class BuildInfo
{
    public static string Version => GameVersion.Number;

    public static string Commit => GameVersion.Commit;

    /// <summary>"Sproutfort 1.0.0 (commit ...)": the line of --version, the log's first line and the crash report's.</summary>
    public static string Title => $"Sproutfort {Version} (commit {Commit})";
}
