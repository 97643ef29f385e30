/*
 * Checks the shipped puzzle levels against their rules, their tables of best moves and pushes, and
 * the game itself. The text files are read from the resources, and levels are parsed from those
 * shared lines by number, starting at 1, while the tables are indexed from 0. The last test plays
 * the recorded solutions in the real scene, so the data and the game's rules must agree.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Puzzle;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The eighty levels of the game and their reference move counts, as the resources hold them.</summary>
public class LevelSetTests
{
    private static readonly string[] Lines = SokobanLevelText.SplitLines(File.ReadAllText(Path.Combine(RepositoryContent.Resources, "MiniSokobanLevel.txt")));

    private static readonly int[] Best = BestMovesTable.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Resources, "MiniSokobanBestMoves.txt")));

    /// <summary>
    /// Evaluated lazily, so each pass parses the levels again from the lines already in memory.
    /// </summary>
    private static IEnumerable<SokobanLevelData> Levels => Enumerable.Range(1, LevelControl.LevelCount).Select(n => SokobanLevelText.Read(Lines, n));

    [Fact]
    public void Every_level_is_seven_rows_between_wall_rows_four_to_eleven_wide_and_playable()
    {
        int n = 0;
        foreach (SokobanLevelData level in Levels)
        {
            n++;
            Assert.Null(SokobanLevelCheck.Problem(level, n));
            Assert.Equal(7, level.Rows.Length);
            Assert.All(new[] { level.Rows[0], level.Rows[6] }, row => Assert.Matches("^#+$", row));
            Assert.InRange(level.Width, 4, 11);
        }
    }

    [Fact]
    public void The_reference_table_holds_750_lines_and_each_level_solution_length()
    {
        // Splitting at 750 line ends gives 751 pieces, the last being what follows the final line
        // end.
        Assert.Equal(751, File.ReadAllText(Path.Combine(RepositoryContent.Resources, "MiniSokobanBestMoves.txt")).Split('\n').Length);
        Assert.Equal(Levels.Select(l => l.Solution.Length), Best[..LevelControl.LevelCount]);
        Assert.Equal([27, 13, 29, 17, 11, 25, 18, 35, 35, 33, 41, 30, 49, 37, 41, 17, 47, 35, 33, 47], Best[..20]);
    }

    [Fact]
    public void The_pushes_table_gives_each_level_no_more_pushes_than_its_move_optimal_solution()
    {
        int[] pushes = BestMovesTable.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Resources, "MiniSokobanBestPushes.txt")), BestMovesTable.PushesResourceName);

        // Capital letters in a solution are pushes, so "rrRuL" has five moves and two pushes. A
        // solution with the fewest moves may push more often than necessary, so its count is only
        // an upper limit.
        Assert.All(Levels.Select((level, i) => (Solution: level.Solution.Count(char.IsUpper), Fewest: pushes[i])), p => Assert.InRange(p.Fewest, 1, p.Solution));
        // The entry just after the last level holds zero.
        Assert.Equal(0, pushes[LevelControl.LevelCount]);
    }

    [Fact]
    public void No_two_levels_are_alike_even_mirrored()
    {
        static string Mirror(string[] rows, bool across, bool down) =>
            string.Join("\n", (down ? rows.Reverse() : rows).Select(r => across ? new string(r.Reverse().ToArray()) : r));
        var seen = new HashSet<string>();
        foreach (SokobanLevelData level in Levels)
        {
            // The four forms are the level itself, both mirrorings and the half turn.
            string[] forms = [Mirror(level.Rows, false, false), Mirror(level.Rows, true, false), Mirror(level.Rows, false, true), Mirror(level.Rows, true, true)];
            Assert.DoesNotContain(forms, seen.Contains);
            // Storing the plain form is enough, since a mirroring undoes itself and later levels
            // are checked in all four forms. It is added after the check, or the level would match
            // itself.
            seen.Add(forms[0]);
        }
    }

    [Fact]
    public void Every_recorded_solution_solves_its_level_by_key_presses_in_the_scene()
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-levels-").FullName;
        try
        {
            // Declared inside the try so that the run is disposed before the finally block deletes
            // its folder.
            using var run = new PuzzleSolveRun(data, seed: 1);
            for (int level = 1; level <= LevelControl.LevelCount; level++)
            {
                PuzzleOutcome outcome = run.Play(level);
                Assert.True(outcome.Solved, outcome.ToString());
                Assert.Equal(Best[level - 1], outcome.Moves);
            }
            // One replay per level must have been recorded, or an empty list of mismatches could
            // simply mean that nothing was compared.
            Assert.Equal(LevelControl.LevelCount, run.Replays.All.Count);
            Assert.Empty(run.Replays.Mismatches());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
