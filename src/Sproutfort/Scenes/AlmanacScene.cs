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

    private const int CanvasOrder = 0;
    private const float BackdropScale = 0.67f;

    public static SceneDefinition Definition() => new(Name, Build, new Action[] { () => _ = GameSounds.ButtonClick });

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = Color.FromHex("#78C1EF");
        });
        var background = new GameObject("Background");
        background.transform.localScale = new Vector3(BackdropScale, BackdropScale, 1);
        background.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite("loading/background");
            r.sortingOrder = -10;
        });
        // Wider windows than 16:9 would show the sky's plain colour beside the garden.
        background.AddComponent<CoverView>(c => c.baseScale = BackdropScale);
        Canvas canvas = UiObject.CreateCanvas("AlmanacCanvas", sortingOrder: CanvasOrder);
        var plants = new PlantCatalog(GameScene.CollectableSun(), GameScene.CollectableSun());
        AlmanacLayout.Build(canvas.transform, CanvasOrder, plants.Create, () =>
        {
            SoundEffects.Play(GameSounds.ButtonClick);
            SceneManager.LoadScene(SceneNames.MainScene);
        });
    }
}
