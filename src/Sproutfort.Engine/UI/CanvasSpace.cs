using System.Numerics;
using Sproutfort.Engine.Device;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The coordinate space every canvas shares: 1080 units high, as wide as the screen's aspect asks,
/// origin at the centre of the screen, y up. One unit is <see cref="PixelsPerUnit"/> screen pixels.
/// </summary>
public static class CanvasSpace
{
    /// <summary>Height of every canvas in units, whatever the window size.</summary>
    public const float ReferenceHeight = 1080f;

    /// <summary>Screen pixels per canvas unit (screen height / 1080).</summary>
    public static float PixelsPerUnit => Screen.height / ReferenceHeight;

    /// <summary>Width and height of the canvas in units.</summary>
    public static Vector2 Size => new(ReferenceHeight * Screen.width / Math.Max(1, Screen.height), ReferenceHeight);

    /// <summary>Screen pixels (origin bottom left, y up) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) =>
        (screen - ScreenSize * 0.5f) / PixelsPerUnit;

    /// <summary>Canvas units to screen pixels (origin bottom left, y up).</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) =>
        canvas * PixelsPerUnit + ScreenSize * 0.5f;

    /// <summary>Canvas units to drawing pixels (origin top left, y down), as draw items use.</summary>
    internal static Matrix3x2 CanvasToPixels(int screenWidth, int screenHeight)
    {
        float ppu = screenHeight / ReferenceHeight;
        return Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(screenWidth * 0.5f, screenHeight * 0.5f);
    }

    private static Vector2 ScreenSize => new(Screen.width, Screen.height);
}
