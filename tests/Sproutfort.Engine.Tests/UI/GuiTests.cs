/*
 * Tests the immediate-mode buttons, which exist just while OnGUI draws them and report a click
 * through their return value. CardDialog draws two of them and records the frames on which they
 * returned true; the tests press and release at their centres and compare those records. Further
 * tests cover how these buttons share the pointer and the screen with canvas buttons, and when in
 * a frame OnGUI runs.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class GuiTests
{
    /// <summary>
    /// These match the centres of the two buttons in CardDialog, so a change to its layout must be
    /// made here too.
    /// </summary>
    private static readonly Vector2 Submit = new(-150, -400), Reset = new(150, -400);

    [Fact]
    public void An_immediate_button_is_true_on_the_one_frame_it_is_clicked()
    {
        using var scene = new UiScene();
        CardDialog dialog = new GameObject("CardSelect").AddComponent<CardDialog>();

        scene.Press(Submit);
        scene.Press(Submit);
        scene.Release(Submit);
        scene.Frames(3);

        // The two presses take frames 1 and 2 and the release takes frame 3; the three frames that
        // follow must add nothing.
        Assert.Equal([3], dialog.SubmitFrames);
        Assert.Empty(dialog.ResetFrames);
    }

    [Fact]
    public void A_press_on_one_button_released_on_another_or_begun_elsewhere_clicks_neither()
    {
        using var scene = new UiScene();
        CardDialog dialog = new GameObject("CardSelect").AddComponent<CardDialog>();

        // The first pair starts on one button and ends on the other; the second starts on empty
        // canvas and ends on a button. A click needs both ends on the same button.
        scene.Press(Submit);
        scene.Release(Reset);
        scene.Press(Vector2.Zero);
        scene.Release(Submit);

        Assert.Empty(dialog.SubmitFrames);
        Assert.Empty(dialog.ResetFrames);
    }

    [Fact]
    public void The_press_of_a_button_that_stops_being_drawn_is_forgotten()
    {
        using var scene = new UiScene();
        CardDialog dialog = new GameObject("CardSelect").AddComponent<CardDialog>();

        scene.Press(Submit);
        dialog.gameObject.SetActive(false);
        // This frame runs while the dialog is inactive, so the button is not drawn during it and
        // its press must be dropped. Without a frame here the dialog would be off and on again
        // before anything noticed.
        scene.Press(Submit);
        dialog.gameObject.SetActive(true);
        scene.Release(Submit);

        Assert.Empty(dialog.SubmitFrames);
    }

    [Fact]
    public void Immediate_buttons_draw_over_the_canvases_and_keep_the_pointer_from_them()
    {
        using var scene = new UiScene();
        // The canvas button is larger than the immediate one and has the same centre, so the click
        // falls inside both and whichever has priority takes it.
        Button under = scene.AddButton("Under", new Vector2(400, 200), Submit);
        int underClicks = 0;
        under.onClick.AddListener(() => underClicks++);
        CardDialog dialog = new GameObject("CardSelect").AddComponent<CardDialog>();

        scene.Click(Submit);

        Assert.Equal(0, underClicks);
        Assert.Single(dialog.SubmitFrames);
        Assert.True(Interface.IsPointerOverInterface());
        DrawItem[] texts = scene.ItemsOf(DrawKind.Text);
        Assert.Equal(["提交", "重置"], texts.Select(t => string.Concat(t.Runs!.Select(r => r.Text))).ToArray());
        // FindIndex gives the first rectangle, which is the box of Under, to be compared with the
        // first text of the immediate buttons.
        int lastCanvasItem = Array.FindIndex(scene.Items, i => i.Kind == DrawKind.Rect);
        int firstGuiText = Array.FindIndex(scene.Items, i => i.Kind == DrawKind.Text);
        Assert.True(lastCanvasItem < firstGuiText);
        // Text 1 belongs to the button away from the pointer, so it has the plain size: 40 units,
        // or about 26.7 pixels at 720 pixels high.
        Assert.Equal(40f * 720 / 1080, texts[1].FontSize, 3);
        Assert.True(texts[0].FontSize > texts[1].FontSize, "the button under the pointer is drawn a little larger");
    }

    [Fact]
    public void OnGUI_runs_after_the_late_step_and_Gui_Button_is_refused_outside_it()
    {
        using var scene = new UiScene();
        StepRecorder steps = new GameObject("Steps").AddComponent<StepRecorder>();

        scene.Frames(2);

        Assert.Equal(["Update", "LateUpdate", "OnGUI", "Update", "LateUpdate", "OnGUI"], steps.Steps);
        // The frames are over at this point, so no OnGUI pass is running and the call has to
        // throw.
        Assert.Throws<InvalidOperationException>(() => Gui.Button(new Rect(0, 0, 100, 50), "Go"));
    }
}
