namespace Sproutfort.Screens.Tests.Painting;

/// <summary>
/// How far apart two pictures of one size look to eyes that do not see hue: the mean difference per
/// pixel, as a share of full scale, of the grey level (greyscale), or of the colours as a deuteranope
/// or a protanope sees them (the full-deficiency matrices of Machado, Oliveira and Fernandes, 2009).
/// Transparent parts are seen over a mid-grey ground.
/// </summary>
public static class Vision
{
    /// <summary>A way of seeing: the colour a pixel of RGB 0..1 looks like.</summary>
    public delegate (float R, float G, float B) Sight(float r, float g, float b);

    /// <summary>The three sights every cue must survive, by name.</summary>
    public static readonly (string Name, Sight Sees)[] Sights =
    [
        ("greyscale", Greyscale),
        ("deuteranope", Deuteranope),
        ("protanope", Protanope),
    ];

    /// <summary>The mean per-pixel difference of two pictures of one size, 0 (the same) to 1.</summary>
    public static double MeanDifference(Rgba a, Rgba b, Sight sees)
    {
        if (a.Width != b.Width || a.Height != b.Height) throw new ArgumentException($"{a.Width}x{a.Height} against {b.Width}x{b.Height}");
        double total = 0;
        int pixels = a.Width * a.Height;
        for (int i = 0; i < pixels; i++)
        {
            (float r1, float g1, float b1) = sees.Invoke(Channel(a, i, 0), Channel(a, i, 1), Channel(a, i, 2));
            (float r2, float g2, float b2) = sees.Invoke(Channel(b, i, 0), Channel(b, i, 1), Channel(b, i, 2));
            total += Math.Sqrt(((r1 - r2) * (r1 - r2) + (g1 - g2) * (g1 - g2) + (b1 - b2) * (b1 - b2)) / 3);
        }
        return pixels == 0 ? 0 : total / pixels;
    }

    private static float Channel(Rgba picture, int pixel, int channel)
    {
        float alpha = picture.Pixels[pixel * 4 + 3] / 255f;
        return picture.Pixels[pixel * 4 + channel] / 255f * alpha + 0.5f * (1 - alpha);
    }

    private static (float, float, float) Greyscale(float r, float g, float b)
    {
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        return (y, y, y);
    }

    private static (float, float, float) Deuteranope(float r, float g, float b) => Clamp(
        0.367322f * r + 0.860646f * g - 0.227968f * b,
        0.280085f * r + 0.672501f * g + 0.047413f * b,
        -0.011820f * r + 0.042940f * g + 0.968881f * b);

    private static (float, float, float) Protanope(float r, float g, float b) => Clamp(
        0.152286f * r + 1.052583f * g - 0.204868f * b,
        0.114503f * r + 0.786281f * g + 0.099216f * b,
        -0.003882f * r - 0.048116f * g + 1.051998f * b);

    private static (float, float, float) Clamp(float r, float g, float b) =>
        (Math.Clamp(r, 0f, 1f), Math.Clamp(g, 0f, 1f), Math.Clamp(b, 0f, 1f));
}
