using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Tests.Battle;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Plants;

/// <summary>Small plants and cards for tests: a plant is one picture with the framework's components.</summary>
public static class PlantFixtures
{
    private static readonly WordingEntry Words = new("测试", "測試", "Test");

    /// <summary>A plant template with a <typeparamref name="TGrow"/>, health and a one-picture body.</summary>
    public static Template Plant<TGrow>(string name = "TestPlant", int hp = 300, string tag = "Plant", Action<GameObject>? extra = null)
        where TGrow : PlantGrow, new() => new(name, () =>
    {
        var plant = new GameObject(name) { tag = tag };
        var body = new GameObject(PlantSpriteDisplay.PlantChild);
        body.transform.SetParent(plant.transform, worldPositionStays: false);
        body.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite("battle/sun"));
        plant.AddComponent<PlantSpriteDisplay>();
        plant.AddComponent<SearchZombie>();
        plant.AddComponent<TGrow>();
        plant.AddComponent<PlantHealthy>(h => h.hp = hp);
        extra?.Invoke(plant);
        return plant;
    });

    /// <summary>Grows a plant of <paramref name="template"/> on a cell, as the planting hand does.</summary>
    public static GameObject Grow(Template template, int row, int col)
    {
        GameObject plant = template.Instantiate(StageMap.GetPlantPos(row, col));
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant;
    }

    /// <summary>A live battle card for <paramref name="plant"/> on the card bar, named for <paramref name="plantName"/>, at the bar's top place or <paramref name="place"/> places below.</summary>
    public static Card BarCard(Template plant, int price, float cooldown, string tag = Card.CardTag, string plantName = "Test", int place = 0)
    {
        Template card = CardTemplates.Create(new PlantCardEntry(plantName, price, cooldown, Words, Words), plant);
        GameObject bar = GameObject.Find(NewCardSelect.CardBarName)!;
        GameObject made = card.Instantiate(Vector3.Zero, bar.transform);
        made.tag = tag;
        ((Engine.UI.RectTransform)made.transform).SetCenter(CardTemplates.CardSize, new Vector2(0, 486 - place * 1.2f * CardTemplates.CardSize.Y));
        return made.GetComponent<Card>()!;
    }

    /// <summary>A falling sun of the battle's controller, stopped at <paramref name="at"/>.</summary>
    public static Sun StillSun(BattleRun run, Vector2 at)
    {
        var before = run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).Where(s => s != null).ToHashSet();
        run.Controller.ProduceSun();
        Sun sun = run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).First(s => s != null && !before.Contains(s))!;
        sun.GetComponent<MoveBy>()!.enabled = false;
        sun.transform.position = new Vector3(at, 0);
        return sun;
    }

    /// <summary>A battle of stage 1 whose cards have been confirmed (with none chosen).</summary>
    public static BattleRun StartedBattle(int stage = 1)
    {
        var run = new BattleRun(stage);
        if (!run.StartBattle()) throw new InvalidOperationException("the battle did not start");
        return run;
    }
}
