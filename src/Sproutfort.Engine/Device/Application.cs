using System.Diagnostics;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Device;

/// <summary>Device services: platform, language, data folder, frame rate, quitting, links, screenshots.</summary>
public static class Application
{
    private static GameRuntime Runtime => GameRuntime.RequireCurrent();

    public static RuntimePlatform platform => Runtime.Device.Platform;

    public static bool isMobilePlatform => Runtime.Device.IsMobile;

    /// <summary>The device language tag, for example "zh_CN", "zh_TW", "zh" or "en".</summary>
    public static string systemLanguage => Runtime.Device.Language;

    /// <summary>The folder that holds the progress file and preferences.</summary>
    public static string persistentDataPath => Runtime.DataPath;

    public static int targetFrameRate
    {
        get => Runtime.TargetFrameRate;
        set => Runtime.TargetFrameRate = value;
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.RequestQuit();

    /// <summary>
    /// Opens a link in the desktop's browser. The link is one argument of a started process, never
    /// shell text; only http and https links are opened.
    /// </summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Error($"Not opening \"{url}\": only http and https links are opened");
            return false;
        }
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            using Process? process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open {uri.AbsoluteUri} with {opener}: {e.Message}");
            return false;
        }
    }
}
