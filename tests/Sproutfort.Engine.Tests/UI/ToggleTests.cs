/*
 * Checks a toggle through clicks, through values set in code and through the check mark it draws.
 * MakeToggle builds a white box with a coloured check inside and gives the check to the toggle as
 * its graphic. Listeners collect the reported states, while CheckAlpha reads how visible the check
 * was in the last frame.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class ToggleTests
{
    /// <summary>
    /// CheckAlpha recognises the check by this colour, so its limits on green and red must change
    /// with it.
    /// </summary>
    private static readonly Color Tick = new(0.2f, 0.8f, 0.2f);

    [Fact]
    public void A_click_flips_the_toggle_and_tells_the_listeners()
    {
        using var scene = new UiScene();
        Toggle toggle = MakeToggle(scene);
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        scene.Click(Vector2.Zero);
        scene.Click(Vector2.Zero);

        Assert.Equal([true, false], heard);
        Assert.False(toggle.isOn);
    }

    [Fact]
    public void Only_real_changes_notify_and_setting_without_notify_is_silent()
    {
        using var scene = new UiScene();
        Toggle toggle = MakeToggle(scene);
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        toggle.SetIsOnWithoutNotify(true);
        toggle.isOn = true;
        toggle.isOn = false;

        // The silent call has already turned it on, so setting true again is no change and just
        // the switch to false is heard.
        Assert.Equal([false], heard);
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_keeps_its_state()
    {
        using var scene = new UiScene();
        Toggle toggle = MakeToggle(scene);
        toggle.interactable = false;

        scene.Click(Vector2.Zero);

        Assert.False(toggle.isOn);
    }

    [Fact]
    public void The_check_shows_from_the_first_frame_when_on_and_fades_out_when_turned_off()
    {
        using var scene = new UiScene();
        Toggle toggle = MakeToggle(scene);
        toggle.SetIsOnWithoutNotify(true);

        scene.Frames();
        // One frame is enough for full alpha: a state set before the first frame does not fade in.
        Assert.Equal(1f, CheckAlpha(scene));

        scene.Click(Vector2.Zero);
        // Ten more frames give the fade time to finish.
        scene.Frames(10);
        Assert.Equal(0f, CheckAlpha(scene));

        scene.Click(Vector2.Zero);
        scene.Frames(10);
        Assert.Equal(1f, CheckAlpha(scene));
    }

    private static Toggle MakeToggle(UiScene scene)
    {
        GameObject box = scene.Place("Option", new Vector2(80, 80));
        box.AddComponent<RoundedBox>(b => b.color = Color.white);
        GameObject check = scene.Place("Check", new Vector2(50, 50), parent: box.transform);
        RoundedBox tick = check.AddComponent<RoundedBox>(b => b.color = Tick);
        return box.AddComponent<Toggle>(t => t.graphic = tick);
    }

    private static float CheckAlpha(UiScene scene)
    {
        // The white box also has high green, so the red limit is what leaves it out.
        DrawItem[] ticks = scene.ItemsOf(DrawKind.Rect).Where(i => i.Tint.g > 0.7f && i.Tint.r < 0.3f).ToArray();
        // A check that is not drawn counts as alpha 0, the same as one drawn fully transparent;
        // more than one match fails the test.
        return ticks.Length == 0 ? 0f : Assert.Single(ticks).Tint.a;
    }
}
