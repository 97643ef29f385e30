using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;

namespace Sproutfort.Battle.Control;

/// <summary>
/// The battle's game speed, 1x, 2x or 3x: its HUD button and the speed action (F, the controller's Back) go round the three, the
/// preferences keep the choice, and the button shows it. Faster means more game frames for each frame
/// shown, never longer ones, so the same inputs give the same battle at any speed.
/// </summary>
public sealed class BattleSpeed : Component
{
    public const int Fastest = 3;

    /// <summary>The button's caption, "1x" to "3x".</summary>
    public Label? caption;

    /// <summary>The speed the player chose, kept between battles.</summary>
    public static int Chosen
    {
        get => Math.Clamp(PlayerPrefs.GetInt(PreferenceKeys.BattleSpeed, 1), 1, Fastest);
        private set
        {
            PlayerPrefs.SetInt(PreferenceKeys.BattleSpeed, value);
            PlayerPrefs.Save();
        }
    }

    /// <summary>The next speed, after 3x back to 1x.</summary>
    public void Cycle()
    {
        Chosen = Chosen % Fastest + 1;
        Apply();
    }

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Controls.Pressed(GameActions.GameSpeed)) Cycle();
    }

    private void Apply()
    {
        Time.gameSpeed = Chosen;
        if (caption != null) caption.text = Chosen.ToString(CultureInfo.InvariantCulture) + "x";
    }
}
