/*
 * Pins the clip rectangles that ClipStack hands out. Push returns the new rectangle cut to the one
 * around it and widened to whole pixels, and Pop brings back the outer one, or null when none is
 * left.
 */
using Raylib_cs;
using Sproutfort.Engine.Raylib.Rendering;

namespace Sproutfort.Engine.Raylib.Tests.Rendering;

public sealed class ClipStackTests
{
    [Fact]
    public void Nested_clips_intersect_and_ending_one_restores_the_outer()
    {
        var clips = new ClipStack();

        var outer = clips.Push(new Rectangle(10, 20, 100, 80));
        var inner = clips.Push(new Rectangle(50, 0, 200, 60));
        clips.Pop();

        Assert.Equal((10, 20, 100, 80), outer);
        // Horizontally 50 to min(110, 250) is 60 wide; vertically max(20, 0) to min(100, 60) is 40
        // high.
        Assert.Equal((50, 20, 60, 40), inner);
        Assert.Equal((10, 20, 100, 80), clips.Current);
        clips.Pop();
        Assert.Null(clips.Current);
    }

    [Fact]
    public void A_clip_outside_its_parent_is_empty_and_so_is_everything_inside_it()
    {
        var clips = new ClipStack();
        clips.Push(new Rectangle(0, 0, 50, 50));

        var apart = clips.Push(new Rectangle(100, 100, 20, 20));
        var within = clips.Push(new Rectangle(0, 0, 500, 500));

        // Only the area is checked, so where an empty clip lies is left open.
        Assert.Equal(0, apart.Width * apart.Height);
        Assert.Equal(0, within.Width * within.Height);
    }

    [Fact]
    public void Fractional_edges_widen_to_whole_pixels_and_an_unmatched_end_is_ignored()
    {
        var clips = new ClipStack();
        clips.Pop();

        var clip = clips.Push(new Rectangle(10.6f, 5.2f, 20f, 9.5f));

        // Left and top round down, right and bottom round up: 10.6 to 30.6 becomes 10 to 31, and
        // 5.2 to 14.7 becomes 5 to 15.
        Assert.Equal((10, 5, 21, 10), clip);
        Assert.Equal(1, clips.Depth);
    }
}
