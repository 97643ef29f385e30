/*
 * Folds bytes, numbers and text into one running 64-bit value; each overload comes down to the
 * single-byte step, so the order of the Add calls is part of the result.
 */
namespace Sproutfort.Engine.Replays;

/// <summary>FNV-1a, 64 bits: a stable hash for checkpoints and the file's check sum (not for security).</summary>
internal struct Fnv64()
{
    private ulong value = 14695981039346656037UL;

    public readonly ulong Value => value;

    public void Add(byte b) => value = (value ^ b) * 1099511628211UL;

    public void Add(ReadOnlySpan<byte> data)
    {
        foreach (byte b in data) Add(b);
    }

    public void Add(uint n)
    {
        for (int i = 0; i < 4; i++) Add((byte)(n >> (8 * i)));
    }

    public void Add(float f) => Add(BitConverter.SingleToUInt32Bits(f));

    public void Add(string text)
    {
        foreach (char c in text) Add((uint)c);
        // No char reaches this value, so it marks where a string ends: "ab" then "c" feeds other
        // bytes than "a" then "bc".
        Add(0xFFFFFFFFu);
    }

    public static ulong Of(ReadOnlySpan<byte> data)
    {
        var hash = new Fnv64();
        hash.Add(data);
        return hash.Value;
    }
}
