/*
 * Builds the data path from the environment and does not create the folder.
 */
namespace Sproutfort.Engine.Storage;

/// <summary>Where the game keeps saves and preferences: $XDG_DATA_HOME/Sproutfort, else ~/.local/share/Sproutfort.</summary>
public static class DataFolder
{
    public const string AppFolderName = "Sproutfort";

    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is ignored, since it would depend on the working directory; with no
        // home folder either, the temporary folder is used.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
