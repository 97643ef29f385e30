namespace Sproutfort.Frontend.Screens;

/// <summary>The start screen's mode menu, as the mode catalogue gives it: the modes with a picture, in order.</summary>
public static class ModeMenu
{
    public static IReadOnlyList<GameMode> All => GameModes.OnMenu;

    /// <summary>The pictures of the menu's modes, in the menu's order.</summary>
    public static IReadOnlyList<string> Pictures => [.. All.Select(mode => mode.MenuPicture!)];

    /// <summary>The place of the mode's picture in <see cref="Pictures"/>; -1 for a mode not on the menu.</summary>
    public static int PictureOf(GameMode mode) => All.ToList().FindIndex(entry => entry.Name == mode.Name);

    /// <summary>The level buttons the mode level list holds: as many as the longest mode has levels.</summary>
    public static int LevelButtons => All.Count == 0 ? 0 : All.Max(mode => mode.LevelCount);
}
