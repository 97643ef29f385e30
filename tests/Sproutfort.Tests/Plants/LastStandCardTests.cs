/*
 * Selects a card in a scene named "MiniLastStand" and checks that its cool-down is gone one frame
 * later. The scene's builder creates the card on a canvas while LoadScene runs, and the test then
 * drives that card directly.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Scenes;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Plants;

/// <summary>Cards in a battle scene whose name marks the last-stand mode never cool down.</summary>
public sealed class LastStandCardTests : IDisposable
{
    private readonly GameHarness harness;
    /// <summary>
    /// Filled by the scene builder, so it is null until LoadScene has run.
    /// </summary>
    private Card card = null!;

    public LastStandCardTests()
    {
        Log.WriteToConsole = false;
        // One step is 0.05 s, far too short for the entry's cool-down of 30 to run out normally.
        harness = new GameHarness(new RuntimeOptions(), frameSeconds: 0.05);
        GameBootstrap.Prepare(harness.Runtime);
        var words = new WordingEntry("测试", "測試", "Test");
        harness.Register("MiniLastStand", () =>
        {
            Template cardTemplate = CardTemplates.Create(new PlantCardEntry("Test", 50, 30, words, words), PlantFixtures.Plant<PlantGrow>());
            Canvas canvas = UiObject.CreateCanvas();
            card = cardTemplate.Instantiate(System.Numerics.Vector3.Zero, canvas.transform).GetComponent<Card>()!;
        });
        harness.LoadScene("MiniLastStand");
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_card_used_in_a_last_stand_is_ready_again_in_the_next_frame_and_never_shows_its_cool_down()
    {
        card.model.sun = 500;
        card.Select();
        // Tests the CD bit alone, since state is a set of flags and others may be set with it.
        Assert.True((card.state & Card.State.CD) != 0);

        harness.Step();

        Assert.Equal(Card.State.NORMAL, card.state);
        Label cd = card.transform.Find(CardShow.CdChild)!.gameObject.GetComponent<Label>()!;
        Assert.Equal("", cd.text);
        // The price is still paid: 500 - 50 = 450.
        Assert.Equal(450, card.model.sun);
    }
}
