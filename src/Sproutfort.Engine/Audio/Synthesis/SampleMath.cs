using System.Numerics;
using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>Bulk sample arithmetic, done a vector at a time: summing voices is most of a song's render.</summary>
internal static class SampleMath
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/>, element by element.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, ReadOnlySpan<float> source)
    {
        if (source.Length > target.Length) throw new ArgumentException("Source is longer than target.", nameof(source));
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            int width = Vector<float>.Count;
            for (; i <= source.Length - width; i += width)
            {
                var sum = new Vector<float>(target[i..]) + new Vector<float>(source[i..]);
                sum.CopyTo(target[i..]);
            }
        }
        for (; i < source.Length; i++) target[i] += source[i];
    }
}
