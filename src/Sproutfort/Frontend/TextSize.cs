using Sproutfort.Engine;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Frontend;

/// <summary>
/// The player's text size, 100, 125 or 150 percent, kept in the preferences and handed to the
/// runtime, whose labels draw every text that much larger as far as their boxes hold it.
/// </summary>
public static class TextSize
{
    public static readonly int[] Percents = [100, 125, 150];

    /// <summary>The stored size; anything else read from the file counts as 100.</summary>
    public static int Percent => PercentIn(GameRuntime.RequireCurrent().Preferences);

    public static int PercentIn(PreferenceStore preferences)
    {
        int stored = preferences.GetInt(PreferenceKeys.TextSize, Percents[0]);
        return Array.IndexOf(Percents, stored) >= 0 ? stored : Percents[0];
    }

    /// <summary>Gives the runtime the stored size.</summary>
    public static void Apply() => ApplyTo(GameRuntime.RequireCurrent());

    /// <summary>Gives <paramref name="runtime"/> the size its preferences hold.</summary>
    public static void ApplyTo(GameRuntime runtime) => runtime.TextScale = PercentIn(runtime.Preferences) / 100f;

    /// <summary>The next size after the present one, round to 100 after 150; stored and applied at once.</summary>
    public static void Next()
    {
        int next = Percents[(Array.IndexOf(Percents, Percent) + 1) % Percents.Length];
        PlayerPrefs.SetInt(PreferenceKeys.TextSize, next);
        PlayerPrefs.Save();
        Apply();
    }
}
