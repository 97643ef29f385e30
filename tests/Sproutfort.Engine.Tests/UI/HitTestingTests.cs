/*
 * Checks which object gets the pointer when several lie under it. Most tests overlap objects on
 * purpose, click at a chosen canvas point and read click counters; the rule they probe is that the
 * target drawn last is hit first. Counters run on through a test, so each assertion also shows
 * that earlier clicks were not counted twice. The last test asks the interface directly whether
 * the pointer is over it.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class HitTestingTests
{
    [Fact]
    public void The_topmost_of_overlapping_buttons_takes_the_click()
    {
        using var scene = new UiScene();
        Button under = scene.AddButton("Under", new Vector2(300, 200));
        // Under covers x from -150 to 150 and Over from -50 to 250. A click at 50 is inside both,
        // and one at 200 is inside Over alone.
        Button over = scene.AddButton("Over", new Vector2(300, 200), new Vector2(100, 0));
        int underClicks = 0, overClicks = 0;
        under.onClick.AddListener(() => underClicks++);
        over.onClick.AddListener(() => overClicks++);

        scene.Click(new Vector2(50, 0));
        Assert.Equal((0, 1), (underClicks, overClicks));

        // First sibling means drawn first, so Over goes behind and the same point now belongs to
        // Under.
        over.transform.SetAsFirstSibling();
        scene.Click(new Vector2(50, 0));
        Assert.Equal((1, 1), (underClicks, overClicks));

        // Over is still reachable where Under does not cover it, even though it is now the lower
        // one.
        scene.Click(new Vector2(200, 0));
        Assert.Equal((1, 2), (underClicks, overClicks));
    }

    [Fact]
    public void A_panel_over_a_button_blocks_it_even_when_transparent_until_its_group_lets_the_pointer_through()
    {
        using var scene = new UiScene();
        Button button = scene.AddButton("Button", new Vector2(300, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // Created after the button under the same root, so it is drawn above it, and stretched so
        // that it covers the whole canvas.
        GameObject overlay = UiObject.Create("Overlay", scene.Root);
        overlay.rectTransform.SetStretch();
        // The colour has zero alpha, yet the box still counts as a target; being invisible is not
        // enough to let a click through.
        overlay.AddComponent<RoundedBox>(b => b.color = Color.clear);

        scene.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        overlay.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false);
        scene.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Three objects cover the button, each passing the pointer on for its own reason: one is
    /// inactive, one is a label, which is no target unless told to be, and one has raycastTarget
    /// switched off. A single click reaching the button proves all three.
    /// </summary>
    [Fact]
    public void Inactive_objects_and_graphics_that_are_not_targets_let_the_pointer_through()
    {
        using var scene = new UiScene();
        Button button = scene.AddButton("Button", new Vector2(300, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        GameObject hidden = scene.Place("Hidden", new Vector2(400, 400));
        hidden.AddComponent<RoundedBox>();
        hidden.SetActive(false);
        GameObject caption = scene.Place("Caption", new Vector2(400, 400));
        caption.AddComponent<Label>(l => l.text = "Start");
        GameObject decoration = scene.Place("Decoration", new Vector2(400, 400));
        decoration.AddComponent<RoundedBox>(b => b.raycastTarget = false);

        scene.Click(Vector2.Zero);
        Assert.Equal(1, clicks);

        // Now the button itself is inactive, so the count must stay where it was.
        button.gameObject.SetActive(false);
        scene.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_canvas_drawn_last_is_hit_first()
    {
        using var scene = new UiScene();
        Button front = scene.AddButton("Front", new Vector2(300, 200));
        Canvas other = UiObject.CreateCanvas("Other", sortingOrder: -1);
        Button back = scene.AddButton("Back", new Vector2(300, 200), parent: other.transform);
        int frontClicks = 0, backClicks = 0;
        front.onClick.AddListener(() => frontClicks++);
        back.onClick.AddListener(() => backClicks++);

        scene.Click(Vector2.Zero);
        Assert.Equal((1, 0), (frontClicks, backClicks));

        // Raising the sorting order puts the other canvas in front, and hit testing must follow
        // the drawing order without the objects being created again.
        other.sortingOrder = 5;
        scene.Click(Vector2.Zero);
        Assert.Equal((1, 1), (frontClicks, backClicks));
    }

    [Fact]
    public void A_turned_button_is_hit_by_its_own_shape_not_its_bounds()
    {
        using var scene = new UiScene();
        Button diamond = scene.AddButton("Diamond", new Vector2(200, 200));
        // Turned by 45 degrees, the 200 unit square has its corners on the axes, about 141 units
        // from the centre, while its sides stay 100 units away.
        diamond.transform.localAngle = 45;
        int clicks = 0;
        diamond.onClick.AddListener(() => clicks++);

        // This point is about 127 units out, straight through the middle of a side, so it is
        // outside the shape although inside its bounding square.
        scene.Click(new Vector2(90, 90));
        Assert.Equal(0, clicks);

        // Near the top corner: about 92 units along both of the button's own axes, so inside,
        // though the unturned square would end at y = 100.
        scene.Click(new Vector2(0, 130));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_game_can_ask_whether_the_pointer_is_over_the_interface()
    {
        using var scene = new UiScene();
        scene.AddButton("Button", new Vector2(300, 200));
        GameObject caption = scene.Place("Caption", new Vector2(300, 100), new Vector2(0, 400));
        caption.AddComponent<Label>(l => l.text = "Wave 1");

        scene.MoveTo(Vector2.Zero);
        Assert.True(Interface.IsPointerOverInterface());

        // The pointer is over the caption, but a plain label is no target, so the game may treat
        // this spot as free.
        scene.MoveTo(new Vector2(0, 400));
        Assert.False(Interface.IsPointerOverInterface());

        scene.MoveTo(new Vector2(600, -300));
        Assert.False(Interface.IsPointerOverInterface());
    }
}
