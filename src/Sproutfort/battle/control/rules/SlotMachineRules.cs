namespace Sproutfort.Battle.Control.Rules;

/// <summary>The slot machine: won the moment the sun reaches the level's target.</summary>
public sealed class SlotMachineRules : ModeRules
{
    /// <summary>
    /// Latches the win: the sun can stay at or above the target on later frames, and without this
    /// field each of them would call WinMiniGame again.
    /// </summary>
    private bool targetReached;

    public override string ModeName => "SlotMachine";

    public override bool ShowsWaveFlags => false;

    public override void EachFrame(GameController game)
    {
        if (targetReached || game.Model.sun < game.SunTarget) return;
        targetReached = true;
        game.RemoveAllZombies();
    }
}
