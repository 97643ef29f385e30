using System.Reflection;

namespace Sproutfort.Frontend.Replays;

/// <summary>The game's version as its build stamped it (the assembly's informational version).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
