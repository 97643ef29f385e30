using System.Globalization;
using Sproutfort.Wording;

namespace Sproutfort.Frontend;

/// <summary>
/// A mode that <see cref="Settings.miniGame"/> can name, as the front end sees it: the code of its
/// completion keys, the scene that plays it, how many levels it has, its title, and its picture on
/// the start screen's mode menu (null: the mode has a tile of its own there, or none). The level
/// chosen in it is kept by <see cref="Settings"/> under its name.
/// </summary>
public sealed record GameMode(string Name, string KeyCode, string SceneName, int LevelCount, WordingEntry Title, string? MenuPicture = null)
{
    /// <summary>The preference key that marks <paramref name="level"/> as won, such as "LS3".</summary>
    public string CompletionKey(int level) => KeyCode + level.ToString(CultureInfo.InvariantCulture);

    public int GetLevel(Settings settings) => settings.ModeLevel(Name);

    public void SetLevel(Settings settings, int level) => settings.SetModeLevel(Name, level);
}
