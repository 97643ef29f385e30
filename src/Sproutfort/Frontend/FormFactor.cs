using Sproutfort.Engine.Device;

namespace Sproutfort.Frontend;

/// <summary>What kind of screen the game runs on: the tablet test and the screenshot tags.</summary>
public static class FormFactor
{
    private const int SmallestTabletSide = 800;
    private const float SmallestTabletDiagonalInches = 6.5f;

    /// <summary>
    /// A phone or tablet platform whose longer side has at least 800 pixels and whose diagonal is
    /// at least 6.5 inches. A screen that reports no density is not taken for a tablet.
    /// </summary>
    public static bool IsTablet(RuntimePlatform platform, int width, int height, float dpi)
    {
        if (Math.Max(width, height) < SmallestTabletSide) return false;
        if (platform is not (RuntimePlatform.Android or RuntimePlatform.IPhonePlayer)) return false;
        if (dpi <= 0f) return false;
        float widthInches = width / dpi;
        float heightInches = height / dpi;
        return MathF.Sqrt(widthInches * widthInches + heightInches * heightInches) >= SmallestTabletDiagonalInches;
    }

    /// <summary>The tag a screenshot's name carries, by width over height; the blank in " _Phone_" belongs to the name.</summary>
    public static string ScreenshotTag(int width, int height)
    {
        float aspect = (float)width / height;
        if (aspect >= 2.0f) return "_PhoneX_";
        if (aspect >= 1.55f) return " _Phone_";
        return "_Tablet_";
    }
}
