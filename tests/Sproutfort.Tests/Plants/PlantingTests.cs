/*
 * Drives a running battle with taps, pointer moves and button presses, then checks the model, the
 * cards and the two hands for what that input did. The planting hand and the shovel are two
 * components of one controller object, so a single press can reach both. xUnit builds a new
 * instance for each test, so sun, map and cards start fresh. Plants that must already stand are
 * grown straight from the template, while held ones come from tapping a bar card. Pointer moves
 * are followed by a step, so the handlers see the new position before the highlight is read or the
 * next press arrives.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Plants;

/// <summary>The player's hand and shovel in a running battle, driven by taps as a player would.</summary>
public sealed class PlantingTests : IDisposable
{
    /// <summary>
    /// Starts with no cards chosen, so a test that needs one adds it with BarCard.
    /// </summary>
    private readonly BattleRun run = PlantFixtures.StartedBattle();
    private readonly Template plant = PlantFixtures.Plant<PlantGrow>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each use rather than stored, by the name of the controller object that also
    /// carries the shovel's handler.
    /// </summary>
    private HandlerForPlant Hand => GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForPlant>()!;

    private void TapCell(int row, int col) => run.Harness.TapWorld(StageMap.GetCellCentre(row, col));

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void A_card_is_usable_with_sun_exactly_equal_to_its_price(int sun, bool usable)
    {
        // The card is made before the sun is set, and the step below lets it work out its state
        // from the new amount: 100 sun against a price of 100 is usable, 99 is not.
        Card card = PlantFixtures.BarCard(plant, price: 100, cooldown: 5);
        run.Model.sun = sun;
        run.Harness.Step();
        Assert.Equal(usable, card.state == Card.State.NORMAL);
        Assert.Equal(usable ? card.enableSprite : card.disableSprite, card.renderer!.sprite);
    }

    [Fact]
    public void Planting_charges_the_price_after_the_plant_is_down_and_the_card_cools_down()
    {
        Card card = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        run.Model.sun = 500;
        run.Harness.TapInterface(card.gameObject);
        Assert.True(Hand.HasCard);
        // Picking a card up costs nothing. The 50 is taken only once the plant is down, leaving
        // 450 of 500.
        Assert.Equal(500, run.Model.sun);

        TapCell(2, 3);

        GameObject? grown = run.Model.map[2, 3];
        Assert.NotNull(grown);
        Assert.Equal(StageMap.GetPlantPos(2, 3), grown!.transform.position);
        // The grown plant carries the price of its card, the same field from which the shovel test
        // expects its refund.
        Assert.Equal(50, grown.GetComponent<PlantGrow>()!.price);
        Assert.Equal(450, run.Model.sun);
        Assert.False(Hand.HasCard);
        Assert.NotEqual(Card.State.NORMAL, card.state);

        Assert.True(run.Harness.StepUntil(() => card.state == Card.State.NORMAL, 200));
        Assert.True(card.CdTime <= 0);
    }

    [Fact]
    public void A_tap_on_an_occupied_cell_drops_the_card_without_charge()
    {
        // Grown directly, so the cell is filled without a card or any charge and the only possible
        // change to the sun comes from the tap.
        PlantFixtures.Grow(plant, 1, 1);
        Card card = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        run.Model.sun = 200;
        run.Harness.TapInterface(card.gameObject);

        TapCell(1, 1);

        Assert.False(Hand.HasCard);
        Assert.Equal(200, run.Model.sun);
        Assert.Equal(Card.State.NORMAL, card.state);
        Assert.Contains(run.Harness.LogLines, l => l.Contains("Not Empty Spot", StringComparison.Ordinal));
    }

    [Fact]
    public void The_secondary_button_cancels_the_card_and_removes_the_held_copies()
    {
        Card card = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        run.Model.sun = 200;
        run.Harness.TapInterface(card.gameObject);
        // Kept in a local before the cancel, because the hand may no longer refer to the copy
        // afterwards and its removal could not be checked.
        GameObject held = Hand.selectedPlant!;

        // Button 1 is the secondary button. Press and release get a frame each so that the game
        // sees them as separate events.
        run.Harness.PointerDown(1);
        run.Harness.Step();
        run.Harness.PointerUp(1);
        run.Harness.Step();

        Assert.False(Hand.HasCard);
        Assert.True(held == null);
        Assert.Equal(Card.State.NORMAL, card.state);
        Assert.Equal(200, run.Model.sun);
    }

    [Fact]
    public void A_mini_game_card_is_free_and_used_up_by_one_plant()
    {
        // The price is far above the sun of 0, so only the mini game tag can make this card
        // usable.
        Card card = PlantFixtures.BarCard(plant, price: 500, cooldown: 5, tag: Card.MiniGameTag);
        run.Model.sun = 0;
        run.Harness.Step();
        Assert.Equal(Card.State.NORMAL, card.state);

        run.Harness.TapInterface(card.gameObject);
        TapCell(0, 0);

        Assert.NotNull(run.Model.map[0, 0]);
        Assert.Equal(0, run.Model.sun);
        // The local still holds the reference used for the tap above, so this is true only through
        // the engine's own equality, which counts a destroyed object as null. Assert.Null would
        // look at the bare reference and fail.
        Assert.True(card == null);
    }

    [Fact]
    public void The_shovel_highlights_the_plant_under_it_and_digs_it_up_for_six_tenths()
    {
        GameObject grown = PlantFixtures.Grow(plant, 3, 4);
        // A plant grown without a card has no price from one, so it is set here. With the sun at
        // 0, the final count is the refund alone: 125 × 0.6 = 75.
        grown.GetComponent<PlantGrow>()!.price = 125;
        run.Model.sun = 0;
        GameObject slot = GameObject.Find("ShovelBg")!;
        HandlerForShovel shovel = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForShovel>()!;
        Vector2 slotPoint = new(slot.transform.position.X, slot.transform.position.Y - 0.3f);

        run.Harness.TapWorld(slotPoint);
        Assert.NotNull(shovel.shovel);

        run.Harness.PointerMove(ScreenOf(StageMap.GetCellCentre(3, 4)));
        run.Harness.Step();
        Assert.Equal(grown, shovel.selectedPlant);
        // This 0.6 is the opacity of the highlighted picture, compared to three decimals, and is
        // separate from the refund rate that happens to have the same value.
        Assert.Equal(0.6f, grown.GetComponentInChildren<Engine.Rendering.SpriteRenderer>()!.color.a, 3);

        TapCell(3, 4);

        Assert.Null(run.Model.map[3, 4]);
        Assert.Equal(75, run.Model.sun);
        Assert.Null(shovel.shovel);
    }

    [Theory]
    [InlineData("UnableSell", false)]
    [InlineData("Plant", true)]
    public void The_shovel_never_digs_an_object_tagged_unable_to_sell(string tag, bool dug)
    {
        // Uses its own template because the shared one has the "Plant" tag; the two cases differ
        // in nothing but the tag.
        PlantFixtures.Grow(PlantFixtures.Plant<PlantGrow>(tag: tag), 0, 2);
        GameObject slot = GameObject.Find("ShovelBg")!;
        run.Harness.TapWorld(new Vector2(slot.transform.position.X, slot.transform.position.Y - 0.3f));

        run.Harness.PointerMove(ScreenOf(StageMap.GetCellCentre(0, 2)));
        run.Harness.Step();
        TapCell(0, 2);

        Assert.Equal(dug, run.Model.map[0, 2] == null);
    }

    [Fact]
    public void A_shovel_moved_off_the_lawn_keeps_its_highlight_but_a_press_there_only_puts_it_back()
    {
        GameObject grown = PlantFixtures.Grow(plant, 2, 0);
        HandlerForShovel shovel = LiftShovel();
        run.Harness.PointerMove(ScreenOf(StageMap.GetCellCentre(2, 0)));
        run.Harness.Step();

        // Half a unit past the right edge of the grid is off the lawn. The shovel still has its
        // plant selected there, so the press must be judged by its position and not by the
        // selection alone.
        run.Harness.PointerMove(ScreenOf(new Vector2(StageMap.GRID_RIGHT + 0.5f, 0)));
        run.Harness.Step();
        Assert.Equal(grown, shovel.selectedPlant);
        run.Harness.TapWorld(new Vector2(StageMap.GRID_RIGHT + 0.5f, 0));

        Assert.Equal(grown, run.Model.map[2, 0]);
        Assert.Null(shovel.shovel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_a_bar_card_over_the_lawn_never_plants_or_digs_under_it(bool withShovel)
    {
        GameObject standing = PlantFixtures.Grow(plant, 2, 4);
        // Both cards are made at the bar's top place; the second is moved over the lawn before
        // either is tapped.
        Card held = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        Card other = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        run.Model.sun = 500;
        // The second card lies over a lawn cell: over the standing plant for the shovel, over an empty cell for the hand.
        int col = withShovel ? 4 : 5;
        // SetCenter measures from the middle of the parent bar, so the cell centre goes from world
        // to screen to canvas and then has the bar's centre subtracted.
        Vector2 barCentre = ((RectTransform)other.transform.parent!).GetCanvasRect().center;
        ((RectTransform)other.transform).SetCenter(CardTemplates.CardSize, CanvasSpace.ScreenToCanvas(ScreenOf(StageMap.GetCellCentre(2, col))) - barCentre);
        // Checks the setup: if the card did not cover this point, the press would be an ordinary
        // tap on the lawn and the test would prove nothing about cards.
        Assert.True(Interface.IsOverInterface(ScreenOf(StageMap.GetCellCentre(2, col))));
        HandlerForShovel? shovel = null;
        if (withShovel) shovel = LiftShovel();
        else run.Harness.TapInterface(held.gameObject);
        run.Harness.PointerMove(ScreenOf(StageMap.GetCellCentre(2, col)));
        run.Harness.Step();

        run.Harness.TapInterface(other.gameObject);

        Assert.Equal(standing, run.Model.map[2, 4]);
        Assert.Null(run.Model.map[2, 5]);
        Assert.Equal(500, run.Model.sun);
        if (withShovel)
        {
            Assert.Null(shovel!.shovel);
        }
        else
        {
            // The card in hand is dropped and the pressed one picked, as a press on any other card does.
            Assert.Equal(Card.State.NORMAL, held.state);
            Assert.Equal(other, Hand.selectedCard);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_game_is_paused_neither_hand_plants_nor_digs(bool withShovel)
    {
        GameObject standing = PlantFixtures.Grow(plant, 1, 1);
        Card card = PlantFixtures.BarCard(plant, price: 50, cooldown: 5);
        run.Model.sun = 500;
        HandlerForShovel? shovel = null;
        if (withShovel) shovel = LiftShovel();
        else run.Harness.TapInterface(card.gameObject);
        ButtonPause pause = GameObject.Find("Menu")!.GetComponent<ButtonPause>()!;
        pause.pauseGame();

        // Both cells are tapped in both cases: (1, 1) holds a plant the shovel could dig, and (3,
        // 3) is empty, where the hand could plant. Whichever is held, one tap would succeed if the
        // pause did not stop it.
        TapCell(1, 1);
        TapCell(3, 3);

        Assert.Equal(standing, run.Model.map[1, 1]);
        Assert.Null(run.Model.map[3, 3]);
        Assert.True(withShovel ? shovel!.shovel != null : Hand.HasCard);

        // Repeating the useful tap after resuming shows that the pause was what blocked it, and
        // that the card or shovel stayed in hand throughout.
        pause.resumeGame();
        if (withShovel) TapCell(1, 1);
        else TapCell(3, 3);
        // With the shovel, (1, 1) is now empty; with the card, its plant still stands and the new
        // one is at (3, 3).
        Assert.Equal(withShovel, run.Model.map[1, 1] == null);
        Assert.Equal(!withShovel, run.Model.map[3, 3] != null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_collects_a_sun_neither_lifts_the_shovel_nor_digs_the_plant_under_it(bool shovelInHand)
    {
        GameObject grown = PlantFixtures.Grow(plant, 2, 1);
        HandlerForShovel shovel = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForShovel>()!;
        GameObject slot = GameObject.Find("ShovelBg")!;
        // Without a shovel in hand the sun lies over the shovel's slot, where the press would
        // otherwise lift it. With one, the point becomes the plant's cell, where the press would
        // otherwise dig.
        Vector2 pressed = new(slot.transform.position.X, slot.transform.position.Y - 0.3f);
        if (shovelInHand)
        {
            LiftShovel();
            pressed = StageMap.GetCellCentre(2, 1);
            run.Harness.PointerMove(ScreenOf(pressed));
            run.Harness.Step();
            Assert.Equal(grown, shovel.selectedPlant);
        }
        Sun sun = PlantFixtures.StillSun(run, pressed);
        // Read after the sun is made and just before the tap, so the difference is the value of
        // this one sun.
        int before = run.Model.sun;

        run.Harness.TapWorld(pressed);

        Assert.True(sun.IsCollected);
        Assert.Equal(before + sun.value, run.Model.sun);
        // Holds in both cases for different reasons: an empty hand lifted nothing, and a shovel
        // already held was put back without digging.
        Assert.Null(shovel.shovel);
        Assert.Same(grown, run.Model.map[2, 1]);
    }

    /// <summary>
    /// Lifts the shovel by tapping slightly below its slot's position and asserts that it is held,
    /// so a failed setup shows here and not as a misleading result later.
    /// </summary>
    private HandlerForShovel LiftShovel()
    {
        GameObject slot = GameObject.Find("ShovelBg")!;
        run.Harness.TapWorld(new Vector2(slot.transform.position.X, slot.transform.position.Y - 0.3f));
        HandlerForShovel shovel = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForShovel>()!;
        Assert.NotNull(shovel.shovel);
        return shovel;
    }

    /// <summary>
    /// Pointer moves take screen points, while cells are known in world units. The point is put on
    /// the plane z = 0 and the depth of the result dropped; a main camera must exist.
    /// </summary>
    private Vector2 ScreenOf(Vector2 world)
    {
        Vector3 screen = Engine.Rendering.Camera.main!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(screen.X, screen.Y);
    }
}
