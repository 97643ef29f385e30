/*
 * Checks a slider whose 400-unit track runs from x = -200 to 200 and stands for values 10 to 20.
 * MakeSlider builds track, fill and handle for each test, which then moves the pointer or sets the
 * value in code. A pointer at x gives 10 + (x + 200) / 400 * 10, held within the range, and the
 * fill and handle are placed from the same fraction.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class SliderTests
{
    /// <summary>A 400-unit track centred on the canvas, for values 10 to 20.</summary>
    [Theory]
    [InlineData(0f, 15f)]
    [InlineData(100f, 17.5f)]
    [InlineData(-200f, 10f)]
    [InlineData(-500f, 10f)]
    [InlineData(650f, 20f)]
    public void Dragging_sets_the_value_by_the_pointers_place_on_the_track(float releaseX, float expected)
    {
        using var scene = new UiScene();
        Slider slider = MakeSlider(scene);

        // The press at x = 50 already sets a value, but the release point decides: x = 100 gives
        // 17.5, and x = -500, far off the track, gives the minimum.
        scene.Drag(new Vector2(50, 0), new Vector2(releaseX, 10));

        Assert.Equal(expected, slider.value, 3);
    }

    [Fact]
    public void A_press_anywhere_on_the_track_jumps_there_and_tells_the_listeners()
    {
        using var scene = new UiScene();
        Slider slider = MakeSlider(scene);
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);

        scene.Press(new Vector2(-100, 15));
        // Holding still for another frame changes nothing, so the listener must hear 12.5 just
        // once.
        scene.Press(new Vector2(-100, 15));
        scene.Release(new Vector2(-100, 15));

        Assert.Equal(12.5f, Assert.Single(heard), 3);
    }

    [Fact]
    public void The_fill_and_handle_follow_the_value()
    {
        using var scene = new UiScene();
        Slider slider = MakeSlider(scene);

        slider.value = 12.5f;

        // The value 12.5 is a quarter of the way from 10 to 20, so the fill covers 100 of 400
        // units and ends where the handle is centred.
        Assert.Equal(0.25f, slider.fillRect!.anchorMax.X, 4);
        Assert.Equal(-200f, slider.fillRect.GetCanvasRect().xMin, 2);
        Assert.Equal(-100f, slider.fillRect.GetCanvasRect().xMax, 2);
        Assert.Equal(-100f, slider.handleRect!.GetCanvasRect().center.X, 2);
    }

    [Fact]
    public void Values_set_in_code_are_clamped_and_rounded_and_can_be_set_silently()
    {
        using var scene = new UiScene();
        Slider slider = MakeSlider(scene);
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);

        slider.value = 30;
        slider.value = -4;
        slider.SetValueWithoutNotify(14);
        slider.wholeNumbers = true;
        slider.value = 16.4f;

        // 30 and -4 are held at 20 and 10, the silent 14 is not heard, and 16.4 is rounded before
        // listeners get it.
        Assert.Equal([20f, 10f, 16f], heard);
        Assert.Equal(0.6f, slider.normalizedValue, 4);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_pointer()
    {
        using var scene = new UiScene();
        Slider slider = MakeSlider(scene);
        slider.interactable = false;

        scene.Drag(Vector2.Zero, new Vector2(150, 0));

        // MakeSlider sets no value, so the slider still stands at its minimum.
        Assert.Equal(10f, slider.value);
    }

    private static Slider MakeSlider(UiScene scene)
    {
        GameObject track = scene.Place("Volume", new Vector2(400, 40));
        track.AddComponent<RoundedBox>();
        GameObject fillArea = UiObject.Create("Fill Area", track.transform);
        fillArea.rectTransform.SetStretch();
        GameObject fill = UiObject.Create("Fill", fillArea.transform);
        fill.rectTransform.SetStretch();
        // The fill takes no pointer hits, so a press over it falls through to the track.
        fill.AddComponent<RoundedBox>(b => b.raycastTarget = false);
        GameObject handleArea = UiObject.Create("Handle Area", track.transform);
        handleArea.rectTransform.SetStretch();
        GameObject handle = UiObject.Create("Handle", handleArea.transform);
        // The handle's anchors share one x, so the slider can place it by a fraction of the
        // track's width while it keeps its own 40 units.
        handle.rectTransform.anchorMin = new Vector2(0, 0);
        handle.rectTransform.anchorMax = new Vector2(0, 1);
        handle.rectTransform.sizeDelta = new Vector2(40, 0);
        handle.AddComponent<RoundedBox>();
        // The slider comes last because its setup needs the finished fill and handle.
        return track.AddComponent<Slider>(s =>
        {
            s.minValue = 10;
            s.maxValue = 20;
            s.fillRect = fill.rectTransform;
            s.handleRect = handle.rectTransform;
        });
    }
}
