/*
 * Checks how a Label turns text, font settings and alignment into text draw items. Each test makes
 * a label through Caption, advances a frame and reads the drawn lines, one item per line of text.
 * Sizes are set in canvas units and expected in pixels, at the ratio of screen height to 1080.
 * Where text width matters, the tests measure with their own ApproximateTextMeasurer.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class LabelTests
{
    [Fact]
    public void Colour_markup_becomes_coloured_runs_of_the_drawn_line()
    {
        using var scene = new UiScene();
        Caption(scene, new Vector2(600, 100), l => l.text = "Sun <color=#FFD700>50</color> left");

        scene.Frames();

        DrawItem line = Assert.Single(scene.ItemsOf(DrawKind.Text));
        // The tags are gone, the spaces around them stay with the outer runs, and text outside the
        // markup keeps the label's default white.
        Assert.Equal(
            [new TextRun("Sun ", Color.white), new TextRun("50", Color.FromHex("#FFD700")), new TextRun(" left", Color.white)],
            line.Runs!);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Font_size_and_outline_are_canvas_units(int width, int height)
    {
        using var scene = new UiScene(width, height);
        var outline = new Color(0.2f, 0.1f, 0f);
        Caption(scene, new Vector2(600, 100), l =>
        {
            l.text = "Ready";
            l.fontSize = 54;
            l.outlineWidth = 3;
            l.outlineColor = outline;
        });

        scene.Frames();

        DrawItem line = Assert.Single(scene.ItemsOf(DrawKind.Text));
        // For example, 54 units are 36 pixels on a screen 720 high and 38.4 on one 768 high. The
        // outline scales by the same factor, from 3 to 2 pixels at 720. The screen width plays no
        // part.
        float ppu = height / 1080f;
        Assert.Equal(54 * ppu, line.FontSize, 3);
        Assert.Equal(3 * ppu, line.OutlineWidth, 3);
        Assert.Equal(outline, line.OutlineColor);
    }

    [Fact]
    public void Long_text_wraps_inside_the_rectangle_unless_told_not_to()
    {
        using var scene = new UiScene();
        // 300 units are 200 pixels at this scene size, which is the limit the width check below
        // uses.
        Label label = Caption(scene, new Vector2(300, 400), l =>
        {
            l.text = "Plant sunflowers early to earn more sun";
            l.fontSize = 40;
        });
        var measurer = new ApproximateTextMeasurer();

        scene.Frames();
        DrawItem[] lines = scene.ItemsOf(DrawKind.Text);
        Assert.True(lines.Length > 1, $"{lines.Length} line");
        foreach (DrawItem line in lines)
        {
            // Joins the coloured runs back into one string and trims it, so a space left at a line
            // break does not count towards the width.
            string words = string.Concat(line.Runs!.Select(r => r.Text)).Trim();
            Assert.True(measurer.Measure(words, line.FontSize).X <= 200.01f, $"\"{words}\" is wider than the label");
        }

        // The same text in the same rectangle must now come out as a single line, however far it
        // sticks out.
        label.wrap = false;
        scene.Frames();
        Assert.Single(scene.ItemsOf(DrawKind.Text));
    }

    [Fact]
    public void Alignment_places_the_text_in_the_rectangle()
    {
        using var scene = new UiScene();
        Label label = Caption(scene, new Vector2(600, 300), l =>
        {
            l.text = "Stage 1";
            l.fontSize = 45;
            l.alignment = TextAnchor.UpperLeft;
        });

        scene.Frames();
        DrawItem upperLeft = Assert.Single(scene.ItemsOf(DrawKind.Text));
        // The rectangle covers pixels 440 to 840 across and 260 to 460 down, and 45 units of font
        // are 30 pixels. A line is taller than its font by lineSpacing, and half of the extra
        // height goes above the text.
        float fontPixels = 30f, linePixels = fontPixels * label.lineSpacing;
        Approx.Equal(new Vector2(440, 260 + (linePixels - fontPixels) / 2), upperLeft.Position);

        label.alignment = TextAnchor.LowerRight;
        scene.Frames();
        DrawItem lowerRight = Assert.Single(scene.ItemsOf(DrawKind.Text));
        float textWidth = new ApproximateTextMeasurer().Measure("Stage 1", fontPixels).X;
        // Position is still the upper left corner of the text, so right alignment subtracts the
        // text width from 840 and lower alignment subtracts one line height from 460 before adding
        // the same half gap.
        Approx.Equal(new Vector2(840 - textWidth, 460 - linePixels + (linePixels - fontPixels) / 2), lowerRight.Position);
    }

    [Fact]
    public void A_canvas_group_fades_the_text_and_its_outline()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(800, 600));
        // The group sits on the parent panel, so its alpha has to reach the label from above. Fill
        // and outline are separate colours in the draw item and both must be faded.
        CanvasGroup group = panel.AddComponent<CanvasGroup>(g => g.alpha = 0.5f);
        Caption(scene, new Vector2(600, 100), l =>
        {
            l.text = "Paused";
            l.outlineWidth = 2;
        }, panel.transform);

        scene.Frames();
        DrawItem line = Assert.Single(scene.ItemsOf(DrawKind.Text));
        Assert.Equal(0.5f, line.Tint.a, 3);
        Assert.Equal(0.5f, line.OutlineColor.a, 3);

        group.alpha = 0;
        scene.Frames();
        // At zero alpha the line is left out of the draw list altogether, not drawn transparent.
        Assert.Empty(scene.ItemsOf(DrawKind.Text));
    }

    /// <summary>
    /// Places a label of the given size and lets init set it up as it is added, before the test
    /// runs its first frame.
    /// </summary>
    private static Label Caption(UiScene scene, Vector2 size, Action<Label> init, Transform? parent = null) =>
        scene.Place("Caption", size, parent: parent).AddComponent(init);
}
