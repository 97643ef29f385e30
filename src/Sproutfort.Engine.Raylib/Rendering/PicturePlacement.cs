using System.Numerics;
using Raylib_cs;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>
/// Where a picture item lands for DrawTexturePro: the part of the texture, the screen rectangle and
/// the turning point inside it. A negative size mirrors the picture about its pivot; a fill below 1
/// shows only the left part of the picture (which, mirrored, sits on the right).
/// </summary>
/// <param name="Source">Texture pixels to draw; a negative width or height flips them.</param>
/// <param name="Destination">Screen rectangle, its corner at the pivot's place before the origin is taken off.</param>
/// <param name="Origin">The pivot inside the destination: the point placed at the item's position and turned about.</param>
public readonly record struct PicturePlacement(Rectangle Source, Rectangle Destination, Vector2 Origin)
{
    /// <summary>The placement of <paramref name="item"/> drawn from a texture of the given pixel size.</summary>
    public static PicturePlacement Of(in DrawItem item, int textureWidth, int textureHeight)
    {
        float fill = Math.Clamp(item.FillX, 0f, 1f);
        float width = Math.Abs(item.Size.X);
        float height = Math.Abs(item.Size.Y);
        bool mirrorX = item.Size.X < 0;
        bool mirrorY = item.Size.Y < 0;
        var source = new Rectangle(0, 0, textureWidth * fill * (mirrorX ? -1 : 1), textureHeight * (mirrorY ? -1 : 1));
        var destination = new Rectangle(item.Position.X, item.Position.Y, width * fill, height);
        var origin = new Vector2(
            (mirrorX ? fill - item.Pivot.X : item.Pivot.X) * width,
            (mirrorY ? 1f - item.Pivot.Y : item.Pivot.Y) * height);
        return new PicturePlacement(source, destination, origin);
    }
}
