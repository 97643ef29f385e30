using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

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
        GameMode mode = GameModes.Find(modeName) ?? throw new ArgumentException($"No mode named {modeName}", nameof(modeName));
        using var session = CommandSession.Open(dataDir, "sproutfort-autoplay-");
        bool allAsExpected = true;
        using var run = new AutoPlayRun(session.DataPath, seed);
        for (int level = from; level <= to; level++)
        {
            StageOutcome outcome = run.PlayMode(mode, level, PlayerFor(mode.Name, level, idle));
            session.Report($"{mode.Name} level {level}: {outcome.Describe()}", outcome.Won != idle);
            allAsExpected &= outcome.Won != idle;
        }
        return session.Finish(allAsExpected, run.Saving);
    }

    /// <summary>The player of a mode level: the idle one, the bowler, or the gardener with the mode's chores.</summary>
    public static IStagePlayer PlayerFor(string modeName, int level, bool idle) => idle
        ? new IdlePlayer()
        : modeName == "Bowling" ? new BowlingPlayer() : new ModeGardener(modeName, ModeStage(modeName, level));

    /// <summary>The stage whose schedule a mode level plays: the gardener's sense of how hard the lawn is.</summary>
    private static int ModeStage(string modeName, int level) => modeName switch
    {
        "SlotMachine" => Battle.Modes.ModeTables.SlotMachineStage(level),
        "LastStand" => Battle.Modes.ModeTables.LastStandStage(level, 0),
        "ZombieQuick" => Battle.Modes.ModeTables.ZombieQuickStage(level),
        "LittleZombie" => Battle.Modes.ModeTables.LittleZombieStage(level),
        "InvisibleZombie" => Battle.Modes.ModeTables.InvisibleZombieStage(level),
        "SeeingStar" => Battle.Modes.ModeTables.SeeingStarStage(level),
        _ => Battle.Modes.ModeTables.BowlingStage(level),
    };
}
