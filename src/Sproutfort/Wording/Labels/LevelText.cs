using System.Globalization;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;

namespace Sproutfort.Wording.Labels;

/// <summary>A translated caption followed by the level number of the running scene ("Level 12").</summary>
public sealed class LevelText : WordingLabel
{
    public string levelnumber = "";

    /// <summary>The level a scene of this name plays, as text; empty for a mini-game scene of no known mode.</summary>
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

    // A mode's scene shows the mode's level; any other mini-game scene none, the stages' scene the stage.
    private static int? LevelFor(string name, Settings s)
    {
        if (GameModes.OfScene(name) is { } played) return played.GetLevel(s);
        return name.Contains("Mini", StringComparison.Ordinal) ? null : s.Level;
    }
}
