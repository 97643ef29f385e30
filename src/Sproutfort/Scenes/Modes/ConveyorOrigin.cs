using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// Keeps the conveyor panel's origin where the belt's layout expects the screen's middle: half a
/// 4:3 screen from the left edge on narrow screens, the belt's wider layout from it on wide ones.
/// Where the lawn's mowers stand closer to the left edge than the belt is wide (at 4:3), the panel
/// is drawn smaller, its top slot still at the view's top edge, so the belt stays left of them.
/// </summary>
public sealed class ConveyorOrigin : Component
{
    // The belt's left edge is at -720 (narrow) or -830 (wide) from the origin.
    private const float NarrowOrigin = 720f;
    private const float WideOrigin = 830f;

    /// <summary>World x the belt must stay left of (the mowers' left edge) and the camera's x in battle (scene values).</summary>
    public float clearOfWorldX = float.PositiveInfinity;

    public float battleCameraX;

    private float laidScale = 1f;

    protected override void Start() => Place();

    protected override void Update() => Place();

    /// <summary>The panel's scale: 1 where the belt fits left of <paramref name="clearOfWorldX"/>, smaller where it does not.</summary>
    public static float Fit(Vector2 canvas, float halfHeight, float clearOfWorldX, float cameraX, float beltWidth)
    {
        float clearOf = (clearOfWorldX - cameraX) * canvas.Y / (2 * halfHeight) - CardPosition.Margin;
        return Math.Clamp((clearOf + canvas.X / 2) / beltWidth, 0.1f, 1f);
    }

    private void Place()
    {
        bool narrow = (float)Screen.width / Screen.height <= RandomSendCards.NarrowAspect;
        float scale = Fit(CanvasSpace.Size, Camera.main?.orthographicSize ?? 3f, clearOfWorldX, battleCameraX, RandomSendCards.BeltWidth);
        var rect = (RectTransform)transform;
        rect.localScale = new Vector3(scale, scale, 1);
        rect.anchoredPosition = new Vector2((narrow ? NarrowOrigin : WideOrigin) * scale, CanvasSpace.ReferenceHeight / 2 * (1 - scale));
        if (scale == laidScale) return;
        laidScale = scale;
        RandomSendCards.control?.LayBelt();
    }
}
