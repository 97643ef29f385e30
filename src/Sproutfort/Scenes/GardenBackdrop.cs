using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;

namespace Sproutfort.Scenes;

/// <summary>The camera and the sunny garden behind the start screen and the almanac.</summary>
public static class GardenBackdrop
{
    private const float Scale = 0.67f;

    /// <summary>Builds both; returns the camera.</summary>
    public static GameObject Build()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = Color.FromHex("#78C1EF");
        });
        var background = new GameObject("Background");
        background.transform.localScale = new Vector3(Scale, Scale, 1);
        background.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite("loading/background");
            r.sortingOrder = -10;
        });
        // Wider windows than 16:9 would show the sky's plain colour beside the garden.
        background.AddComponent<CoverView>(c => c.baseScale = Scale);
        return camera;
    }
}
