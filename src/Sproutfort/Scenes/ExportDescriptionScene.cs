using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Templates;

namespace Sproutfort.Scenes;

/// <summary>
/// A development scene: writes every card's three descriptions to the data folder, for translators
/// to read side by side. Run with <c>--headless --frames 2 --scene ExportDescription</c>.
/// </summary>
public static class ExportDescriptionScene
{
    public const string Name = "ExportDescription";

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        var plants = new PlantCatalog(GameScene.CollectableSun(), GameScene.CollectableSun());
        new GameObject(nameof(AllPlantCards)).AddComponent<AllPlantCards>(a => a.allCards = CardTemplates.All(plants.Create));
        new GameObject(Name).AddComponent<ExportDescription>();
    }
}
