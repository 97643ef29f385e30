using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// Keeps a centred panel at most <see cref="halfWidth"/> each side of the centre and clear of the
/// view's side edges by <see cref="sideReserve"/> (where the back button sits). Follows a change of the window's shape.
/// </summary>
public sealed class WidthFit : Component
{
    public float halfWidth;

    public float sideReserve;

    private (int Width, int Height) laidOutFor;

    public static float HalfWidthFor(float canvasWidth, float halfWidth, float sideReserve) =>
        MathF.Max(0, MathF.Min(halfWidth, canvasWidth / 2 - sideReserve));

    protected override void Update()
    {
        var now = (Screen.width, Screen.height);
        if (now == laidOutFor) return;
        laidOutFor = now;
        float half = HalfWidthFor(CanvasSpace.Size.X, halfWidth, sideReserve);
        RectTransform rect = gameObject.rectTransform;
        rect.offsetMin = rect.offsetMin with { X = -half };
        rect.offsetMax = rect.offsetMax with { X = half };
    }
}
