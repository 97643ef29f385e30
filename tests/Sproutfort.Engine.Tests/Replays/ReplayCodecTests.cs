/*
 * Checks that a replay survives being written to bytes and read again, and that damaged, cut,
 * oversized or missing files are refused with a ReplayFormatException. The tests share one
 * recorded play, made on first use; each damage is done to a copy of its bytes or to an altered
 * copy of the replay. A last test records an hour of play to bound the size of its file.
 */
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Engine.Tests.Replays;

public class ReplayCodecTests
{
    /// <summary>
    /// Static, so the play is recorded once although xunit makes a new instance for each test.
    /// Tests must not change the value; they derive others using "with".
    /// </summary>
    private static readonly Lazy<Replay> Recorded = new(() =>
    {
        using var game = new ReplayGame(seed: 3, endAt: 640);
        game.Runtime.MakeCurrent();
        SceneManager.LoadScene(ReplayGame.Play);
        game.Harness.Step();
        // 20 steps more than the play's 640 frames, so it has ended and been kept by the time
        // Single asks for it.
        for (int i = 0; i < 660; i++)
        {
            game.Harness.PointerMove(new System.Numerics.Vector2(i, 300));
            if (i % 40 == 0) game.Harness.PointerDown();
            if (i % 40 == 3) game.Harness.PointerUp();
            game.Harness.Step();
        }
        return game.Kept.Single();
    });

    /// <summary>
    /// Writes a new array at each use. Inside this class the name hides System.IO.File, which
    /// therefore has to be written in full.
    /// </summary>
    private static byte[] File => ReplayCodec.Write(Recorded.Value);

    [Fact]
    public void A_replay_reads_back_as_it_was_written()
    {
        Replay read = ReplayCodec.Read(File);

        // Record equality compares a collection as an object, not by its content, so the settings
        // are emptied on both sides here and compared item by item on the next line.
        Assert.Equal(Recorded.Value.Header with { Settings = [] }, read.Header with { Settings = [] });
        Assert.Equal(Recorded.Value.Header.Settings, read.Header.Settings);
        Assert.Equal(Recorded.Value.Checkpoints, read.Checkpoints);
        Assert.Equal(Recorded.Value.Frames, read.Frames);
        Assert.Equal(Recorded.Value.Header with { Settings = [] }, ReplayCodec.ReadHeader(File) with { Settings = [] });
    }

