/*
 * Pins Pcm16.FromFloat: samples scale by 32767 (0.5 gives 16383.5, rounded to 16384), out-of-range
 * values clamp and NaN becomes 0.
 */
using Sproutfort.Engine.Raylib.Audio;

namespace Sproutfort.Engine.Raylib.Tests.Audio;

public sealed class Pcm16Tests
{
    [Fact]
    public void Samples_scale_to_16_bits_and_clip_instead_of_wrapping()
    {
        short[] pcm = Pcm16.FromFloat([0f, 1f, -1f, 0.5f, 1.7f, -3f, float.NaN, float.PositiveInfinity]);

        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767, -32767, 0, 32767 }, pcm);
    }
}
