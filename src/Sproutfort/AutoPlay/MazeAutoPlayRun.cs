using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Maze;
using Sproutfort.Scenes;
using Sproutfort.Wording;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Plays maze levels headless with an automated player, one after another as a player would: each
/// cleared level's "Next" button opens the following one, so the score and the lives carry on.
/// </summary>
public sealed class MazeAutoPlayRun : IDisposable
{
    /// <summary>One physics step a frame: the player looks at every step the sprout takes.</summary>
    public const double Frame = 0.02;

    /// <summary>Far longer than a level takes a player who keeps eating.</summary>
    private const double LevelTimeLimit = 900;

    private readonly GameHarness harness;

    /// <summary>The replay of every level played, for checking that each re-simulates as it was played.</summary>
    public KeptReplays Replays { get; }

    /// <summary>The harness the run plays on (tests vary its frame lengths as a window's vary).</summary>
    public GameHarness Harness => harness;
    private readonly MazeDriver maze;
    private bool opened;

    public MazeAutoPlayRun(string dataPath, int seed)
    {
        harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = seed }, 1280, 720, Frame, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        Replays = new KeptReplays(harness.Runtime);
        harness.Step();
        maze = new MazeDriver(harness);
    }

    /// <summary>Whether this run's saves reached the data folder.</summary>
    public Engine.Storage.SaveState Saving => harness.Runtime.Saving;

    public MazeDriver Maze => maze;

    /// <summary>Plays one level: the first is opened from scratch, each later one by the win message's next button.</summary>
    public MazeOutcome Play(int level, IMazePlayer player)
    {
        harness.Runtime.MakeCurrent();
        if (!opened || !maze.Won)
        {
            MazeDriver.Open(level);
            opened = true;
        }
        else
        {
            maze.PressMessageButton(ButtonWordings.Next.English);
        }
        harness.Step(2);
        double start = harness.Runtime.Time.time;
        while (!maze.Ended && harness.Runtime.Time.time - start < LevelTimeLimit)
        {
            player.Act(maze);
            harness.Step();
        }
        maze.Release();
        GameManager? gm = GameManager.control;
        if (!maze.Ended) Log.Warning($"Maze level {level} did not end within {LevelTimeLimit:0} s of game time; {maze.Pellets.Count()} pellets were left");
        return new MazeOutcome(level, maze.Won, gm?.score ?? 0, gm?.lives ?? 0, harness.Runtime.Time.time - start);
    }

    public void Dispose()
    {
        foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        harness.Dispose();
    }
}
