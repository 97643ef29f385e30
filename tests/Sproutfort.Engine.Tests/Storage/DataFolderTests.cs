using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    private const string Home = "/home/ada";
    private const string LinuxPlace = "/home/ada/.local/share/Sproutfort";
    private const string SystemAppData = "/home/ada/AppData/Local";
    private const string SystemPlace = "/home/ada/AppData/Local/Sproutfort";

    // xdg, follows the Linux layout, folders that exist already, the folder chosen.
    public static TheoryData<string?, bool, string[], string> Cases() => new()
    {
        { null, true, [], LinuxPlace },
        { "/data/xdg", true, [], "/data/xdg/Sproutfort" },
        { "relative/xdg", true, [], LinuxPlace },
        { "/data/xdg", false, [LinuxPlace], "/data/xdg/Sproutfort" },
        { null, false, [], SystemPlace },
        // A player of an earlier build keeps the progress kept in the Linux place...
        { null, false, [LinuxPlace], LinuxPlace },
        // ...unless the system's own place already holds a game's data.
        { null, false, [LinuxPlace, SystemPlace], SystemPlace },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_data_folder_follows_the_system_and_keeps_an_earlier_builds_progress(
        string? xdg, bool linuxLayout, string[] existing, string chosen)
    {
        var places = new DataFolderPlaces(xdg, Home, SystemAppData, linuxLayout, existing.Contains);
        Assert.Equal(chosen, DataFolder.Choose(places).Replace('\\', '/'));
    }
}
