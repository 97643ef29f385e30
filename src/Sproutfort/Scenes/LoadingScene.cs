/*
 * Builds the loading screen and prepares its pictures. The builder makes the camera and logo as
 * root objects and gathers the garden, title, bar and start button under one layer, which it
 * switches off when complete, so only the logo shows at first. A LoadScene component on a separate
 * object then receives references to these objects, and the button's click is wired to it last,
 * because the listener needs that component. Sprites and the preparation step share one path
 * prefix, so both use the same short picture names.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;

namespace Sproutfort.Scenes;

/// <summary>
/// The loading screen, laid out for the battle camera's view (half-height 3, or 3.35 on narrow
/// screens): logo first, then the garden with the title, the grass bar and the start button.
/// </summary>
public static class LoadingScene
{
    private const string Pictures = "loading/";
    private static readonly Color LogoBackground = Color.FromHex("#1F4D45");

    /// <summary>
    /// The list names the eight pictures that Build draws. A picture added to the scene has to be
    /// added here too, or this step will not prepare it.
    /// </summary>
    public static SceneDefinition Definition(GameRuntime runtime) =>
        new(SceneNames.Loading, Build, PicturePreparation(runtime, "background", "logo", "title", "bar", "grass", "cap", "button", "button-disabled"));

    private static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = LogoBackground;
        });

        GameObject logo = SpriteObject("Logo", "logo", null, new Vector3(0, 0.1f, 0), 0.8f, order: 0);

        var layer = new GameObject("LoadingLayer");
        // The 0.67 is given twice, as the object's scale and as CoverView's base scale. Change
        // both together.
        SpriteObject("Background", "background", layer.transform, Vector3.Zero, 0.67f, order: -10).AddComponent<CoverView>(c => c.baseScale = 0.67f);
        // At y 3.85 the title's position lies above the top edge of the view, which is at 3 or
        // 3.35.
        GameObject title = SpriteObject("Title", "title", layer.transform, new Vector3(0, 3.85f, 0), 0.52f, order: 10);
        GameObject loadBar = BuildLoadBar(layer.transform);
        (Button button, Label caption) = BuildStartButton(layer.transform);
        layer.SetActive(false);

        // The controller stands outside the layer, so switching the layer off does not switch it
        // off as well.
        var controller = new GameObject("LoadScene");
        LoadScene loadScene = controller.AddComponent<LoadScene>(l =>
        {
            l.bgmMusic = GameMusic.Loading;
            l.logo = logo;
            l.loadingLayer = layer;
            l.title = title;
            l.loadBar = loadBar;
            l.button = button;
            l.text = caption;
        });
        button.onClick.AddListener(loadScene.OnStartGame);
    }

    private static GameObject BuildLoadBar(Transform parent)
    {
        var bar = new GameObject("LoadBar");
        bar.transform.SetParent(parent, worldPositionStays: false);
        bar.transform.localPosition = new Vector3(0, -0.55f, 0);
        SpriteObject("Trough", "bar", bar.transform, Vector3.Zero, 1f, order: 20);
        // The pivot in the middle of the left edge pins that edge to LoadBar.leftX, so a change of
        // the grass's x scale moves only its right end. Orders 20 to 22 draw the grass over the
        // trough and the cap over the grass.
        GameObject grass = SpriteObject("Grass", "grass", bar.transform, new Vector3(LoadBar.leftX, 0, 0), 1f, order: 21, pivot: new Vector2(0, 0.5f));
        GameObject cap = SpriteObject("RollCap", "cap", bar.transform, Vector3.Zero, 1f, order: 22);
        bar.AddComponent<LoadBar>(b =>
        {
            b.grass = grass;
            b.rollCap = cap;
        });
        return bar;
    }

    private static (Button Button, Label Caption) BuildStartButton(Transform parent)
    {
        Canvas canvas = UiObject.CreateCanvas("LoadingCanvas", sortingOrder: 0);
        // Under the layer, the canvas and its button are hidden and shown together with the
        // garden.
        canvas.transform.SetParent(parent, worldPositionStays: false);
        GameObject buttonObject = UiObject.Create("StartButton", canvas.transform);
        buttonObject.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(440, 126), new Vector2(0, 150));
        Image plank = buttonObject.AddComponent<Image>(i => i.sprite = LoadingSprite("button"));
        Button button = buttonObject.AddComponent<Button>(b =>
        {
            b.targetGraphic = plank;
            b.disabledSprite = LoadingSprite("button-disabled");
            // With the normal visual reused, the sprite is what sets the disabled button apart.
            b.disabledVisual = b.normalVisual;
        });
        GameObject captionObject = UiObject.Create("Caption", buttonObject.transform);
        // The insets leave 126 - 24 - 18 = 84 units of height for the caption and set its middle 3
        // units below the plank's.
        captionObject.rectTransform.SetStretch(top: 24, bottom: 18);
        Label caption = captionObject.AddComponent<Label>(l =>
        {
            l.text = "…";
            l.fontSize = 60;
            l.color = Color.FromHex("#FFF6D8");
            l.outlineColor = Color.FromHex("#5A3311");
            l.outlineWidth = 4;
        });
        return (button, caption);
    }

    private static GameObject SpriteObject(string name, string picture, Transform? parent, Vector3 at, float scale, int order, Vector2? pivot = null)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.transform.SetParent(parent, worldPositionStays: false);
        obj.transform.localPosition = at;
        obj.transform.localScale = new Vector3(scale, scale, 1);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = LoadingSprite(picture, pivot);
            r.sortingOrder = order;
        });
        return obj;
    }

    private static Sprite LoadingSprite(string picture, Vector2? pivot = null) => ScenePictures.Sprite(Pictures + picture, pivot);

    /// <summary>
    /// One step that gets the pictures ready to draw before the scene opens, rasterised side by side:
    /// the game's first frame waits for them.
    /// </summary>
    internal static IReadOnlyList<Action> PicturePreparation(GameRuntime runtime, params string[] names) =>
    [
        () =>
        {
            // The spread fills the array before the parallel loop starts, so GetPicture runs for
            // one name after another and only PreparePicture runs on several threads at once.
            // ForEach returns when every picture is done, which makes the whole batch a single
            // step.
            Picture[] pictures = [.. names.Select(n => runtime.Content.GetPicture(Pictures + n))];
            Parallel.ForEach(pictures, runtime.Host.PreparePicture);
        },
    ];
}
