using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Dealers;
using Sproutfort.Tests.Battle;
using static Sproutfort.Tests.Layout.CanvasBoxes;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// The card conveyor down the left edge: from the view's top to its bottom, its cards on it, and all
/// of it left of the lawn's mowers; the hint of a ball dropped right of the red line clear of the
/// mowers on the other side.
/// </summary>
public sealed class ConveyorLayoutTests
{
    [Theory]
    [InlineData("Bowling", 1024, 768)]
    [InlineData("Bowling", 1280, 720)]
    [InlineData("Bowling", 1680, 720)]
    [InlineData("Bowling", 1280, 800)]
    [InlineData("LittleZombie", 1024, 768)]
    public void The_belt_and_its_cards_stay_left_of_the_mowers_and_the_belt_spans_the_view(string mode, int width, int height)
    {
        using var run = new ModeRun(mode, level: 2, width: width, height: height);
        RandomSendCards conveyor = run.Controller.GetComponent<RandomSendCards>()!;
        Assert.True(run.Harness.StepUntil(() => conveyor.enabled, 400));
        // Long enough for the first cards to rise into their slots.
        run.StepSeconds(30);
        Assert.True(conveyor.randomCards.Count >= 3);

        Rect belt = Box(conveyor.cardPanel!);
        Vector2 view = CanvasSpace.Size;
        Assert.True(belt.xMin <= -view.X / 2 + Slack && belt.yMin <= -view.Y / 2 + Slack && belt.yMax >= view.Y / 2 - Slack, $"the belt at {belt} leaves a gap at the view's edge ({view})");
        float mowers = Enumerable.Range(0, 5).Min(row => WorldOnCanvas.Mower(row).xMin);
        foreach (GameObject part in conveyor.randomCards.Prepend(conveyor.cardPanel!))
        {
            Assert.True(Box(part).xMax <= mowers + Slack, $"{part.name} at {Box(part)} covers the mowers, whose left edge is at {mowers}");
        }
        // The top card has reached the top slot, inside the view.
        Rect top = Box(conveyor.randomCards[0]);
        Assert.True(top.yMax <= view.Y / 2 + Slack && top.yMax >= view.Y / 2 - 20, $"the top card at {top} is not in the top slot");
    }

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.ShapesAndTextSizes), MemberType = typeof(ScreenLayoutTests))]
    public void The_bowling_hint_stands_right_of_the_mowers_inside_the_view(int width, int height, int percent)
    {
        using var run = new ModeRun("Bowling", level: 2, width: width, height: height);
        run.Harness.LayOutAt(percent);
        GameObject tips = GameObject.Find(Sproutfort.Battle.GameTips.ObjectName)!;
        tips.GetComponent<Sproutfort.Battle.GameTips>()!.ShowHint(Sproutfort.Wording.ModeGoals.BowlLeftOfTheLine);
        run.Harness.Step();
        Rect banner = Box(tips.transform.Find("Banner")!.gameObject), caption = Box(tips.transform.Find("Banner")!.Find("Caption")!.gameObject);
        Vector2 view = CanvasSpace.Size;
        float mowers = Enumerable.Range(0, 5).Max(row => WorldOnCanvas.Mower(row).xMax);
        Assert.True(banner.xMin >= mowers - Slack, $"the hint's banner at {banner} covers the mowers, whose right edge is at {mowers}");
        Assert.True(banner.xMax <= view.X / 2 + Slack, $"the hint's banner at {banner} leaves the view {view}");
        Assert.True(caption.xMin >= banner.xMin && caption.xMax <= banner.xMax, $"the hint's words at {caption} leave its banner {banner}");
    }
}
