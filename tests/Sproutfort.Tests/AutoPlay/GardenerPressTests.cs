/*
 * Builds a battle situation by hand, lets the Gardener act through the battle's driver, then reads
 * the scene and the model to see what its presses did. xUnit makes a new instance for each test,
 * so each has its own BattleRun, which Dispose ends.
 */
using System.Numerics;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Plants;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>The gardener's presses in a running battle: what it presses first, and what it must never press by the way.</summary>
public sealed class GardenerPressTests : IDisposable
{
    private readonly BattleRun run = PlantFixtures.StartedBattle();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Collecting_a_sun_over_the_shovel_slot_and_one_over_a_plant_lifts_no_shovel_and_digs_nothing()
    {
        GameObject sunMaker = PlantFixtures.Grow(PlantFixtures.Plant<PlantGrow>(), 2, 0);
        GameObject slot = GameObject.Find("ShovelBg")!;
        Sun overSlot = PlantFixtures.StillSun(run, new Vector2(slot.transform.position.X, slot.transform.position.Y - 0.3f));
        Sun overPlant = PlantFixtures.StillSun(run, StageMap.GetCellCentre(2, 0));

        new Gardener(stage: 1).Act(run.Driver);

        Assert.Null(GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForShovel>()!.shovel);
        // Same asks for the very object grown above, so a plant dug up and replaced by an equal
        // one would fail.
        Assert.Same(sunMaker, run.Model.map[2, 0]);
        // Without these two checks a gardener that pressed nothing at all would pass.
        Assert.True(overPlant.IsCollected);
        Assert.True(overSlot.IsCollected);
    }

    /// <summary>
    /// Without a shooter in row 3 and with its mower in place, the first PeaPod goes to column 2.
    /// With the mower spent, a PeaPod already stands in column 2 and a second is wanted, so it goes
    /// to column 3.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_row_with_a_zombie_coming_and_no_shooter_or_its_mower_spent_keeps_the_sun_for_its_next_shooter(bool mowerSpent, int shooterColumn)
    {
        BarCard("SunBloom", 50, place: 0);
        BarCard("PeaPod", 100, place: 1);
        if (mowerSpent)
        {
            GameObject.DestroyImmediate(GameObject.Find(LawnMowers.Name(3))!);
            PlantFixtures.Grow(PlantFixtures.Plant<PlantGrow>("PeaPod"), 3, 2);
        }
        // A zombie as the battle draws it: the gardener sees only what is drawn.
        GameObject zombie = ZombieTemplates.Create(ZombieKinds.Of(ZombieType.Zombie1), night: false).Instantiate(new Vector3(5f, StageMap.GetPlantPos(3, 0).Y, 0));
        // Standing still, the zombie stays at the same distance through both steps. Its row and
        // its place in the model's list are set by hand to match the height it was put at.
        zombie.GetComponent<ZombieMove>()!.speed = 0;
        zombie.GetComponent<ZombieMove>()!.row = 3;
        run.Model.zombieList[3].Add(zombie);
        // The same gardener acts twice, so whatever it keeps from the first turn is carried into
        // the second.
        var gardener = new Gardener(stage: 5);

        // Enough for a sun maker, not for the shooter: nothing is planted.
        run.Model.sun = 75;
        run.Harness.Step();
        gardener.Act(run.Driver);
        // The one plant of the spent case is the PeaPod grown above, so in both cases the gardener
        // has added nothing.
        Assert.Equal(mowerSpent ? 1 : 0, run.Model.map.Cast<GameObject?>().Count(plant => plant != null));
        Assert.Equal(75, run.Model.sun);

        // Exactly the price of the PeaPod, so this also shows that sun equal to the price is
        // enough.
        run.Model.sun = 100;
        run.Harness.Step();
        gardener.Act(run.Driver);
        Assert.Equal("PeaPod", run.Model.map[3, shooterColumn]?.name);
    }

    /// <summary>
    /// With no cooldown, price alone decides whether a card can be used.
    /// </summary>
    private static void BarCard(string plant, int price, int place) =>
        PlantFixtures.BarCard(PlantFixtures.Plant<PlantGrow>(plant), price, cooldown: 0, plantName: plant, place: place);
}
