/*
 * Turns a sprite's place in the world into a canvas rectangle, by taking two opposite corners
 * through the main camera to the screen and on to the canvas, so a main camera must exist.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Layout;

/// <summary>Where a picture of the world is drawn, in canvas units, through the camera's own mapping.</summary>
internal static class WorldOnCanvas
{
    public static Rect Of(SpriteRenderer picture)
    {
        Vector2 size = picture.sprite!.WorldSize * new Vector2(MathF.Abs(picture.transform.lossyScale.X), MathF.Abs(picture.transform.lossyScale.Y));
        // The pivot is a fraction of the size: a 2 by 4 picture at (3, 1) with its pivot at (0.5,
        // 0.5) has its low corner at (2, -1).
        Vector3 low = new(new Vector2(picture.transform.position.X, picture.transform.position.Y) - size * picture.sprite.pivot, 0);
        Vector2 min = OnCanvas(low), max = OnCanvas(low + new Vector3(size, 0));
        return new Rect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    /// <summary>The mower of <paramref name="row"/>.</summary>
    public static Rect Mower(int row) => Of(GameObject.Find(LawnMowers.Name(row))!.GetComponentInChildren<SpriteRenderer>()!);

    private static Vector2 OnCanvas(Vector3 world)
    {
        Vector3 screen = Camera.main!.WorldToScreenPoint(world);
        return CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}
