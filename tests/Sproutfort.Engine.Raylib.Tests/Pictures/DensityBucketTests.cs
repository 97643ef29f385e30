/*
 * Pins how DensityBucket turns a scale into an index and back, with four buckets to each doubling.
 * The index rounds up: 0.61 lies at 4 * log2(0.61) = -2.85 and goes to -2. A hair over a bucket,
 * such as 1.0001, stays in it, while zero, negative and NaN scales take the lowest index.
 */
using Sproutfort.Engine.Raylib.Pictures;

namespace Sproutfort.Engine.Raylib.Tests.Pictures;

public sealed class DensityBucketTests
{
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.0001f, 0)]
    [InlineData(1.01f, 1)]
    [InlineData(1.1892f, 1)]
    [InlineData(2f, 4)]
    [InlineData(0.5f, -4)]
    [InlineData(0.61f, -2)]
    [InlineData(0.63f, -2)]
    [InlineData(0.72f, -1)]
    [InlineData(0f, DensityBucket.MinIndex)]
    [InlineData(-1f, DensityBucket.MinIndex)]
    [InlineData(float.NaN, DensityBucket.MinIndex)]
    [InlineData(1e-9f, DensityBucket.MinIndex)]
    [InlineData(1e9f, DensityBucket.MaxIndex)]
    [InlineData(float.PositiveInfinity, DensityBucket.MaxIndex)]
    public void Scales_fall_into_quarter_octave_buckets(float scale, int bucket)
    {
        Assert.Equal(bucket, DensityBucket.IndexOf(scale));
    }

    [Fact]
    public void A_bucket_is_never_smaller_than_the_scale_nor_more_than_a_step_larger()
    {
        float step = MathF.Pow(2, 1f / DensityBucket.StepsPerOctave);
        for (float scale = 0.05f; scale < 8f; scale *= 1.013f)
        {
            float rasterised = DensityBucket.ScaleOf(DensityBucket.IndexOf(scale));
            // The lower bound sits just under 1 because of that tolerance; one step is 2^(1/4),
            // about 1.189.
            Assert.InRange(rasterised / scale, 0.999f, step * 1.0001f);
        }
    }
}
