using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that re-simulates a replay file and prints one line: it matches, where it diverged, or why it was refused.</summary>
public static class ReplayVerifyCommand
{
    public const int Matches = 0;
    public const int Diverged = 1;
    public const int Unreadable = 2;

    public static int Run(string file)
    {
        Log.WriteToConsole = false;
        Replay replay;
        try
        {
            replay = ReplayCodec.ReadFile(file);
        }
        catch (ReplayFormatException e)
        {
            Console.WriteLine($"replay {file}: refused: {e.Message}");
            return Unreadable;
        }
        if (ReplayCheck.Unplayable(replay.Header) is { } why)
        {
            Console.WriteLine($"replay {file}: refused: {why}");
            return Unreadable;
        }
        (PlaybackVerdict verdict, TimeSpan took) = ReplayCheck.Verify(replay);
        if (took.TotalSeconds > 0) Log.Info(FormattableString.Invariant($"Replay {file}: {replay.Header.Seconds:0.0} s of play re-simulated in {took.TotalSeconds:0.000} s, {replay.Header.Seconds / took.TotalSeconds:0} times real time"));
        if (verdict.Matches)
        {
            Console.WriteLine($"replay {file}: {ReplayCheck.Describe(replay.Header)}: matches");
            return Matches;
        }
        Console.WriteLine($"replay {file}: {ReplayCheck.Describe(replay.Header)}: diverged at {verdict.Divergence}");
        return Diverged;
    }
}
