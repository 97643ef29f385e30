/*
 * Compares the world-space width of the backdrop sprite with what the main camera sees, for the
 * almanac and the puzzle scene. ScenesAndShapes supplies the cases, and the test starts the
 * matching run, finds its backdrop by name and checks both edges.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Puzzle;
using Sproutfort.Tests.Almanac;
using Sproutfort.Tests.Frontend;
using Sproutfort.Tests.Puzzle;

namespace Sproutfort.Tests.Layout;

/// <summary>The picture behind a screen reaches past both edges of the view at every window shape: no plain colour beside it.</summary>
public sealed class BackdropLayoutTests
{
    public static TheoryData<string, int, int> ScenesAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string scene in new[] { "Almanac", "MiniSokoban" })
        {
            // Narrow, medium and wide shapes, 4:3, 16:9 and 21:9, give six cases over the two
            // scenes.
            foreach ((int width, int height) in new[] { (1024, 768), (1280, 720), (1680, 720) }) data.Add(scene, width, height);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndShapes))]
    public void The_backdrop_reaches_past_both_edges_of_the_view(string scene, int width, int height)
    {
        using var data = new DataFolderFixture();
        using IDisposable run = scene == "Almanac" ? new AlmanacRun(data.Path, "en", width, height) : new PuzzleRun(width: width, height: height);
        string name = scene == "Almanac" ? "Background" : LevelControl.BackdropName;
        SpriteRenderer backdrop = GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;
        Camera camera = Camera.main!;
        float half = backdrop.sprite!.WorldSize.X * backdrop.transform.lossyScale.X / 2;
        float left = backdrop.transform.position.X - half, right = backdrop.transform.position.X + half;
        // orthographicSize is half the view's height, so times the aspect ratio it is half the
        // width: 5 at 1280 by 720 gives about 8.89. Multiplying first keeps the sum in floats;
        // width / height alone would round down to 1.
        float view = camera.orthographicSize * width / height;
        Assert.True(left <= camera.transform.position.X - view && right >= camera.transform.position.X + view,
            $"{scene}'s backdrop spans {left:0.00} to {right:0.00}, the view {camera.transform.position.X - view:0.00} to {camera.transform.position.X + view:0.00}");
    }
}
