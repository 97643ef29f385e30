using Sproutfort.Frontend;

namespace Sproutfort.Tests.Frontend;

public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 40;
    private const int LongestDelayMilliseconds = 25;

    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Killing_the_game_while_it_saves_always_leaves_a_whole_record_at_least_as_new_as_the_last()
    {
        // Seeded, so a failure names a kill that can be tried again; where the kill lands still varies with the machine.
        var random = new Random(7);
        int last = 0;
        int killedMidSave = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            SaveLoopProcess.RunAndKill(folder.Path, last + 1, TimeSpan.FromMilliseconds(random.Next(LongestDelayMilliseconds + 1)));
            if (Temporaries().Length > 0) killedMidSave++;

            int[]? entries = ProgressFile.Read(folder.ProgressFile, Settings.StageCount).Entries;

            Assert.True(entries is not null, $"kill {kill}: the progress file could not be read");
            long number = SaveLoop.Program.NumberOf(entries);
            Assert.True(number > last, $"kill {kill}: record {number} is older than {last + 1}, the one saved before the loop");
            Assert.Empty(Temporaries());
            last = (int)number;
        }
        Assert.Empty(folder.KeptAside());
        // Most of a save is spent writing its temporary file, so nearly every kill lands inside one.
        Assert.True(killedMidSave > 0, "no kill landed while a save was under way");
    }

    private string[] Temporaries() => Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories);
}
