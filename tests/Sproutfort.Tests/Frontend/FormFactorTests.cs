/*
 * Pins the limits by which a screen counts as a tablet and by which a screenshot gets its tag.
 * Both functions under test are pure, so each case is one call with its expected answer. The cases
 * sit in pairs on either side of a limit.
 */
using Sproutfort.Engine.Device;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Frontend;

public class FormFactorTests
{
    /// <summary>
    /// Size is the diagonal in pixels divided by the density: 800 x 600 has a diagonal of 1000, so
    /// 50 dpi makes 20 inches. Desktop platforms are not tablets at any size shown.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, 1080, 2340, 400f, false)] // about 6.44 inches
    [InlineData(RuntimePlatform.Android, 1080, 2340, 360f, true)] // about 7.16 inches
    [InlineData(RuntimePlatform.IPhonePlayer, 2048, 1536, 264f, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, 799, 600, 50f, false)] // big enough in inches, too few pixels
    [InlineData(RuntimePlatform.Android, 800, 600, 50f, true)]
    [InlineData(RuntimePlatform.LinuxPlayer, 1280, 720, 96f, false)]
    [InlineData(RuntimePlatform.WindowsPlayer, 3840, 2160, 96f, false)]
    [InlineData(RuntimePlatform.Android, 2340, 1080, 0f, false)] // density unknown
    public void Tablets_are_large_mobile_screens(RuntimePlatform platform, int width, int height, float dpi, bool tablet)
    {
        Assert.Equal(tablet, FormFactor.IsTablet(platform, width, height, dpi));
    }

    /// <summary>
    /// The limits are ratios of 2.0 and 1.55, both inclusive: 1999 / 1000 is still a phone and 1549
    /// / 1000 a tablet. The leading space in the phone tag is part of the expected text.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, "_PhoneX_")]
    [InlineData(2000, 1000, "_PhoneX_")]
    [InlineData(1999, 1000, " _Phone_")]
    [InlineData(1920, 1080, " _Phone_")]
    [InlineData(1550, 1000, " _Phone_")]
    [InlineData(1549, 1000, "_Tablet_")]
    [InlineData(2048, 1536, "_Tablet_")]
    public void Screenshot_tags_follow_the_aspect(int width, int height, string tag)
    {
        Assert.Equal(tag, FormFactor.ScreenshotTag(width, height));
    }
}
