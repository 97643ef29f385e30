using System.Globalization;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;

namespace Sproutfort.Wording.Labels;

/// <summary>A translated caption followed by the level number of the running scene ("Level 12").</summary>
public sealed class LevelText : WordingLabel
{
    public string levelnumber = "";

    /// <summary>The level field a scene of this name plays, as text; empty for a mini-game scene of no known mode.</summary>
    public static string LevelNumberFor(string sceneName, Settings settings)
    {
        int? level = LevelFor(sceneName, settings);
        return level?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    protected override void Start()
    {
        if (Settings.control is { } settings) levelnumber = LevelNumberFor(SceneManager.GetActiveScene().name, settings);
        if (Label is { } label) label.text = Translation + " " + levelnumber;
    }

    // The first part the name contains decides.
    private static int? LevelFor(string name, Settings s)
    {
        if (!name.Contains("Mini", StringComparison.Ordinal)) return s.Level;
        (string Part, int Level)[] tests =
        [
            ("LastStand", s.LastStandLevel),
            ("SlotMachine", s.SlotMachineLevel),
            ("Invisible", s.InvisibleZombieLevel),
            ("LittleZombie", s.LittleZombieLevel),
            ("QuickZombie", s.ZombieQuickLevel),
            ("SeeingStar", s.LightUpStarLevel),
            ("Bowling", s.BowlingLevel),
            ("Sokoban", s.SokobanLevel),
            ("Pacman", s.PacmanLevel),
        ];
        foreach ((string part, int level) in tests)
        {
            if (name.Contains(part, StringComparison.Ordinal)) return level;
        }
        return null;
    }
}
