/*
 * Checks the preference file from the outside: values survive a reopen, damaged or oversized files
 * are moved aside under a ".damaged-" name, and a file that fails to read for another reason is
 * left where it is. Most tests write a raw file first, open a store on it, and then look at the
 * store, the folder and the log. Log settings and events are shared by the process, so handlers
 * are attached only while a test needs them.
 */
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Only a path is made here, so the first test also shows that a store can save into a folder
    /// that did not exist.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sproutfort-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_save_and_a_reopen_including_awkward_text()
    {
        var store = new PreferenceStore(folder);
        store.SetInt("IsCompletedSetup", 1);
        store.SetInt("SM3", -7);
        // The text holds a space, a backslash and a line break, which the file format must escape
        // because it puts one entry on a line and separates its parts with spaces.
        store.SetString("PacmanHighScores", "a b\\c\nd");
        store.SetString("empty", "");
        store.Save();

        var reopened = new PreferenceStore(folder);
        Assert.Equal(1, reopened.GetInt("IsCompletedSetup"));
        Assert.Equal(-7, reopened.GetInt("SM3"));
        Assert.Equal("a b\\c\nd", reopened.GetString("PacmanHighScores"));
        Assert.True(reopened.HasKey("empty"));
        Assert.Equal(5, reopened.GetInt("missing", 5));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    /// <summary>
    /// Each case breaks the format in another way: no header, a number that does not parse, an
    /// unknown type letter, and an unknown escape.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("# Sproutfort preferences v1\ni key notanumber\n")]
    [InlineData("# Sproutfort preferences v1\nx key 1\n")]
    [InlineData("# Sproutfort preferences v1\ns key bad\\q\n")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName), content);
        var store = new PreferenceStore(folder);
        Assert.False(store.HasKey("key"));
        string[] kept = Directory.GetFiles(folder, PreferenceStore.FileName + ".damaged-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));

        // Moving the damaged file away frees its name, so the same store can go on to save
        // normally.
        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, new PreferenceStore(folder).GetInt("fresh"));
    }

    [Theory]
    [InlineData("\uFEFF# Sproutfort preferences v1\ni SM3 1\ns Name a\\sb\n")]
    [InlineData("# Sproutfort preferences v1\r\ni SM3 1\r\ns Name a\\sb\r\n")]
    [InlineData("\uFEFF# Sproutfort preferences v1\r\ni SM3 1\r\ns Name a\\sb\r\n")]
    public void A_file_saved_with_a_byte_order_mark_or_windows_line_ends_is_read_whole_and_written_back_plain(string content)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, PreferenceStore.FileName);
        File.WriteAllText(path, content, new System.Text.UTF8Encoding(false));

        var store = new PreferenceStore(folder);
        // No preference was set, yet this save must still rewrite the file with plain line ends.
        store.Save();

        Assert.Equal(1, store.GetInt("SM3"));
        Assert.Equal("a b", store.GetString("Name"));
        Assert.Empty(Directory.GetFiles(folder, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal("# Sproutfort preferences v1\ni SM3 1\ns Name a\\sb\n", File.ReadAllText(path));
    }

    [Fact]
    public void One_bad_line_costs_only_that_line_and_the_whole_file_is_kept_aside()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, PreferenceStore.FileName);
        byte[] content = [.. "# Sproutfort preferences v1\ni SM3 1\ni PM1 oops\ns SokobanAnswer7 UUDDLR\n"u8, 0xFF, 0xFE, .. "\ni PacmanHighScores 4200\n"u8];
        File.WriteAllBytes(path, content);
        List<string> log = Collect(() =>
        {
            var store = new PreferenceStore(folder);
            Assert.Equal(1, store.GetInt("SM3"));
            Assert.Equal("UUDDLR", store.GetString("SokobanAnswer7"));
            Assert.Equal(4200, store.GetInt("PacmanHighScores"));
            Assert.False(store.HasKey("PM1"));
            store.Save();
        });

        string kept = Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + ".damaged-*"));
        // Compared as bytes, because decoding would replace the invalid ones and hide a change to
        // them.
        Assert.Equal(content, File.ReadAllBytes(kept));
        Assert.Contains(log, line => line.Contains("line 3, 5 could not be read") && line.Contains("kept the 3 preferences"));
        var reopened = new PreferenceStore(folder);
        Assert.Equal(4200, reopened.GetInt("PacmanHighScores"));
        // The saved file matches the pattern too, but not the filter. A second damaged copy would
        // mean that the store could not read back its own output.
        Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + "*"), f => f.Contains(".damaged-"));
    }

    [Theory]
    [InlineData("a gigabyte")]
    [InlineData("a link to an endless device")]
    public void A_file_far_too_large_is_refused_unread_and_kept_aside(string kind)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, PreferenceStore.FileName);
        if (kind == "a gigabyte")
        {
            // Sparse: it takes no disk, but reading it whole would take a gigabyte of memory.
            using var file = new FileStream(path, FileMode.CreateNew);
            file.SetLength(1L << 30);
        }
        else
        {
            File.CreateSymbolicLink(path, "/dev/zero");
        }
        long before = GC.GetAllocatedBytesForCurrentThread();

        List<string> log = Collect(() => new PreferenceStore(folder).SetInt("fresh", 1));

        // The log text puts the limit at 4 MiB, so this allows 64 MiB of allocation, far below the
        // gigabyte that a whole read would need. The counter covers this thread only, the one that
        // constructs the store.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16L * PreferenceStore.MaxFileBytes, "read far past the limit");
        Assert.Contains(log, line => line.Contains("is larger than 4 MiB"));
        Assert.Single(Directory.GetFileSystemEntries(folder, PreferenceStore.FileName + ".damaged-*"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_for_another_reason_is_left_alone_and_never_written_over()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, PreferenceStore.FileName);
        // Reading the start of a process's memory fails with an I/O error, even as root, as a bad disk would.
        File.CreateSymbolicLink(path, "/proc/self/mem");

        List<string> log = Collect(() =>
        {
            var store = new PreferenceStore(folder);
            store.SetInt("SM1", 1);
            store.Save();
            store.Flush();
            Assert.Equal(1, store.GetInt("SM1"));
        });

        // The link must still be in place: moving it aside or saving over it would change or
        // remove its target.
        Assert.Equal("/proc/self/mem", new FileInfo(path).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(folder, PreferenceStore.FileName + ".damaged-*"));
        Assert.Contains(log, line => line.Contains("could not be read") && line.Contains("in memory"));
    }

    [Fact]
    public void A_failing_save_is_logged_once_per_change_not_every_frame()
    {
        Directory.CreateDirectory(folder);
        string blocker = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocker, "");
        var errors = new List<string>();
        void Collect(Sproutfort.Engine.Logging.LogLevel level, string line) => errors.Add(line);
        Sproutfort.Engine.Logging.Log.WriteToConsole = false;
        Sproutfort.Engine.Logging.Log.LineWritten += Collect;
        try
        {
            // A folder cannot be made beneath a plain file, so saving here fails whatever rights
            // the user has.
            var store = new PreferenceStore(Path.Combine(blocker, "data"));
            store.SetInt("ShowPlantHPBar", 1);
            // Five saves of one unchanged value log a single error. The new value below, with its
            // save and flush, adds two more, which makes 3.
            for (int frame = 0; frame < 5; frame++) store.Save();
            Assert.Single(errors);

            store.SetInt("ShowPlantHPBar", 0);
            store.Save();
            store.Flush();
            Assert.Equal(3, errors.Count);
        }
        finally
        {
            Sproutfort.Engine.Logging.Log.LineWritten -= Collect;
        }
    }

    /// <summary>
    /// Returns the lines logged while the action runs. The handler comes off even when an assertion
    /// inside the action throws, so it cannot gather lines from later tests; the exception itself
    /// still reaches the caller.
    /// </summary>
    private static List<string> Collect(Action action)
    {
        var lines = new List<string>();
        void Add(Sproutfort.Engine.Logging.LogLevel level, string line) => lines.Add(line);
        Sproutfort.Engine.Logging.Log.WriteToConsole = false;
        Sproutfort.Engine.Logging.Log.LineWritten += Add;
        try
        {
            action();
        }
        finally
        {
            Sproutfort.Engine.Logging.Log.LineWritten -= Add;
        }
        return lines;
    }
}
