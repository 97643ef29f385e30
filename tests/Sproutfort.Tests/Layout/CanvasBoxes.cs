using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.UI;

namespace Sproutfort.Tests.Layout;

/// <summary>Interface boxes in canvas units, and the checks the layout tests make of them.</summary>
internal static class CanvasBoxes
{
    /// <summary>Canvas units two boxes may share, or a box may stand out of the view, without a player seeing it.</summary>
    public const float Slack = 0.5f;

    public static Rect View => new(-CanvasSpace.Size.X / 2, -CanvasSpace.Size.Y / 2, CanvasSpace.Size.X, CanvasSpace.Size.Y);

    public static Rect Box(GameObject obj) => obj.rectTransform.GetCanvasRect();

    public static bool Overlap(Rect a, Rect b) =>
        a.xMin < b.xMax - Slack && b.xMin < a.xMax - Slack && a.yMin < b.yMax - Slack && b.yMin < a.yMax - Slack;

    public static void AssertInView(GameObject obj)
    {
        Rect box = Box(obj), view = View;
        Assert.True(box.xMin >= view.xMin - Slack && box.xMax <= view.xMax + Slack && box.yMin >= view.yMin - Slack && box.yMax <= view.yMax + Slack,
            $"{obj.name} at {box} leaves the view {view}");
    }

    public static void AssertApart(GameObject a, GameObject b) =>
        Assert.False(Overlap(Box(a), Box(b)), $"{a.name} at {Box(a)} overlaps {b.name} at {Box(b)}");
}

/// <summary>How the layout tests lay a screen out.</summary>
internal static class LayoutRuns
{
    /// <summary>Texts measured with the game's own font, at the player's text size of <paramref name="percent"/>.</summary>
    public static void LayOutAt(this GameHarness harness, int percent)
    {
        harness.Host.TextMeasurer = FontMeasurer.Game;
        harness.Runtime.TextScale = percent / 100f;
    }
}
