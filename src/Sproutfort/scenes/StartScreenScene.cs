using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Scenes;

/// <summary>The start screen "MainScene": for now its camera only; the level lists come with the front end.</summary>
public static class StartScreenScene
{
    public static SceneDefinition Definition() => new(SceneNames.MainScene, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new System.Numerics.Vector3(0, 0, -10);
        camera.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = Color.FromHex("#2E6B3A");
        });
    }
}
