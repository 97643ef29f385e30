/*
 * Opens the card selection dialog of a real battle run and checks that its arrows appear only
 * where the list continues. OpenDialog steps the run until the dialog shows and hands back its
 * ScrollCue, whose arrows and scroll position the tests read.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Frontend.Kit;
using Sproutfort.Plants.Cards;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Plants;

/// <summary>The arrows at the ends of the card selection list.</summary>
public sealed class CardListArrowTests
{
    private static ScrollCue OpenDialog(BattleRun run)
    {
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        run.Harness.Step();
        return GameObject.Find(CardAction.DialogName)!.GetComponentInChildren<ScrollCue>()!;
    }

    [Fact]
    public void Arrows_show_which_way_the_list_goes_on_and_pressing_one_scrolls_there()
    {
        using var run = new BattleRun(stage: 7);
        ScrollCue cue = OpenDialog(run);
        Assert.True(cue.below!.gameObject.activeSelf);
        Assert.False(cue.above!.gameObject.activeSelf);

        run.Harness.TapInterface(cue.below.gameObject);
        run.Harness.Step();

        // The position runs from 1 at the top to 0 at the bottom, so one press goes all the way
        // and the two arrows swap.
        Assert.Equal(0f, cue.scroll!.verticalNormalizedPosition);
        Assert.False(cue.below.gameObject.activeSelf);
        Assert.True(cue.above.gameObject.activeSelf);

        run.Harness.TapInterface(cue.above.gameObject);
        run.Harness.Step();
        Assert.Equal(1f, cue.scroll.verticalNormalizedPosition);
        Assert.True(cue.below.gameObject.activeSelf);
    }

    [Fact]
    public void A_list_that_fits_its_window_shows_no_arrows()
    {
        // Stage 1 offers too few cards to fill the window, whereas stage 7 overflows it.
        using var run = new BattleRun(stage: 1);
        ScrollCue cue = OpenDialog(run);
        Assert.False(cue.Scrolls);
        Assert.False(cue.above!.gameObject.activeSelf);
        Assert.False(cue.below!.gameObject.activeSelf);
    }
}
