using System.Text;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// Reads whole files the game loads, but never more than a limit: a file far larger than any the
/// game writes or ships, or a link to an endless device, is refused after limit + 1 bytes, before
/// anything is decoded or much memory is taken.
/// </summary>
public static class BoundedFile
{
    private const int ChunkBytes = 64 * 1024;

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="limit"/> bytes.</exception>
    /// <exception cref="NotARegularFileException">A pipe or a device stands at <paramref name="path"/>.</exception>
    public static byte[] ReadAllBytes(string path, int limit)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        using FileStream stream = RegularFile.OpenRead(path);
        // The length is only a hint: a device or a growing file reports anything.
        long hinted = stream.CanSeek ? stream.Length : 0;
        if (hinted > limit) throw new FileTooLargeException(path, limit);
        using var read = new MemoryStream(capacity: (int)Math.Clamp(hinted, 0, limit));
        byte[] chunk = new byte[Math.Min(ChunkBytes, limit + 1)];
        while (true)
        {
            int wanted = (int)Math.Min(chunk.Length, limit + 1L - read.Length);
            int got = stream.Read(chunk, 0, wanted);
            if (got == 0) break;
            read.Write(chunk, 0, got);
            if (read.Length > limit) throw new FileTooLargeException(path, limit);
        }
        return read.ToArray();
    }

    /// <summary>The file as UTF-8 text (a byte order mark is skipped; bad bytes read as U+FFFD).</summary>
    /// <exception cref="UnusableFileException">The file is larger than <paramref name="limit"/> bytes, or not a regular file.</exception>
    public static string ReadAllText(string path, int limit)
    {
        byte[] bytes = ReadAllBytes(path, limit);
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        return Encoding.UTF8.GetString(text);
    }
}
