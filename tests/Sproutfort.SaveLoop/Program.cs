using System.Diagnostics;
using System.Globalization;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;

namespace Sproutfort.SaveLoop;

/// <summary>
/// The save probes, run by hand or by a test:
///   Sproutfort.SaveLoop DATA-FOLDER FIRST-NUMBER   saves the progress file over and over until it is killed;
///                                                  save number n holds n in binary across the stage entries
///   Sproutfort.SaveLoop kills DATA-FOLDER COUNT [SEED]   runs the loop COUNT times, kills it at a random moment
///                                                  (kill -9) and checks the file each time; prints the figures
///   Sproutfort.SaveLoop two-games GAME.dll DATA-FOLDER   plays two games side by side on one folder (stages 11-25
///                                                  and 26-40, then puzzle levels 6-40 and 41-80) and counts what
///                                                  reached the disk
/// </summary>
public static class Program
{
    private const int LongestDelayMilliseconds = 25;

    public static int Main(string[] args)
    {
        if (args is ["kills", string folder, string count, ..] && int.TryParse(count, out int kills))
        {
            return Kills(folder, kills, args.Length > 3 && int.TryParse(args[3], out int seed) ? seed : 7);
        }
        if (args is ["two-games", string game, string data]) return TwoGames(game, data);
        if (args.Length != 2 || !int.TryParse(args[1], out int number))
        {
            Console.Error.WriteLine("usage: Sproutfort.SaveLoop DATA-FOLDER FIRST-NUMBER | kills DATA-FOLDER COUNT [SEED] | two-games GAME.dll DATA-FOLDER");
            return 2;
        }
        return Loop(args[0], number);
    }

    /// <summary>The number a record stands for: entry i is bit i.</summary>
    public static long NumberOf(int[] entries)
    {
        long number = 0;
        for (int i = 0; i < entries.Length && i < 62; i++) number |= (long)(entries[i] & 1) << i;
        return number;
    }

    private static int Loop(string folder, int number)
    {
        string path = ProgressFile.PathIn(folder);
        var entries = new int[Settings.StageCount];
        ProgressFile.Write(path, Record(entries, number));
        // The parent times its kill from this line: from here on every moment is inside the loop.
        Console.WriteLine("saving");
        Console.Out.Flush();
        while (true) ProgressFile.Write(path, Record(entries, ++number));
    }

    private static int[] Record(int[] entries, int number)
    {
        for (int i = 0; i < entries.Length; i++) entries[i] = i < 31 ? (number >> i) & 1 : 0;
        return entries;
    }

    private static int Kills(string folder, int kills, int seed)
    {
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        long last = 0;
        int midSave = 0, unreadable = 0, older = 0, leftovers = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            using (Process child = Start(Environment.ProcessPath ?? "dotnet", typeof(Program).Assembly.Location, folder, (last + 1).ToString(CultureInfo.InvariantCulture)))
            {
                if (child.StandardOutput.ReadLine() != "saving") throw new InvalidOperationException("the save loop did not start: " + child.StandardError.ReadToEnd());
                Thread.Sleep(random.Next(LongestDelayMilliseconds + 1));
                child.Kill();
                child.WaitForExit();
            }
            if (Directory.GetFiles(folder, "*.tmp").Length > 0) midSave++;
            int[]? entries = ProgressFile.Read(ProgressFile.PathIn(folder), Settings.StageCount).Entries;
            if (entries is null)
            {
                unreadable++;
                continue;
            }
            long number = NumberOf(entries);
            if (number <= last) older++;
            if (Directory.GetFiles(folder, "*.tmp").Length > 0) leftovers++;
            last = Math.Max(last, number);
        }
        int keptAside = Directory.GetFiles(folder, "*.damaged-*").Length;
        Console.WriteLine($"{kills} kills at random moments (seed {seed}): {midSave} landed while a temporary file was open, {unreadable} records unreadable, {older} older than the last save seen, {leftovers} temporaries left after the next start, {keptAside} files kept aside; last record {last}");
        return unreadable + older + leftovers + keptAside == 0 ? 0 : 1;
    }

    private static int TwoGames(string game, string data)
    {
        Console.WriteLine("two games on one folder, started together:");
        SideBySide(game, Path.Combine(data, "stages"), ["--autoplay", "11-25"], ["--autoplay", "26-40"], folder =>
            $"{ProgressFile.Read(ProgressFile.PathIn(folder), Settings.StageCount).Entries?.Count(e => e == 1) ?? 0} of 30 wins on disk");
        SideBySide(game, Path.Combine(data, "puzzle"), ["--solve-puzzle", "6-40"], ["--solve-puzzle", "41-80"], PuzzleFigures);
        return 0;
    }

    private static string PuzzleFigures(string folder)
    {
        string prefs = File.Exists(Path.Combine(folder, "preferences.txt")) ? File.ReadAllText(Path.Combine(folder, "preferences.txt")) : "";
        int solved = prefs.Split('\n').Count(l => l.StartsWith("i SO", StringComparison.Ordinal) && l.EndsWith(" 1", StringComparison.Ordinal));
        int stars = ChallengeFile.PeekStars(ChallengeFile.PathIn(folder)).Skip(5).Take(75).Count(s => s > 0);
        return $"{solved} of 75 solved marks and {stars} of 75 starred levels on disk";
    }

    // Once with the folder's lock (the second game plays without saving), once as where no lock can
    // be had (the runtime's file locking switched off), where the saves must merge.
    private static void SideBySide(string game, string folder, string[] first, string[] second, Func<string, string> figures)
    {
        foreach (bool locking in new[] { true, false })
        {
            string run = Path.Combine(folder, locking ? "locked" : "unlocked");
            if (Directory.Exists(run)) Directory.Delete(run, recursive: true);
            Directory.CreateDirectory(run);
            var games = new[] { first, second }.Select(a => Start(Environment.ProcessPath ?? "dotnet", [game, "--headless", .. a, "--data-dir", run], locking)).ToList();
            var lastLines = games.Select(g => { string[] lines = g.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries); g.WaitForExit(); return (g.ExitCode, Last: lines.Length > 0 ? lines[^1] : ""); }).ToList();
            Console.WriteLine($"  {string.Join(" and ", new[] { first, second }.Select(a => string.Join(' ', a)))}, {(locking ? "with the lock" : "no lock to be had")}: {figures(run)}; last lines: {string.Join(" | ", lastLines.Select(l => $"\"{l.Last}\" (exit {l.ExitCode})"))}");
            foreach (Process g in games) g.Dispose();
        }
    }

    private static Process Start(string program, params string[] arguments) => Start(program, arguments, locking: true);

    private static Process Start(string program, string[] arguments, bool locking)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        if (!locking) start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
    }
}
