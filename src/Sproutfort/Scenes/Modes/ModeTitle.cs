using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>Writes the mode's title and the level being played ("Bowling 3") in the player's language.</summary>
public sealed class ModeTitle : Component
{
    public int titleWording;

    protected override void Start()
    {
        Label? label = GetComponent<Label>();
        Settings? settings = Settings.control;
        if (label == null || settings == null) return;
        GameMode? mode = GameModes.Find(settings.miniGame);
        string level = mode is null ? "" : " " + mode.GetLevel(settings).ToString(CultureInfo.InvariantCulture);
        label.text = SharedWordings.Get(titleWording, settings.AssignLanguage) + level;
    }
}
