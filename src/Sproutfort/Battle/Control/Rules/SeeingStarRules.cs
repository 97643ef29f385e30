/*
 * Plays a day level whose goal is a number of filled star marks. Opening hooks the win onto the
 * scene's SeeingStarControl, while Workflow and Progress give GoalWorkflow closures that read the
 * same component's counts.
 */
using System.Collections;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>The seeing star: won by star fruits standing on every star mark, while the waves keep coming.</summary>
public sealed class SeeingStarRules(GameMode mode) : ModeRules(mode)
{
    private const float PauseBeforeAgain = 5f;

    public override bool ShowsWaveFlags => false;

    protected override bool InDay => true;

    public override bool HandsOverAtOnce(string cardName) => cardName.Contains("Starfruit", StringComparison.Ordinal);

    /// <summary>
    /// Searches the scene on each read and gives null when the object or its component is absent,
    /// so callers keep the result in a local.
    /// </summary>
    private static SeeingStarControl? Stars => GameObject.Find(SeeingStarControl.ObjectName)?.GetComponent<SeeingStarControl>();

    public override void Opening(GameController game)
    {
        game.StartCoroutine(game.ShowMessage(null), nameof(GameController.ShowMessage));
        SeeingStarControl? stars = Stars;
        if (stars == null) return;
        // Set before CreateStarMark, so the win is already hooked up when the marks appear.
        stars.onAllMarksFilled = () =>
        {
            game.RemoveAllZombies();
            game.WinMiniGame();
        };
        stars.CreateStarMark();
    }

    public override IEnumerator Workflow(GameController game)
    {
        SeeingStarControl? stars = Stars;
        return GoalWorkflow.Run(game, this, () => stars != null && stars.completedCount >= stars.targetCount, PauseBeforeAgain);
    }

    public override string ProgressName => "UpdateProgressSeeingStar";

    public override IEnumerator Progress(GameController game)
    {
        SeeingStarControl? stars = Stars;
        // The counts are read afresh at each call; without the component, progress is 0 of 0.
        return GoalWorkflow.Progress(game, () => stars == null ? (0, 0) : (stars.completedCount, stars.targetCount));
    }
}
