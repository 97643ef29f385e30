using System.Globalization;

namespace Sproutfort.Frontend;

/// <summary>
/// A mode that <see cref="Settings.miniGame"/> can name: how many levels it has, the code of its
/// completion keys, the scene that plays it and the <see cref="Settings"/> field that holds the chosen level.
/// </summary>
public sealed record GameMode(
    string Name,
    int LevelCount,
    string KeyCode,
    string SceneName,
    Func<Settings, int> GetLevel,
    Action<Settings, int> SetLevel)
{
    /// <summary>The preference key that marks <paramref name="level"/> as won, such as "LS3".</summary>
    public string CompletionKey(int level) => KeyCode + level.ToString(CultureInfo.InvariantCulture);
}
