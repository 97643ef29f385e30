using System.Globalization;
using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Wording;

namespace Sproutfort.Desktop.Crash;

/// <summary>
/// The one message a player sees when the game stopped on an error: in their language, with the
/// report's path, in the game's window, until they close it or press a key. It runs in a game of its
/// own on the same window, so nothing of the game that failed is touched again.
/// </summary>
internal static class CrashNotice
{
    private const string SceneName = "CrashNotice";

    public static void Show(IPlatformHost host, DeviceProfile device, string reportPath)
    {
        try
        {
            string text = string.Format(CultureInfo.InvariantCulture, CrashWordings.Stopped.In(LanguageTag.Parse(device.Language)), reportPath);
            using var notice = new GameRuntime(host, new RuntimeOptions { Device = device });
            notice.RegisterScene(new SceneDefinition(SceneName, () => Build(text)));
            SceneManager.LoadScene(SceneName);
            notice.Run();
        }
        catch (Exception e)
        {
            // The report is written; a window too broken to show the notice only loses the notice.
            Log.Error($"The crash notice could not be shown: {e.Message}");
        }
    }

    private static void Build(string text)
    {
        Canvas canvas = UiObject.CreateCanvas();
        GameObject panel = UiObject.Create("Notice", canvas.transform);
        panel.rectTransform.SetStretch();
        panel.AddComponent<Image>(i => i.color = new Color(0.13f, 0.16f, 0.12f));
        panel.AddComponent<ClosesOnAnyInput>();
        GameObject message = UiObject.Create("Message", panel.transform);
        message.rectTransform.SetStretch(left: 120f, right: 120f, top: 200f, bottom: 200f);
        message.AddComponent<Label>(l =>
        {
            l.text = text;
            l.fontSize = 44f;
            l.color = new Color(1f, 0.96f, 0.86f);
            l.outlineWidth = 0f;
        });
    }

    private sealed class ClosesOnAnyInput : Component
    {
        protected override void Update()
        {
            if (Engine.Input.Input.anyKeyDown || Engine.Input.Input.GetMouseButtonDown(0)) Application.Quit();
        }
    }
}
