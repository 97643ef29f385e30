using Sproutfort.Engine.Logging;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode: plays a range of stages and prints a line for each.</summary>
public static class AutoPlayCommand
{
    /// <summary>Exits 0 when every stage ended as the player should (all won, or for the idle player all lost) and was saved.</summary>
    public static int Run(int from, int to, bool idle, string? dataDir, int seed)
    {
        Log.WriteToConsole = false;
        // A throwaway data folder unless one is given: the automated player must not touch the player's saves.
        using var session = CommandSession.Open(dataDir, "sproutfort-autoplay-");
        bool allAsExpected = true;
        using var run = new AutoPlayRun(session.DataPath, seed);
        for (int stage = from; stage <= to; stage++)
        {
            StageOutcome outcome = run.Play(stage, idle ? new IdlePlayer() : new Gardener(stage));
            session.Report(outcome.ToString(), outcome.Won != idle);
            allAsExpected &= outcome.Won != idle;
        }
        return session.Finish(allAsExpected, run.Saving);
    }

    /// <summary>Plays levels of a battle mode, printing "MODE level N: won" or "lost" for each; exits as <see cref="Run"/>.</summary>
    public static int RunMode(string modeName, int from, int to, bool idle, string? dataDir, int seed)
    {
        Log.WriteToConsole = false;
        BattleMode mode = ModeCatalog.Standard.Find(modeName) ?? throw new ArgumentException($"No battle mode named {modeName}", nameof(modeName));
        using var session = CommandSession.Open(dataDir, "sproutfort-autoplay-");
        bool allAsExpected = true;
        using var run = new AutoPlayRun(session.DataPath, seed);
        for (int level = from; level <= to; level++)
        {
            StageOutcome outcome = run.PlayMode(mode.Mode, level, PlayerFor(mode, level, idle));
            session.Report($"{mode.Name} level {level}: {outcome.Describe()}", outcome.Won != idle);
            allAsExpected &= outcome.Won != idle;
        }
        return session.Finish(allAsExpected, run.Saving);
    }

    /// <summary>
    /// The player of a mode level: the idle one, the bowler, or the gardener with the mode's chores,
    /// whose sense of how hard the lawn is comes from the stage the level plays.
    /// </summary>
    public static IStagePlayer PlayerFor(BattleMode mode, int level, bool idle) => idle
        ? new IdlePlayer()
        : mode.Chores.Chore == ModeChore.Bowl ? new BowlingPlayer() : new ModeGardener(mode.Chores, mode.NewRules().StageOf(level));
}
