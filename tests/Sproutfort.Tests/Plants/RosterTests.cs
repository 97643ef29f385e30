/*
 * Takes the plant names from the roster and grows each plant from the card that the battle scene
 * built for it, so roster, cards and templates are tested together. Grow follows the same path as
 * planting: instantiate at the cell, ask whether the cell allows it, then grow. Plants that need
 * another one beneath them get it first from the StandsOn table. The remaining tests pin the tags
 * that other rules search for and the order and size of the roster.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Plants;

/// <summary>Every card of the roster as the battle scene builds it: its plant grows on the lawn and works.</summary>
public sealed class RosterTests : IDisposable
{
    private readonly BattleRun run = PlantFixtures.StartedBattle(stage: 30);

    public void Dispose() => run.Dispose();

    public static TheoryData<string> Plants => new(PlantRoster.Cards.Select(c => c.Plant));

    /// <summary>What an upgrade or the coffee bean must be put on.</summary>
    private static readonly Dictionary<string, string> StandsOn = new()
    {
        ["GatlingPod"] = "TwinPod",
        ["TwinSunBloom"] = "SunBloom",
        ["GloomCap"] = "FumeCap",
        ["CoffeeBean"] = "SunCap",
    };

    /// <summary>
    /// A card is reached by its plant's place in the roster, so the card list and the roster must
    /// keep the same order.
    /// </summary>
    private static Card CardOf(string plant) =>
        AllPlantCards.control!.Read(PlantRoster.IndexOf(plant), card => card.GetComponent<Card>()!);

    private GameObject Grow(string plant, int row, int col)
    {
        Template template = AllPlantCards.control!.Read(PlantRoster.IndexOf(plant), card => card.GetComponent<Card>()!.plant!);
        GameObject grown = template.Instantiate(StageMap.GetPlantPos(row, col));
        PlantGrow grow = grown.GetComponent<PlantGrow>()!;
        // The rule is asked first because grow comes with no result to check. A refusal then names
        // the plant and the cell.
        Assert.True(grow.canGrowInMap(row, col), $"{plant} may not stand on ({row}, {col})");
        grow.grow(row, col);
        return grown;
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void Each_plant_of_the_roster_grows_on_its_cell_and_runs_without_a_fault(string plant)
    {
        if (StandsOn.TryGetValue(plant, out string? under)) Grow(under, 2, 3);
        GameObject grown = Grow(plant, 2, 3);

        Assert.Equal(plant, grown.name);
        run.StepSeconds(2);

        // The harness log is searched as well, since a fault inside a component during the two
        // seconds may show up only as a logged line.
        Assert.DoesNotContain(run.Harness.LogLines, l => l.Contains("Error", StringComparison.OrdinalIgnoreCase) || l.Contains("failed", StringComparison.OrdinalIgnoreCase));
        // The five named plants are not expected to hold the cell after two seconds, so only their
        // growth and a clean log are checked. A new plant that does not stay in the grid has to be
        // added here.
        bool standsInGrid = plant is not ("CoffeeBean" or "FireCarrot" or "TomatoBomb" or "DoomPumpkin" or "FrostCap");
        if (standsInGrid) Assert.Equal(grown, run.Model.map[2, 3]);
    }

    [Theory]
    [InlineData("TwinPod", "Repeater")]
    [InlineData("Starfruit", "StarFruit")]
    [InlineData("TallNut", "UnableJump")]
    [InlineData("PeaPod", "Plant")]
    public void Plants_that_other_rules_look_for_carry_their_tags(string plant, string tag)
    {
        // The tag need not match the plant's name, and case counts: the plant is "Starfruit" but
        // its tag is "StarFruit".
        Assert.Equal(tag, Grow(plant, 0, 0).tag);
    }

    [Fact]
    public void A_sun_maker_and_a_shooter_come_first_and_a_night_sun_maker_before_the_first_night()
    {
        Assert.Equal(["SunBloom", "PeaPod"], PlantRoster.Cards.Take(2).Select(c => c.Plant));
        // Stage n offers the first n + 1 cards; stage 9 is the first night.
        Assert.InRange(PlantRoster.IndexOf("SunCap"), 0, 9);
        // Distinct guards against a plant listed twice, which would also make a look-up by name
        // ambiguous.
        Assert.Equal(30, PlantRoster.Cards.Select(c => c.Plant).Distinct().Count());
        Assert.Equal(50, CardOf("SunBloom").price);
    }
}
