namespace Sproutfort.Frontend;

/// <summary>The modes beside the numbered stages, by their exact, case-sensitive names.</summary>
public static class GameModes
{
    /// <summary>The box-pushing puzzle, whose level list is a screen of its own.</summary>
    public const string Puzzle = "Sokoban";

    public static readonly IReadOnlyList<GameMode> All =
    [
        new("SlotMachine",     8,  "SM", "MiniSlotMachine",  s => s.SlotMachineLevel,     (s, v) => s.SlotMachineLevel = v),
        new("LastStand",       8,  "LS", "MiniLastStand",    s => s.LastStandLevel,       (s, v) => s.LastStandLevel = v),
        new("ZombieQuick",     8,  "ZQ", "MiniQuickZombie",  s => s.ZombieQuickLevel,     (s, v) => s.ZombieQuickLevel = v),
        new("LittleZombie",    8,  "LZ", "MiniLittleZombie", s => s.LittleZombieLevel,    (s, v) => s.LittleZombieLevel = v),
        new("InvisibleZombie", 8,  "IZ", "MiniInvisible",    s => s.InvisibleZombieLevel, (s, v) => s.InvisibleZombieLevel = v),
        new("SeeingStar",      8,  "SS", "MiniSeeingStar",   s => s.LightUpStarLevel,     (s, v) => s.LightUpStarLevel = v),
        new("Bowling",         8,  "BL", "MiniBowling",      s => s.BowlingLevel,         (s, v) => s.BowlingLevel = v),
        new("Pacman",          8,  "PM", "MiniPacman",       s => s.PacmanLevel,          (s, v) => s.PacmanLevel = v),
        new("Sokoban",         80, "SO", "MiniSokoban",      s => s.SokobanLevel,         (s, v) => s.SokobanLevel = v),
    ];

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
