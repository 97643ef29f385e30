/*
 * Turns a Replay into file bytes and back. Write leaves the header uncompressed ahead of the
 * packed body, so ReadHeader can serve a list without unpacking anything. Read goes through Open
 * for the mark and version, then the header, the check sum, the unpacked body and its checkpoints,
 * and finally the frame stream. The layout lives only in the order of calls, so each writing step
 * needs its reading twin at the same place, and a change to either calls for a new format version.
 */
using System.IO.Compression;

namespace Sproutfort.Engine.Replays;

/// <summary>
/// Writes and reads replay files: a mark, the format version, the header, the frames and checkpoints
/// compressed, and a check sum of everything before it. Reading holds every part to the bounds of
/// <see cref="ReplayFormat"/> and refuses a file with a <see cref="ReplayFormatException"/>.
/// </summary>
public static class ReplayCodec
{
    public static byte[] Write(Replay replay)
    {
        var file = new ReplayBytes();
        file.Bytes(ReplayFormat.Magic);
        file.VarUInt(ReplayFormat.Version);
        WriteHeader(file, replay.Header);
        var body = new ReplayBytes();
        body.VarUInt((ulong)replay.Frames.Length);
        body.Bytes(replay.Frames);
        body.VarUInt((ulong)replay.Checkpoints.Count);
        int lastFrame = 0;
        foreach (ReplayCheckpoint checkpoint in replay.Checkpoints)
        {
            // Stores the step from the previous checkpoint, which keeps the numbers short: frames
            // 300, 600 and 750 are written as 300, 300 and 150. The checkpoints must be in
            // ascending order, as a step has no sign.
            body.VarUInt((ulong)(checkpoint.Frame - lastFrame));
            lastFrame = checkpoint.Frame;
            body.UInt64(checkpoint.Hash);
            body.Text(checkpoint.Figures);
        }
        byte[] packed = Compress(body.Span);
        file.VarUInt((ulong)packed.Length);
        file.Bytes(packed);
        // The sum is worked out before its own eight bytes are appended, so it covers everything
        // ahead of it.
        file.UInt64(Fnv64.Of(file.Span));
        return file.Span.ToArray();
    }

    /// <summary>
    /// Checks go from cheap to costly, and the sum is compared before the body is unpacked. The
    /// result is returned only after the checkpoints and frames have passed too.
    /// </summary>
    public static Replay Read(ReadOnlySpan<byte> data)
    {
        var reader = Open(data);
        ReplayHeader header = ReadHeader(ref reader);
        int packedLength = reader.Count(ReplayFormat.MaxFileBytes, "compressed size");
        ReadOnlySpan<byte> packed = reader.Bytes(packedLength);
        ulong sum = reader.UInt64();
        // Has to precede the sum's test: only when nothing follows are the last eight bytes, left
        // out of the hash below, the sum itself.
        if (!reader.AtEnd) throw new ReplayFormatException("it holds bytes after its end");
        if (sum != Fnv64.Of(data[..^8])) throw new ReplayFormatException("it is damaged (its check sum does not match)");
        byte[] body = Decompress(packed);
        var bodyReader = new ReplayReader(body);
        byte[] frames = bodyReader.Bytes(bodyReader.Count(ReplayFormat.MaxBodyBytes, "frame stream size")).ToArray();
        // One more than the frame count, enough for a checkpoint at each frame number from 0 to
        // the last. The bound also limits the list's starting capacity.
        int count = bodyReader.Count(header.Frames + 1, "number of checkpoints");
        var checkpoints = new List<ReplayCheckpoint>(count);
        int frame = 0;
        for (int i = 0; i < count; i++)
        {
            // Each step is bounded and the total is tested on each pass, so the running number
            // stays at or below twice the largest frame count, 40 million, and cannot overflow an
            // int. A step of zero is accepted.
            frame += bodyReader.Count(header.Frames, "checkpoint step");
            if (frame > header.Frames) throw new ReplayFormatException($"it has a checkpoint after its last frame ({frame})");
            // Arguments are evaluated left to right, so the hash is read before the figures, as
            // Write put them.
            checkpoints.Add(new ReplayCheckpoint(frame, bodyReader.UInt64(), bodyReader.Text("checkpoint")));
        }
        // Leftover data means the counts and the content disagree, so the file is refused instead
        // of partly used.
        if (!bodyReader.AtEnd) throw new ReplayFormatException("it holds data after its checkpoints");
        (int, int) screen = FrameStreamReader.Check(frames, header.Frames + 1);
        // The screen size is not stored in the header; it comes out of the check of the frame
        // stream.
        return new Replay(header, frames, checkpoints) { Screen = screen };
    }

