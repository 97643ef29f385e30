using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;

namespace Sproutfort.Scenes.Modes;

/// <summary>Writes the mode's title and the level being played ("Bowling 3") in the player's language.</summary>
public sealed class ModeTitle : Component
{
    protected override void Start()
    {
        Label? label = GetComponent<Label>();
        Settings? settings = Settings.control;
        if (label == null || settings == null) return;
        GameMode? mode = GameModes.Find(settings.miniGame);
        if (mode is null) return;
        label.text = mode.Title.In(settings.AssignLanguage) + " " + mode.GetLevel(settings).ToString(CultureInfo.InvariantCulture);
    }
}
