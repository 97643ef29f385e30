using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend;

/// <summary>
/// The window's habits on a desktop: F11 and Alt+Enter switch full screen, and the window's size and
/// full-screen state are kept in the preferences and given back at the next start. Its keys work
/// over any panel or advert.
/// </summary>
public sealed class DesktopWindow : Component, IAboveModals
{
    // A size is stored once the player has stopped dragging the window's edge for this long.
    private const float SettleSeconds = 0.5f;
    private const int SmallestRemembered = 320;

    private int seenWidth;
    private int seenHeight;
    private float unchangedFor;

    /// <summary>
    /// Puts the window's habits on the settings' object, which lives for the whole run; with
    /// <paramref name="restore"/> the window first takes the size and state of the last run.
    /// A run without a window has none of this, so it never overwrites what a window stored.
    /// </summary>
    public static void Install(bool restore)
    {
        if (Settings.control is not { } settings) return;
        if (restore) Restore();
        settings.gameObject.AddComponent<DesktopWindow>();
    }

    /// <summary>Gives the window the size and state of the last run, when one was stored.</summary>
    public static void Restore()
    {
        int width = PlayerPrefs.GetInt(PreferenceKeys.WindowWidth);
        int height = PlayerPrefs.GetInt(PreferenceKeys.WindowHeight);
        bool full = PlayerPrefs.GetInt(PreferenceKeys.FullScreen) == 1;
        if (width >= SmallestRemembered && height >= SmallestRemembered) Screen.SetResolution(width, height, full);
        else if (full) Screen.fullScreen = true;
    }

    public static void ToggleFullScreen()
    {
        Screen.fullScreen = !Screen.fullScreen;
        PlayerPrefs.SetInt(PreferenceKeys.FullScreen, Screen.fullScreen ? 1 : 0);
    }

    protected override void Start()
    {
        seenWidth = Screen.windowWidth;
        seenHeight = Screen.windowHeight;
    }

    protected override void Update()
    {
        bool alt = Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt);
        if (Input.GetKeyDown(KeyCode.F11) || (alt && Input.GetKeyDown(KeyCode.Return))) ToggleFullScreen();
        if (Screen.fullScreen) return;
        // The window, not the view: a letterboxed window is remembered at its own size.
        if (Screen.windowWidth != seenWidth || Screen.windowHeight != seenHeight)
        {
            seenWidth = Screen.windowWidth;
            seenHeight = Screen.windowHeight;
            unchangedFor = 0;
            return;
        }
        unchangedFor += Time.unscaledDeltaTime;
        if (unchangedFor < SettleSeconds) return;
        PlayerPrefs.SetInt(PreferenceKeys.WindowWidth, seenWidth);
        PlayerPrefs.SetInt(PreferenceKeys.WindowHeight, seenHeight);
    }
}
