/*
 * Checks what the player sees in a battle by the harness's draw list and by canvas rectangles. For
 * the covers, a mode battle is brought to a state with its label and score showing, a cover is
 * raised, and what is drawn after the veil is compared with what the cover itself holds. The other
 * tests compare edges after converting world positions to screen and then to canvas coordinates,
 * so that sprites and interface objects can be measured against each other.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.Battle;

/// <summary>The pause panel and the end messages dim the whole battle: nothing of it is drawn over their veil.</summary>
public sealed class BattleCoverDrawingTests
{
    /// <summary>The texts and pictures drawn after the first full-screen dimming rectangle of the last frame.</summary>
    private static (HashSet<string> Texts, HashSet<string> Pictures) DrawnOverTheVeil(ModeRun run)
    {
        DrawItem[] items = run.Harness.Host.LastFrame;
        // Items are listed in drawing order, so a later index lies on top. The veil is known by
        // its size alone: a rectangle at least as wide and as high as the window. FindIndex gives
        // -1 when there is none, which the assertion catches before Skip would take the whole
        // frame for covered.
        int veil = Array.FindIndex(items, i => i.Kind == DrawKind.Rect && i.Size.X >= run.Harness.Host.Width && i.Size.Y >= run.Harness.Host.Height);
        Assert.True(veil >= 0, "no veil was drawn");
        var texts = new HashSet<string>();
        var pictures = new HashSet<string>();
        foreach (DrawItem item in items.Skip(veil + 1))
        {
            // A text item may consist of several runs, which are joined so that it is compared as
            // one string.
            if (item.Runs is { } runs) texts.Add(string.Concat(runs.Select(r => r.Text)));
            if (item.Picture is { } picture) pictures.Add(picture.Name);
        }
        return (texts, pictures);
    }

    /// <summary>What the cover itself shows: its labels' texts and its pictures.</summary>
    private static (HashSet<string> Texts, HashSet<string> Pictures) ShownBy(string cover)
    {
        GameObject root = GameObject.Find(cover)!;
        var texts = new HashSet<string>();
        foreach (Label label in root.GetComponentsInChildren<Label>()) texts.Add(label.text);
        // Images without a sprite are left out, as they have no name to compare.
        var pictures = new HashSet<string>(root.GetComponentsInChildren<Image>().Where(i => i.sprite is not null).Select(i => i.sprite!.name));
        return (texts, pictures);
    }

    [Theory]
    [InlineData(BattleInterface.PausePanel)]
    [InlineData(BattleInterface.LossMessage)]
    [InlineData(BattleInterface.WinMessage)]
    public void Nothing_of_a_mode_battle_is_drawn_over_the_veil(string cover)
    {
        using var run = new ModeRun("LastStand", language: "en");
        // Must be set before the frame under test is drawn, since DrawnOverTheVeil reads that
        // frame from the host.
        run.Harness.Host.KeepLastFrame = true;
        run.StartBattle();
        Assert.True(run.Harness.StepUntil(() => run.Showing(ModeHud.StartButtonName), 200));
        run.Harness.TapInterface(GameObject.Find(ModeHud.StartButtonName)!);
        // Waits for the mode's label and score, so that there is something of the battle that
        // could wrongly show through.
        Assert.True(run.Harness.StepUntil(() => run.Showing(ModeHud.LabelName) && run.Showing(ModeHud.ScoreName), 2000));

        // Each cover is raised by its own way in: the pause by a tap on its button, the loss and
        // the win by a call to the controller.
        switch (cover)
        {
            case BattleInterface.PausePanel: run.Harness.TapInterface(GameObject.Find(BattleInterface.PauseButton)!); break;
            case BattleInterface.LossMessage: run.Controller.LoseGame(); break;
            default: run.Controller.WinMiniGame(); break;
        }
        // Draws one frame with the cover up; the frame kept until then was drawn without it.
        run.Harness.Step();

        (HashSet<string> texts, HashSet<string> pictures) = DrawnOverTheVeil(run);
        (HashSet<string> ownTexts, HashSet<string> ownPictures) = ShownBy(cover);
        // A label's text may be drawn in lines: each drawn line is part of one of the cover's labels.
        Assert.Equal([], texts.Where(t => !ownTexts.Any(own => own.Contains(t.Trim(), StringComparison.Ordinal))).Order());
        // Comparing with an empty list, and not just testing for emptiness, makes a failure name
        // the pictures that came through, in sorted order.
        Assert.Equal([], pictures.Where(p => !ownPictures.Contains(p)).Order());
    }

    [Fact]
    public void The_first_cards_name_stays_clear_of_the_sun_counter()
    {
        using var run = new BattleRun(stage: 5);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        dialog.clickCard(dialog.offeredCards[0]);
        run.Harness.Step();
        Assert.True(run.StartBattle());
        Card first = GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>()[0];

        // Resting the pointer on the card brings up its name. The card's centre is in canvas units
        // while the pointer takes screen units, hence the conversion.
        run.Harness.PointerMove(CanvasSpace.CanvasToScreen(first.gameObject.rectTransform.GetCanvasRect().center));
        run.Harness.Step();

        Rect tip = GameObject.Find(CardTooltip.ObjectName)!.rectTransform.GetCanvasRect();
        SpriteRenderer counter = GameObject.Find(SunLabel.ObjectName)!.GetComponentInChildren<SpriteRenderer>()!;
        // The sprite's position is taken as its centre, so its lower edge lies half its scaled
        // height below: a height of 2 at scale 0.5 gives 0.5 down.
        Vector3 bottom = Camera.main!.WorldToScreenPoint(counter.transform.position - new Vector3(0, counter.sprite!.WorldSize.Y * counter.transform.lossyScale.Y / 2, 0));
        // Canvas heights grow upwards, so the name stays clear when its top is no higher than the
        // counter's lower edge. Touching is allowed.
        Assert.True(tip.yMax <= CanvasSpace.ScreenToCanvas(new Vector2(bottom.X, bottom.Y)).Y, $"the name reaches up to {tip.yMax}, into the counter");
    }
}

/// <summary>The slot machine's dealt cards keep one orderly column left of the mowers at every window shape.</summary>
public sealed class SlotCardColumnTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Fourteen_dealt_cards_stand_in_one_column_top_to_bottom_left_of_the_mowers(int width, int height)
    {
        using var run = new ModeRun("SlotMachine");
        // The window gets its shape after the scene is loaded but before any card is dealt, so the
        // column has to be laid out for the new size.
        run.Harness.Host.Width = width;
        run.Harness.Host.Height = height;
        var machine = run.Controller.GetComponent<Sproutfort.Plants.Dealers.HandleForSlotMachine>()!;
        Assert.True(run.Harness.StepUntil(() => machine.enabled && machine.slotMachine!.activeInHierarchy, 400));
        run.StepSeconds(1);
        // The argument runs through 2, 3, 4, 5 and starts again, so the column holds a mix of
        // cards.
        for (int i = 0; i < 14; i++) machine.CreateCard(2 + i % 4);
        run.Harness.Step();
        run.Harness.Step();

        Rect[] cards = GameObject.FindGameObjectsWithTag(Card.MiniGameTag).Select(c => c.rectTransform.GetCanvasRect()).ToArray();
        // Guards the loop below, which would pass without checking anything if no card were found.
        Assert.Equal(14, cards.Length);
        // Only the horizontal place of the mowers' left edge matters; the zeros merely complete
        // the point.
        Vector3 mowers = Camera.main!.WorldToScreenPoint(new Vector3(LawnMowers.LeftEdge, 0, 0));
        float mowersX = CanvasSpace.ScreenToCanvas(new Vector2(mowers.X, mowers.Y)).X;
        Vector2 view = CanvasSpace.Size;
        for (int i = 0; i < cards.Length; i++)
        {
            Assert.True(cards[i].xMax <= mowersX, $"card {i} reaches {cards[i].xMax}, past the mowers at {mowersX}");
            // The canvas has its origin in the middle, so the view reaches half its size to each
            // side: a width of 1000 runs from -500 to 500.
            Assert.True(cards[i].xMin >= -view.X / 2 && cards[i].yMin >= -view.Y / 2 && cards[i].yMax <= view.Y / 2, $"card {i} leaves the view");
            Assert.Equal(cards[0].xMin, cards[i].xMin, 2);
            // Only the top edges are compared, so cards may overlap as long as each one starts
            // lower than the one before.
            if (i > 0) Assert.True(cards[i].yMax < cards[i - 1].yMax, $"card {i} is not below card {i - 1}");
        }
    }
}
