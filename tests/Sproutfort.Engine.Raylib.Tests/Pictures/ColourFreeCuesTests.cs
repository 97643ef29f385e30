using Sproutfort.Engine.Raylib.Pictures;
using Xunit.Abstractions;

namespace Sproutfort.Engine.Raylib.Tests.Pictures;

/// <summary>
/// The game's pictures of states a player must tell apart, drawn at the size they show and over a
/// mid-grey ground, must stay apart in greyscale and for a red-green colour vision deficiency. The
/// measure: the mean difference per pixel, as a share of full scale, of the grey level (greyscale)
/// or of the colour as a deuteranope or protanope sees it; at least <see cref="Apart"/>.
/// </summary>
public sealed class ColourFreeCuesTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>5 % of full scale on average: about one pixel in five differing by a quarter of the scale.</summary>
    private const double Apart = 0.05;

    private static readonly string Pictures = Path.Combine(RepositoryRoot(), "src", "Sproutfort", "content", "pictures");

    private readonly SvgRasterizer rasterizer = new();

    public void Dispose() => rasterizer.Dispose();

    public static TheoryData<string, string, int> Pairs()
    {
        var pairs = new TheoryData<string, string, int>();
        // The maze at 22 px a figure: the sprout against each chaser, chasing against frightened,
        // frightened against its flashing end, and the eyes going home against both.
        foreach (string chaser in new[] { "blinky", "pinky", "inky", "clyde" })
        {
            pairs.Add("maze/sprout-0", $"maze/{chaser}-0", 22);
            pairs.Add($"maze/{chaser}-0", "maze/scared-0", 22);
            pairs.Add($"maze/{chaser}-0", "maze/eyes-0", 22);
        }
        pairs.Add("maze/scared-0", "maze/flash-0", 22);
        pairs.Add("maze/scared-0", "maze/eyes-0", 22);
        // A crate on a bed against one beside it, at a puzzle cell's size.
        pairs.Add("puzzle/crate", "puzzle/crate-on-bed", 48);
        // Every plant's card, affordable against too dear (a cooling card also shows its seconds).
        foreach (string plant in Directory.GetDirectories(Path.Combine(Pictures, "plants")).Select(d => Path.GetFileName(d)).Order(StringComparer.Ordinal))
        {
            if (File.Exists(Path.Combine(Pictures, "plants", plant, "card-grey.svg"))) pairs.Add($"plants/{plant}/card", $"plants/{plant}/card-grey", 60);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_states_stay_apart_without_their_hues(string first, string second, int pixelsHigh)
    {
        float[] a = Composited(first, pixelsHigh, out int width, out int height);
        float[] b = Composited(second, pixelsHigh, out int otherWidth, out int otherHeight);
        Assert.Equal((width, height), (otherWidth, otherHeight));
        double grey = MeanDifference(a, b, Greyscale);
        double deutan = MeanDifference(a, b, Deuteranope);
        double protan = MeanDifference(a, b, Protanope);
        output.WriteLine($"{first} / {second}: grey {grey:0.000}, deuteranope {deutan:0.000}, protanope {protan:0.000}");
        Assert.True(grey >= Apart, $"{first} and {second} differ by {grey:0.000} in greyscale, under {Apart}");
        Assert.True(deutan >= Apart, $"{first} and {second} differ by {deutan:0.000} for a deuteranope, under {Apart}");
        Assert.True(protan >= Apart, $"{first} and {second} differ by {protan:0.000} for a protanope, under {Apart}");
    }

    // RGB 0..1 over the mid-grey ground, three floats a pixel.
    private float[] Composited(string picture, int pixelsHigh, out int width, out int height)
    {
        string path = Path.Combine(Pictures, picture + ".svg");
        RasterImage probe = rasterizer.Rasterize(path, 1f) ?? throw new InvalidOperationException($"{picture} cannot be drawn");
        RasterImage image = rasterizer.Rasterize(path, pixelsHigh / (float)probe.Height)!;
        width = image.Width;
        height = image.Height;
        var rgb = new float[width * height * 3];
        for (int i = 0; i < width * height; i++)
        {
            float alpha = image.Pixels[i * 4 + 3] / 255f;
            for (int c = 0; c < 3; c++) rgb[i * 3 + c] = image.Pixels[i * 4 + c] / 255f * alpha + 0.5f * (1 - alpha);
        }
        return rgb;
    }

    private static double MeanDifference(float[] a, float[] b, Func<float, float, float, (float, float, float)> seen)
    {
        double total = 0;
        int pixels = a.Length / 3;
        for (int i = 0; i < pixels; i++)
        {
            (float r1, float g1, float b1) = seen(a[i * 3], a[i * 3 + 1], a[i * 3 + 2]);
            (float r2, float g2, float b2) = seen(b[i * 3], b[i * 3 + 1], b[i * 3 + 2]);
            total += Math.Sqrt(((r1 - r2) * (r1 - r2) + (g1 - g2) * (g1 - g2) + (b1 - b2) * (b1 - b2)) / 3);
        }
        return total / pixels;
    }

    private static (float, float, float) Greyscale(float r, float g, float b)
    {
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        return (y, y, y);
    }

    // Full deficiencies, by the matrices of Machado, Oliveira and Fernandes (2009).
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

    private static string RepositoryRoot()
    {
        for (string? dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (File.Exists(Path.Combine(dir, "Sproutfort.slnx"))) return dir;
        }
        throw new InvalidOperationException("the repository is not above the test's folder");
    }
}
