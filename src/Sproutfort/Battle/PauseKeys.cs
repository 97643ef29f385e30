using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;

namespace Sproutfort.Battle;

/// <summary>
/// The pause action (Escape, Start) pauses the battle and resumes it, as the pause button and the
/// panel's resume button do; the controller's B resumes too, and pulling the controller out pauses.
/// A battle that has ended shows its message and cannot be paused; an advert over the game takes
/// the key itself.
/// </summary>
public sealed class PauseKeys : Component
{
    public GameObject? pausePanel;

    public Button? pauseButton;

    public Button? resumeButton;

    /// <summary>The end messages; while one shows, the pause action does nothing.</summary>
    public GameObject[] messages = [];

    protected override void Update()
    {
        if (AdLayer.IsCovering) return;
        bool pause = Controls.Pressed(GameActions.BattlePause);
        if (pausePanel is { activeSelf: true })
        {
            if (pause || Input.GetPadButtonDown(PadButton.B)) resumeButton?.onClick.Invoke();
        }
        else if ((pause || Input.padDisconnected) && !messages.Any(m => m != null && m.activeSelf))
        {
            pauseButton?.onClick.Invoke();
        }
    }
}
