/*
 * Prepares a numbered stage by loading its schedule and copying its sun, times and daylight from
 * the controller's per-stage tables. GoToNext advances the saved stage and loads the scene.
 */
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>The forty numbered stages, played in the scene "Game" with the stage in <see cref="Settings.Level"/>.</summary>
public sealed class StageRules : BattleRules
{
    public override bool SetUp(GameController game)
    {
        int stage = Settings.control?.Level ?? 1;
        Wave[]? schedule = StageSchedules.Load("Stage" + stage);
        // Stages count from 1 and the tables from 0, so stage 1 reads index 0. Only LevelInitSun's
        // length is tested; the other tables must be at least as long.
        if (schedule is null || stage < 1 || stage > game.LevelInitSun.Length)
        {
            Log.Error($"Stage {stage} cannot be played: its schedule is missing or damaged");
            game.LeaveUnplayableBattle();
            return false;
        }
        game.waves = schedule;
        game.initSun = game.LevelInitSun[stage - 1];
        game.readyTime = game.LevelReadyTime[stage - 1];
        game.playTime = game.LevelPlayTime[stage - 1];
        game.inDay = game.LevelInDay[stage - 1];
        game.ShowBackground();
        return true;
    }

    public override void GoToNext(Settings settings)
    {
        // Changed before the scene loads, because SetUp reads the stage from the settings.
        settings.Level = settings.Level < Settings.StageCount ? settings.Level + 1 : 1;
        SceneManager.LoadScene(SceneNames.Game);
    }
}
