/*
 * Main settles on a folder, parses the whole source, writes a .bytes file for each stage and only
 * then clears out stale ones. Parsing finishes before the first write, so a source error leaves
 * the existing resources as they were. The exit code is 0 on success or for help, 1 when the
 * source is missing or invalid, and 2 for too many arguments.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;

namespace Sproutfort.Tools.StageCompiler;

/// <summary>
/// Compiles the stage source (stages.txt) into one MS-NRBF stage resource per stage, beside it,
/// and removes stage resources the source no longer defines. Prints one line per stage.
/// </summary>
public static class Program
{
    private const string Usage = "usage: dotnet run --project tools/StageCompiler [-- RESOURCES_FOLDER]\n"
        + "The folder defaults to src/Sproutfort/content/resources of the repository around the current folder.";

    public static int Main(string[] args)
    {
        // The list pattern matches only a single argument, so a help flag followed by anything
        // else counts as a usage error and returns 2.
        if (args.Length > 1 || args is ["-h" or "--help"])
        {
            Console.Error.WriteLine(Usage);
            return args.Length > 1 ? 2 : 0;
        }

        string? folder = args.Length == 1 ? Path.GetFullPath(args[0]) : DefaultFolder();
        // DefaultFolder returns null outside the repository and does not check that the folder it
        // builds exists; this test covers both cases.
        if (folder is null || !File.Exists(Path.Combine(folder, StageSource.FileName)))
        {
            Console.Error.WriteLine($"StageCompiler: no {StageSource.FileName} found{(folder is null ? "" : " in " + folder)}\n{Usage}");
            return 1;
        }

        string sourcePath = Path.Combine(folder, StageSource.FileName);
        IReadOnlyList<StageDefinition> stages;
        try
        {
            stages = StageSource.Parse(File.ReadAllText(sourcePath));
        }
        catch (StageSourceException e)
        {
            Console.Error.WriteLine($"{sourcePath}: {e.Message}");
            return 1;
        }

        foreach (StageDefinition stage in stages)
        {
            File.WriteAllBytes(Path.Combine(folder, stage.ResourceName + ".bytes"), Compile(stage));
            Console.WriteLine(Summary(stage));
        }

        // Runs after the writes and compares against the same stage list, so a file written just
        // now is never removed.
        RemoveStale(folder, stages);
        Console.WriteLine($"{stages.Count} stages compiled into {folder}");
        return 0;
    }

    private static byte[] Compile(StageDefinition stage)
    {
        var stream = new MemoryStream();
        SaveWaveCodec.Write(stream, new SaveWave { waves = stage.Waves });
        return stream.ToArray();
    }

    private static string Summary(StageDefinition stage)
    {
        int huge = stage.Waves.Count(w => w.isLargeWave);
        // Counts are widened to long before adding, because Sum over int throws on overflow.
        long zombies = stage.Waves.Sum(w => w.zombieData.Sum(d => (long)d.count));
        return $"{stage.ResourceName + ".bytes",-13} {stage.Waves.Length,3} waves, {huge} huge, {zombies,4} zombies";
    }

    // Only files named exactly like a stage resource: anything else in the folder is not ours to remove.
    private static void RemoveStale(string folder, IReadOnlyList<StageDefinition> stages)
    {
        var current = stages.Select(s => s.ResourceName + ".bytes").ToHashSet(StringComparer.Ordinal);
        foreach (string path in Directory.EnumerateFiles(folder, StageSchedules.ResourcePrefix + "*.bytes"))
        {
            string name = Path.GetFileName(path);
            // Cuts the prefix and the extension off, leaving the part the wildcard matched. That
            // part can be empty, and All is true for an empty string, hence the separate length
            // test. A name with any non-digit in this part is kept.
            string number = name[StageSchedules.ResourcePrefix.Length..^".bytes".Length];
            if (number.Length > 0 && number.All(char.IsAsciiDigit) && !current.Contains(name))
            {
                File.Delete(path);
                Console.WriteLine($"{name} removed: the source no longer defines it");
            }
        }
    }

    private static string? DefaultFolder()
    {
        // Climbs from the current folder to the root and stops at the nearest one holding the
        // solution file, so the tool also works from a subfolder.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Sproutfort.slnx")))
            {
                return Path.Combine(dir.FullName, "src", "Sproutfort", "content", "resources");
            }
        }

        return null;
    }
}
