/*
 * Drives a stage 5 battle with key presses and pointer moves and checks the pause, the selected
 * card and the tooltip. ChooseAndStart has to come first, as it picks the cards and gets the
 * battle running. Press sends a key and runs one frame to handle it, while Bar and Hand look up
 * the live objects by name at each call. AdSettings.Current is static and one test replaces it, so
 * Dispose puts the earlier value back.
 */
using Sproutfort.Ads;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Tests.Battle;

/// <summary>The keys and pointer habits of a desktop battle: Escape, the number keys and the card's name under the pointer.</summary>
public sealed class BattleKeysTests : IDisposable
{
    private readonly AdSettings before = AdSettings.Current;
    private readonly BattleRun run = new(stage: 5);

    public void Dispose()
    {
        run.Dispose();
        AdSettings.Current = before;
    }

    private void Press(KeyCode key)
    {
        run.Harness.PressKey(key);
        run.Harness.Step();
    }

    private List<Card> Bar() => GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>();

    private HandlerForPlant Hand => GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForPlant>()!;

    private void ChooseAndStart(params int[] offered)
    {
        // The dialog gets at most 100 frames to appear. The numbers are positions in offeredCards,
        // clicked in the order given before the battle is started.
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        foreach (int i in offered) dialog.clickCard(dialog.offeredCards[i]);
        run.Harness.Step();
        Assert.True(run.StartBattle());
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_does_nothing_once_the_battle_has_ended()
    {
        ChooseAndStart(0);
        Press(KeyCode.Escape);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(run.Showing("PausePanel"));
        Press(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(run.Showing("PausePanel"));

        run.Controller.LoseGame();
        run.Harness.Step();
        Press(KeyCode.Escape);
        Assert.False(run.Showing("PausePanel"));
        Assert.True(run.Showing("MsgLoss"));
    }

    [Fact]
    public void Escape_over_an_advert_closes_the_advert_and_leaves_the_battle_running()
    {
        // With no load time and no spacing, the 0.2 s stepped below is enough for an interstitial
        // to be ready.
        AdSettings.Current = new AdSettings { LoadSeconds = 0, InterstitialSpacingSeconds = 0 };
        ChooseAndStart(0);
        new GameObject("AdControl").AddComponent<AdControl>();
        run.StepSeconds(0.2);
        AdControl.control!.showGoogleAd();
        run.Harness.Step();
        Assert.True(AdLayer.IsCovering);

        Press(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(AdLayer.IsCovering);
        // A time scale still at 1 shows that the advert used up the key press and the battle did
        // not also pause on it.
        Assert.Equal(1f, Time.timeScale);
        Assert.False(run.Showing("PausePanel"));
    }

    [Fact]
    public void Number_keys_pick_the_bar_cards_and_the_same_key_puts_a_card_back()
    {
        ChooseAndStart(0, 1, 2);
        // Plenty of sun, and a frame to take it in, so that price does not decide whether a key
        // selects a card.
        run.Model.sun = 1000;
        run.Harness.Step();
        List<Card> bar = Bar();

        // Keys count from one and the list from zero, so Alpha2 stands for bar[1].
        Press(KeyCode.Alpha2);
        Assert.Same(bar[1], Hand.selectedCard);
        Press(KeyCode.Alpha3);
        Assert.Same(bar[2], Hand.selectedCard);
        // The mask keeps just the SELECTED bit, whatever else the state holds: picking the third
        // card must have cleared it on the second.
        Assert.Equal(Card.State.NORMAL, bar[1].state & Card.State.SELECTED);
        Press(KeyCode.Alpha3);
        Assert.Null(Hand.selectedCard);
        Press(KeyCode.Alpha0);
        Assert.Null(Hand.selectedCard);
    }

    [Fact]
    public void A_bar_card_under_the_pointer_shows_its_name_and_price_beside_it()
    {
        ChooseAndStart(0, 1);
        Card pod = Bar()[1];
        CardTooltip tooltip = GameObject.Find(NewCardSelect.CardBarName)!.GetComponent<CardTooltip>()!;
        run.Harness.PointerMove(CanvasSpace.CanvasToScreen(pod.gameObject.rectTransform.GetCanvasRect().center));
        run.Harness.Step();

        Assert.Same(pod, tooltip.Shown);
        GameObject tip = GameObject.Find(CardTooltip.ObjectName)!;
        Assert.Equal("Pea Pod  ·  100", tip.GetComponentInChildren<Label>()!.text);
        // The tip's left edge may touch the card's right edge but not lie left of it.
        Assert.True(tip.rectTransform.GetCanvasRect().xMin >= pod.gameObject.rectTransform.GetCanvasRect().xMax, "beside the card, not over it");

        // This canvas point is off the card, so both the tooltip's record and its object have to
        // go.
        run.Harness.PointerMove(CanvasSpace.CanvasToScreen(new System.Numerics.Vector2(300, 0)));
        run.Harness.Step();
        Assert.Null(tooltip.Shown);
        Assert.Null(GameObject.Find(CardTooltip.ObjectName));
    }
}
