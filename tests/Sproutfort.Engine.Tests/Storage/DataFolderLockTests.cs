/*
 * Runs three game runtimes on one data folder to check that only the holder of the folder saves
 * there. The second opens while the first still holds it, so its changes and its flush must not
 * reach the disk; the third opens after both are disposed and gets the folder. Log.LineWritten is
 * shared, so the collector is removed in the finally block.
 */
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-lock-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_game_on_a_held_folder_says_so_and_writes_nothing_until_the_first_has_ended()
    {
        var lines = new List<string>();
        void Collect(LogLevel level, string line) => lines.Add(line);
        Log.LineWritten += Collect;
        try
        {
            using (var first = new GameRuntime(new HeadlessHost(), new RuntimeOptions { DataPath = folder }))
            {
                first.Preferences.SetInt("SM1", 1);
                first.Preferences.Save();
                using var second = new GameRuntime(new HeadlessHost(), new RuntimeOptions { DataPath = folder });
                second.Preferences.SetInt("SM1", 0);
                second.Preferences.SetInt("BL2", 1);
                second.Preferences.Flush();

                Assert.False(first.Saving.FolderInUse);
                Assert.True(second.Saving.FolderInUse);
                Assert.Equal(SaveState.InUseReason, second.Saving.Failure);
                string said = Assert.Single(lines, l => l.Contains("already running", StringComparison.Ordinal));
                // Both runtimes live in the test process, so the holder named in the message is
                // this process itself.
                Assert.Contains($"with the data folder {folder} (process {Environment.ProcessId}); this one plays without saving", said);
            }
            // A fresh store shows what is on disk: SM1 is still the first game's 1, not the
            // second's 0, and BL2 was not written.
            var store = new PreferenceStore(folder);
            Assert.Equal(1, store.GetInt("SM1"));
            Assert.False(store.HasKey("BL2"));

            using var third = new GameRuntime(new HeadlessHost(), new RuntimeOptions { DataPath = folder });
            Assert.False(third.Saving.FolderInUse);
        }
        finally
        {
            Log.LineWritten -= Collect;
        }
    }
}
