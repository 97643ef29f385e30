namespace Sproutfort.Desktop;

/// <summary>The program's version and the commit it was built from (stamped at build time).</summary>
public static class BuildInfo
{
    public const string Version = BuildStamp.Version;

    public const string Commit = BuildStamp.Commit;

    /// <summary>"Sproutfort 1.0.0 (commit ...)": the line of --version, the log's first line and the crash report's.</summary>
    public const string Title = "Sproutfort " + Version + " (commit " + Commit + ")";
}
