/*
 * Tests how an Image turns its picture, pivot, fill and transform into draw items. The constructor
 * writes a small SVG into a temporary content folder, Scene starts a UiScene that reads from it,
 * and Leaf places an image showing that picture. xUnit creates a new instance for each test, so
 * every test has its own folder, and Dispose deletes it after the test's scene has been disposed.
 * Expected values are in pixels at 1280 x 720, where a canvas unit is 2/3 pixel.
 */
using System.Numerics;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public sealed class ImageTests : IDisposable
{
    /// <summary>
    /// The GUID keeps the folders of tests running at the same time apart.
    /// </summary>
    private readonly string contentRoot = Path.Combine(Path.GetTempPath(), $"sproutfort-ui-{Guid.NewGuid():N}");

    public ImageTests()
    {
        Directory.CreateDirectory(Path.Combine(contentRoot, "pictures"));
        // The size of 200 x 100 matters: the aspect ratio and native size tests expect exactly
        // this 2:1 shape.
        File.WriteAllText(Path.Combine(contentRoot, "pictures", "leaf.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"/>");
    }

    [Fact]
    public void A_picture_is_stretched_over_the_rectangle_and_placed_at_its_pivot()
    {
        using UiScene scene = Scene();
        Image image = Leaf(scene, new Vector2(300, 150), new Vector2(150, -75));
        // The position (150, -75) now names the upper left corner, which is pixel (740, 410). The
        // canvas counts y upwards and the draw item downwards, so pivot (0, 1) arrives as (0, 0).
        image.rectTransform.pivot = new Vector2(0, 1);

        scene.Frames();

        DrawItem picture = Assert.Single(scene.ItemsOf(DrawKind.Picture));
        Assert.Equal("leaf", picture.Picture!.Name);
        Approx.Equal(new Vector2(740, 410), picture.Position);
        Approx.Equal(new Vector2(200, 100), picture.Size);
        Approx.Equal(new Vector2(0, 0), picture.Pivot);
        Assert.Equal(1f, picture.FillX);
        Assert.Equal(0f, picture.Rotation, 3);
    }

    [Fact]
    public void Fill_amount_shows_part_of_a_bar_and_preserve_aspect_keeps_the_pictures_shape()
    {
        using UiScene scene = Scene();
        Image bar = Leaf(scene, new Vector2(300, 300));
        bar.fillAmount = 0.25f;
        // The 2:1 picture is fitted into a 300 x 300 rectangle as 300 x 150 units, or 200 x 100
        // pixels, and stays centred. The fill does not change that size; it is passed on
        // separately in FillX.
        bar.preserveAspect = true;

        scene.Frames();

        DrawItem picture = Assert.Single(scene.ItemsOf(DrawKind.Picture));
        Assert.Equal(0.25f, picture.FillX);
        Approx.Equal(new Vector2(200, 100), picture.Size);
        Approx.Equal(new Vector2(640, 360), picture.Position);
    }

    [Fact]
    public void A_turned_or_mirrored_image_is_drawn_turned_or_mirrored()
    {
        using UiScene scene = Scene();
        Image image = Leaf(scene, new Vector2(300, 150));

        image.transform.localAngle = 30;
        scene.Frames();
        DrawItem turned = Assert.Single(scene.ItemsOf(DrawKind.Picture));
        // The sign flips because y points down in pixels, so a positive canvas angle becomes a
        // negative rotation.
        Assert.Equal(-30f, turned.Rotation, 3);
        Approx.Equal(new Vector2(200, 100), turned.Size);

        image.transform.localAngle = 0;
        image.transform.localScale = new Vector3(-1, 1, 1);
        scene.Frames();
        DrawItem mirrored = Assert.Single(scene.ItemsOf(DrawKind.Picture));
        // Mirroring shows up as a negative width with no rotation, not as a half turn.
        Approx.Equal(new Vector2(-200, 100), mirrored.Size);
        Assert.Equal(0f, mirrored.Rotation, 3);
    }

    [Fact]
    public void Without_a_picture_an_image_is_a_plain_rectangle_and_a_missing_picture_draws_nothing()
    {
        using UiScene scene = Scene();
        GameObject plain = scene.Place("Plain", new Vector2(300, 150));
        plain.AddComponent<Image>(i =>
        {
            i.color = Color.red;
            // Without a picture the fill cuts the rectangle itself: 200 x 100 pixels become 100 x
            // 100, with the left edge still at 640 - 100 = 540.
            i.fillAmount = 0.5f;
        });
        GameObject missing = scene.Place("Missing", new Vector2(300, 150), new Vector2(0, 300));
        missing.AddComponent<Image>(i => i.picture = Resources.LoadPicture("no-such-picture"));

        scene.Frames();

        // Looks at the whole draw list, so the image whose picture could not be found must not
        // have fallen back to a plain rectangle.
        DrawItem rect = Assert.Single(scene.Items);
        Assert.Equal(DrawKind.Rect, rect.Kind);
        Assert.Equal(Color.red, rect.Tint);
        Approx.Equal(new Vector2(100, 100), rect.Size);
        Approx.Equal(new Vector2(540, 310), rect.Position);
    }

    [Fact]
    public void Native_size_is_one_canvas_unit_per_picture_unit()
    {
        using UiScene scene = Scene();
        Image image = Leaf(scene, new Vector2(10, 10));

        image.SetNativeSize();

        // The rectangle started at 10 x 10, so these numbers can come only from the size stated in
        // the SVG.
        Approx.Equal(new Vector2(200, 100), image.rectTransform.rect.size);
    }

    /// <summary>
    /// Runs after the test method has returned, and so after its using declaration has disposed the
    /// scene that reads from this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(contentRoot, recursive: true);

    private UiScene Scene() => new(1280, 720, new RuntimeOptions { ContentRoot = contentRoot });

    /// <summary>
    /// Loads the picture by its bare name, without folder or extension, and sets it while the
    /// component is being added.
    /// </summary>
    private static Image Leaf(UiScene scene, Vector2 size, Vector2 position = default) =>
        scene.Place("Leaf", size, position).AddComponent<Image>(i => i.picture = Resources.LoadPicture("leaf"));
}
