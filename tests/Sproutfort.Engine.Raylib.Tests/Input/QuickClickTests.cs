/*
 * Covers mouse clicks shorter than a frame from two sides: ButtonPresses, which holds a recorded
 * press until Take reads it, and ElfSymbols, which finds functions by name in a native library.
 * The lookup is tried on the real library, on malformed bytes and on a truncated copy, where it
 * must return nothing rather than throw.
 */
using Sproutfort.Engine.Raylib.Input;

namespace Sproutfort.Engine.Raylib.Tests.Input;

public sealed class QuickClickTests
{
    [Fact]
    public void A_press_and_release_heard_between_two_frames_counts_as_one_press_in_the_next_frame_only()
    {
        var heard = new ButtonPresses();
        heard.Record(button: 0, action: 1);
        heard.Record(button: 0, action: 0);

        // The release recorded after the press does not cancel it; the first Take uses it up, so
        // the second finds none.
        Assert.True(heard.Take(0));
        Assert.False(heard.Take(0));
        Assert.False(heard.Take(1));
    }

    [Fact]
    public void A_release_alone_and_buttons_beyond_the_three_are_no_press()
    {
        var heard = new ButtonPresses();
        heard.Record(button: 1, action: 0);
        // Out-of-range buttons, negative ones included, must pass through both Record and Take
        // without an exception.
        heard.Record(button: 7, action: 1);
        heard.Record(button: -1, action: 1);

        Assert.False(heard.Take(1));
        Assert.False(heard.Take(7));
        Assert.False(heard.Take(-1));
    }

    private static string RaylibLibrary =>
        Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_window_librarys_own_button_call_is_found_in_its_symbol_table()
    {
        // The path names a Linux build of the library, so on other systems the test returns early
        // and passes.
        if (!OperatingSystem.IsLinux()) return;
        Dictionary<string, ulong> found = ElfSymbols.Find(RaylibLibrary, "InitWindow", "glfwSetMouseButtonCallback", "NoSuchFunction");

        Assert.True(found.ContainsKey("InitWindow"));
        Assert.True(found.ContainsKey("glfwSetMouseButtonCallback"));
        Assert.False(found.ContainsKey("NoSuchFunction"));
        // Different values show that each name got its own entry.
        Assert.NotEqual(found["InitWindow"], found["glfwSetMouseButtonCallback"]);
    }

    /// <summary>
    /// The last case makes offset arithmetic wrap: adding 11 to ulong.MaxValue - 10 gives 0, which
    /// a plain sum would take for an offset inside the file.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "empty", [] },
        { "not an ELF file", "hello, this is text and not a library at all, long enough to pass the size test....."u8.ToArray() },
        { "a header pointing past the end", ElfHeaderPointingAt(sections: 0x7FFF_FFFF_0000, count: 40) },
        { "a table of sections that overflows", ElfHeaderPointingAt(sections: ulong.MaxValue - 10, count: 2) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_library_file_gives_no_symbol(string what, byte[] file)
    {
        Assert.True(ElfSymbols.Find(file, "InitWindow").Count == 0, what);
    }

    [Fact]
    public void A_library_with_its_sections_cut_off_gives_no_symbol()
    {
        if (!OperatingSystem.IsLinux()) return;
        byte[] whole = File.ReadAllBytes(RaylibLibrary);

        // The header survives in the first half, but the section table it points to normally sits
        // near a library's end.
        Assert.Empty(ElfSymbols.Find(whole.AsSpan(0, whole.Length / 2), "InitWindow"));
    }

    private static byte[] ElfHeaderPointingAt(ulong sections, ushort count)
    {
        // A bare 64-bit little-endian ELF header: 0x28 holds the section table's offset and 0x3C
        // its entry count, while the fields not set here stay zero.
        byte[] header = new byte[64];
        header[0] = 0x7F;
        header[1] = (byte)'E';
        header[2] = (byte)'L';
        header[3] = (byte)'F';
        header[4] = 2;
        header[5] = 1;
        BitConverter.TryWriteBytes(header.AsSpan(0x28), sections);
        BitConverter.TryWriteBytes(header.AsSpan(0x3C), count);
        return header;
    }
}
