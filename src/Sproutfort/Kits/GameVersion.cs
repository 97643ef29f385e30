using System.Reflection;

namespace Sproutfort.Kits;

/// <summary>
/// The game's version and the commit it was built from, as the SDK stamps every assembly built in a
/// git checkout ("1.0.0+commit"). Replays, --version, the log's first line and crash reports all read it here.
/// </summary>
public static class GameVersion
{
    private const int ShownCommitLength = 12;

    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The version number alone ("1.0.0").</summary>
    public static string Number => Text.Split('+')[0];

    /// <summary>The commit's first characters, or "unknown" for a build made outside a checkout.</summary>
    public static string Commit => Text.IndexOf('+') is int plus and >= 0 && plus < Text.Length - 1
        ? Text[(plus + 1)..][..Math.Min(ShownCommitLength, Text.Length - plus - 1)]
        : "unknown";
}
