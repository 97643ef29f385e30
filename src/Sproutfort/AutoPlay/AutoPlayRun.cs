using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Plays numbered stages headless with an automated player, one after another, through the real
/// battle scene and its pointer input, and reports how each ended.
/// </summary>
public sealed class AutoPlayRun : IDisposable
{
    /// <summary>Game seconds a frame: long frames play fast, and the battle keeps its fixed physics steps.</summary>
    public const double Frame = 0.05;

    /// <summary>Frames between two looks of the player.</summary>
    private const int FramesPerLook = 4;

    private readonly GameHarness harness;

    /// <summary>The replay of every level played, for checking that each re-simulates as it was played.</summary>
    public KeptReplays Replays { get; }

    /// <summary>The harness the run plays on (tests vary its frame lengths as a window's vary).</summary>
    public GameHarness Harness => harness;

    /// <param name="modes">The game's modes; the standard catalogue unless given.</param>
    public AutoPlayRun(string dataPath, int seed, ModeCatalog? modes = null)
    {
        harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = seed }, 1280, 720, Frame, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime, modes);
        Replays = new KeptReplays(harness.Runtime);
        harness.Step();
    }

    /// <summary>Whether this run's saves reached the data folder.</summary>
    public Engine.Storage.SaveState Saving => harness.Runtime.Saving;

    public StageOutcome Play(int stage, IStagePlayer player)
    {
        var battle = new BattleDriver(harness);
        BattleDriver.Open(stage);
        harness.Step(2);
        double start = harness.Runtime.Time.time;
        double limit = start + StageTimeLimit(battle);
        while (!battle.Ended && battle.Controller != null && harness.Runtime.Time.time < limit)
        {
            player.Act(battle);
            harness.Step(FramesPerLook);
        }
        if (!battle.Ended)
        {
            Log.Warning($"Stage {stage} did not end within {StageTimeLimit(battle):0} s of game time; {battle.Model.zombieList.Sum(r => r.Count)} zombies were left");
        }
        return new StageOutcome(stage, battle.Won, harness.Runtime.Time.time - start, player.SunCollected, player.PlantsLost) { Moves = battle.Moves };
    }

    /// <summary>Plays one level of a battle mode, through the mode's own scene.</summary>
    public StageOutcome PlayMode(GameMode mode, int level, IStagePlayer player)
    {
        Settings.control!.miniGame = mode.Name;
        mode.SetLevel(Settings.control, level);
        harness.LoadScene(mode.SceneName);
        var battle = new BattleDriver(harness);
        harness.Step(2);
        double start = harness.Runtime.Time.time;
        double limit = start + ModeTimeLimit;
        while (!battle.Ended && harness.Runtime.Time.time < limit)
        {
            player.Act(battle);
            harness.Step(FramesPerLook);
        }
        if (!battle.Ended) Log.Warning($"{mode.Name} level {level} did not end within {ModeTimeLimit:0} s of game time");
        return new StageOutcome(level, battle.Won, harness.Runtime.Time.time - start, player.SunCollected, player.PlantsLost);
    }

    /// <summary>Far more than any mode level lasts: the longest is a last stand of five flags.</summary>
    private const double ModeTimeLimit = 3600;

    /// <summary>Far more than any stage lasts: its preparation and play time, huge waves waiting for a clear lawn.</summary>
    private static double StageTimeLimit(BattleDriver battle)
    {
        GameController? controller = battle.Controller;
        return controller is null ? 60 : 3 * (controller.readyTime + controller.playTime) + 300;
    }

    public void Dispose() => harness.Dispose();
}
