/*
 * Checks the source rectangle, destination and origin that PicturePlacement.Of computes for
 * Raylib's DrawTexturePro. The theory compares the edges as drawn for mirrored and partly filled
 * pictures, and the fact covers the origin that rotation uses.
 */
using System.Numerics;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Raylib.Tests.Rendering;

public sealed class PicturePlacementTests
{
    // A 200 x 100 texture drawn 100 x 50 with its pivot at (300, 200), a quarter in from the left and a fifth down.
    [Theory]
    [InlineData(100f, 50f, 1f, 275f, 375f, 190f, 240f, false, false, 200f)]
    [InlineData(100f, 50f, 0.5f, 275f, 325f, 190f, 240f, false, false, 100f)]
    [InlineData(100f, 50f, 1.5f, 275f, 375f, 190f, 240f, false, false, 200f)]
    [InlineData(-100f, 50f, 1f, 225f, 325f, 190f, 240f, true, false, 200f)]
    [InlineData(-100f, 50f, 0.5f, 275f, 325f, 190f, 240f, true, false, 100f)]
    [InlineData(100f, -50f, 1f, 275f, 375f, 160f, 210f, false, true, 200f)]
    [InlineData(-100f, -50f, 0.25f, 300f, 325f, 160f, 210f, true, true, 50f)]
    public void Mirroring_and_fill_keep_the_pivot_in_place(
        float width, float height, float fill, float left, float right, float top, float bottom, bool flippedX, bool flippedY, float sourceWidth)
    {
        var item = new DrawItem
        {
            Kind = DrawKind.Picture,
            Position = new Vector2(300, 200),
            Size = new Vector2(width, height),
            Pivot = new Vector2(0.25f, 0.2f),
            FillX = fill,
        };

        // Unmirrored, the left edge is 300 - 0.25 * 100 = 275. Mirrored, the pivot lies 0.75 in
        // from the left, so the edge moves to 300 - 75 = 225. The fill grows from the picture's
        // own left side, which is the right side once mirrored: half a fill covers 275 to 325.
        PicturePlacement p = PicturePlacement.Of(item, 200, 100);

        // Unrotated, DrawTexturePro puts the destination's top-left corner at its position less the origin.
        float drawnLeft = p.Destination.X - p.Origin.X;
        float drawnTop = p.Destination.Y - p.Origin.Y;
        Assert.Equal((left, right), (drawnLeft, drawnLeft + p.Destination.Width));
        Assert.Equal((top, bottom), (drawnTop, drawnTop + p.Destination.Height));
        // DrawTexturePro flips a picture when its source width or height is negative, so the sign
        // carries the mirroring.
        Assert.Equal((flippedX, flippedY), (p.Source.Width < 0, p.Source.Height < 0));
        // The source is cut along with the destination, 200 * 0.25 = 50, so a partial fill crops
        // instead of squeezing. A fill of 1.5 counts as 1.
        Assert.Equal(sourceWidth, Math.Abs(p.Source.Width));
        Assert.Equal((0f, 0f), (p.Source.X, p.Source.Y));
    }

    [Fact]
    public void The_origin_is_the_pivot_so_rotation_turns_about_it()
    {
        var item = new DrawItem { Position = new Vector2(10, 20), Size = new Vector2(80, 40), Pivot = new Vector2(0.5f, 1f), FillX = 1, Rotation = 90 };

        PicturePlacement p = PicturePlacement.Of(item, 80, 40);

        Assert.Equal(new Vector2(10, 20), new Vector2(p.Destination.X, p.Destination.Y));
        // Pivot times size: 0.5 * 80 and 1 * 40, measured from the destination's top-left corner.
        Assert.Equal(new Vector2(40, 40), p.Origin);
    }
}
