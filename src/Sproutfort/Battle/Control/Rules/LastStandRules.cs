/*
 * Runs a battle as a loop of flags. SetUp fixes the starting sun and a new tally before the
 * controller starts anything; Opening then announces the goal, and Workflow runs once the card
 * phase is over. Each pass of Workflow loads the schedule of the tally's next stage, waits for the
 * start button, sends the waves through the controller and waits for a clear lawn. The tally then
 * decides between another pass and the win.
 */
using System.Collections;
using System.Globalization;
using Sproutfort.Audio;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Plants.Cards;
using Sproutfort.Wording;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// The last stand: a large sun budget over several flags, each a stage's schedule that starts when
/// the player presses the start button; cards never cool down and each cleared flag adds sun.
/// </summary>
public sealed class LastStandRules(GameMode mode) : ModeRules(mode)
{
    private const int DefendWording = 5;
    private const int RoundsWording = 6;
    private const float WinPause = 2f;

    public override bool ShowsWaveFlags => false;

    public override bool CardsCoolDown => false;

    public override int CardsOffered(int roster) => NewCardSelect.LastStandOffer;

    protected override bool InDay => false;

    public override int StageOf(int level) => ModeTables.LastStandStage(level, 0);

    /// <summary>The flags cleared so far and the sun they brought.</summary>
    public LastStandTally? Tally { get; private set; }

    public override bool SetUp(GameController game)
    {
        // The controller copies initSun into the model as soon as SetUp returns true, so the
        // budget must be set by then.
        game.initSun = ModeTables.LastStandInitSun(Level);
        Tally = new LastStandTally(Level);
        return base.SetUp(game);
    }

    public override void Opening(GameController game)
    {
        string goal = $"{Wording(DefendWording)} {ModeTables.LastStandTargetFlag(Level)} {Wording(RoundsWording)}";
        game.StartCoroutine(game.ShowMessage(goal), nameof(GameController.ShowMessage));
    }

    public override IEnumerator Workflow(GameController game)
    {
        LastStandTally tally = Tally ??= new LastStandTally(Level);
        Time.timeScale = TimeScale;
        while (true)
        {
            game.progressBar?.SetActive(false);
            game.TextLastStand?.SetActive(false);
            game.ButtonStartLastStand?.SetActive(true);
            SetText(game.ButtonStartLastStand, Wording(tally.ButtonWording));
            // Reset on every pass, or the press that started the previous flag would let
            // WaitForClickStart end at once.
            game.IsClickStartLastStand = false;
            if (!LoadSchedule(game, tally.NextStage)) yield break;
            game.progressBar?.SetActive(true);
            // Must follow LoadSchedule, because resetFlags places the bar's flags from the large
            // waves in game.waves.
            game.resetFlags();
            yield return game.StartCoroutine(game.WaitForClickStart());

            game.Tips?.ShowStartTip();
            SoundEffects.Play(game.readySound);
            SetText(game.TextLastStand, tally.Score(Wording(LastStandTally.CompletedWording)));
            game.TextLastStand?.SetActive(true);
            // Waves wait on elapsedTime / playTime, so each flag counts from 0. With a playTime of
            // 100 and 95 left over, every wave up to 0.95 would come without a wait.
            game.elapsedTime = 0;
            yield return new WaitForSeconds(game.readyTime);
            // A flag's progress sequence replaces the one an earlier flag left running.
            game.ShowProgressBar();
            SoundEffects.Play(game.zombieComing);
            for (int i = 0; i < game.waves.Length; i++)
            {
                Wave wave = game.waves[i];
                yield return game.StartCoroutine(game.WaitForWavePercentage(wave.percentage));
                if (wave.isLargeWave)
                {
                    foreach (object step in game.HugeWaveBreak()) yield return step;
                }
                if (i == game.waves.Length - 1)
                {
                    game.Tips?.ShowFinalTip();
                    SoundEffects.Play(game.finalWaveSound);
                }
                if (!game.CreateZombies(wave)) yield break;
            }
            yield return game.StartCoroutine(game.WaitForZombieClear());
            // The sun is added before IsWon is read, so the winning flag pays out as well.
            game.Model.sun += tally.ClearFlag();
            if (!tally.IsWon) continue;
            SetText(game.TextLastStand, tally.Score(Wording(LastStandTally.CompletedWording)));
            // LoseGame stops this workflow, so a loss during the pause keeps WinMiniGame from
            // being reached.
            yield return new WaitForSeconds(WinPause);
            game.WinMiniGame();
            yield break;
        }
    }

    private static string Wording(int index) => SharedWordings.Get(index, Settings.control?.AssignLanguage ?? SystemLanguage.English);

    private static void SetText(Engine.Core.GameObject? holder, string text)
    {
        Label? label = holder?.GetComponentInChildren<Label>(includeInactive: true);
        if (label != null) label.text = text;
    }
}
