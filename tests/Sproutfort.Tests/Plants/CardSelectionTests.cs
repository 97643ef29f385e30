/*
 * Opens the card selection dialog of a stage 7 battle and checks its offer, the choosing of cards,
 * the bar and the start of play. The constructor replaces the roster with thirty generated cards
 * and then steps until the dialog shows, so tests begin with an open dialog and nothing chosen.
 * They tap offered cards through the harness and compare selectedCards, barCardList and the card
 * sprites. OfferFor is checked on its own, since it needs only a level and a mode's rules.
 */
using System.Numerics;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Plants;

/// <summary>The card selection dialog before a battle: what it offers, choosing, the bar and the start.</summary>
public sealed class CardSelectionTests : IDisposable
{
    private readonly BattleRun run;
    private readonly NewCardSelect dialog;

    public CardSelectionTests()
    {
        run = new BattleRun(stage: 7);
        // Thirty small cards stand in for the roster, so the counts are the dialog's own.
        var words = new WordingEntry("测试", "測試", "Test");
        Template plant = PlantFixtures.Plant<PlantGrow>();
        // The price is 25 times the index, which lets a test recognise a card by its price: card 3
        // costs 75 and card 5 costs 125.
        List<Template> cards = Enumerable.Range(0, 30)
            .Select(i => CardTemplates.Create(new PlantCardEntry("Test" + i, 25 * i, 5, words, words), plant))
            .ToList();
        // Uses the existing roster object if there is one and creates it otherwise. The list must
        // be in place before the harness steps on to the dialog, or the offer would not come from
        // these cards.
        AllPlantCards all = AllPlantCards.control ?? new GameObject(nameof(AllPlantCards)).AddComponent<AllPlantCards>();
        all.allCards = cards;
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, "Game", 2, 2)]
    [InlineData(7, "Game", 6, 8)]
    [InlineData(19, "Game", 10, 20)]
    [InlineData(28, "Game", 10, 29)]
    [InlineData(29, "Game", 10, 30)]
    [InlineData(40, "Game", 10, 30)]
    [InlineData(5, "MiniLastStand", 10, 22)]
    [InlineData(5, "MiniBowling", 10, 30)]
    public void The_offer_and_the_allowance_follow_the_stage_and_the_mode(int level, string scene, int allowed, int offered)
    {
        // In "Game" these cases offer one card more than the level, up to 30: level 7 gives 8,
        // level 29 gives 30 and level 40 still gives 30. The allowance stops at 10. The two mini
        // modes, both at level 5, follow their own rules.
        Assert.Equal((allowed, offered), NewCardSelect.OfferFor(level, BattleRulesCatalog.For(scene)));
    }

    [Fact]
    public void Stage_seven_lists_eight_cards_in_a_list_that_scrolls_past_six_rows()
    {
        Assert.Equal(6, dialog.maxCardNumber);
        Assert.Equal(8, dialog.offeredCards.Count);
        Assert.All(dialog.offeredCards, c => Assert.Equal(Card.SelectingCardTag, c.tag));
        RectTransform container = (RectTransform)GameObject.Find(NewCardSelect.ContainerName)!.transform;
        // Eight rows of 120 need 960, but the window is 720 high and holds six, so the container's
        // lower edge sits at -240.
        Assert.Equal(720 - 120 * 8, container.offsetMin.Y);
    }

    [Fact]
    public void Chosen_cards_fill_the_bar_from_the_top_and_a_second_click_frees_a_place()
    {
        run.Harness.TapInterface(dialog.offeredCards[0]);
        run.Harness.TapInterface(dialog.offeredCards[3]);
        run.Harness.TapInterface(dialog.offeredCards[5]);
        // Places on the bar are 108 apart, counted down from 486.
        Assert.Equal(new[] { 486f, 378f, 270f }, BarHeights());
        Assert.Equal(dialog.offeredCards[0].GetComponent<Card>()!.disableSprite, dialog.offeredCards[0].GetComponent<Card>()!.renderer!.sprite);

        run.Harness.TapInterface(dialog.offeredCards[0]);

        // Removing the first card moves the others up, so no gap stays at 486; the prices show
        // that cards 3 and 5 remain, in the order chosen.
        Assert.Equal(new[] { 486f, 378f }, BarHeights());
        Assert.Equal(new[] { 75, 125 }, dialog.barCardList.Select(c => c.GetComponent<Card>()!.price));
        Assert.Equal(dialog.offeredCards[0].GetComponent<Card>()!.enableSprite, dialog.offeredCards[0].GetComponent<Card>()!.renderer!.sprite);
    }

    [Fact]
    public void With_the_allowance_reached_a_new_card_is_ignored_and_reset_clears_the_choice()
    {
        // Six taps use up the whole allowance of stage 7.
        for (int i = 0; i < 6; i++) run.Harness.TapInterface(dialog.offeredCards[i]);
        // The seventh row lies below the fold; the list hands it over as a scrolled tap would.
        dialog.clickCard(dialog.offeredCards[6]);
        Assert.Equal(6, dialog.selectedCards.Count);
        Assert.DoesNotContain(dialog.offeredCards[6], dialog.selectedCards);

        dialog.Reset();
        run.Harness.Step();

        Assert.Empty(dialog.selectedCards);
        Assert.Empty(dialog.barCardList);
        Assert.All(dialog.offeredCards, c => Assert.Equal(c.GetComponent<Card>()!.enableSprite, c.GetComponent<Card>()!.renderer!.sprite));
    }

    [Fact]
    public void Submitting_brings_the_bar_cards_to_life_hides_their_descriptions_and_starts_the_battle()
    {
        run.Harness.TapInterface(dialog.offeredCards[1]);
        run.Harness.TapInterface(GameObject.Find(CardInterface.SubmitButton)!);

        Assert.True(run.Harness.StepUntil(() => run.BattleStarted, 100));
        Assert.False(run.Showing(CardAction.DialogName));
        // Offered cards carry SelectingCardTag, so only a card brought to life from the bar is
        // found under CardTag, and one was chosen.
        GameObject card = Assert.Single(GameObject.FindGameObjectsWithTag(Card.CardTag));
        Assert.True(card.GetComponent<Card>()!.enabled);
        Assert.False(card.transform.Find(CardDescription.DescriptionChild)!.gameObject.activeSelf);
    }

    /// <summary>
    /// Heights come in the order of barCardList, so comparing them checks the order of the cards as
    /// well as their places.
    /// </summary>
    private float[] BarHeights() => dialog.barCardList.Select(c => ((RectTransform)c.transform).anchoredPosition.Y).ToArray();
}
