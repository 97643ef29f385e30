/*
 * Registers the almanac as a scene of its own: Definition hands Build to the scene system, and
 * Build lays the garden, a canvas and the book, whose close action loads the start screen.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants.Templates;

namespace Sproutfort.Scenes;

/// <summary>The scene "Almanac", opened from the start screen: the book over the garden, and back to the start screen.</summary>
public static class AlmanacScene
{
    public const string Name = "Almanac";

    /// <summary>
    /// Shared by the canvas and the book, which draws its figures at this order plus one, so 0 here
    /// puts them at 1.
    /// </summary>
    private const int CanvasOrder = 0;
    public static SceneDefinition Definition() => new(Name, Build, new Action[] { () => _ = GameSounds.ButtonClick });

    private static void Build()
    {
        GardenBackdrop.Build();
        Canvas canvas = UiObject.CreateCanvas("AlmanacCanvas", sortingOrder: CanvasOrder);
        // The book gets its plants through this catalogue's Create, as no battle supplies them
        // here.
        var plants = new PlantCatalog(GameScene.CollectableSun(), GameScene.CollectableSun());
        AlmanacLayout.Build(canvas.transform, CanvasOrder, plants.Create, () =>
        {
            SoundEffects.Play(GameSounds.ButtonClick);
            SceneManager.LoadScene(SceneNames.MainScene);
        });
    }
}
