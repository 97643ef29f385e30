/*
 * Steers the start screen with a scripted controller and checks where Interface.focused lands. The
 * controller is connected before each test, and Pad sends one press and steps one frame, so the
 * focus can be read right after it. Nothing has the focus until a first press shows it, which is
 * why each test begins with a d-pad press. Two tests then set the focus directly to start from a
 * known control.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;

namespace Sproutfort.Tests.Frontend;

/// <summary>The start screen on a scripted controller: a visible focus that the d-pad moves over what can be pressed now, A presses, B goes back.</summary>
public sealed class MenuFocusTests : IDisposable
{
    private readonly StartScreenRun run = new();

    public MenuFocusTests() => run.Harness.ConnectController();

    public void Dispose() => run.Dispose();

    private void Pad(PadButton button)
    {
        run.Harness.PressPad(button);
        run.Harness.Step();
    }

    /// <summary>
    /// Climbs the parent links; the root itself counts as inside, and running out of parents means
    /// outside.
    /// </summary>
    private static bool Inside(GameObject obj, GameObject root)
    {
        for (Transform? t = obj.transform; t is not null; t = t.parent)
        {
            if (t.gameObject == root) return true;
        }
        return false;
    }

    [Fact]
    public void The_first_press_shows_the_focus_and_its_frame_and_the_mouse_hides_them()
    {
        Assert.Null(Interface.focused);
        Pad(PadButton.DPadDown);
        Selectable first = Interface.focused!;
        Assert.Equal("StartButton", first.name);
        Assert.True(first.hasFocus);
        // The reference is kept because the same child is checked again once it has been switched
        // off.
        GameObject frame = GameObject.Find(FocusFrame.ObjectName)!.transform.Find("Frame")!.gameObject;
        Assert.True(frame.activeSelf);
        // Only the centre has to lie within the frame, so the frame may be larger than the button.
        Assert.True(frame.rectTransform.GetCanvasRect().Contains(first.gameObject.rectTransform.GetCanvasRect().center));

        Pad(PadButton.DPadRight);
        Assert.NotSame(first, Interface.focused);

        run.Harness.PointerMove(new System.Numerics.Vector2(20, 20));
        run.Harness.Step(2);
        Assert.Null(Interface.focused);
        Assert.False(first.hasFocus);
        Assert.False(frame.activeSelf);
    }

    [Fact]
    public void A_presses_the_focused_button_the_focus_stays_on_the_open_panel_and_b_goes_back()
    {
        Pad(PadButton.DPadDown);
        Interface.Focus(GameObject.Find("OptionButton")!.GetComponent<Button>());
        Pad(PadButton.A);
        GameObject options = run.Control.CanvasOption!;
        Assert.True(options.activeInHierarchy);
        run.Harness.Step();
        // The walk pushes up, left, down and right in turn to try the panel's edges; after each
        // press the focus must still be under the options, not on the screen beneath.
        foreach (PadButton step in new[] { PadButton.DPadUp, PadButton.DPadUp, PadButton.DPadLeft, PadButton.DPadDown, PadButton.DPadDown, PadButton.DPadDown, PadButton.DPadRight, PadButton.DPadRight })
        {
            Pad(step);
            Assert.True(Inside(Interface.focused!.gameObject, options), $"{Interface.focused!.name} lies under the options");
        }

        Pad(PadButton.B);
        Assert.False(options.activeInHierarchy);
        Assert.False(Inside(Interface.focused!.gameObject, options));
    }

    [Fact]
    public void A_focused_slider_moves_a_tenth_with_left_and_right()
    {
        run.Control.showOption();
        run.Harness.Step();
        Slider music = GameObject.Find("MusicSlider")!.GetComponent<Slider>()!;
        Pad(PadButton.DPadDown);
        Interface.Focus(music);
        float before = music.value;
        Pad(PadButton.DPadLeft);
        // One press moves a tenth of the slider's range, for example 0.1 on a range of 0 to 1, so
        // the starting value must be at least that far above the minimum.
        Assert.Equal(before - (music.maxValue - music.minValue) / 10f, music.value, 3);
        Assert.Same(music, Interface.focused);
    }
}
