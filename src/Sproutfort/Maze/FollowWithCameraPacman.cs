using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Maze;

/// <summary>Fits the maze's camera to the screen's proportions (a taller view on narrow screens), moves the pellet bar to match, and stays on the camera.</summary>
public sealed class FollowWithCameraPacman : Component
{
    public GameObject? ProgressBar;

    protected override void Start()
    {
        if (SceneManager.GetActiveScene().name == SceneNames.MainScene) return;
        bool wide = Screen.width / (float)Screen.height >= FollowWithCamera.WideRatio;
        Camera? camera = Camera.main;
        if (camera != null) camera.orthographicSize = wide ? 16f : 18f;
        if (ProgressBar == null) return;
        Vector3 p = ProgressBar.transform.position;
        ProgressBar.transform.position = p with { Y = wide ? -1f : -2.9f };
    }

    protected override void Update()
    {
        Camera? camera = Camera.main;
        if (camera == null) return;
        Vector3 eye = camera.transform.position;
        transform.position = new Vector3(eye.X, eye.Y, 0);
    }
}
