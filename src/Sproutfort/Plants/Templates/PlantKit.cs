using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Templates;

/// <summary>The building steps every plant template shares: the object and its drawing, placement, health and sleep.</summary>
public static class PlantKit
{
    public const string PlantTag = "Plant";

    // The plants that upgrades grow on carry their own tags.
    public const string SunBloomTag = "SunBloom";
    public const string FumeCapTag = "FumeCap";

    private static readonly Vector3 HealthBarAt = new(0, 1.05f, 0);

    /// <summary>The plant object with its shadow, animated body, drawing and zombie search.</summary>
    public static GameObject Body(string name, string tag, PlantLook look, int orderOffset = 0)
    {
        var plant = new GameObject(name) { tag = tag };
        PlantBody.Build(plant, look);
        plant.AddComponent<PlantSpriteDisplay>(d => d.orderOffset = orderOffset);
        plant.AddComponent<SearchZombie>();
        return plant;
    }

    public static T Grow<T>(GameObject plant, Template? soil, Action<T>? init = null) where T : PlantGrow, new() =>
        plant.AddComponent<T>(g =>
        {
            g.soil = soil;
            init?.Invoke(g);
        });

    /// <summary>Health with its bar, hidden until the plant is first bitten.</summary>
    public static T Health<T>(GameObject plant, int hp, float barHeight = 1f) where T : PlantHealthy, new()
    {
        (GameObject bar, GameObject value) = HealthBars.Build(plant.transform, HealthBarAt * barHeight);
        return plant.AddComponent<T>(h =>
        {
            h.hp = hp;
            h.hpBar = bar;
            h.hpBarValue = value;
        });
    }

    /// <summary>The plant sleeps in day battles, and these components rest while it does.</summary>
    public static void Sleeps(GameObject plant, params Component[] resting) =>
        plant.AddComponent<PlantSleep>(s => s.stopBehaviour = resting.ToList());
}
