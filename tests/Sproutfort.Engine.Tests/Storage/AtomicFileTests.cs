/*
 * Checks which leftover temporary files RemoveStaleTemporaries deletes beside a saved file. A
 * temporary's name carries the target file and the writer's process id, and both decide whether it
 * goes; the saved file itself must stay untouched.
 */
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-atomic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_temporaries_of_the_file_whose_writer_is_gone_are_removed()
    {
        string path = Path.Combine(folder, "progress.data");
        File.WriteAllText(path, "the saved record");
        // No process has an id this high; process 1 always runs; this process is not saving while it reads.
        string[] stale = [Temporary("progress.data", int.MaxValue.ToString()), Temporary("progress.data", Environment.ProcessId.ToString())];
        // These stay: a living writer may still be saving, a name without a numeric id tells
        // nothing about its writer, and other.data belongs to another file although its writer is
        // gone.
        string[] kept =
        [
            Temporary("progress.data", "1"),
            Temporary("progress.data", "notanid"),
            Temporary("other.data", int.MaxValue.ToString()),
        ];

        AtomicFile.RemoveStaleTemporaries(path);

        Assert.All(stale, file => Assert.False(File.Exists(file), file));
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
        Assert.Equal("the saved record", File.ReadAllText(path));
    }

    private string Temporary(string file, string writer)
    {
        string temporary = Path.Combine(folder, $".{file}.{writer}.tmp");
        File.WriteAllText(temporary, "half a record");
        return temporary;
    }
}
