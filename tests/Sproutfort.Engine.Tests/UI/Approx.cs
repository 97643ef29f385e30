/*
 * Compares two points by the distance between them, and two rectangles by position and size field
 * by field, failing the test with both values in the message.
 */
using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Equality within a small tolerance for positions and rectangles.</summary>
internal static class Approx
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        // Straight-line distance is stricter than a check per axis: an offset of 0.008 on both
        // axes is about 0.0113 and fails at the default tolerance.
        if (Vector2.Distance(expected, actual) > tolerance) Assert.Fail($"expected {expected}, got {actual}");
    }

    public static void Equal(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        bool close = Math.Abs(expected.x - actual.x) <= tolerance && Math.Abs(expected.y - actual.y) <= tolerance
            && Math.Abs(expected.width - actual.width) <= tolerance && Math.Abs(expected.height - actual.height) <= tolerance;
        if (!close) Assert.Fail($"expected {expected}, got {actual}");
    }
}
