namespace Sproutfort.Engine.Device;

/// <summary>The window's (or simulated screen's) size in pixels and its density.</summary>
public static class Screen
{
    public static int width => GameRuntime.RequireCurrent().ScreenWidth;

    public static int height => GameRuntime.RequireCurrent().ScreenHeight;

    public static float dpi => GameRuntime.RequireCurrent().Device.Dpi;
}
