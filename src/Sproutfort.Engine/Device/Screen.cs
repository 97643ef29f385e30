using Sproutfort.Engine.Hosting;

namespace Sproutfort.Engine.Device;

/// <summary>The window's (or simulated screen's) size in pixels and its density.</summary>
public static class Screen
{
    public static int width => GameRuntime.RequireCurrent().ScreenWidth;

    public static int height => GameRuntime.RequireCurrent().ScreenHeight;

    public static float dpi => GameRuntime.RequireCurrent().Device.Dpi;

    /// <summary>The whole window's size in pixels; <see cref="width"/> and <see cref="height"/> are the game's view in it, which a letterbox may make smaller.</summary>
    public static int windowWidth => Math.Max(1, GameRuntime.RequireCurrent().Host.Width);

    public static int windowHeight => Math.Max(1, GameRuntime.RequireCurrent().Host.Height);

    /// <summary>True while the window covers the whole screen; setting it switches.</summary>
    public static bool fullScreen
    {
        get => GameRuntime.RequireCurrent().Host.IsFullScreen;
        set => GameRuntime.RequireCurrent().Host.SetFullScreen(value);
    }

    /// <summary>Asks for a window of <paramref name="width"/> x <paramref name="height"/> pixels, full screen or not.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        IPlatformHost host = GameRuntime.RequireCurrent().Host;
        if (host.IsFullScreen) host.SetFullScreen(false);
        host.SetWindowSize(width, height);
        if (fullScreen) host.SetFullScreen(true);
    }
}
