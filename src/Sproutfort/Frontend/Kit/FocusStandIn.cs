using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// An invisible control over something the interface does not draw (a card laid out in the world,
/// an immediate-mode button), following its place every frame, so the controller's focus reaches it,
/// frames it like any button and presses it with A. The pointer goes through it to the thing itself.
/// </summary>
public sealed class FocusStandIn : Component
{
    /// <summary>Where the thing stands now, in canvas units.</summary>
    public Func<Rect>? area;

    /// <summary>A stand-in on <paramref name="canvas"/> that calls <paramref name="press"/> when the focus presses it.</summary>
    public static Button Create(string name, Transform canvas, Func<Rect> area, Action press)
    {
        GameObject standIn = UiObject.Create(name, canvas);
        standIn.AddComponent<FocusStandIn>(s => s.area = area).Follow();
        Button button = standIn.AddComponent<Button>(b => b.standsInForWorld = true);
        button.onClick.AddListener(press);
        return button;
    }

    /// <summary>The canvas rectangle a world rectangle covers as the main camera shows it.</summary>
    public static Rect OnCanvas(Rect world)
    {
        Camera? camera = Camera.main;
        if (camera == null) return default;
        Vector2 low = ToCanvas(camera, new Vector3(world.xMin, world.yMin, 0)), high = ToCanvas(camera, new Vector3(world.xMax, world.yMax, 0));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private static Vector2 ToCanvas(Camera camera, Vector3 world)
    {
        Vector3 screen = camera.WorldToScreenPoint(world);
        return CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (area is null) return;
        Rect now = area();
        gameObject.rectTransform.SetCenter(now.size, now.center);
    }
}
