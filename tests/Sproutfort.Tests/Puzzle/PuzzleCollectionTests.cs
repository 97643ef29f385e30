/*
 * Reads level collections from text and plays them through to the records they leave.
 * PuzzleCollection.Read turns the text into numbered levels, each with rows, a solution and, if it
 * can't be played, a reason. The later tests write such text to a file and open it with PuzzleRun,
 * which drives the game frame by frame, with PuzzleSolveRun, or from the collections panel. Garden
 * is shared by several of them, so its level order and flaws are part of their expected results.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

/// <summary>Level collections in the common notation: reading them, playing them at any size, their records by map, LURD through the clipboard.</summary>
public sealed class PuzzleCollectionTests : IDisposable
{
    /// <summary>
    /// Levels 1 and 2 can be played and give their solutions in two layouts: after the colon, and
    /// on the line below the word. Level 2's map is run-length text with bars between rows. Levels
    /// 3 to 6 have one flaw each: two figures, a gap in the wall, more boxes than goals, and no box
    /// at all.
    /// </summary>
    private const string Garden = """
        ; A small collection
        Title: First
        #######
        #@$ . #
        #######
        Solution: RR

        Second
        3#|#.#|#$#|#@#|3#
        Solution
        U

        Twins
        ######
        #@@$.#
        ######

        Open
        #####
        #@$.
        #####

        Loose
        #####
        #@$$.#
        ######

        Empty
        #####
        #@  #
        #####
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-collection-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Hands the condition back unchanged and sleeps a millisecond of real time only when it is
    /// false. Simulated frames pass far faster than real time, so without the sleep a frame limit
    /// could run out before background work is done.
    /// </summary>
    private static bool Settled(bool condition)
    {
        if (!condition) Thread.Sleep(1);
        return condition;
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void Every_level_is_numbered_in_file_order_with_its_title_map_solution_or_reason()
    {
        List<CollectionLevel> levels = PuzzleCollection.Read(Garden);

        Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(l => l.Number));
        Assert.Equal(["First", "Second", "Twins", "Open", "Loose", "Empty"], levels.Select(l => l.Title));
        Assert.Equal(["###", "#.#", "#$#", "#@#", "###"], levels[1].Rows);
        Assert.Equal(["RR", "U", "", "", "", ""], levels.Select(l => l.Solution));
        // Null marks a playable level. Empty is refused although its counts of boxes and goals
        // agree, so equal counts alone are not enough.
        Assert.Equal([null, null, "the map has 2 figures", "the figure can walk out of the map: it is not closed by walls", "the map has 2 boxes and 1 goals", "the map has 0 boxes and 0 goals"], levels.Select(l => l.Problem));
    }

    /// <summary>
    /// Both '-' and '_' read as floor, a bar and a line break can end rows in the same map, and a
    /// count may have two digits: 12# is twelve walls, not one and then two.
    /// </summary>
    [Theory]
    [InlineData("#####\n#@-$.#\n######", "#@ $.#")]
    [InlineData("#####\n#@_$.#\n######", "#@ $.#")]
    [InlineData("5#\n#@$.#|5#", "#@$.#")]
    [InlineData("12#", "############")]
    public void Floor_signs_run_lengths_and_row_breaks_expand(string map, string row)
    {
        CollectionLevel level = PuzzleCollection.Read(map).Single();

        Assert.Contains(row, level.Rows);
    }

    [Fact]
    public void A_board_up_to_thirty_cells_each_way_is_playable_and_larger_is_not()
    {
        // Builds a closed square with the figure, box and goal at the left of row 1. That row is 4
        // + (size - 5) + 1 cells, so it is as wide as the walls.
        static string Square(int size) => string.Join("\n", Enumerable.Range(0, size).Select(r =>
            r == 0 || r == size - 1 ? new string('#', size) : r == 1 ? "#@$." + new string(' ', size - 5) + "#" : "#" + new string(' ', size - 2) + "#"));

        Assert.Null(PuzzleCollection.Read(Square(30)).Single().Problem);
        Assert.Equal("the map is 31 x 31 cells, more than 30 x 30", PuzzleCollection.Read(Square(31)).Single().Problem);
    }

    [Fact]
    public void A_collection_level_plays_with_the_camera_fitted_and_its_record_follows_the_map_under_any_file_name()
    {
        // A map of 24 columns by 30 rows, the greatest height allowed, with the box one push from
        // its goal.
        string big = string.Join("\n", Enumerable.Range(0, 30).Select(r =>
            r is 0 or 29 ? new string('#', 24) : r == 1 ? "#@$." + new string(' ', 19) + "#" : "#" + new string(' ', 22) + "#"));
        string file = Write("field.txt", "Field\n" + big + "\n");
        string record;
        using (var run = new PuzzleRun(level: 1, levelFile: file))
        {
            // The orthographic size is half the view's height, so 15 is the least that shows 30
            // rows.
            Assert.True(Camera.main!.orthographicSize >= 15, $"the view holds {Camera.main.orthographicSize * 2} rows");
            run.Press(KeyCode.RightArrow);
            run.Harness.Step(3);
            Assert.True(run.Control.IsWon);
            // SO1 is the mark a win on the built-in level 1 sets. A collection's level 1 has the
            // same number and must leave it alone.
            Assert.Equal(0, Engine.Storage.PlayerPrefs.GetInt("SO1"));

            record = File.ReadAllText(Path.Combine(run.DataPath, MapProgress.FileName));
            // The record is one move, one push, one star and the solution R, filed under the key
            // of the map.
            Assert.Contains($"map {MapKey.Of(PuzzleCollection.Read(big).Single().Rows)} 1 1 1 R", record, StringComparison.Ordinal);
        }

        string renamed = Write("renamed.txt", "Same field, new title\n" + big + "\n");
        // The second run is given the first one's record file. Title and file name differ, so only
        // the map's key can connect the two.
        using var again = new PuzzleRun(level: 1, levelFile: renamed, prepareData: d => File.WriteAllText(Path.Combine(d, MapProgress.FileName), record));
        // Moves and pushes of the player's best, there before any key is pressed in this run.
        Assert.Equal((1, 1), again.Control.OwnBest);
    }

    [Fact]
    public void A_solved_level_copies_its_moves_as_lurd_and_a_pasted_solution_replays()
    {
        string file = Write("garden.txt", Garden);
        using var run = new PuzzleRun(level: 1, levelFile: file);
        // A wall lies below, so this press only turns the figure and must not show up in the
        // copied moves.
        run.Press(KeyCode.DownArrow);
        run.Press(KeyCode.RightArrow);
        run.Press(KeyCode.RightArrow);
        run.Harness.Step(3);
        Assert.True(run.Control.IsWon);

        run.Harness.KeyDown(KeyCode.LeftControl);
        run.Harness.PressKey(KeyCode.C);
        run.Harness.KeyUp(KeyCode.LeftControl);
        Assert.Equal("RR", Clipboard.GetText());

        // Not a solution: nothing happens.
        Clipboard.SetText("hello");
        run.Control.PasteSolution();
        Assert.False(run.Control.IsAutoSolving);

        // Blanks and the line break are skipped, and the small r is replayed as a push just like
        // the capital one.
        Clipboard.SetText(" r\nR ");
        run.Harness.KeyDown(KeyCode.LeftControl);
        run.Harness.PressKey(KeyCode.V);
        run.Harness.KeyUp(KeyCode.LeftControl);
        Assert.True(run.Control.IsAutoSolving);
        // The level was already won, so an empty history shows that the replay starts again from
        // the untouched board.
        Assert.Equal("", run.Control.StepsHistory);
        Assert.True(run.Harness.StepUntil(() => run.Control.IsWon, 200));
        // The history writes a push to the right as S, where the clipboard's notation has R.
        Assert.Equal("SS", run.Control.StepsHistory);
    }

    [Fact]
    public void The_replay_of_a_file_names_the_levels_it_cannot_play_and_solves_the_others()
    {
        string file = Write("garden.txt", Garden);
        using var run = new PuzzleSolveRun(folder, seed: 1, levelFile: file);

        // One run takes the six numbers in turn, so a refused level must leave it able to go on to
        // the next.
        string[] lines = [.. Enumerable.Range(1, 6).Select(n => run.Play(n).ToString())];

        Assert.Equal([
            "level 1: solved in 2 moves (best 2)",
            "level 2: solved in 1 moves (best 1)",
            "level 3: cannot be played: the map has 2 figures",
            "level 4: cannot be played: the figure can walk out of the map: it is not closed by walls",
            "level 5: cannot be played: the map has 2 boxes and 1 goals",
            "level 6: cannot be played: the map has 0 boxes and 0 goals",
        ], lines);
    }

    [Fact]
    public void Collections_in_the_levels_folder_are_listed_on_the_puzzle_screen_with_their_reasons_and_play()
    {
        // The file is put in the levels folder through prepareData, while the run itself opens the
        // built-in level 1.
        using var run = new PuzzleRun(level: 1, prepareData: data =>
        {
            Directory.CreateDirectory(PuzzleShelf.FolderIn(data));
            File.WriteAllText(Path.Combine(PuzzleShelf.FolderIn(data), "garden.txt"), Garden);
        });
        Sproutfort.Frontend.Settings.control!.IsFromSokoban = true;
        SokobanMenu.control!.BackToHome();
        Assert.True(run.Harness.StepUntil(() => run.Showing("CanvasSokobanLevel"), 400));

        run.Tap(run.Find("CollectionsButton"));
        Engine.Core.GameObject panel = run.Find("CollectionsPanel");
        Assert.True(panel.activeInHierarchy);
        // Looks the tile up by name on each call. The number is the level's place in the
        // collection, counted from 1.
        Engine.Core.GameObject Tile(int n) => panel.transform.Find($"Grid/Level ({n})")!.gameObject;
        // The heading is the file name without its extension, the range of levels on view and the
        // total.
        Assert.Equal("garden  1-6 / 6", run.Label("CollectionTitle"));
        // With six levels a seventh tile may be missing or hidden: a missing one gives null, which
        // the ?? turns into false.
        Assert.False(Tile(1).transform.parent!.Find("Level (7)")?.gameObject.activeSelf ?? false);

        // An unplayable tile only shows its reason, and the panel stays open for the next tap.
        run.Tap(Tile(3));
        Assert.Equal("Level 3: the map has 2 figures", run.Label("Reason"));
        run.Tap(Tile(2));
        // The level loads in the background: each frame gives it a moment of real time.
        Assert.True(run.Harness.StepUntil(() => Settled(LevelControl.control is { lockControlPad: false }), 20000));

        Assert.Equal(Path.Combine(PuzzleShelf.FolderIn(run.DataPath), "garden.txt"), LevelControl.ImportedFile);
        // The rows are those of level 2 with its run lengths expanded, so the tapped tile and not
        // the first level was loaded.
        Assert.Equal(["###", "#.#", "#$#", "#@#", "###"], LevelControl.control!.currentLeveldatabyline);
    }
}
