/*
 * Plays pointer input on buttons in a UiScene and checks when a click fires and how the button
 * looks in each state. Press, Release and MoveTo take canvas positions with the origin at the
 * centre, and clicks are counted by listeners on onClick. The appearance test reads the drawn
 * rectangle back from the scene's draw items. The last test exercises UiEvent by itself, without a
 * button.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class ButtonTests
{
    private static readonly Vector2 Away = new(700, -400);

    [Fact]
    public void A_click_fires_once_on_release()
    {
        using var scene = new UiScene();
        Button button = scene.AddButton("Button", new Vector2(300, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // Repeated presses stand for a button held down over several frames, which must not click
        // before the release.
        scene.Press(Vector2.Zero);
        scene.Press(Vector2.Zero);
        scene.Press(Vector2.Zero);
        Assert.Equal(0, clicks);

        scene.Release(Vector2.Zero);
        scene.Frames(3);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Three gestures share one counter, so the final count of 1 also shows that neither of the
    /// first two left a click behind.
    /// </summary>
    [Fact]
    public void A_press_that_ends_elsewhere_or_travels_does_not_click_but_a_small_wobble_does()
    {
        using var scene = new UiScene();
        Button button = scene.AddButton("Button", new Vector2(300, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Press(Vector2.Zero);
        scene.Release(Away);
        Assert.Equal(0, clicks);

        scene.Press(Vector2.Zero);
        // The pointer returns to the centre before the release, so start and end points agree; the
        // 100 units travelled in between are what must cancel the click.
        scene.Press(new Vector2(100, 0));
        scene.Release(Vector2.Zero);
        Assert.Equal(0, clicks);

        scene.Press(Vector2.Zero);
        // The offset (8, 5) is about 9.4 units from the press and the release is 10 units away,
        // both small enough to count as a wobble.
        scene.Press(new Vector2(8, 5));
        scene.Release(new Vector2(10, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_that_comes_and_goes_within_one_frame_clicks()
    {
        using var scene = new UiScene();
        Button button = scene.AddButton("Button", new Vector2(300, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        scene.MoveTo(Vector2.Zero);

        // Marks the button as pressed for a single frame without any held frame or separate
        // release, so press and release must both be handled in that one frame. The pointer was
        // moved over the button beforehand.
        scene.Host.Pending.ButtonsPressed[0] = true;
        scene.Frames();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_or_one_in_a_disabled_group_does_nothing()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(600, 600));
        Button button = scene.AddButton("Button", new Vector2(300, 200), parent: panel.transform);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        button.interactable = false;
        scene.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        button.interactable = true;
        // The button itself is interactable again here, so the missing click can come only from
        // the group on its parent.
        CanvasGroup group = panel.AddComponent<CanvasGroup>(g => g.interactable = false);
        scene.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        group.interactable = true;
        scene.Click(Vector2.Zero);
        // Exactly 1 also shows that the two refused clicks were not stored up and delivered later.
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The same button is drawn in four states and each is compared with the resting one. Time
    /// scale is zero throughout, so any change of look has to run without game time; the ten frames
    /// after each change give it time to settle.
    /// </summary>
    [Fact]
    public void Hover_brightens_press_darkens_and_shrinks_and_disabled_greys_while_the_game_is_paused()
    {
        using var scene = new UiScene();
        var wood = new Color(0.6f, 0.4f, 0.2f);
        Button button = scene.AddButton("Button", new Vector2(300, 150));
        button.GetComponent<RoundedBox>()!.color = wood;
        Time.timeScale = 0f;

        scene.MoveTo(Away);
        scene.Frames(10);
        DrawItem normal = DrawnBox(scene);
        Assert.Equal(wood, normal.Tint);

        scene.MoveTo(Vector2.Zero);
        scene.Frames(10);
        DrawItem hovered = DrawnBox(scene);
        Assert.True(hovered.Tint.r > wood.r && hovered.Tint.b > wood.b, $"hover {hovered.Tint}");

        scene.Press(Vector2.Zero);
        scene.Press(Vector2.Zero);
        scene.Frames(10);
        DrawItem pressed = DrawnBox(scene);
        // Compared with the resting colour and not with the hover colour, so the press has to go
        // darker than wood itself.
        Assert.True(pressed.Tint.r < wood.r, $"pressed {pressed.Tint}");
        Assert.True(pressed.Size.X < normal.Size.X && pressed.Size.Y < normal.Size.Y);
        // Position is the top left corner in pixels, so adding half the size gives the centre.
        // Equal centres mean that the button shrinks around its middle.
        Approx.Equal(normal.Position + normal.Size / 2, pressed.Position + pressed.Size / 2);

        scene.Release(Vector2.Zero);
        button.interactable = false;
        scene.Frames(10);
        DrawItem disabled = DrawnBox(scene);
        // Wood has red 0.4 above blue, so a difference under 0.1 shows that the colour has lost
        // most of its hue. The pointer is still over the button, yet its size must be back to
        // normal.
        Assert.True(Math.Abs(disabled.Tint.r - disabled.Tint.b) < 0.1f, $"disabled {disabled.Tint}");
        Assert.Equal(normal.Size, disabled.Size);
    }

    [Fact]
    public void A_failing_listener_does_not_stop_the_others()
    {
        using var scene = new UiScene();
        var clicked = new UiEvent();
        int calls = 0;
        // Kept in a variable because RemoveListener needs the same delegate that was added; a
        // second lambda with the same body would be a different one.
        Action counting = () => calls++;
        clicked.AddListener(() => throw new InvalidOperationException("broken listener"));
        clicked.AddListener(counting);

        clicked.Invoke();
        clicked.RemoveListener(counting);
        // Now the throwing listener is the one left, so the count must stay at 1, and Invoke must
        // again return without passing the exception on.
        clicked.Invoke();

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Assert.Single makes this fail unless the frame drew exactly one rectangle, so the tests
    /// using it may have just one box in the scene.
    /// </summary>
    private static DrawItem DrawnBox(UiScene scene) => Assert.Single(scene.ItemsOf(DrawKind.Rect));
}
