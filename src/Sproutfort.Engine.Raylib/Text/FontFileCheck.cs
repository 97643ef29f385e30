/*
 * Checks a font's bytes from the outside in, each step reading only where an earlier one has shown
 * there is room. Problem tests the header and the table directory, notes each table's place by its
 * tag, tests head and maxp, then passes on to CheckCff or CheckGlyf by the version tag. The first
 * fault ends the check with a phrase that FontSet.Load logs before falling back to the built-in
 * font.
 */
using System.Buffers.Binary;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>
/// Looks a font file over before the native loader sees it: that loader trusts every offset in the
/// file, and a damaged one crashes the process. The check reads the table directory and the tables
/// the loader relies on, and says what is wrong, or null for a font that can be handed over.
/// </summary>
public static class FontFileCheck
{
    private const uint TrueTypeTag = 0x00010000;
    private const uint OpenTypeCffTag = 0x4F54544F; // "OTTO"
    private const uint AppleTrueTypeTag = 0x74727565; // "true"
    private const uint HeadMagic = 0x5F0F3CF5;
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;
    private const int MaxTables = 64;

    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < DirectoryHeader) return "it is too short to be a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (TrueTypeTag or OpenTypeCffTag or AppleTrueTypeTag)) return "it does not start as a TrueType or OpenType font";
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tableCount is 0 or > MaxTables) return $"it lists {tableCount} tables";
        // Ten tables, for example, need 12 + 10 * 16 = 172 bytes; this lets the loop slice every
        // record without a further test.
        if (DirectoryHeader + (long)tableCount * TableRecord > font.Length) return "its table directory runs past the end of the file";
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < tableCount; i++)
        {
            ReadOnlySpan<byte> record = font.Slice(DirectoryHeader + i * TableRecord, TableRecord);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            // The sum is taken in 64 bits because 0xFFFFFFF0 + 0x20 would wrap to 0x10 in 32 and
            // pass. An entry that passes lies within the span, so both casts to int below keep
            // their values.
            if ((ulong)offset + length > (ulong)font.Length) return $"its table {tag} runs past the end of the file";
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (string needed in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
        {
            if (!tables.ContainsKey(needed)) return $"it has no {needed} table";
        }
        (int headAt, int headLength) = tables["head"];
        // The length comes first: 54 bytes cover the magic number at 12 and the index format at
        // 50, which CheckGlyf reads without testing again.
        if (headLength < 54 || BinaryPrimitives.ReadUInt32BigEndian(font[(headAt + 12)..]) != HeadMagic) return "its head table is damaged";
        (int maxpAt, int maxpLength) = tables["maxp"];
        if (maxpLength < 6 || BinaryPrimitives.ReadUInt16BigEndian(font[(maxpAt + 4)..]) == 0) return "it holds no glyphs";
        return version == OpenTypeCffTag ? CheckCff(font, tables) : CheckGlyf(font, tables, headAt, maxpAt);
    }

    private static string? CheckCff(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables)
    {
        if (!tables.TryGetValue("CFF ", out var cff) || cff.Length < 4) return "it has no CFF outlines";
        ReadOnlySpan<byte> header = font.Slice(cff.Offset, cff.Length);
        byte major = header[0];
        byte headerSize = header[2];
        byte offsetSize = header[3];
        // The header must end before the table does, so at least one byte follows it.
        if (major != 1 || headerSize < 4 || headerSize >= cff.Length || offsetSize is < 1 or > 4) return "its CFF outlines are damaged";
        return null;
    }

    private static string? CheckGlyf(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables, int headAt, int maxpAt)
    {
        if (!tables.TryGetValue("loca", out var loca) || !tables.TryGetValue("glyf", out var glyf)) return "it has no glyph outlines";
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(font[(maxpAt + 4)..]);
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(font[(headAt + 50)..]) == 1;
        int entry = longOffsets ? 4 : 2;
        // The index has one entry more than there are glyphs, the last marking where the final
        // glyph ends: 100 glyphs with 2-byte entries need 202 bytes.
        if ((long)(glyphs + 1) * entry > loca.Length) return "its glyph index is too short";
        long previous = 0;
        for (int i = 0; i <= glyphs; i++)
        {
            ReadOnlySpan<byte> at = font[(loca.Offset + i * entry)..];
            // Short entries hold half the offset, so 150 stands for byte 300.
            long offset = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(at) : BinaryPrimitives.ReadUInt16BigEndian(at) * 2L;
            // Equal neighbours are allowed and mean a glyph without an outline; a falling offset
            // would give a negative length.
            if (offset < previous || offset > glyf.Length) return "its glyph index points outside the outlines";
            previous = offset;
        }
        return null;
    }
}
