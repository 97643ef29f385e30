using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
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

        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, new PreferenceStore(folder).GetInt("fresh"));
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
            var store = new PreferenceStore(Path.Combine(blocker, "data"));
            store.SetInt("ShowPlantHPBar", 1);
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
}
