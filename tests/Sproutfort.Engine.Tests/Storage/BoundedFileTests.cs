/*
 * Checks that bounded reads stop at a byte limit, refuse an endless device or a named pipe, and
 * drop a byte order mark from text, and that a folder flush reports whether it worked. xUnit
 * builds a new instance for each test case, so every case gets its own temporary folder, which
 * Dispose removes.
 */
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Tests.Storage;

public sealed class BoundedFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-bounded-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(200_000, false)]
    public void A_file_up_to_the_limit_reads_whole_and_one_byte_more_is_refused(int size, bool read)
    {
        string path = Path.Combine(folder, "file");
        byte[] content = [.. Enumerable.Range(0, size).Select(i => (byte)i)];
        File.WriteAllBytes(path, content);

        if (read) Assert.Equal(content, BoundedFile.ReadAllBytes(path, limit: 100));
        else Assert.Equal(100, Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllBytes(path, limit: 100)).Limit);
    }

    [Fact]
    public void An_endless_device_is_refused_after_the_limit()
    {
        string path = Path.Combine(folder, "endless");
        // A device reports no useful length, so a check of the file size alone would let this
        // through; the reader has to count the bytes it receives.
        File.CreateSymbolicLink(path, "/dev/zero");

        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, limit: 1 << 20));
    }

    [Fact]
    public void Text_skips_a_byte_order_mark()
    {
        string path = Path.Combine(folder, "text");
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "stage 1"u8]);

        Assert.Equal("stage 1", BoundedFile.ReadAllText(path, limit: 100));
    }

    [Fact]
    public void A_folder_flushes_and_a_missing_one_says_it_could_not()
    {
        AtomicFile.WriteAllText(Path.Combine(folder, "saved"), "record");

        Assert.True(FolderSync.Flush(folder));
        Assert.False(FolderSync.Flush(Path.Combine(folder, "missing")));
    }

    [Fact]
    public void A_named_pipe_is_refused_at_once_instead_of_waited_on()
    {
        string path = Path.Combine(folder, "pipe");
        Fifo.Make(path);

        // Opening a pipe to read blocks until a writer appears, and none does here, so Within
        // turns a hang into a failure after 20 seconds.
        Exception refused = Fifo.Within(() => Record.Exception(() => BoundedFile.ReadAllBytes(path, limit: 100)));

        Assert.IsType<NotARegularFileException>(refused);
    }
}
