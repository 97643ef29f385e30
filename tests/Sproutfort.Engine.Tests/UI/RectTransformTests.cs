/*
 * Checks how anchors, pivot, anchored position and size delta turn into rectangles on the canvas,
 * and how setting a position or a parent turns back into those values. Canvas coordinates have
 * their origin in the centre with y upwards, and the root canvas measures 1920 x 1080, so its top
 * right corner is (960, 540). Most cases place a panel, change a child and read its rectangle at
 * once, without playing a frame.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>A child of an 800 x 600 panel centred on the canvas: its canvas rectangle.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -20f, -30f, 100f, 50f, 280f, 220f, 100f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -20f, 200f, 100f, -380f, 180f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -60f, -380f, -270f, 760f, 540f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, -20f, 80f, -390f, -290f, 780f, 80f)]
    [InlineData(0.25f, 0.5f, 0.75f, 0.5f, 0.5f, 1f, 0f, 0f, 0f, 100f, -200f, -100f, 400f, 100f)]
    [InlineData(0f, 0f, 0.5f, 1f, 1f, 0.5f, 30f, 0f, 0f, 0f, -370f, -300f, 400f, 600f)]
    public void Anchors_pivot_and_offsets_place_the_rectangle_in_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float x, float y, float width, float height)
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(800, 600));
        RectTransform child = UiObject.Create("Child", panel.transform).rectTransform;

        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        // The position is measured from the anchors to the pivot. With anchors and pivot at (1, 1)
        // and position (-20, -30), the pivot lands at (400 - 20, 300 - 30) = (380, 270), so a 100
        // x 50 child starts at (280, 220).
        child.anchoredPosition = new Vector2(posX, posY);
        // The size delta is added to the distance between the anchors: for full stretch, -40 and
        // -60 give 800 - 40 = 760 by 600 - 60 = 540. When the anchors coincide it is the size
        // itself.
        child.sizeDelta = new Vector2(sizeX, sizeY);

        Approx.Equal(new Rect(x, y, width, height), child.GetCanvasRect());
        Approx.Equal(new Vector2(width, height), child.rect.size);
    }

    [Fact]
    public void Offsets_are_the_corners_distances_from_their_anchors()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(800, 600));
        RectTransform inset = UiObject.Create("Inset", panel.transform).rectTransform;

        inset.SetStretch(left: 10, right: 20, top: 30, bottom: 40);

        Assert.Equal(new Vector2(10, 40), inset.offsetMin);
        // Right and top insets come out negative, because the upper corner lies inward from its
        // anchor.
        Assert.Equal(new Vector2(-20, -30), inset.offsetMax);
        Approx.Equal(new Rect(-390, -260, 770, 530), inset.GetCanvasRect());

        // Moving the upper corner onto its anchor leaves the lower corner in place: the width
        // grows by 20 to 790 and the height by 30 to 560.
        inset.offsetMax = Vector2.Zero;
        Approx.Equal(new Rect(-390, -260, 790, 560), inset.GetCanvasRect());
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_size()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(800, 600));
        RectTransform bar = UiObject.Create("Bar", panel.transform).rectTransform;
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = new Vector2(0.5f, 1);
        // The anchors span the parent's top edge, so the width is 800 - 20 = 780, while the height
        // is a fixed 60 hanging down from y = 300.
        bar.sizeDelta = new Vector2(-20, 60);
        Approx.Equal(new Rect(-390, 240, 780, 60), bar.GetCanvasRect());

        panel.rectTransform.sizeDelta = new Vector2(400, 200);

        // The narrower panel gives 400 - 20 = 380, and its top edge at 100 puts the bar's bottom
        // at 40.
        Approx.Equal(new Rect(-190, 40, 380, 60), bar.GetCanvasRect());
    }

    [Fact]
    public void A_parents_scale_and_rotation_carry_to_the_childs_corners()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(400, 400));
        panel.transform.localScale = new Vector3(2, 2, 1);
        panel.transform.localAngle = 90;
        GameObject child = scene.Place("Child", new Vector2(20, 10), new Vector2(50, 0), panel.transform);

        Vector2[] corners = child.rectTransform.GetCanvasCorners();

        // The child's lower left corner is (40, -5) in the panel; doubled it is (80, -10), and a
        // quarter turn counter-clockwise makes it (10, 80).
        Approx.Equal(new Vector2(10, 80), corners[0]);
        Approx.Equal(new Vector2(-10, 120), corners[2]);
        // The rectangle is the upright box around the turned corners, so the child's 20 x 10
        // becomes 20 wide and 40 high.
        Approx.Equal(new Rect(-10, 80, 20, 40), child.rectTransform.GetCanvasRect());
    }

    [Fact]
    public void Setting_the_position_moves_the_anchored_position()
    {
        using var scene = new UiScene();
        RectTransform corner = UiObject.Create("Corner", scene.Root).rectTransform;
        corner.SetAnchorPoint(new Vector2(1, 1), new Vector2(100, 100));
        Approx.Equal(new Rect(860, 440, 100, 100), corner.GetCanvasRect());

        // The position is that of the pivot, here the top right corner, so the rectangle ends at
        // (100, 50) and the anchored position is the distance from the canvas corner (960, 540).
        corner.position = new Vector3(100, 50, 0);

        Approx.Equal(new Vector2(100 - 960, 50 - 540), corner.anchoredPosition);
        Approx.Equal(new Rect(0, -50, 100, 100), corner.GetCanvasRect());
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_or_the_layout_values()
    {
        using var scene = new UiScene();
        GameObject left = scene.Place("Left", new Vector2(200, 200), new Vector2(-300, 0));
        GameObject right = scene.Place("Right", new Vector2(200, 200), new Vector2(300, 0));
        GameObject staying = scene.Place("Staying", new Vector2(20, 20), new Vector2(10, 10), left.transform);
        GameObject moving = scene.Place("Moving", new Vector2(20, 20), new Vector2(10, 10), left.transform);

        staying.transform.SetParent(right.transform, worldPositionStays: true);
        moving.transform.SetParent(right.transform, worldPositionStays: false);

        Approx.Equal(new Rect(-300, 0, 20, 20), staying.rectTransform.GetCanvasRect());
        // The child's centre stays at x = -300 + 10 = -290, which seen from the new parent at 300
        // is -590.
        Approx.Equal(new Vector2(-590, 10), staying.rectTransform.anchoredPosition);
        Approx.Equal(new Rect(300, 0, 20, 20), moving.rectTransform.GetCanvasRect());
        Approx.Equal(new Vector2(10, 10), moving.rectTransform.anchoredPosition);
    }

    [Fact]
    public void A_screen_point_maps_into_local_units()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(400, 400), new Vector2(100, 0));
        panel.transform.localScale = new Vector3(2, 2, 1);

        Vector2 local = panel.rectTransform.ScreenToLocalPoint(CanvasSpace.CanvasToScreen(new Vector2(140, 60)));

        // The panel's position is taken off first, then its scale: (140 - 100) / 2 = 20 and 60 / 2
        // = 30.
        Approx.Equal(new Vector2(20, 30), local);
    }
}
