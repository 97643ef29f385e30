/*
 * Builds the binary data of a replay in memory, for ReplayReader to read back. Each write appends
 * at Length, growing the array through Reserve.
 */
using System.Text;

namespace Sproutfort.Engine.Replays;

/// <summary>Little-endian numbers, variable-length integers and short texts in a growing buffer.</summary>
internal sealed class ReplayBytes
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, not a copy: a later write may move to a new array and leave it
    /// behind.
    /// </summary>
    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public void Byte(byte value)
    {
        Reserve(1);
        buffer[Length++] = value;
    }

    /// <summary>
    /// Seven bits a byte, lowest first, with the top bit set while more follow: 300 becomes AC 02.
    /// </summary>
    public void VarUInt(ulong value)
    {
        while (value >= 0x80)
        {
            Byte((byte)(value | 0x80));
            value >>= 7;
        }
        Byte((byte)value);
    }

    /// <summary>Small magnitudes of either sign take few bytes.</summary>
    public void VarInt(long value) => VarUInt((ulong)((value << 1) ^ (value >> 63)));

    public void UInt64(ulong value)
    {
        for (int i = 0; i < 8; i++) Byte((byte)(value >> (8 * i)));
    }

    /// <summary>
    /// The length prefix counts UTF-8 bytes, not characters.
    /// </summary>
    public void Text(string value)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(value);
        VarUInt((ulong)utf8.Length);
        Bytes(utf8);
    }

    public void Bytes(ReadOnlySpan<byte> data)
    {
        Reserve(data.Length);
        data.CopyTo(buffer.AsSpan(Length));
        Length += data.Length;
    }

    private void Reserve(int more)
    {
        if (Length + more <= buffer.Length) return;
        // At least doubles, so many small writes cause few copies.
        Array.Resize(ref buffer, Math.Max(Length + more, buffer.Length * 2));
    }
}
