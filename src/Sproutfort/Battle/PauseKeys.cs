using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;

namespace Sproutfort.Battle;

/// <summary>
/// The pause action (Escape, Start, or what the player bound it to) and pulling the controller out
/// pause the battle as the pause button does. Over the pause panel, an end message or an advert the
/// keys are theirs (the panel resumes, a message stays), so they never reach this.
/// </summary>
public sealed class PauseKeys : Component
{
    public Button? pauseButton;

    protected override void Update()
    {
        if (Controls.Pressed(GameActions.BattlePause) || Input.padDisconnected) pauseButton?.onClick.Invoke();
    }
}
