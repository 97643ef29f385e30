namespace Sproutfort.Engine.Content;

/// <summary>Named resources of the running game in the familiar static form.</summary>
public static class Resources
{
    private static ContentStore Store => GameRuntime.RequireCurrent().Content;

    public static byte[]? LoadBytes(string name) => Store.LoadBytes(name);

    public static string? LoadText(string name) => Store.LoadText(name);

    public static Picture LoadPicture(string name) => Store.GetPicture(name);
}
