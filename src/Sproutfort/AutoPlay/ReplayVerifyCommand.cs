using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that re-simulates a replay file and prints one line: it matches, where it diverged, or why it was refused.</summary>
public static class ReplayVerifyCommand
{
    public const int Matches = 0;
    public const int Diverged = 1;
    public const int Unreadable = 2;

    /// <param name="verbose">Also prints how fast the re-simulation ran, on a second line.</param>
    public static int Run(string file, bool verbose = false)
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
        if (verdict.Matches)
        {
            Console.WriteLine($"replay {file}: {ReplayCheck.Describe(replay.Header)}: matches");
            if (verbose && took.TotalSeconds > 0) Console.WriteLine(FormattableString.Invariant($"  {replay.Header.Seconds:0.0} s of play re-simulated in {took.TotalSeconds:0.000} s: {replay.Header.Seconds / took.TotalSeconds:0} times real time"));
            return Matches;
        }
        Console.WriteLine($"replay {file}: {ReplayCheck.Describe(replay.Header)}: diverged at {verdict.Divergence}");
        return Diverged;
    }
}
