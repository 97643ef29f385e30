namespace Sproutfort.Engine.Storage;

/// <summary>
/// Where the game keeps saves and preferences when no folder is given: <c>$XDG_DATA_HOME/Sproutfort</c>
/// when that is set, else the system's own place for an application's data (<c>~/.local/share</c> on
/// Linux, <c>%LOCALAPPDATA%</c> on Windows, <c>~/Library/Application Support</c> on macOS).
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "Sproutfort";

    public static string Default() => Choose(new DataFolderPlaces(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Directory.Exists));

    public static string Choose(DataFolderPlaces places)
    {
        if (!string.IsNullOrWhiteSpace(places.XdgDataHome) && Path.IsPathRooted(places.XdgDataHome))
        {
            return Path.Combine(places.XdgDataHome, AppFolderName);
        }
        string home = string.IsNullOrEmpty(places.Home) ? Path.GetTempPath() : places.Home;
        string linuxStyle = Path.Combine(home, ".local", "share", AppFolderName);
        if (places.FollowsLinuxLayout || string.IsNullOrEmpty(places.SystemAppData)) return linuxStyle;
        // Earlier builds kept every system's progress in the Linux place: a player who has it keeps it.
        string systemStyle = Path.Combine(places.SystemAppData, AppFolderName);
        return !places.FolderExists(systemStyle) && places.FolderExists(linuxStyle) ? linuxStyle : systemStyle;
    }
}

/// <summary>What the choice of the data folder depends on, gathered so that it can be tried for any system.</summary>
public sealed record DataFolderPlaces(
    string? XdgDataHome, string? Home, string? SystemAppData, bool FollowsLinuxLayout, Func<string, bool> FolderExists);
