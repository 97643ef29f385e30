/*
 * Checks how a controller moves the focus between controls, presses them, and is held back by
 * panels. Press feeds a button into the scene's pending input and runs frames, after which the
 * tests read Interface.focused, click counts or scroll position. Controls are placed at known
 * positions with y growing upwards, so the expected neighbour follows from the layout. The focus
 * is shared through Interface, not kept by a single button.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class ControllerFocusTests
{
    /// <summary>
    /// Sends the button down, then a snapshot with nothing held. Without the release, a second call
    /// with the same button could look like one long hold instead of a new press.
    /// </summary>
    private static void Press(UiScene scene, PadButton button)
    {
        scene.Host.Pending.Controller = new ControllerSnapshot(true, ControllerSnapshot.Bit(button), ControllerSnapshot.Bit(button), Vector2.Zero);
        scene.Frames();
        scene.Host.Pending.Controller = new ControllerSnapshot(true, 0, 0, Vector2.Zero);
        scene.Frames();
    }

    [Fact]
    public void The_focus_walks_the_nearest_control_each_way_and_a_presses_it()
    {
        using var scene = new UiScene();
        // A 2 x 2 grid: top left, top right, bottom left, bottom right.
        Button[] grid =
        [
            scene.AddButton("TL", new Vector2(200, 100), new Vector2(-200, 150)),
            scene.AddButton("TR", new Vector2(200, 100), new Vector2(200, 150)),
            scene.AddButton("BL", new Vector2(200, 100), new Vector2(-200, -150)),
            scene.AddButton("BR", new Vector2(200, 100), new Vector2(200, -150)),
        ];
        int clicks = 0;
        grid[3].onClick.AddListener(() => clicks++);
        scene.Frames();
        // Nothing has the focus yet, so the first direction only places it, on the top left
        // button, and does not move down from there. Right and then down lead on to the bottom
        // right.
        Press(scene, PadButton.DPadDown);
        Assert.Same(grid[0], Interface.focused);
        Press(scene, PadButton.DPadRight);
        Press(scene, PadButton.DPadDown);
        Assert.Same(grid[3], Interface.focused);
        // There is no control further down, so the focus stays put and does not wrap round.
        Press(scene, PadButton.DPadDown);
        Assert.Same(grid[3], Interface.focused);
        Press(scene, PadButton.A);
        Assert.Equal(1, clicks);

        // A key press hands control back to the keyboard, which clears the focus.
        scene.Host.Pending.KeysPressed.Add(KeyCode.Space);
        scene.Frames();
        Assert.Null(Interface.focused);
        Assert.False(grid[3].hasFocus);
    }

    [Fact]
    public void A_panel_over_the_controls_takes_the_focus_and_nothing_under_it_is_reached()
    {
        using var scene = new UiScene();
        Button under = scene.AddButton("Under", new Vector2(200, 100), new Vector2(0, 300));
        scene.Frames();
        Press(scene, PadButton.DPadUp);
        Assert.Same(under, Interface.focused);

        GameObject veil = scene.Place("Veil", new Vector2(3000, 2000));
        veil.AddComponent<Image>(i => i.color = new Color(0, 0, 0, 0.5f));
        Button ok = scene.AddButton("Ok", new Vector2(200, 100), new Vector2(0, -100), veil.transform);
        Button cancel = scene.AddButton("Cancel", new Vector2(200, 100), new Vector2(0, 100), veil.transform);
        scene.Frames();
        // The focus moves onto the panel without any press. Cancel sits at y 100 and Ok at -100,
        // so the upper one gets it.
        Assert.Same(cancel, Interface.focused);
        // The first step goes up from Cancel, towards the covered button at y 300, which is where
        // the focus would escape if covered controls still counted.
        foreach (PadButton step in new[] { PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadDown, PadButton.DPadUp })
        {
            Press(scene, step);
            Assert.True(Interface.focused == ok || Interface.focused == cancel);
        }
        // Hiding the panel gives the focus back to the button that had it before, again without a
        // press.
        veil.SetActive(false);
        scene.Frames();
        Assert.Same(under, Interface.focused);
    }

    [Fact]
    public void A_list_scrolls_to_show_the_control_the_focus_moves_to_and_a_turned_off_focus_presses_nothing()
    {
        using var scene = new UiScene();
        GameObject view = scene.Place("List", new Vector2(600, 300));
        view.AddComponent<RoundedBox>(b => b.color = new Color(0.3f, 0.5f, 0.2f));
        view.AddComponent<RectMask>();
        GameObject content = UiObject.Create("Content", view.transform);
        content.rectTransform.anchorMin = new Vector2(0, 1);
        content.rectTransform.anchorMax = new Vector2(1, 1);
        content.rectTransform.pivot = new Vector2(0.5f, 1);
        content.rectTransform.sizeDelta = new Vector2(0, 1000);
        var rows = new Button[10];
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = scene.AddButton("Row" + i, new Vector2(500, 90), default, content.transform);
            RectTransform place = rows[i].rectTransform;
            // Anchored to the top middle of the content, so a row's y counts down from the top:
            // row 0 is at -50 and row 5 at -550.
            place.anchorMin = place.anchorMax = new Vector2(0.5f, 1);
            place.anchoredPosition = new Vector2(0, -100 * i - 50);
        }
        ScrollRect scroll = view.AddComponent<ScrollRect>(s => s.content = content.rectTransform);
        scene.Frames();
        Press(scene, PadButton.DPadDown);
        Assert.Same(rows[0], Interface.focused);
        // The press before this loop only placed the focus on row 0, so five more reach row 5. It
        // lies about 550 below the top while the view is 300 high, so the list has to scroll.
        for (int i = 0; i < 5; i++) Press(scene, PadButton.DPadDown);
        Assert.Same(rows[5], Interface.focused);
        Rect shown = rows[5].rectTransform.GetCanvasRect(), inside = view.rectTransform.GetCanvasRect();
        // The half unit of slack allows for rounding in the layout.
        Assert.True(shown.yMin >= inside.yMin - 0.5f && shown.yMax <= inside.yMax + 0.5f, $"{shown} is outside {inside}");
        // A position of 1 is the top of the list, so anything less means that it has scrolled
        // down.
        Assert.True(scroll.verticalNormalizedPosition < 1f);

        int clicks = 0;
        rows[5].onClick.AddListener(() => clicks++);
        // Turning the setting off drops the focus at once, before another frame runs, so the press
        // of A that follows has no control to click.
        Interface.controllerFocusEnabled = false;
        Assert.Null(Interface.focused);
        Press(scene, PadButton.A);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_controller_press_is_not_read_beneath_an_open_panel()
    {
        using var scene = new UiScene();
        var reader = new GameObject("Lawn").AddComponent<PadReader>();
        scene.Frames();
        Press(scene, PadButton.A);
        // With no panel open the press reaches the component, which gives the count that must not
        // grow later.
        Assert.Equal(1, reader.Presses);

        GameObject veil = scene.Place("Veil", new Vector2(3000, 2000));
        veil.AddComponent<Image>(i => i.color = new Color(0, 0, 0, 0.5f));
        veil.AddComponent<Modal>();
        Button ok = scene.AddButton("Ok", new Vector2(200, 100), new Vector2(0, -200), veil.transform);
        int presses = 0;
        ok.onClick.AddListener(() => presses++);
        scene.Frames();
        Press(scene, PadButton.DPadUp);
        Press(scene, PadButton.A);
        Assert.Same(ok, Interface.focused);
        Assert.Equal(1, presses);
        // The second press of A clicked Ok, but the reader still stands at 1, so one press does
        // not act on both the panel and the game beneath it.
        Assert.Equal(1, reader.Presses);
    }

    /// <summary>Counts presses of A as a component beneath any panel reads them.</summary>
    private sealed class PadReader : Component
    {
        public int Presses { get; private set; }

        protected override void Update()
        {
            // Written in full because plain Input, inside this namespace, would mean the namespace
            // Sproutfort.Engine.Input and not the class in it.
            if (Sproutfort.Engine.Input.Input.GetPadButtonDown(PadButton.A)) Presses++;
        }
    }
}