    /// <summary>Only the header, for lists: the frames are neither read nor checked.</summary>
    public static ReplayHeader ReadHeader(ReadOnlySpan<byte> data)
    {
        // The check sum is not compared here either, so a file with a damaged body can still yield
        // a header, while Read would refuse it.
        var reader = Open(data);
        return ReadHeader(ref reader);
    }

    /// <summary>Reads a file within the size bound; every failure is a <see cref="ReplayFormatException"/> naming it.</summary>
    public static Replay ReadFile(string path) => Read(ReadBounded(path));

    /// <summary>
    /// Turns file system errors into the one exception type callers handle. The refusal for size is
    /// not among the caught types and passes through unchanged.
    /// </summary>
    public static byte[] ReadBounded(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ReadUpTo(stream, ReplayFormat.MaxFileBytes, $"it is larger than {ReplayFormat.MaxFileBytes >> 20} MiB");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ReplayFormatException($"it cannot be read ({e.Message})");
        }
    }

    /// <summary>
    /// Returns a reader placed just after the version, where the header begins. The mark is tested
    /// before the size, so a large file of another kind is reported as not a replay. Only the exact
    /// current version is accepted.
    /// </summary>
    private static ReplayReader Open(ReadOnlySpan<byte> data)
    {
        if (data.Length == 0) throw new ReplayFormatException("the file is empty");
        if (data.Length < ReplayFormat.Magic.Length || !data[..ReplayFormat.Magic.Length].SequenceEqual(ReplayFormat.Magic)) throw new ReplayFormatException("it is not a replay of this game");
        if (data.Length > ReplayFormat.MaxFileBytes) throw new ReplayFormatException($"it is larger than {ReplayFormat.MaxFileBytes >> 20} MiB");
        var reader = new ReplayReader(data);
        reader.Bytes(ReplayFormat.Magic.Length);
        ulong version = reader.VarUInt();
        if (version > ReplayFormat.Version) throw new ReplayFormatException($"it was made by a newer version of the game (replay format {version}; this one reads {ReplayFormat.Version})");
        if (version < ReplayFormat.Version) throw new ReplayFormatException($"it was made by an older version of the game (replay format {version}; this one reads {ReplayFormat.Version})");
        return reader;
    }

    /// <summary>
    /// Field order here is the file's layout, and the private ReadHeader must read the same fields
    /// in the same order and encoding.
    /// </summary>
    private static void WriteHeader(ReplayBytes file, ReplayHeader header)
    {
        file.Text(header.GameVersion);
        // Stored as UTC ticks, because reading labels the value as UTC without converting it.
        file.VarInt(header.RecordedAt.ToUniversalTime().Ticks);
        file.Text(header.Scene);
        file.VarInt(header.Level);
        file.VarInt(header.Seed);
        file.Text(header.Language);
        // Times are stored as their raw bits, so they come back exactly; a rounded clock could
        // shift timers in the re-simulation.
        file.UInt64(BitConverter.DoubleToUInt64Bits(header.Clocks.Time));
        file.UInt64(BitConverter.DoubleToUInt64Bits(header.Clocks.UnscaledTime));
        file.VarInt(header.Clocks.FrameCount);
        // The bits of a float written as a variable-length number: a scale of 1 is 3F800000 and
        // takes five bytes.
        file.VarUInt(BitConverter.SingleToUInt32Bits(header.Clocks.TimeScale));
        // Pairs are written in list order, and repeated keys are kept; a lookup by key then finds
        // the first.
        file.VarUInt((ulong)header.Settings.Count);
        foreach ((string key, string value) in header.Settings)
        {
            file.Text(key);
            file.Text(value);
        }
        file.Text(header.Outcome);
        file.VarInt(header.Score);
        file.VarUInt((ulong)header.Frames);
        file.UInt64(BitConverter.DoubleToUInt64Bits(header.Seconds));
        file.Byte(header.FirstWin ? (byte)1 : (byte)0);
    }

    /// <summary>
    /// Takes the reader by reference because it is a struct: with a copy, the caller's position
    /// would stay at the header's start and Read would go on from the wrong place.
    /// </summary>
    private static ReplayHeader ReadHeader(ref ReplayReader reader)
    {
        string version = reader.Text("game version");
        long ticks = reader.VarInt();
        // Tested here because the DateTime constructor would otherwise throw its own exception
        // type for such ticks.
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) throw new ReplayFormatException("its date is out of range");
        string scene = reader.Text("scene");
        int level = reader.Int("level");
        int seed = reader.Int("seed");
        string language = reader.Text("language");
        // The constructor's arguments are read from the file as they are evaluated, left to right,
        // so their order must follow the written one.
        var clocks = new ReplayClocks(
            Finite(BitConverter.UInt64BitsToDouble(reader.UInt64())),
            Finite(BitConverter.UInt64BitsToDouble(reader.UInt64())),
            reader.Int("frame count"),
            (float)Finite(BitConverter.UInt32BitsToSingle((uint)reader.Count(uint.MaxValue, "time scale"))));
        int settingCount = reader.Count(ReplayFormat.MaxSettings, "number of settings");
        var settings = new List<KeyValuePair<string, string>>(settingCount);
        for (int i = 0; i < settingCount; i++) settings.Add(new(reader.Text("setting"), reader.Text("setting")));
        string outcome = reader.Text("outcome");
        if (!PlayOutcome.IsKnown(outcome)) throw new ReplayFormatException($"its outcome \"{outcome}\" is unknown");
        int score = reader.Int("score");
        // The bound keeps the later frame count plus one well inside an int, and Read uses this
        // value to limit the checkpoints.
        int frames = reader.Count(ReplayFormat.MaxFrames, "frame count");
        double seconds = Finite(BitConverter.UInt64BitsToDouble(reader.UInt64()));
        // Any byte other than zero counts as true.
        bool firstWin = reader.Byte() != 0;
        return new ReplayHeader
        {
            GameVersion = version,
            RecordedAt = new DateTime(ticks, DateTimeKind.Utc),
            Scene = scene,
            Level = level,
            Seed = seed,
            Language = language,
            Clocks = clocks,
            Settings = settings,
            Outcome = outcome,
            Score = score,
            Frames = frames,
            Seconds = seconds,
            FirstWin = firstWin,
        };
    }

    // Reads a stream whole, but never more than the limit: a huge or endless source is refused, not buffered.
    private static byte[] ReadUpTo(Stream stream, int limit, string refusal)
    {
        var buffer = new MemoryStream();
        byte[] chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            buffer.Write(chunk, 0, read);
            // Tested after each chunk, so at most one chunk of 81920 bytes beyond the limit is
            // held. Exactly the limit is still accepted.
            if (buffer.Length > limit) throw new ReplayFormatException(refusal);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Refuses both infinities as well as NaN, which would otherwise spread through the clocks and
    /// the time display.
    /// </summary>
    private static double Finite(double value) => double.IsFinite(value) ? value : throw new ReplayFormatException("it holds a time that is not a number");

    private static byte[] Compress(ReadOnlySpan<byte> data)
    {
        var output = new MemoryStream();
        // The inner braceless using ends before the result is taken: disposing the deflate stream
        // writes its last block, and without that the data would be cut short.
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true)) deflate.Write(data);
        return output.ToArray();
    }

    /// <summary>
    /// The limit applies to the unpacked size while unpacking, since a small packed body can expand
    /// to a very large one.
    /// </summary>
    private static byte[] Decompress(ReadOnlySpan<byte> packed)
    {
        try
        {
            // The bytes are copied because a MemoryStream needs an array and cannot wrap a span.
            using var deflate = new DeflateStream(new MemoryStream(packed.ToArray()), CompressionMode.Decompress);
            return ReadUpTo(deflate, ReplayFormat.MaxBodyBytes, $"its frames unpack to more than {ReplayFormat.MaxBodyBytes >> 20} MiB");
        }
        catch (InvalidDataException)
        {
            throw new ReplayFormatException("it is damaged (its frames do not unpack)");
        }
    }
}
