namespace Sproutfort.AutoPlay;

/// <summary>A player who starts the battle with no cards and then does nothing: every stage and mode level should beat it.</summary>
public sealed class IdlePlayer : IStagePlayer
{
    public int SunCollected => 0;

    public int PlantsLost => 0;

    public void Act(BattleView view)
    {
        if (view.DialogOpen) CardChoice.Choose(view, []);
        // The last stand's zombies come only once its start button is pressed.
        if (view.Showing(Scenes.Modes.ModeHud.StartButtonName)) view.Press(Engine.Core.GameObject.Find(Scenes.Modes.ModeHud.StartButtonName)!);
    }
}
