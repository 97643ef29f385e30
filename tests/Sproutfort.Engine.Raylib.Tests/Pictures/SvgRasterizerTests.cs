/*
 * Runs SvgRasterizer on small SVG files written to a temporary folder and checks the size, the
 * pixels and the handling of bad input. xUnit creates a new instance of the class for each test
 * case, so every case has its own folder and rasterizer, both released in Dispose. Failures are
 * expected as a null result plus a log line, which LogCapture collects.
 */
using Sproutfort.Engine.Raylib.Pictures;

namespace Sproutfort.Engine.Raylib.Tests.Pictures;

public sealed class SvgRasterizerTests : IDisposable
{
    private readonly TempFiles files = new();
    private readonly SvgRasterizer rasterizer = new();

    public void Dispose()
    {
        rasterizer.Dispose();
        files.Dispose();
    }

    /// <summary>
    /// Sizes round to whole pixels: 50 * 0.61 = 30.5 becomes 31. The viewBox supplies the size only
    /// when width and height are missing; in the last case 80 x 40 wins over 8 x 4.
    /// </summary>
    [Theory]
    [InlineData("width=\"100\" height=\"50\"", 2f, 200, 100)]
    [InlineData("width=\"100\" height=\"50\"", 0.5f, 50, 25)]
    [InlineData("width=\"100\" height=\"50\"", 0.61f, 61, 31)]
    [InlineData("viewBox=\"0 0 40 30\"", 1f, 40, 30)]
    [InlineData("width=\"80px\" height=\"40px\" viewBox=\"0 0 8 4\"", 1f, 80, 40)]
    public void Pixel_size_is_the_picture_size_times_the_scale(string sizeAttributes, float scale, int width, int height)
    {
        string path = files.Write("size.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" {sizeAttributes}><rect width=\"100%\" height=\"100%\" fill=\"#3a3\"/></svg>");

        RasterImage? image = rasterizer.Rasterize(path, scale);

        Assert.NotNull(image);
        Assert.Equal((width, height), (image.Width, image.Height));
        // Four bytes per pixel, with no padding between rows.
        Assert.Equal(width * height * 4, image.Pixels.Length);
    }

    [Fact]
    public void A_huge_scale_is_capped_at_the_largest_texture_size()
    {
        string path = files.Write("wide.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1000\" height=\"500\"/>");

        RasterImage? image = rasterizer.Rasterize(path, 16f);

        Assert.NotNull(image);
        // Uncapped this would be 16000 x 8000. The longer side is cut to MaxPixels and the other
        // follows, so the 2:1 shape survives.
        Assert.Equal((SvgRasterizer.MaxPixels, SvgRasterizer.MaxPixels / 2), (image.Width, image.Height));
    }

    [Fact]
    public void A_half_transparent_fill_comes_out_as_straight_alpha()
    {
        string path = files.Write("half.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\" fill=\"#ff0000\" fill-opacity=\"0.5\"/></svg>");

        RasterImage image = rasterizer.Rasterize(path, 1f)!;

        (byte r, byte g, byte b, byte a) = image.PixelAt(5, 5);
        Assert.InRange(a, 127, 129);
        // Red stays at 255 although alpha is about half; premultiplied pixels would hold about 128
        // here.
        Assert.Equal((255, 0, 0), (r, g, b));
    }

    [Fact]
    public void Transparent_pixels_beside_an_edge_take_its_colour_so_filtering_leaves_no_dark_fringe()
    {
        string path = files.Write("edge.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"5\" height=\"10\" fill=\"#20c040\"/></svg>");

        RasterImage image = rasterizer.Rasterize(path, 1f)!;

        Assert.Equal((0x20, 0xC0, 0x40, 255), image.PixelAt(4, 5));
        // The fill ends at x = 5, so this pixel is fully transparent yet carries the neighbour's
        // colour. Bilinear filtering blends colours across the edge, and black here would darken
        // it.
        Assert.Equal((0x20, 0xC0, 0x40, 0), image.PixelAt(5, 5));
        // Three pixels further out the colour is no longer spread, and the pixel stays all zero.
        Assert.Equal((0, 0, 0, 0), image.PixelAt(8, 5));
    }

    [Theory]
    [InlineData("not-xml.svg", "this is not a picture")]
    [InlineData("broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect")]
    [InlineData("empty.svg", "")]
    [InlineData("wrong-root.svg", "<html><body/></html>")]
    public void A_bad_file_is_logged_once_by_name_and_gives_null(string name, string text)
    {
        // Must exist before the first Rasterize call, because it only collects lines written while
        // it is alive.
        using var log = new LogCapture();
        string path = files.Write(name, text);

        RasterImage? first = rasterizer.Rasterize(path, 1f);
        // A different scale on purpose: the single log line is counted per file, not per file and
        // scale.
        RasterImage? second = rasterizer.Rasterize(path, 2f);

        Assert.Null(first);
        Assert.Null(second);
        Assert.Single(log.Containing(name));
    }

    [Fact]
    public void A_missing_file_is_logged_by_name_and_gives_null()
    {
        using var log = new LogCapture();
        string path = Path.Combine(files.Folder, "absent-picture.svg");

        Assert.Null(rasterizer.Rasterize(path, 1f));
        Assert.Single(log.Containing("absent-picture.svg"));
    }
}
