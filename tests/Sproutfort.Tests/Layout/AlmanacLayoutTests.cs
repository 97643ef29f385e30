/*
 * Measures the almanac's book in canvas units at each window shape from ScreenLayoutTests. The
 * board must clear the advert strip; then, for the plant and the zombie list in turn, tabs and
 * tiles must lie within the board's inner face, off the open pages and off each other. Boxes are
 * compared through CanvasBoxes, whose Slack forgives half a unit.
 */
using Sproutfort.Almanac;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Tests.Almanac;
using Sproutfort.Tests.Frontend;
using static Sproutfort.Tests.Layout.CanvasBoxes;

namespace Sproutfort.Tests.Layout;

/// <summary>The almanac's book above the advert strip, its tabs and tiles on its face, a visible gap inside its wooden frame.</summary>
public sealed class AlmanacLayoutTests
{
    // Canvas units of the board picture's wooden frame, and the least gap a player sees between it and a part.
    private const float BoardFrame = 30f;
    private const float Gap = 12f;

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.Shapes), MemberType = typeof(ScreenLayoutTests))]
    public void The_book_stays_above_the_advert_strip_and_its_tabs_and_tiles_clear_of_its_frame_and_of_each_other(int width, int height)
    {
        // Declared before the run, so it is disposed after it and the folder outlasts the game
        // using it.
        using var data = new DataFolderFixture();
        using var run = new AlmanacRun(data.Path, "en", width, height);
        AlmanacBook book = run.Book;
        Rect board = Box(book.gameObject);
        // The start screen's advert strip stays along the bottom in the almanac.
        float stripTop = -CanvasSpace.Size.Y / 2 + Sproutfort.Ads.BannerView.Height;
        Assert.True(board.yMin >= stripTop - Slack, $"the book at {board} reaches under the advert strip, whose top is at {stripTop}");
        // The board shrunk by frame and gap together, 30 + 12 = 42 units on each side, so 84 less
        // in width and in height.
        Rect face = new(board.xMin + BoardFrame + Gap, board.yMin + BoardFrame + Gap, board.width - 2 * (BoardFrame + Gap), board.height - 2 * (BoardFrame + Gap));
        GameObject[] tabs = [book.plantsTab!.gameObject, book.zombiesTab!.gameObject, book.recordsTab!.gameObject];
        GameObject[] pages = [book.detail!, book.records!, StartScreenRun.Child(book.gameObject, "TitlePlank")];

        foreach (Action open in new Action[] { book.ShowPlants, book.ShowZombies })
        {
            open();
            run.Harness.Step();
            // Fetched after the list is opened and a frame has passed, because the tiles depend on
            // the list shown. An empty result would let the loops below pass without checking a
            // tile.
            GameObject[] tiles = book.grid!.gameObject.GetComponentsInChildren<Button>().Select(b => b.gameObject).ToArray();
            Assert.NotEmpty(tiles);
            foreach (GameObject part in tabs.Concat(tiles))
            {
                Rect box = Box(part);
                Assert.True(box.xMin >= face.xMin - Slack && box.xMax <= face.xMax + Slack && box.yMin >= face.yMin - Slack && box.yMax <= face.yMax + Slack,
                    $"{part.name} at {box} touches the frame of the book {board}");
                // A hidden page still has a box, so only pages now showing may count as covered.
                foreach (GameObject page in pages.Where(p => p.activeSelf))
                {
                    Assert.False(Overlap(box, Box(page)), $"{part.name} at {box} lies over {page.name} at {Box(page)}");
                }
            }
            // Skipping i + 1 tabs compares each pair once (0-1, 0-2, 1-2) and never a tab with
            // itself. Each tab is also compared with each tile; tiles are not compared with one
            // another.
            foreach ((GameObject one, int i) in tabs.Select((t, i) => (t, i)))
            {
                foreach (GameObject other in tabs.Skip(i + 1).Concat(tiles)) Assert.False(Overlap(Box(one), Box(other)), $"{one.name} at {Box(one)} overlaps {other.name}");
            }
        }
    }
}
