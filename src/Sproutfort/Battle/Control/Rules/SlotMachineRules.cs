/*
 * Plays a night level whose goal is an amount of sun. SetUp stores the level's target in the
 * controller, and the opening message, Workflow, Progress and EachFrame all compare with or show
 * that one value. EachFrame declares the win itself, and targetReached keeps it to a single time.
 */
using System.Collections;
using Sproutfort.Battle.Modes;
using Sproutfort.Frontend;
using Sproutfort.Plants.Dealers;
using Sproutfort.Wording;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>The slot machine: plants and sun come from the machine, and the level is won the moment the sun reaches its target.</summary>
public sealed class SlotMachineRules(GameMode mode) : ModeRules(mode)
{
    private const float PauseBeforeAgain = 10f;
    private const int CollectWording = 7;
    private const int SunToCompleteWording = 8;

    private bool targetReached;

    public override bool ShowsWaveFlags => false;

    public override bool DealsOwnCards => true;

    protected override bool InDay => false;

    /// <summary>
    /// A schedule of 10 waves therefore lasts 250 game seconds, against 200 at the base rate.
    /// </summary>
    protected override float SecondsPerWave => 25f;

    public override bool SetUp(GameController game)
    {
        // Stored ahead of the base set-up, and so before Opening puts the number in its message.
        game.SunTarget = ModeTables.SlotMachineSunTarget(Level);
        return base.SetUp(game);
    }

    public override void Opening(GameController game)
    {
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        string goal = $"{SharedWordings.Get(CollectWording, language)} {game.SunTarget} {SharedWordings.Get(SunToCompleteWording, language)}\n{ModeGoals.PressTheMachine.In(language)}";
        game.StartCoroutine(game.ShowMessage(goal), nameof(GameController.ShowMessage));
    }

    public override IEnumerator Workflow(GameController game) =>
        GoalWorkflow.Run(game, this, () => game.Model.sun >= game.SunTarget, PauseBeforeAgain);

    public override string ProgressName => "UpdateProgressSlotMachine";

    public override IEnumerator Progress(GameController game) => GoalWorkflow.Progress(game, () => (game.Model.sun, game.SunTarget));

    public override void EnableMiniGameItems(GameController game)
    {
        HandleForSlotMachine? machine = game.GetComponent<HandleForSlotMachine>();
        // The base method is not called, so this override leaves RandomSendCards as it is.
        if (machine != null) machine.enabled = true;
    }

    public override void EachFrame(GameController game)
    {
        // Sun can stay at or above the target on later frames, so without the flag the win would
        // run again each frame. A battle already lost cannot be won here.
        if (targetReached || game.HasLostGame || game.Model.sun < game.SunTarget) return;
        targetReached = true;
        game.RemoveAllZombies();
        game.WinMiniGame();
    }
}
