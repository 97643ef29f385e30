using System.Globalization;
using Sproutfort.Engine.Core;

namespace Sproutfort.Ads;

/// <summary>
/// The advertising state that changes a play, in words, for a replay to start with it again: adverts
/// on, loads failing, the spacing of interstitials and when the last one was shown, and whether the
/// advertising control exists with its banner hidden (the start screen makes it, a level hides it).
/// </summary>
public static class AdSettingsText
{
    public static string Capture()
    {
        AdSettings now = AdSettings.Current;
        AdControl? control = AdControl.control;
        string made = control is null ? "-" : control.bannerView is { IsHidden: true } ? "h" : "s";
        float last = AdLayer.Existing?.LastInterstitialAt ?? 0f;
        return FormattableString.Invariant($"{Flag(now.Enabled)}{Flag(now.FailLoads)} {now.InterstitialSpacingSeconds} {made} {last}");
    }

    /// <summary>Sets the advertising up as <paramref name="text"/> says; a text that does not read changes nothing.</summary>
    public static void Apply(string text)
    {
        string[] parts = text.Split(' ');
        if (parts.Length != 4 || parts[0].Length != 2
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float spacing)
            || !float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float last)) return;
        AdSettings.Current = AdSettings.Current with { Enabled = parts[0][0] == '1', FailLoads = parts[0][1] == '1', InterstitialSpacingSeconds = spacing };
        if (parts[2] != "-" && AdSettings.Current.Enabled && AdControl.control is null)
        {
            AdControl control = new GameObject("AdControl").AddComponent<AdControl>();
            if (parts[2] == "h") control.bannerView?.Hide();
        }
        if (AdSettings.Current.Enabled) AdLayer.Require().LastInterstitialAt = last;
    }

    private static string Flag(bool on) => on ? "1" : "0";
}
