using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;
using Sproutfort.Tests.Battle;
using static Sproutfort.Tests.Layout.CanvasBoxes;

namespace Sproutfort.Tests.Layout;

/// <summary>Stage 1's hint bubble along the lawn's foot: in the view, clear of the mowers and of the wave progress bar it shares the foot with.</summary>
public sealed class FirstHintLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenLayoutTests.Shapes), MemberType = typeof(ScreenLayoutTests))]
    public void The_hint_bubble_keeps_clear_of_the_mowers_and_the_progress_bar(int width, int height)
    {
        using var run = new BattleRun(stage: 1, width, height);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        dialog.clickCard(dialog.offeredCards[0]);
        Assert.True(run.StartBattle());
        run.Harness.Step(2);
        GameObject bubble = GameObject.Find(FirstStageHints.ObjectName)!;
        Assert.True(bubble.activeInHierarchy, "stage 1 shows its first hint");
        // The bar shows once the waves come, with the last hint; here it is shown at once.
        GameObject[] bar = [.. run.Harness.Runtime.AllObjects.Where(o => o.name is "ProgressBarSlot" or "ProgressBar")];
        foreach (GameObject part in bar) part.SetActive(true);
        run.Harness.Step();

        Rect box = bubble.rectTransform.GetCanvasRect();
        Rect view = View;
        Assert.True(box.xMin >= view.xMin && box.xMax <= view.xMax && box.yMin >= view.yMin && box.yMax <= view.yMax, $"the bubble at {box} leaves the view {view}");
        for (int row = 0; row < 5; row++) Assert.False(Overlap(box, WorldOnCanvas.Mower(row)), $"the bubble at {box} covers the mower of row {row} at {WorldOnCanvas.Mower(row)}");
        foreach (SpriteRenderer part in bar.SelectMany(b => b.GetComponentsInChildren<SpriteRenderer>()).Where(p => p.name == "frame"))
        {
            Assert.False(Overlap(box, WorldOnCanvas.Of(part)), $"the bubble at {box} covers the progress bar at {WorldOnCanvas.Of(part)}");
        }
    }
}
