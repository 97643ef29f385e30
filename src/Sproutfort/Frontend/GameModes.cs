using Sproutfort.Engine;

namespace Sproutfort.Frontend;

/// <summary>
/// The running game's modes beside the numbered stages, by their exact, case-sensitive names. The
/// game's mode catalogue installs them when the game is prepared (<see cref="Use"/>); a game that
/// was not prepared knows none.
/// </summary>
public static class GameModes
{
    /// <summary>The box-pushing puzzle, whose level list is a screen of its own.</summary>
    public const string Puzzle = "Sokoban";

    private static readonly GameSlot<IReadOnlyList<GameMode>> Installed = new();

    public static IReadOnlyList<GameMode> All => Installed.Value ?? [];

    /// <summary>The modes with a picture on the start screen's mode menu, in the menu's order.</summary>
    public static IReadOnlyList<GameMode> OnMenu => [.. All.Where(mode => mode.MenuPicture is not null)];

    /// <summary>Makes <paramref name="modes"/> the running game's modes.</summary>
    public static void Use(IReadOnlyList<GameMode> modes) => Installed.Value = modes;

    /// <summary>The running game's mode that plays in <paramref name="scene"/>, or null (the numbered stages, the menus).</summary>
    public static GameMode? OfScene(string? scene) => PlayedIn(All, scene);

    /// <summary>The mode of <paramref name="modes"/> that plays in <paramref name="scene"/>, or null.</summary>
    public static GameMode? PlayedIn(IReadOnlyList<GameMode> modes, string? scene) => modes.FirstOrDefault(mode => mode.SceneName == scene);

    /// <summary>The mode called <paramref name="name"/>, or null when no mode has that name.</summary>
    public static GameMode? Find(string? name)
    {
        foreach (GameMode mode in All)
        {
            if (mode.Name == name) return mode;
        }
        return null;
    }
}