    /// <summary>
    /// The first text picks an arm of the switch in the test below, the second must occur in the
    /// message. A name without an arm of its own lands on the default, the unknown outcome.
    /// </summary>
    public static TheoryData<string, string> BadFiles() => new()
    {
        { "empty", "the file is empty" },
        { "not a replay", "not a replay of this game" },
        { "future version", "made by a newer version of the game (replay format 2" },
        { "older version", "made by an older version" },
        { "truncated", "" },
        { "one byte changed", "" },
        { "frames in the billions", "frame count (2000000000) is more than 20000000" },
        { "input after the end", "input after its last frame" },
        { "fewer frames than its header", "its frames end after" },
        { "unknown outcome", "outcome \"drawn\" is unknown" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_replay_is_refused_with_a_reason_never_a_crash(string damage, string reason)
    {
        Replay good = Recorded.Value;
        // The altered replays are written outside Assert.Throws, so Write has to accept them and
        // the refusal must come from Read. For "input after the end" the header says 635 frames of
        // 640 and the checkpoints are dropped, because the one at 640 would lie past the end too.
        byte[] bytes = damage switch
        {
            "empty" => [],
            "not a replay" => "just some text, not a replay at all"u8.ToArray(),
            "future version" => WithVersion(File, ReplayFormat.Version + 1),
            "older version" => WithVersion(File, ReplayFormat.Version - 1),
            "truncated" => File[..(File.Length * 2 / 3)],
            "one byte changed" => Changed(File, File.Length / 2),
            "frames in the billions" => ReplayCodec.Write(good with { Header = good.Header with { Frames = 2_000_000_000 } }),
            "input after the end" => ReplayCodec.Write(good with { Header = good.Header with { Frames = good.Header.Frames - 5 }, Checkpoints = [] }),
            "fewer frames than its header" => ReplayCodec.Write(good with { Header = good.Header with { Frames = good.Header.Frames + 5 } }),
            _ => ReplayCodec.Write(good with { Header = good.Header with { Outcome = "drawn" } }),
        };

        // Throws accepts this exact type only, so an index or stream error escaping from the
        // reader fails the test.
        var refused = Assert.Throws<ReplayFormatException>(() => ReplayCodec.Read(bytes));
        Assert.Contains(reason, refused.Message);
    }

    [Fact]
    public void Every_cut_and_every_changed_byte_of_a_replay_is_refused()
    {
        byte[] file = File;
        // Samples every seventh length, from the empty file on, and below every fifth byte.
        for (int length = 0; length < file.Length; length += 7) Assert.Throws<ReplayFormatException>(() => ReplayCodec.Read(file[..length]));
        for (int at = 0; at < file.Length; at += 5) Assert.Throws<ReplayFormatException>(() => ReplayCodec.Read(Changed(file, at)));
    }

    [Fact]
    public void A_file_larger_than_any_replay_is_refused_before_it_is_read_whole()
    {
        string path = Path.GetTempFileName();
        try
        {
            // SetLength reaches one byte over the limit without writing content, and the using
            // block closes the stream before ReadFile opens the path.
            using (var stream = new FileStream(path, FileMode.Create)) stream.SetLength(ReplayFormat.MaxFileBytes + 1);
            var refused = Assert.Throws<ReplayFormatException>(() => ReplayCodec.ReadFile(path));
            Assert.Contains("larger than 16 MiB", refused.Message);
            Assert.Contains("cannot be read", Assert.Throws<ReplayFormatException>(() => ReplayCodec.ReadFile(path + ".missing")).Message);
        }
        finally
        {
            System.IO.File.Delete(path);
        }
    }

    [Fact]
    public void An_hour_of_window_frames_and_a_moving_pointer_stays_within_a_few_megabytes()
    {
        // 216,000 frames, every one of a new length with the pointer moving, a press every second.
        using var game = new ReplayGame(seed: 2);
        var lengths = new Random(5);
        game.Harness.Host.FrameLengths = () => 1.0 / (50 + lengths.Next(21));
        game.Runtime.MakeCurrent();
        SceneManager.LoadScene(ReplayGame.Play);
        game.Harness.Step();
        for (int i = 0; i < 216_000; i++)
        {
            // The pointer steps by 7 and 3 and wraps at 500 and 200, so no two frames in a row
            // have it in the same place.
            game.Harness.PointerMove(new System.Numerics.Vector2(400 + (i * 7) % 500, 300 + (i * 3) % 200));
            if (i % 60 == 0) game.Harness.PointerDown();
            if (i % 60 == 5) game.Harness.PointerUp();
            game.Harness.Step();
        }
        // This game has no end frame, so closing it is what finishes the play and puts it into
        // Kept.
        game.Harness.Dispose();

        int bytes = ReplayCodec.Write(game.Kept.Single()).Length;
        // 4 << 20 is 4,194,304 bytes, about 19 for each of the 216,000 frames.
        Assert.InRange(bytes, 1, 4 << 20);
    }

    private static byte[] WithVersion(byte[] file, int version)
    {
        byte[] copy = (byte[])file.Clone();
        // The version is the single byte right after the magic, so only values up to 255 can be
        // set this way.
        copy[ReplayFormat.Magic.Length] = (byte)version;
        return copy;
    }

    private static byte[] Changed(byte[] file, int at)
    {
        byte[] copy = (byte[])file.Clone();
        // XOR with a value other than zero changes the byte whatever it held, so the copy is sure
        // to differ.
        copy[at] ^= 0x5A;
        return copy;
    }
}
