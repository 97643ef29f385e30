using System.Globalization;
using Sproutfort.Audio;

namespace Sproutfort.Frontend;

/// <summary>
/// Every integer preference key the game stores. Mode completion keys ("LS3", "SO80") come from
/// <see cref="GameMode.CompletionKey"/>.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>1 once the first-run set-up has written the health-bar options.</summary>
    public const string IsCompletedSetup = "IsCompletedSetup";

    public const string ShowPlantHPBar = "ShowPlantHPBar";

    public const string ShowZombieHPBar = "ShowZombieHPBar";

    /// <summary>1 selects the older options panel; the game never writes it.</summary>
    public const string IsCurrentUser = "IsCurrentUser";

    /// <summary>1 once the rate panel has been shown.</summary>
    public const string Reted = "Reted";

    /// <summary>Music and sound switches (1 on, 0 off) and their volumes in percent.</summary>
    public const string MusicOn = SoundPreferences.MusicOnKey;

    public const string SoundOn = SoundPreferences.SoundOnKey;

    public const string MusicVolume = SoundPreferences.MusicVolumeKey;

    public const string SoundVolume = SoundPreferences.SoundVolumeKey;

    /// <summary>1 once the loading screen has finished loading once; from then on its logo can be skipped.</summary>
    public const string HasLoadedBefore = "HasLoadedBefore";

    /// <summary>The window's size in pixels when it was last not full screen, and 1 when it was left full screen.</summary>
    public const string WindowWidth = "WindowWidth";

    public const string WindowHeight = "WindowHeight";

    public const string FullScreen = "FullScreen";

    /// <summary>The battles' game speed, 1, 2 or 3.</summary>
    public const string BattleSpeed = "BattleSpeed";

    /// <summary>The text size in percent: 100, 125 or 150.</summary>
    public const string TextSize = "TextSize";

    /// <summary>The best maze score.</summary>
    public const string PacmanHighScores = "PacmanHighScores";

    /// <summary>1 once the solution of puzzle <paramref name="level"/> has been unlocked.</summary>
    public static string SokobanAnswer(int level) => "SokobanAnswer" + level.ToString(CultureInfo.InvariantCulture);
}
