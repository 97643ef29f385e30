/*
 * Tests a vertical scroll list and the masks that clip it. LevelList builds the viewport, its
 * mask, the content and the row buttons, then connects the ScrollRect; tests move it by drag,
 * wheel or code and read the content's offset. Ten rows are 1000 units high in a 400-unit
 * viewport, so the offset runs from 0 at the top to 600 at the bottom. The drawing tests read clip
 * items from the last frame in screen pixels, which are two thirds of canvas units.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 600 x 400 viewport centred on the canvas over a list of rows 100 units high.</summary>
    private sealed class LevelList
    {
        public LevelList(UiScene scene, int rows)
        {
            GameObject view = scene.Place("Levels", new Vector2(600, 400));
            view.AddComponent<RoundedBox>(b => b.color = new Color(0.3f, 0.5f, 0.2f));
            view.AddComponent<RectMask>();
            GameObject list = UiObject.Create("Content", view.transform);
            Content = list.rectTransform;
            Content.anchorMin = new Vector2(0, 1);
            Content.anchorMax = new Vector2(1, 1);
            // With anchor and pivot both on the top edge, an anchored y of 0 shows the first row
            // and a growing y moves the content up.
            Content.pivot = new Vector2(0.5f, 1);
            Content.sizeDelta = new Vector2(0, rows * 100);
            for (int i = 0; i < rows; i++)
            {
                Button row = scene.AddButton($"Level {i + 1}", new Vector2(0, 90), parent: list.transform);
                RectTransform place = row.rectTransform;
                place.anchorMin = new Vector2(0, 1);
                place.anchorMax = new Vector2(1, 1);
                place.pivot = new Vector2(0.5f, 1);
                place.sizeDelta = new Vector2(-20, 90);
                // Each 90-unit row sits in a 100-unit slot with 5 units free above and below; row
                // 0 spans y = 195 to 105 while the list is at the top.
                place.anchoredPosition = new Vector2(0, -100 * i - 5);
                row.onClick.AddListener(() => Clicks++);
            }
            Scroll = view.AddComponent<ScrollRect>(s => s.content = Content);
        }

        public RectTransform Content { get; }

        public ScrollRect Scroll { get; }

        public int Clicks { get; private set; }

        public float Offset => Content.anchoredPosition.Y;
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_and_stops_at_both_ends()
    {
        using var scene = new UiScene();
        var levels = new LevelList(scene, rows: 10);

        scene.Drag(new Vector2(0, -100), new Vector2(0, 200));
        Assert.Equal(300f, levels.Offset, 2);
        // The normalized position counts from the bottom, 1 being the top: 1 - 300 / 600 = 0.5.
        Assert.Equal(0.5f, levels.Scroll.verticalNormalizedPosition, 3);

        // This drag of 380 would reach 680 and is held at 600.
        scene.Drag(new Vector2(0, -190), new Vector2(0, 190));
        Assert.Equal(600f, levels.Offset, 2);
        Assert.Equal(0f, levels.Scroll.verticalNormalizedPosition, 3);

        // One drag of 380 from 600 leaves 220, so a second is needed to reach the top.
        scene.Drag(new Vector2(50, 190), new Vector2(50, -190));
        scene.Drag(new Vector2(50, 190), new Vector2(50, -190));
        Assert.Equal(0f, levels.Offset, 2);
        Assert.Equal(1f, levels.Scroll.verticalNormalizedPosition, 3);
        // The drags start over row buttons, yet none of them may count as a click.
        Assert.Equal(0, levels.Clicks);
    }

    [Fact]
    public void The_wheel_scrolls_in_steps_within_the_ends()
    {
        using var scene = new UiScene();
        var levels = new LevelList(scene, rows: 10);
        // The pointer has to be over the viewport for the wheel to reach it.
        scene.MoveTo(Vector2.Zero);

        scene.Host.Pending.Scroll = -2;
        scene.Frames();
        // Two steps give 120, so one step is 60 units; the next turn of 5 would go 300 back and
        // stops at 0.
        Assert.Equal(120f, levels.Offset, 2);

        scene.Host.Pending.Scroll = 5;
        scene.Frames();
        Assert.Equal(0f, levels.Offset, 2);

        scene.Host.Pending.Scroll = -50;
        scene.Frames();
        Assert.Equal(600f, levels.Offset, 2);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_stays_at_the_top()
    {
        using var scene = new UiScene();
        var levels = new LevelList(scene, rows: 2);

        scene.Drag(new Vector2(0, -150), new Vector2(0, 150));
        Assert.Equal(0f, levels.Offset, 2);

        // A position written from code is also brought back within the ends once a frame has run.
        levels.Content.anchoredPosition = new Vector2(0, -80);
        scene.Frames();
        Assert.Equal(0f, levels.Offset, 2);
    }

    [Fact]
    public void A_row_tapped_in_the_list_clicks_but_rows_scrolled_out_of_view_cannot_be_hit()
    {
        using var scene = new UiScene();
        var levels = new LevelList(scene, rows: 10);

        scene.Click(new Vector2(0, 150));
        Assert.Equal(1, levels.Clicks);

        // The fifth row's centre is at y = -250, but the viewport ends at -200, so the mask keeps
        // the pointer off it.
        scene.Click(new Vector2(0, -250));
        Assert.Equal(1, levels.Clicks);
    }

    [Fact]
    public void The_viewport_clips_its_children_and_skips_rows_out_of_view()
    {
        using var scene = new UiScene();
        new LevelList(scene, rows: 10);

        scene.Frames();

        DrawItem[] items = scene.Items;
        int begin = Array.FindIndex(items, i => i.Kind == DrawKind.ClipBegin);
        int end = Array.FindIndex(items, i => i.Kind == DrawKind.ClipEnd);
        // The viewport's own background is item 0, drawn before its mask starts clipping the
        // children.
        Assert.Equal(1, begin);
        Assert.Equal(items.Length - 1, end);
        // The clip's top left corner in pixels: (1280 - 400) / 2 = 440 and (720 - 266.667) / 2 =
        // 226.667.
        Approx.Equal(new Vector2(440, 226.667f), items[begin].Position);
        Approx.Equal(new Vector2(400, 266.667f), items[begin].Size);
        // Rows 0 to 3 end at y = -195; row 4 starts at -205, below the viewport, and is not drawn
        // at all.
        Assert.Equal(4, end - begin - 1);
    }

    [Fact]
    public void A_mask_inside_a_mask_clips_to_their_overlap()
    {
        using var scene = new UiScene();
        GameObject outer = scene.Place("Outer", new Vector2(600, 400));
        outer.AddComponent<RectMask>();
        GameObject inner = scene.Place("Inner", new Vector2(300, 600), new Vector2(300, 0), outer.transform);
        inner.AddComponent<RectMask>();
        scene.Place("Tile", new Vector2(100, 100), parent: inner.transform).AddComponent<RoundedBox>();

        scene.Frames();

        DrawKind[] kinds = scene.Items.Select(i => i.Kind).ToArray();
        Assert.Equal([DrawKind.ClipBegin, DrawKind.ClipBegin, DrawKind.Rect, DrawKind.ClipEnd, DrawKind.ClipEnd], kinds);
        DrawItem innerClip = scene.Items[1];
        // The masks share x = 150 to 300, so the clip starts at (150 + 960) * 2 / 3 = 740 and is
        // 150 * 2 / 3 = 100 wide.
        Approx.Equal(new Vector2(740, 226.667f), innerClip.Position);
        Approx.Equal(new Vector2(100, 266.667f), innerClip.Size);
    }
}
