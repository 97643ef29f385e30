using System.Globalization;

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
    public const string MusicOn = "MusicOn";

    public const string SoundOn = "SoundOn";

    public const string MusicVolume = "MusicVolume";

    public const string SoundVolume = "SoundVolume";

    /// <summary>The best maze score.</summary>
    public const string PacmanHighScores = "PacmanHighScores";

    /// <summary>1 once the solution of puzzle <paramref name="level"/> has been unlocked.</summary>
    public static string SokobanAnswer(int level) => "SokobanAnswer" + level.ToString(CultureInfo.InvariantCulture);
}
