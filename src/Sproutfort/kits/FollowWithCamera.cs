using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Kits;

/// <summary>
/// Fits the main camera to the screen's proportions when its scene starts, moves the battle's edge
/// displays to match, and keeps its own object on the camera every frame.
/// </summary>
public class FollowWithCamera : Component
{
    /// <summary>Screens narrower than this (width / height) get the taller view.</summary>
    public const float WideRatio = 1.334f;

    public GameObject? ShovelBg;

    public GameObject? SunLabel;

    public GameObject? ProgressBar;

    /// <summary>Scenes whose camera this component leaves alone.</summary>
    protected virtual IReadOnlyList<string> ScenesLeftAlone { get; } = new[] { "MainScene", "MiniPacman" };

    protected override void Start()
    {
        if (ScenesLeftAlone.Contains(SceneManager.GetActiveScene().name)) return;
        bool narrow = Screen.width / (float)Screen.height < WideRatio;
        Camera? camera = Camera.main;
        if (camera != null) camera.orthographicSize = narrow ? 3.35f : 3f;
        FitDisplays(narrow);
    }

    protected override void Update()
    {
        Camera? camera = Camera.main;
        if (camera == null) return;
        Vector3 eye = camera.transform.position;
        transform.position = new Vector3(eye.X, eye.Y, 0);
    }

    /// <summary>Moves the displays to their heights for a narrow or a wide screen.</summary>
    protected virtual void FitDisplays(bool narrow)
    {
        SetHeight(ShovelBg, narrow ? 3.18f : 2.82f);
        SetHeight(SunLabel, narrow ? 3.18f : 2.82f);
        SetHeight(ProgressBar, narrow ? -3.14f : -2.8f);
    }

    protected static void SetHeight(GameObject? display, float y)
    {
        if (display == null) return;
        Vector3 p = display.transform.position;
        display.transform.position = p with { Y = y };
    }
}
