using Sproutfort.Scenes.Modes;

namespace Sproutfort.AutoPlay;

/// <summary>A player who starts the battle with no cards and then does nothing: every stage and mode level should beat it.</summary>
public sealed class IdlePlayer : IStagePlayer
{
    public int SunCollected => 0;

    public int PlantsLost => 0;

    public void Act(BattleDriver battle)
    {
        if (battle.DialogOpen) CardChoice.Choose(battle, []);
        // The last stand's zombies come only once its start button is pressed.
        if (SceneDriver.Showing(ModeHud.StartButtonName)) battle.Press(SceneDriver.Named(ModeHud.StartButtonName));
    }
}
