/*
 * Walks forward through a span of replay data, decoding the encodings of ReplayBytes. Single bytes
 * and blocks are checked against the end in Byte and Bytes, and the other reads are built on these
 * two. It is a struct that carries its own position, so a helper that should advance it must
 * receive it by reference.
 */
using System.Text;

namespace Sproutfort.Engine.Replays;

/// <summary>Reads what <see cref="ReplayBytes"/> wrote; every read past the end or out of bounds is a <see cref="ReplayFormatException"/>.</summary>
internal ref struct ReplayReader(ReadOnlySpan<byte> data)
{
    private readonly ReadOnlySpan<byte> data = data;

    public int Position { get; private set; }

    public readonly bool AtEnd => Position >= data.Length;

    public byte Byte()
    {
        if (Position >= data.Length) throw new ReplayFormatException("it is truncated");
        return data[Position++];
    }

    /// <summary>
    /// Joins groups of seven bits, lowest first: AC 02 gives 2C plus 2 shifted by 7, which is 300.
    /// The loop ends after ten bytes, as many as a 64-bit value can need.
    /// </summary>
    public ulong VarUInt()
    {
        ulong value = 0;
        for (int shift = 0; shift < 64; shift += 7)
        {
            byte b = Byte();
            value |= (ulong)(b & 0x7F) << shift;
            if (b < 0x80) return value;
        }
        throw new ReplayFormatException("it holds a number that runs on too long");
    }

    /// <summary>
    /// Undoes the zigzag order, where the lowest bit holds the sign: raw 0, 1, 2, 3 give 0, -1, 1,
    /// -2.
    /// </summary>
    public long VarInt()
    {
        ulong raw = VarUInt();
        return (long)(raw >> 1) ^ -(long)(raw & 1);
    }

    /// <summary>A count or size no larger than <paramref name="max"/>.</summary>
    public int Count(long max, string what)
    {
        ulong value = VarUInt();
        // Compared as a 64-bit unsigned value before the cast, so a huge number cannot wrap into a
        // small or negative count. The limit itself must not be negative.
        if (value > (ulong)max) throw new ReplayFormatException($"its {what} ({value}) is more than {max}");
        return (int)value;
    }

    public int Int(string what)
    {
        long value = VarInt();
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : throw new ReplayFormatException($"its {what} ({value}) is out of range");
    }

    public ulong UInt64()
    {
        ulong value = 0;
        for (int i = 0; i < 8; i++) value |= (ulong)Byte() << (8 * i);
        return value;
    }

    /// <summary>
    /// The length is in bytes and is checked before decoding. Invalid UTF-8 does not throw; the
    /// decoder puts replacement characters in its place.
    /// </summary>
    public string Text(string what)
    {
        int length = Count(ReplayFormat.MaxTextBytes, what + " length");
        return Encoding.UTF8.GetString(Bytes(length));
    }

    /// <summary>
    /// Returns a view into the source data, not a copy, so a caller that keeps the bytes must copy
    /// them. On failure the position does not move.
    /// </summary>
    public ReadOnlySpan<byte> Bytes(int count)
    {
        if (count < 0 || Position + count > data.Length) throw new ReplayFormatException("it is truncated");
        ReadOnlySpan<byte> slice = data.Slice(Position, count);
        Position += count;
        return slice;
    }
}
