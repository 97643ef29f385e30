/*
 * Builds a pause menu from code on a second canvas and plays it in a headless scene. With the time
 * scale at zero, the test points at the dimmed area, then clicks the resume button, whose listener
 * sets the shared Time.timeScale back to 1. The last step reads the drawn text items, so layout,
 * pointer input, listeners and drawing are all checked while game time stands still.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class MenuTests
{
    [Fact]
    public void A_pause_menu_built_in_code_dims_the_game_and_works_while_time_stands_still()
    {
        using var scene = new UiScene();
        Canvas canvas = UiObject.CreateCanvas("MenuCanvas", sortingOrder: 10);

        GameObject dim = UiObject.Create("Dim", canvas.transform);
        dim.rectTransform.SetStretch();
        dim.AddComponent<RoundedBox>(b => { b.color = Color.black.WithAlpha(0.5f); b.cornerRadius = 0; });

        GameObject panel = UiObject.Create("Panel", canvas.transform);
        panel.rectTransform.SetCenter(new Vector2(800, 520));
        panel.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#A0682F");
            b.cornerRadius = 36;
            b.borderColor = Color.FromHex("#5C3A17");
            b.borderWidth = 8;
        });

        GameObject title = UiObject.Create("Title", panel.transform);
        title.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1), new Vector2(700, 120), new Vector2(0, -30));
        title.AddComponent<Label>(l =>
        {
            l.text = "<color=#FFE27A>Paused</color>";
            l.fontSize = 64;
            l.outlineWidth = 4;
        });

        GameObject resume = UiObject.Create("Resume", panel.transform);
        resume.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(360, 110), new Vector2(0, 60));
        resume.AddComponent<RoundedBox>(b => b.color = Color.FromHex("#5FAF3A"));
        GameObject caption = UiObject.Create("Caption", resume.transform);
        caption.rectTransform.SetStretch();
        caption.AddComponent<Label>(l => { l.text = "Resume"; l.fontSize = 44; l.outlineWidth = 3; });
        Button button = resume.AddComponent<Button>();
        button.onClick.AddListener(() => Time.timeScale = 1f);

        Time.timeScale = 0f;
        // The panel is 800 wide and centred, so it ends at x = 400; at x = 700 the pointer has
        // just the stretched overlay under it.
        scene.MoveTo(new Vector2(700, 0));
        Assert.True(Interface.IsPointerOverInterface(), "the dimming overlay keeps the pointer from the lawn");

        // The panel's bottom edge is at -260, the button starts 60 above it and is 110 high, so
        // its centre is at y = -145.
        scene.Click(new Vector2(0, -260 + 60 + 55));

        Assert.Equal(1f, Time.timeScale);
        // Colour tags split a label into runs and are not part of their text, so joining the runs
        // gives the plain words.
        Assert.Equal(["Paused", "Resume"], scene.ItemsOf(DrawKind.Text).Select(t => string.Concat(t.Runs!.Select(r => r.Text))).ToArray());
    }
}
