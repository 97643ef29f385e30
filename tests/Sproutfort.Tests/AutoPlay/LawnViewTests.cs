/*
 * Puts zombies, splashes and plants into a running battle and checks what the driver's Look
 * reports of them. The first tests cover that view alone: look, health bar, pole and whether a
 * zombie is drawn in sight. The later ones hand successive views to UnseenZombies, which infers
 * hidden zombies from splashes and falling health bars. It remembers earlier views, so the order
 * of the Read calls and the times given as now are part of each test.
 */
using System.Numerics;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Plants;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>What the automated players may know of a battle: what its screen draws, and nothing the model holds besides.</summary>
public sealed class LawnViewTests : IDisposable
{
    private readonly BattleRun run = PlantFixtures.StartedBattle();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_drawn_zombie_is_seen_by_its_look_and_place_with_the_health_its_bar_shows()
    {
        GameObject cone = DrawnZombie(ZombieType.ConeheadZombie, row: 2, x: 4f);

        SeenZombie seen = Assert.Single(run.Driver.Look().Zombies);
        Assert.Equal((2, 4f, ZombieType.ConeheadZombie, 640f), (seen.Row, seen.X, seen.Kind, seen.Health));

        // Once hit, its bar shows what is left; the view reads the bar, not the zombie's numbers.
        cone.GetComponent<ZombieHealthy>()!.Damage(320);
        // 640 less 320 leaves 320. One decimal is enough, since the value is read back from the
        // bar.
        Assert.Equal(320f, Assert.Single(run.Driver.Look().Zombies).Health, precision: 1);
    }

    [Fact]
    public void A_pole_vaulter_is_seen_with_its_pole_until_it_has_jumped()
    {
        GameObject vaulter = DrawnZombie(ZombieType.PoleVaultingZombie, row: 1, x: 3f);
        Assert.True(Assert.Single(run.Driver.Look().Zombies).HoldsPole);

        // The pole is hidden by hand in place of a real jump; the view goes by whether the pole is
        // shown.
        vaulter.transform.FindDescendant("pole")!.gameObject.SetActive(false);
        Assert.False(Assert.Single(run.Driver.Look().Zombies).HoldsPole);
    }

    /// <summary>
    /// Each row has one reason to be unseen: the first zombie stands at 4, where an opaque one is
    /// seen, and the second is opaque but stands at 7.5, beyond the view.
    /// </summary>
    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 7.5f)]
    public void A_zombie_drawn_transparent_or_still_beyond_the_view_is_not_seen(bool transparent, float x)
    {
        GameObject zombie = DrawnZombie(ZombieType.Zombie1, row: 0, x: x);
        if (transparent)
        {
            // Every picture is cleared, inactive ones included, so no part of the zombie is left
            // to be seen.
            foreach (SpriteRenderer picture in zombie.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) picture.color = new Color(1, 1, 1, 0);
        }

        Assert.Empty(run.Driver.Look().Zombies);
        // Shows that the battle still holds the zombie, so the empty view comes from how it is
        // drawn and not from its absence.
        Assert.Contains(zombie, run.Model.zombieList[0]);
    }

    [Fact]
    public void A_splash_on_nothing_in_sight_gives_an_unseen_zombie_away_for_a_few_seconds()
    {
        var unseen = new UnseenZombies();
        GameObject splash = Splash(StageMap.GetCellCentre(3, 5));

        SeenZombie sign = Assert.Single(unseen.Read(run.Driver.Look(), now: 10f));
        Assert.Equal(3, sign.Row);
        // The guessed zombie is placed to the right of the splash, not on it.
        Assert.True(sign.X > StageMap.GetCellCentre(3, 5).X);
        // With the splash gone, the sign at 12 can come only from memory. It lasts 2 seconds after
        // the sighting at 10 and is gone after 4.
        GameObject.DestroyImmediate(splash);
        Assert.Single(unseen.Read(run.Driver.Look(), now: 12f));
        Assert.Empty(unseen.Read(run.Driver.Look(), now: 14f));
    }

    [Fact]
    public void A_splash_on_a_drawn_zombie_and_a_plant_bitten_by_one_give_nothing_more_away()
    {
        var unseen = new UnseenZombies();
        DrawnZombie(ZombieType.Zombie1, row: 3, x: 3.2f);
        GameObject pod = PlantFixtures.Grow(BarredPlant(), 3, 5);
        // This first reading records the pod's full bar. Without it there would be no drop to
        // notice, and the empty result below would prove nothing.
        unseen.Read(run.Driver.Look(), now: 1f);

        // The splash lies 0.2 from the drawn zombie, near enough for that zombie to explain it.
        Splash(new Vector2(3f, StageMap.GetCellCentre(3, 5).Y));
        pod.GetComponent<PlantHealthy>()!.Damage(50);

        Assert.Empty(unseen.Read(run.Driver.Look(), now: 1.2f));
    }

    [Fact]
    public void A_plant_whose_bar_drops_with_no_zombie_in_sight_gives_the_biter_away()
    {
        var unseen = new UnseenZombies();
        GameObject nut = PlantFixtures.Grow(BarredPlant(), 4, 3);
        // Gives the reader the full bar to compare with; a drop shows only between two readings.
        unseen.Read(run.Driver.Look(), now: 1f);

        nut.GetComponent<PlantHealthy>()!.Damage(100);

        SeenZombie sign = Assert.Single(unseen.Read(run.Driver.Look(), now: 1.2f));
        Assert.Equal(4, sign.Row);
    }

    // A zombie of the game's own templates, standing still where it was put.
    private GameObject DrawnZombie(ZombieType kind, int row, float x)
    {
        GameObject zombie = ZombieTemplates.Create(ZombieKinds.Of(kind), night: false).Instantiate(new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0));
        // The row is set apart from the position, so both must be given the same row for the
        // zombie to stand where the model has it.
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        move.row = row;
        move.speed = 0;
        run.Model.zombieList[row].Add(zombie);
        return zombie;
    }

    private static GameObject Splash(Vector2 at)
    {
        // The name and the position are all it takes to be read as a splash; it needs no picture.
        var splash = new GameObject("PeaSplash");
        splash.transform.position = new Vector3(at, 0);
        return splash;
    }

    // A plant with the health bar the game hangs over its plants.
    private static Template BarredPlant() => PlantFixtures.Plant<PlantGrow>(extra: plant =>
    {
        (GameObject bar, GameObject value) = HealthBars.Build(plant.transform, Vector3.Zero);
        // The bar has to be tied to the plant's health by hand, so that Damage shortens it and the
        // view has a drop to read.
        PlantHealthy health = plant.GetComponent<PlantHealthy>()!;
        health.hpBar = bar;
        health.hpBarValue = value;
    });
}
