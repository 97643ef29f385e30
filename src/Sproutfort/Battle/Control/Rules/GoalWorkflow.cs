using System.Collections;
using System.Globalization;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>
/// The workflow of the modes won by a goal rather than by the last wave (slot machine, star
/// pattern): the schedule's waves come while the goal is not reached, and when it runs out it
/// starts again from its first wave after a pause, level time from 0. The win itself is the
/// mode's own check; this sequence only stops sending zombies once it sees the goal reached.
/// </summary>
public static class GoalWorkflow
{
    public const string ProgressTextName = "progressBarText";

    public static IEnumerator Run(GameController game, BattleRules rules, Func<bool> goalReached, float pauseBeforeAgain)
    {
        game.Tips?.ShowStartTip();
        SoundEffects.Play(game.readySound);
        Time.timeScale = rules.TimeScale;
        game.StartMiniGameItems();
        yield return new WaitForSeconds(game.readyTime);
        game.ShowProgressBar();
        SoundEffects.Play(game.zombieComing);
        while (true)
        {
            game.elapsedTime = 0;
            for (int i = 0; i < game.waves.Length && !goalReached(); i++)
            {
                Wave wave = game.waves[i];
                yield return game.StartCoroutine(game.WaitForWavePercentage(wave.percentage));
                if (wave.isLargeWave)
                {
                    foreach (object step in game.HugeWaveBreak()) yield return step;
                }
                if (goalReached()) break;
                if (!game.CreateZombies(wave)) yield break;
            }
            if (goalReached()) yield break;
            yield return new WaitForSeconds(pauseBeforeAgain);
            if (goalReached()) yield break;
        }
    }

    /// <summary>A progress sequence that never ends by itself: the bar shows done / goal, and its text "done/goal".</summary>
    public static IEnumerator Progress(GameController game, Func<(int Done, int Goal)> count)
    {
        ProgressBar? bar = game.progressBar?.GetComponent<ProgressBar>();
        TextMesh? text = GameObject.Find(ProgressTextName)?.GetComponent<TextMesh>();
        while (true)
        {
            game.elapsedTime += Time.deltaTime;
            (int done, int goal) = count();
            bar?.SetProgress(goal > 0 ? (float)done / goal : 0f);
            if (text != null) text.text = done.ToString(CultureInfo.InvariantCulture) + "/" + goal.ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
    }
}
