using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Kits;

/// <summary>
/// Fits the main camera to the screen's proportions when its scene starts and whenever the window
/// changes shape, moves the battle's edge displays to match, and keeps its own object on the camera
/// every frame. A 4:3 screen sees 3.35 units above the centre, a 16:9 one 3; between them the view
/// keeps the width of the 4:3 one, so no window shape from 4:3 on loses the lawn's ends.
/// </summary>
public class FollowWithCamera : Component
{
    /// <summary>Screens narrower than this (width / height) get the tallest view.</summary>
    public const float WideRatio = 1.334f;

    public const float TallHalfHeight = 3.35f;
    public const float WideHalfHeight = 3f;

    // The 4:3 view's half-width, kept for every wider window until the height reaches 3.
    private const float KeptHalfWidth = TallHalfHeight * 4f / 3f;

    public GameObject? ShovelBg;

    public GameObject? SunLabel;

    public GameObject? ProgressBar;

    private float fittedAspect = float.NaN;

    /// <summary>Scenes whose camera this component leaves alone.</summary>
    protected virtual IReadOnlyList<string> ScenesLeftAlone { get; } = new[] { "MainScene", "MiniPacman" };

    /// <summary>The camera's half-height for a screen of <paramref name="aspect"/> (width / height).</summary>
    public static float HalfHeightFor(float aspect) =>
        aspect < WideRatio ? TallHalfHeight : Math.Clamp(KeptHalfWidth / aspect, WideHalfHeight, TallHalfHeight);

    protected override void Start() => Fit();

    protected override void Update()
    {
        Camera? camera = Camera.main;
        if (camera == null) return;
        if (Screen.width / (float)Screen.height != fittedAspect) Fit();
        Vector3 eye = camera.transform.position;
        transform.position = new Vector3(eye.X, eye.Y, 0);
    }

    private void Fit()
    {
        fittedAspect = Screen.width / (float)Screen.height;
        if (ScenesLeftAlone.Contains(SceneManager.GetActiveScene().name)) return;
        float halfHeight = HalfHeightFor(fittedAspect);
        Camera? camera = Camera.main;
        if (camera != null) camera.orthographicSize = halfHeight;
        FitDisplays(halfHeight);
    }

    /// <summary>
    /// Moves the displays along with the view's edges: 3.18 and -3.14 for the tallest view, 2.82 and
    /// -2.8 for the widest.
    /// </summary>
    protected virtual void FitDisplays(float halfHeight)
    {
        float t = (halfHeight - WideHalfHeight) / (TallHalfHeight - WideHalfHeight);
        SetHeight(ShovelBg, Lerp(2.82f, 3.18f, t));
        SetHeight(SunLabel, Lerp(2.82f, 3.18f, t));
        SetHeight(ProgressBar, Lerp(-2.8f, -3.14f, t));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    protected static void SetHeight(GameObject? display, float y)
    {
        if (display == null) return;
        Vector3 p = display.transform.position;
        display.transform.position = p with { Y = y };
    }
}
