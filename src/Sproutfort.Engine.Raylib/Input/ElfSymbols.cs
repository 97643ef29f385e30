using System.Buffers.Binary;
using System.Text;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>
/// Reads the values of named functions from the symbol table of a 64-bit little-endian ELF file,
/// including functions the library keeps to itself. Every offset is checked against the file, so a
/// damaged or foreign file gives no symbol rather than a wrong one.
/// </summary>
public static class ElfSymbols
{
    /// <summary>Larger than any library this reads: a bigger file is not read at all.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private const uint SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const int FunctionType = 2;

    /// <summary>The value (offset in the loaded image) of each of <paramref name="names"/> found as a function; missing names are left out.</summary>
    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MaxFileBytes) return new();
            return Find(File.ReadAllBytes(path), names);
        }
        catch (IOException)
        {
            return new();
        }
        catch (UnauthorizedAccessException)
        {
            return new();
        }
    }

    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> file, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F') return found;
        if (file[4] != 2 || file[5] != 1) return found;
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        if (!Fits(file, sectionsAt, (ulong)sectionCount * SectionHeaderSize)) return found;
        for (int i = 0; i < sectionCount; i++)
        {
            ReadOnlySpan<byte> header = file.Slice((int)sectionsAt + i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            uint linked = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (linked >= sectionCount) continue;
            ReadOnlySpan<byte> strings = Section(file, file.Slice((int)sectionsAt + (int)linked * SectionHeaderSize, SectionHeaderSize));
            ReadOnlySpan<byte> symbols = Section(file, header);
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = symbols.Slice(at, SymbolSize);
                if ((symbol[4] & 0xF) != FunctionType) continue;
                uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= strings.Length) continue;
                ReadOnlySpan<byte> rest = strings[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                if (end < 0) continue;
                string name = Encoding.ASCII.GetString(rest[..end]);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0 && Array.IndexOf(names, name) >= 0) found.TryAdd(name, value);
            }
        }
        return found;
    }

    // A section's bytes, or nothing when its header points outside the file.
    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header)
    {
        ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        return Fits(file, offset, size) ? file.Slice((int)offset, (int)size) : ReadOnlySpan<byte>.Empty;
    }

    private static bool Fits(ReadOnlySpan<byte> file, ulong offset, ulong size) =>
        offset <= (ulong)file.Length && size <= (ulong)file.Length - offset;
}
