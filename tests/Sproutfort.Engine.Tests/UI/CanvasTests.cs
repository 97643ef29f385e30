/*
 * Checks how canvas units map to screen pixels and in what order things are drawn. The canvas is
 * 1080 units high with its origin at the centre and y pointing up, while draw items are in pixels
 * measured from the top left. Tests place boxes, advance a frame and read the resulting draw
 * items; those about order give each box its own colour and compare the sequence of tints. Changes
 * to the tree, the window or the sorting order are checked after a further frame.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class CanvasTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);

    /// <summary>
    /// The width is 1080 times the aspect ratio: 1024 / 768 x 1080 = 1440, and 720 / 1280 x 1080 =
    /// 607.5 for a portrait screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920f)]
    [InlineData(1024, 768, 1440f)]
    [InlineData(720, 1280, 607.5f)]
    public void The_canvas_is_1080_units_high_and_as_wide_as_the_screen_aspect(int width, int height, float expectedWidth)
    {
        using var scene = new UiScene(width, height);

        Assert.Equal(new Vector2(expectedWidth, 1080f), scene.Canvas.size);
        Approx.Equal(new Rect(-expectedWidth / 2, -540, expectedWidth, 1080), scene.Canvas.rectTransform.GetCanvasRect());
        Assert.Equal(height / 1080f, scene.Canvas.pixelsPerUnit, 5);
    }

    [Fact]
    public void Screen_pixels_and_canvas_units_convert_both_ways()
    {
        using var scene = new UiScene(1280, 720);

        // Screen pixel (0, 0) is the lower left corner of the canvas here, so y grows upwards on
        // both sides of this conversion, unlike in the draw items.
        Approx.Equal(new Vector2(-960, -540), CanvasSpace.ScreenToCanvas(Vector2.Zero));
        Approx.Equal(new Vector2(960, 540), CanvasSpace.ScreenToCanvas(new Vector2(1280, 720)));
        Approx.Equal(Vector2.Zero, CanvasSpace.ScreenToCanvas(new Vector2(640, 360)));
        Approx.Equal(new Vector2(123, -45), CanvasSpace.ScreenToCanvas(CanvasSpace.CanvasToScreen(new Vector2(123, -45))));
    }

    [Fact]
    public void A_box_lands_on_the_pixels_of_its_rectangle()
    {
        using var scene = new UiScene(1280, 720);
        // At 720 pixels high a unit is 2/3 pixel. The centre (150, -75) is 100 pixels right of and
        // 50 below the screen centre, at (740, 410); half of the 200 x 100 pixel size taken off
        // gives the top left corner (640, 360). The radius scales the same way, from 30 to 20.
        scene.Place("Box", new Vector2(300, 150), new Vector2(150, -75)).AddComponent<RoundedBox>(b => b.cornerRadius = 30);

        scene.Frames();

        DrawItem box = Assert.Single(scene.ItemsOf(DrawKind.Rect));
        Approx.Equal(new Vector2(640, 360), box.Position);
        Approx.Equal(new Vector2(200, 100), box.Size);
        Assert.Equal(20f, box.CornerRadius, 3);
    }

    [Fact]
    public void A_stretched_panel_follows_a_window_resize()
    {
        using var scene = new UiScene(1280, 720);
        GameObject panel = UiObject.Create("Panel", scene.Root);
        panel.rectTransform.SetStretch();
        panel.AddComponent<RoundedBox>(b => b.cornerRadius = 0);
        scene.Frames();

        // Changing the host's size stands for the user resizing the window; the next frame has to
        // lay out and draw with the new size, without SetStretch being called again.
        scene.Host.Width = 1024;
        scene.Host.Height = 768;
        scene.Frames();

        // The new screen is 4:3, so the canvas becomes 1440 units wide and stays 1080 high, and
        // the panel fills it again.
        Approx.Equal(new Rect(-720, -540, 1440, 1080), panel.rectTransform.GetCanvasRect());
        DrawItem drawn = Assert.Single(scene.ItemsOf(DrawKind.Rect));
        Approx.Equal(new Vector2(1024, 768), drawn.Size);
    }

    /// <summary>
    /// Drawing goes depth first: a box, then its first child with everything below it, then the
    /// next child. Grandchild therefore moves together with First whenever the siblings change
    /// places.
    /// </summary>
    [Fact]
    public void Parents_draw_before_children_and_siblings_in_their_order()
    {
        using var scene = new UiScene();
        GameObject parent = Box(scene, "Parent", Red, scene.Root);
        GameObject first = Box(scene, "First", Green, parent.transform);
        Box(scene, "Grandchild", Yellow, first.transform);
        GameObject second = Box(scene, "Second", Blue, parent.transform);

        scene.Frames();
        Assert.Equal([Red, Green, Yellow, Blue], DrawnColors(scene));

        second.transform.SetAsFirstSibling();
        scene.Frames();
        Assert.Equal([Red, Blue, Green, Yellow], DrawnColors(scene));

        // Index 1 is the last place among two children, so this undoes the move above.
        second.transform.SetSiblingIndex(1);
        scene.Frames();
        Assert.Equal([Red, Green, Yellow, Blue], DrawnColors(scene));
        Assert.Equal(1, second.transform.GetSiblingIndex());

        first.transform.SetAsLastSibling();
        scene.Frames();
        Assert.Equal([Red, Blue, Green, Yellow], DrawnColors(scene));
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_over_the_world()
    {
        using var scene = new UiScene();
        Box(scene, "Front", Red, scene.Root);
        // The scene's own canvas sorts between -1 and 1, so changing this one value moves the blue
        // box from behind the red one to in front of it.
        Canvas back = UiObject.CreateCanvas("Back", sortingOrder: -1);
        Box(scene, "Behind", Blue, back.transform);

        scene.Frames();
        Assert.Equal([Blue, Red], DrawnColors(scene));

        back.sortingOrder = 1;
        scene.Frames();
        Assert.Equal([Red, Blue], DrawnColors(scene));
    }

    /// <summary>
    /// Adds a 100 x 100 box under the given parent; its colour is what identifies it in the drawn
    /// order.
    /// </summary>
    private static GameObject Box(UiScene scene, string name, Color color, Transform parent)
    {
        GameObject box = scene.Place(name, new Vector2(100, 100), parent: parent);
        box.AddComponent<RoundedBox>(b => b.color = color);
        return box;
    }

    /// <summary>
    /// Keeps the order of the draw list, so the array reads from the back to the front.
    /// </summary>
    private static Color[] DrawnColors(UiScene scene) => scene.ItemsOf(DrawKind.Rect).Select(i => i.Tint).ToArray();
}
