/*
 * Runs CardSelect inside a BattleRun with five world cards and an allowance of two. The
 * constructor builds the card templates and the dialog, then steps one frame before a test touches
 * anything. Tests tap at computed world or screen positions and read the dialog's chosen templates
 * and the cards on its bar.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Plants;

/// <summary>The older dialog laid out in the world: cards touched through their contact shapes, two immediate-mode buttons.</summary>
public sealed class OlderCardSelectTests : IDisposable
{
    private readonly BattleRun run = new();
    private readonly CardSelect dialog;

    public OlderCardSelectTests()
    {
        Template plant = PlantFixtures.Plant<PlantGrow>();
        List<Template> cards = Enumerable.Range(0, 5).Select(i =>
        {
            // Declared before the template so that the lambda can capture it. The lambda runs at
            // Instantiate, when self already holds the finished template.
            Template? self = null;
            self = new Template("WorldCard" + i, () =>
            {
                var card = new GameObject("WorldCard" + i) { tag = Card.CardTag };
                card.AddComponent<SpriteRenderer>(r => r.sprite = Kits.ScenePictures.Sprite("battle/sun"));
                card.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1f, 0.55f));
                card.AddComponent<Card>(c =>
                {
                    c.price = 25 * i;
                    c.plant = plant;
                    c.template = self;
                });
                return card;
            });
            return self;
        }).ToList();
        var holder = new GameObject("CardSelect");
        holder.transform.position = new Vector3(-1.5f, 1.2f, 0);
        // The container child is attached before CardSelect is added to the holder.
        new GameObject(NewCardSelect.ContainerName).transform.SetParent(holder.transform, worldPositionStays: false);
        dialog = holder.AddComponent<CardSelect>(c =>
        {
            c.cards = cards;
            c.maxCardNumber = 2;
        });
        run.Harness.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Mirrors the dialog's layout from the holder's position, four cards to a row. Index 4 gives
    /// column 0 of the second row: x -1.5, y 1.2 - yOffset.
    /// </summary>
    private Vector2 CardAt(int index) => new(-1.5f + dialog.xOffset * (index % 4), 1.2f - dialog.yOffset * (index / 4));

    [Fact]
    public void Cards_lie_four_a_row_and_a_touch_toggles_them_up_to_the_allowance()
    {
        run.Harness.TapWorld(CardAt(0));
        run.Harness.TapWorld(CardAt(4));
        // A third card is over the allowance of two, so this touch must change nothing.
        run.Harness.TapWorld(CardAt(1));

        Assert.Equal(new[] { "WorldCard0", "WorldCard4" }, dialog.selectedCards.Select(c => c.name));
        // Cards on the bar follow the order of choice, each 0.6 below the last.
        Assert.Equal(new[] { 0f, -0.6f }, dialog.barCardList.Select(c => c.transform.localPosition.Y));

        run.Harness.TapWorld(CardAt(0));
        Assert.Equal(new[] { "WorldCard4" }, dialog.selectedCards.Select(c => c.name));
    }

    [Fact]
    public void The_reset_and_submit_buttons_hang_below_the_dialog_and_do_what_they_say()
    {
        run.Harness.TapWorld(CardAt(2));
        // The buttons are placed in canvas units, so the dialog's centre goes from world to screen
        // to canvas, and each tap point is turned back into screen units.
        Vector3 centre = Camera.main!.WorldToScreenPoint(dialog.transform.position);
        Vector2 p = CanvasSpace.ScreenToCanvas(new Vector2(centre.X, centre.Y));

        // Reset is hit 150 right of the centre and 500 below it; submit, further down, 150 to the
        // left at the same height.
        run.Harness.Tap(CanvasSpace.CanvasToScreen(new Vector2(p.X + 45 + 105, p.Y - 447.5f - 52.5f)));
        Assert.Empty(dialog.selectedCards);
        Assert.Empty(dialog.barCardList);

        run.Harness.TapWorld(CardAt(3));
        run.Harness.Tap(CanvasSpace.CanvasToScreen(new Vector2(p.X - 255 + 105, p.Y - 447.5f - 52.5f)));
        Assert.True(run.Harness.StepUntil(() => run.BattleStarted, 100));
        // Single also proves that the reset removed card 2 for good, leaving card 3 alone on the
        // bar and enabled.
        Assert.True(dialog.barCardList.Single().GetComponent<Card>()!.enabled);
    }
}
