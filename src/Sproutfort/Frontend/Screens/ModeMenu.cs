
namespace Sproutfort.Frontend.Screens;

/// <summary>The eight modes of the start screen's mode menu, with their titles and pictures.</summary>
public static class ModeMenu
{
    public const int ModeCount = 8;

    public static readonly IReadOnlyList<ModeMenuEntry> All =
    [
        new("SlotMachine", 0, 1),
        new("LastStand", 1, 3),
        new("ZombieQuick", 2, 4),
        new("LittleZombie", 3, 2),
        new("InvisibleZombie", 4, 5),
        new("SeeingStar", 12, 0),
        new("Bowling", 13, 6),
        new("Pacman", 14, 7),
    ];

    /// <summary>The pictures of the modes, in the order the picture numbers count.</summary>
    public static readonly IReadOnlyList<string> Pictures =
    [
        "frontend/mode-star", "frontend/mode-slot", "frontend/mode-little", "frontend/mode-laststand",
        "frontend/mode-quick", "frontend/mode-invisible", "frontend/mode-bowling", "frontend/mode-maze",
    ];

    public static ModeMenuEntry? Find(string? name) => All.FirstOrDefault(e => e.Name == name);
}
