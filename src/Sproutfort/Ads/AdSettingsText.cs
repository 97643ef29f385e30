using System.Globalization;

namespace Sproutfort.Ads;

/// <summary>The advertising set-up that changes a play (on, failing loads, spacing) in words, for a replay to start with it again.</summary>
public static class AdSettingsText
{
    public static string Capture()
    {
        AdSettings now = AdSettings.Current;
        return FormattableString.Invariant($"{Flag(now.Enabled)}{Flag(now.FailLoads)} {now.InterstitialSpacingSeconds}");
    }

    /// <summary>Sets the advertising up as <paramref name="text"/> says; a text that does not read changes nothing.</summary>
    public static void Apply(string text)
    {
        string[] parts = text.Split(' ');
        if (parts.Length != 2 || parts[0].Length != 2 || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float spacing)) return;
        AdSettings.Current = AdSettings.Current with { Enabled = parts[0][0] == '1', FailLoads = parts[0][1] == '1', InterstitialSpacingSeconds = spacing };
    }

    private static string Flag(bool on) => on ? "1" : "0";
}
