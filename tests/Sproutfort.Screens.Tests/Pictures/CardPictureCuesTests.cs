using Sproutfort.Engine.Raylib.Pictures;
using Sproutfort.Screens.Tests.Painting;
using Xunit.Abstractions;

namespace Sproutfort.Screens.Tests.Pictures;

/// <summary>
/// Every plant's card against its greyed face (too dear, or in the hand before its frame), drawn at
/// the bar's size: the screen test sees only the cards of one battle, this sees all of them. The
/// measure and threshold are the screen test's (<see cref="Vision"/>, <see cref="Cues.ColourFreeScreenTests.Apart"/>).
/// </summary>
public sealed class CardPictureCuesTests(ITestOutputHelper output) : IDisposable
{
    private const int BarCardHeight = 72;

    private static readonly string Plants = Path.Combine(AppContext.BaseDirectory, "content", "pictures", "plants");

    private readonly SvgRasterizer rasterizer = new();

    public void Dispose() => rasterizer.Dispose();

    public static TheoryData<string> PlantsWithCards() =>
        new(Directory.GetDirectories(Plants).Where(d => File.Exists(Path.Combine(d, "card-grey.svg"))).Select(d => Path.GetFileName(d)!).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(PlantsWithCards))]
    public void A_card_and_its_greyed_face_stay_apart_without_their_hues(string plant)
    {
        Rgba ready = Drawn(Path.Combine(Plants, plant, "card.svg"));
        Rgba grey = Drawn(Path.Combine(Plants, plant, "card-grey.svg"));
        foreach ((string sight, Vision.Sight sees) in Vision.Sights)
        {
            double difference = Vision.MeanDifference(ready, grey, sees);
            output.WriteLine($"{plant}: {sight} {difference:0.000}");
            Assert.True(difference >= Cues.ColourFreeScreenTests.Apart, $"{plant}'s card and its grey face differ by {difference:0.000} for {sight} sight");
        }
    }

    private Rgba Drawn(string path)
    {
        RasterImage probe = rasterizer.Rasterize(path, 1f) ?? throw new InvalidOperationException($"{path} cannot be drawn");
        RasterImage image = rasterizer.Rasterize(path, BarCardHeight / (float)probe.Height)!;
        return new Rgba(image.Width, image.Height, image.Pixels);
    }
}
