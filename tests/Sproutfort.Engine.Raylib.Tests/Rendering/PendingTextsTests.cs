using Raylib_cs;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Raylib.Tests.Rendering;

public sealed class PendingTextsTests
{
    // Two prices on cards stacked one under the other, as the battle's card bar holds them.
    private static PendingTexts TwoHeld()
    {
        var pending = new PendingTexts();
        pending.Hold(new DrawItem { Kind = DrawKind.Text, FontSize = 20 }, new Rectangle(50, 50, 30, 20));
        pending.Hold(new DrawItem { Kind = DrawKind.Text, FontSize = 24 }, new Rectangle(50, 120, 30, 20));
        return pending;
    }

    [Theory]
    [InlineData(0, 0, 40, 40, false)] // far away
    [InlineData(50, 72, 30, 46, false)] // between the two, inside their common outline
    [InlineData(80, 50, 20, 20, false)] // edge to edge: no pixel is shared
    [InlineData(79, 60, 10, 10, true)] // a pixel's width into the first
    [InlineData(0, 130, 200, 5, true)] // across the second
    [InlineData(55, 55, 5, 5, true)] // inside the first
    public void Only_an_area_that_shares_pixels_with_a_held_text_touches_it(float x, float y, float width, float height, bool touches)
    {
        Assert.Equal(touches, TwoHeld().Touches(new Rectangle(x, y, width, height)));
    }

    [Fact]
    public void Held_texts_come_back_in_their_order_and_none_is_held_after_clearing()
    {
        PendingTexts pending = TwoHeld();

        Assert.Equal([20f, 24f], pending.Held.ToArray().Select(h => h.Item.FontSize));
        pending.Clear();

        Assert.Equal(0, pending.Count);
        Assert.False(pending.Touches(new Rectangle(55, 55, 5, 5)));
    }
}
