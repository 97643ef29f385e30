using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A tiny xorshift generator. Our own so the noise never changes with the runtime's
/// <see cref="Random"/> implementation.
/// </summary>
internal struct NoiseGenerator
{
    private uint state;

    public NoiseGenerator(int seed)
    {
        state = Mix((uint)seed);
        // xorshift is stuck at zero forever.
        if (state == 0) state = 0x6D2B79F5u;
    }

    /// <summary>The next value, uniform in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        // Top 24 bits give every float step in [0, 1) evenly.
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Fills <paramref name="output"/> with the next values.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> output)
    {
        uint x = state;
        for (int i = 0; i < output.Length; i++)
        {
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            output[i] = (x >> 8) * (2f / 16777216f) - 1f;
        }
        state = x;
    }

    /// <summary>Spreads nearby seeds (1, 2, 3, ...) into unrelated starting states.</summary>
    public static uint Mix(uint value)
    {
        value ^= value >> 16;
        value *= 0x7FEB352Du;
        value ^= value >> 15;
        value *= 0x846CA68Bu;
        value ^= value >> 16;
        return value;
    }
}
