/*
 * Checks the per-map records and what becomes of level entries when the shipped maps are replaced.
 * The tests write through one MapProgress and usually load a second from the same folder, so their
 * assertions read what reached the disk. MapKey.Of supplies the key that ties a record to a map's
 * shape, and LevelSetChange.Apply uses such keys to move, keep or set aside the entries of a
 * ChallengeData. xUnit builds a new instance for each test, so each works in its own temporary
 * folder, which Dispose deletes.
 */
using Sproutfort.Engine.Logging;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The records by map: the file, its damage, and the challenge record's entries when the levels' maps change.</summary>
public sealed class MapProgressTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-maps-").FullName;

    private string FilePath => Path.Combine(folder, MapProgress.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_solve_keeps_each_best_on_its_own_and_the_solution_of_fewest_moves()
    {
        MapProgress progress = MapProgress.Load(folder);
        // Five moves, three pushes and two stars, against seven moves, two pushes and one star
        // below: each solve is better at something, so the merge can't pass by keeping one of them
        // whole.
        progress.RecordSolve("00000000000000aa", "uRRdL", 3, 2);
        progress.RecordSolve("00000000000000aa", "uRRdLrl", 2, 1);

        MapRecord record = MapProgress.Load(folder).Find("00000000000000aa")!;

        // Moves 5 and stars 2 come from the first solve, pushes 2 from the second. The solution
        // stays with the fewest moves, although that solve made more pushes.
        Assert.Equal(new MapRecord("00000000000000aa", 5, 2, 2, "uRRdL"), record);
    }

    [Fact]
    public void The_key_is_the_map_alone_whatever_floor_sign_or_trailing_blanks()
    {
        Assert.Equal(MapKey.Of(["#####", "#@$.#", "#####"]), MapKey.Of(["#####  ", "#@$.#", "#####"]));
        Assert.Equal(MapKey.Of(["######", "#@ $.#", "######"]), MapKey.Of(["######", "#@-$.#", "######"]));
        // The mirrored row has the same cells in another order and must give another key.
        Assert.NotEqual(MapKey.Of(["#####", "#@$.#", "#####"]), MapKey.Of(["#####", "#.$@#", "#####"]));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_every_line_that_reads_is_kept()
    {
        File.WriteAllText(FilePath, $"{MapProgress.Header}\nmap 00000000000000aa 5 2 3 uRRdL\nmap nonsense\nlevel 3 00000000000000bb\nmap 00000000000000cc 5 2 9 uRRdL\n");
        var lines = new List<string>();
        void Collect(LogLevel level, string line) => lines.Add(line);
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when Load throws.
        Log.LineWritten += Collect;
        MapProgress progress;
        try
        {
            progress = MapProgress.Load(folder);
        }
        finally
        {
            Log.LineWritten -= Collect;
        }

        Assert.Equal(5, progress.Find("00000000000000aa")!.Moves);
        Assert.Equal("00000000000000bb", progress.LevelMap(3));
        Assert.Null(progress.Find("00000000000000cc"));
        Assert.Single(Directory.GetFiles(folder, MapProgress.FileName + ".damaged-*"));
        Assert.Contains(lines, l => l.Contains("lines 3, 5", StringComparison.Ordinal));
        Assert.Contains("00000000000000aa", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Entries_of_levels_whose_map_changed_are_set_aside_a_moved_map_takes_its_own_and_coins_stay()
    {
        ChallengeData record = ChallengeFile.Fresh();
        record.coins = 14;
        (record.levelBestSteps2[0], record.levelStars2[0]) = (27, 3); // level 1 keeps its map
        (record.levelBestSteps2[1], record.levelStars2[1]) = (40, 2); // level 2's map is gone
        (record.levelBestSteps2[2], record.levelStars2[2]) = (60, 1); // level 3's map is now level 4's
        // Former map key by level number, counted from 1, while the record's arrays count from 0.
        var former = new Dictionary<int, string> { [1] = "1111111111111111", [2] = "2222222222222222", [3] = "3333333333333333", [4] = "4444444444444444" };
        MapProgress progress = MapProgress.Load(folder);

        // Level 1 keeps its key, levels 2 and 3 get new ones, and level 4 now has the key level 3
        // had.
        List<int> setAside = LevelSetChange.Apply(record, progress, ["1111111111111111", "5555555555555555", "6666666666666666", "3333333333333333"], former);
        progress.Save();

        // Level 4's map changed too, but it had no entry to set aside, so it isn't listed.
        Assert.Equal([2, 3], setAside);
        // Level 3's 60 steps moved to index 3 with their star. An emptied entry reads 0 steps and
        // -1 stars.
        Assert.Equal([27, 0, 0, 60], record.levelBestSteps2[..4]);
        Assert.Equal([3, -1, -1, 1], record.levelStars2[..4]);
        Assert.Equal(14, record.coins);
        // Level 2's result isn't lost: it is filed under its old map's key.
        Assert.Equal((40, 2), (progress.Find("2222222222222222")!.Moves, progress.Find("2222222222222222")!.Stars));
        // Once the file names each level's map, the next start sets nothing aside.
        Assert.Empty(LevelSetChange.Apply(record, MapProgress.Load(folder), ["1111111111111111", "5555555555555555", "6666666666666666", "3333333333333333"], former));
    }

    [Fact]
    public void The_former_maps_resource_names_the_eighty_levels_of_the_first_set()
    {
        Dictionary<int, string> former = LevelSetChange.ReadFormerMaps(File.ReadAllText(Path.Combine(Battle.RepositoryContent.Resources, "MiniSokobanFormerMaps.txt")));

        Assert.Equal(Enumerable.Range(1, 80), former.Keys.Order());
        string[] lines = SokobanLevelText.SplitLines(File.ReadAllText(Path.Combine(Battle.RepositoryContent.Resources, "MiniSokobanLevel.txt")));
        // The first twenty levels kept their maps.
        Assert.All(Enumerable.Range(1, 20), n => Assert.Equal(former[n], MapKey.Of(SokobanLevelText.Read(lines, n).Rows)));
    }
}
