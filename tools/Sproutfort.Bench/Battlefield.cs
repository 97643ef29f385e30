using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Roster;

namespace Sproutfort.Bench;

/// <summary>
/// The real battle scene of a stage, opened past its card dialog, with plants, zombies and
/// projectiles put on it by hand through the game's own templates: the benchmarks' stand-in for a player.
/// </summary>
internal sealed class Battlefield
{
    // Game frames, whatever their length: the opening and the dialog take a few seconds.
    private const int OpeningFrameLimit = 2000;

    private readonly Dictionary<string, Template> plants = new();
    private readonly BattleDriver battle;
    private readonly GameController controller;

    private Battlefield(BattleDriver battle)
    {
        this.battle = battle;
        controller = battle.Controller!;
    }

    /// <summary>
    /// Loads stage <paramref name="stage"/>'s battle, waits for the card dialog, presses its cards
    /// (as many as the stage allows) when <paramref name="takeCards"/>, then its start button, and
    /// steps until the battle runs. The presses go straight to the buttons, on any host.
    /// </summary>
    public static Battlefield Open(GameRuntime runtime, int stage, bool takeCards, Action step)
    {
        var battle = new BattleDriver(runtime, step);
        BattleDriver.Open(stage);
        StepUntil(battle, () => battle.DialogOpen, "the card dialog");
        // The offered cards find the dialog when they start, a frame after it opens.
        battle.Step();
        battle.Step();
        NewCardSelect dialog = battle.Dialog!;
        if (takeCards)
        {
            foreach (GameObject card in dialog.offeredCards.Take(dialog.maxCardNumber).ToList()) battle.Press(card);
        }
        battle.Submit();
        StepUntil(battle, () => battle.Started, "the battle");
        return new Battlefield(battle);
    }

    /// <summary>"won", "lost", or null while the battle goes on.</summary>
    public string? Outcome => battle.Lost ? "lost" : battle.Won ? "won" : null;

    /// <summary>Stops the stage's schedule, so only what is put here walks the lawn.</summary>
    public void HoldWaves() => controller.StopWorkflow();

    /// <summary>Fills columns 0, 1, ... of every row with the plants named, one name a column.</summary>
    public IEnumerable<GameObject> PlantColumns(IReadOnlyList<string> columns)
    {
        var grown = new List<GameObject>();
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            for (int col = 0; col < columns.Count; col++) grown.Add(Plant(columns[col], row, col));
        }
        return grown;
    }

    /// <summary>Grows the roster's plant <paramref name="name"/> on a cell, as the planting hand does.</summary>
    public GameObject Plant(string name, int row, int col)
    {
        GameObject plant = PlantTemplate(name).Instantiate(StageMap.GetPlantPos(row, col));
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant;
    }

    /// <summary>A zombie of <paramref name="type"/> made as a wave makes it, in a row of the game's choosing.</summary>
    public GameObject Zombie(ZombieType type) =>
        controller.CreateOneZombie(type) ?? throw new InvalidOperationException($"the battle cannot make a {type}");

    /// <summary>A flying projectile in <paramref name="row"/> at <paramref name="x"/>, drawn over that row's plants as a shooter's is.</summary>
    public static GameObject Projectile(Template template, int row, float x)
    {
        GameObject projectile = template.Instantiate(StageMap.GetPlantPos(row, 0) with { X = x });
        ProjectileDrawing.SetOrder(projectile, ProjectileDrawing.OrderOfRow(row));
        Bullet? flight = projectile.GetComponent<Bullet>();
        if (flight != null) flight.row = row;
        return projectile;
    }

    private Template PlantTemplate(string name)
    {
        if (plants.TryGetValue(name, out Template? known)) return known;
        AllPlantCards cards = AllPlantCards.control ?? throw new InvalidOperationException("the battle has no card list");
        Template template = cards.Read(PlantRoster.IndexOf(name), card => card.GetComponent<Card>()?.plant)
            ?? throw new InvalidOperationException($"the card of {name} makes no plant");
        plants[name] = template;
        return template;
    }

    private static void StepUntil(BattleDriver battle, Func<bool> condition, string what)
    {
        if (!battle.StepUntil(condition, OpeningFrameLimit)) throw new InvalidOperationException($"{what} did not come within {OpeningFrameLimit} frames");
    }
}
