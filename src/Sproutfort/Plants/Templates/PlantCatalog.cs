using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Templates;

/// <summary>
/// The plant templates of one battle scene by object name, made on first use. Plants that make
/// sun are given the scene's sun templates, so their sun is collected like the falling sun.
/// </summary>
public sealed class PlantCatalog
{
    private readonly Dictionary<string, Template> made = new();
    private readonly ShooterPlants shooters;
    private readonly GardenPlants garden;

    public PlantCatalog(Template sun, Template littleSun)
    {
        Template soil = EffectTemplates.Soil();
        shooters = new ShooterPlants(soil);
        garden = new GardenPlants(soil, sun, littleSun);
    }

    /// <summary>The template of the plant named <paramref name="name"/>; unknown names are a fault of the roster.</summary>
    public Template Create(string name)
    {
        if (made.TryGetValue(name, out Template? known)) return known;
        Template template = shooters.Create(name) ?? garden.Create(name)
            ?? throw new ArgumentException($"No plant is named {name}", nameof(name));
        made[name] = template;
        return template;
    }
}
