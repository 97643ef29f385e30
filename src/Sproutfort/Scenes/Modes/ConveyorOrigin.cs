using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Dealers;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// Keeps the conveyor panel's origin where the belt's layout expects the screen's middle: half a
/// 4:3 screen from the left edge on narrow screens, the belt's wider layout from it on wide ones.
/// </summary>
public sealed class ConveyorOrigin : Component
{
    // The belt's left edge is at -720 (narrow) or -830 (wide) from the origin.
    private const float NarrowOrigin = 720f;
    private const float WideOrigin = 830f;

    protected override void Start() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        bool narrow = (float)Screen.width / Screen.height <= RandomSendCards.NarrowAspect;
        ((RectTransform)transform).anchoredPosition = new Vector2(narrow ? NarrowOrigin : WideOrigin, 0);
    }
}
