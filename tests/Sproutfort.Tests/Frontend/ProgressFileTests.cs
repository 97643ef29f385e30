/*
 * Puts a progress file in a chosen state, starts the settings on its folder, and checks the
 * entries in memory, the files on disk and the log. Creating a SettingsRun already reads the file
 * and repairs or replaces it, so a test must write its file first. The cases range from a normal
 * save through damaged, oversized and unreadable files to a folder that cannot be written. In the
 * last of these the player must also get one notice, which SaveFailureNotice shows once it watches
 * the settings.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;

namespace Sproutfort.Tests.Frontend;

public sealed class ProgressFileTests : IDisposable
{
    private readonly DataFolderFixture folder = new();

    /// <summary>
    /// Only the labels become theory data; the test looks the bytes up again by label.
    /// </summary>
    public static TheoryData<string> DamagedCases => new(DamagedProgress.Files.Keys);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_won_stage_40_is_still_won_at_the_next_start()
    {
        // The first run is disposed before the second starts, so the win can reach the second only
        // through the file. Index 39 is stage 40, the last entry.
        using (var first = new SettingsRun(folder.Path))
        {
            first.Settings.levelCompleted[39] = 1;
            first.Settings.Save();
        }

        using var second = new SettingsRun(folder.Path);

        Assert.Equal([.. Enumerable.Repeat(0, 39), 1], second.Settings.levelCompleted);
        Assert.Empty(folder.KeptAside());
        // A finished save must leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Theory]
    [MemberData(nameof(DamagedCases))]
    public void An_unusable_file_is_kept_aside_and_a_fresh_one_written(string name)
    {
        byte[] original = DamagedProgress.Files[name];
        File.WriteAllBytes(folder.ProgressFile, original);

        using var run = new SettingsRun(folder.Path);

        // Holds for the 39 and 41 entry cases too, since the entries they keep are all zero; the
        // next test uses a pattern that shows which ones survive.
        Assert.Equal(new int[40], run.Settings.levelCompleted);
        Assert.Equal(DamagedProgress.FortyEntries, File.ReadAllBytes(folder.ProgressFile));
        string kept = Assert.Single(folder.KeptAside());
        // The copy must match byte for byte, so that nothing the player had is lost by starting
        // afresh.
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Contains(run.Harness.LogLines, line => line.Contains(folder.ProgressFile) && line.Contains("kept it as " + kept));
    }

    [Theory]
    [InlineData(41)]
    [InlineData(39)]
    public void A_record_of_the_wrong_length_keeps_its_first_forty_entries(int length)
    {
        // Every third entry is 1, so a shifted or reset record shows. With 41 entries, index 39
        // holds 1 and must be kept while index 40 is cut off.
        int[] stored = [.. Enumerable.Range(0, length).Select(i => i % 3 == 0 ? 1 : 0)];
        byte[] original = DamagedProgress.Encode(stored);
        File.WriteAllBytes(folder.ProgressFile, original);

        using var run = new SettingsRun(folder.Path);

        // Forty zeros are added and the first forty entries taken: 39 stored entries gain one zero
        // at the end, and 41 lose their last.
        int[] expected = [.. stored.Concat(new int[40]).Take(40)];
        Assert.Equal(expected, run.Settings.levelCompleted);
        Assert.Equal(DamagedProgress.Encode(expected), File.ReadAllBytes(folder.ProgressFile));
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(folder.KeptAside())));
        // The log names both counts: 41 stored gives "kept the first 40", and 39 gives "kept the
        // first 39".
        Assert.Contains(run.Harness.LogLines, line => line.Contains($"holds {length} stage entries") && line.Contains($"kept the first {Math.Min(40, length)}"));
    }

    [Fact]
    public void A_file_far_larger_than_a_record_is_refused_before_it_is_decoded()
    {
        // Valid records back to back, as a broken tool might leave: never read past the limit.
        using (var file = File.Create(folder.ProgressFile))
        {
            while (file.Length <= ProgressFile.MaxFileBytes) file.Write(DamagedProgress.FortyEntries);
        }

        using var run = new SettingsRun(folder.Path);

        // Zeros would also come from decoding the first record in the file, so the kept copy and
        // the log line below are what prove the refusal.
        Assert.Equal(new int[40], run.Settings.levelCompleted);
        Assert.Single(folder.KeptAside());
        Assert.Contains(run.Harness.LogLines, line => line.Contains("is larger than 64 KiB"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_for_a_reason_other_than_its_content_is_never_replaced()
    {
        // Reading the start of a process's memory fails with an I/O error, even as root, as a bad disk or a denied permission would.
        File.CreateSymbolicLink(folder.ProgressFile, "/proc/self/mem");

        // The entry is changed and saved after the failed read, because that later save is what
        // could overwrite a file that may still be good.
        using var run = new SettingsRun(folder.Path);
        run.Settings.levelCompleted[0] = 1;
        run.Settings.Save();

        // LinkTarget is null for a regular file, so this fails if a save put a new file in the
        // link's place.
        Assert.Equal("/proc/self/mem", new FileInfo(folder.ProgressFile).LinkTarget);
        Assert.Empty(folder.KeptAside());
        Assert.Equal(1, run.Settings.levelCompleted[0]);
        Assert.Contains(run.Harness.LogLines, line => line.Contains("could not be read") && line.Contains("leaving the file as it is"));
        Assert.Contains(run.Harness.LogLines, line => line.Contains("Progress kept in memory only"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_one_kept()
    {
        File.WriteAllBytes(folder.ProgressFile, DamagedProgress.Files["garbage bytes"]);
        // Creating the run is enough to set the damaged file aside, so the body stays empty.
        using (new SettingsRun(folder.Path))
        {
        }
        File.WriteAllBytes(folder.ProgressFile, DamagedProgress.Files["39 entries"]);

        using (new SettingsRun(folder.Path))
        {
        }

        // The order of the listed files is not fixed, so the contents are compared as sorted hex
        // strings.
        Assert.Equal(
            new[] { DamagedProgress.Files["garbage bytes"], DamagedProgress.Files["39 entries"] }.Select(Convert.ToHexString).Order(),
            folder.KeptAside().Select(path => Convert.ToHexString(File.ReadAllBytes(path))).Order());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_logged_told_to_the_player_once_and_the_game_plays_on()
    {
        // A regular file where the folder should be: nothing can be created under it, not even as root.
        string blocked = Path.Combine(folder.Path, "blocked");
        File.WriteAllText(blocked, "");

        using var run = new SettingsRun(blocked);
        // As the game's start does; the first failed save (at creation) came before it.
        SaveFailureNotice.Watch(run.Settings);
        // The second failed save; together with the one at creation it makes the two log lines
        // counted below.
        run.Settings.levelCompleted[0] = 1;
        run.Settings.Save();
        // Gives the notice a few frames to appear.
        run.Harness.Step(3);

        Assert.Equal(2, run.Harness.LogLines.Count(line => line.StartsWith("Could not save the progress file " + ProgressFile.PathIn(blocked))));
        Assert.Equal(1, run.Settings.levelCompleted[0]);
        Assert.True(EngineObject.Exists(Settings.control));

        // Two failed progress saves and the failed preferences make one notice, in the player's words.
        GameObject[] notices = [.. run.Harness.Runtime.AllObjects.Where(o => o.name == SaveFailureNotice.ObjectName)];
        Assert.Single(notices);
        Assert.Equal(SaveFailureNotice.Text.In(run.Settings.AssignLanguage), notices[0].GetComponentInChildren<Label>()!.text);
        run.Harness.StepSeconds(10);
        Assert.False(EngineObject.Exists(notices[0]), "the notice fades away by itself");
        // A third failure after the notice has gone must not bring it back: the player is told
        // once in a run.
        run.Settings.Save();
        run.Harness.Step();
        Assert.DoesNotContain(run.Harness.Runtime.AllObjects, o => o.name == SaveFailureNotice.ObjectName);
    }

    /// <summary>
    /// The counterpart to the failing folder: a notice that appeared after any save would pass that
    /// test but not this one.
    /// </summary>
    [Fact]
    public void A_save_that_works_shows_no_notice()
    {
        using var run = new SettingsRun(folder.Path);
        SaveFailureNotice.Watch(run.Settings);
        run.Settings.Save();
        run.Harness.Step(3);
        Assert.DoesNotContain(run.Harness.Runtime.AllObjects, o => o.name == SaveFailureNotice.ObjectName);
    }
}
