/*
 * Runs small headless games and checks what they hand to be drawn: place, size, fill and order of
 * the draw items, along with failed content loads and colour markup. A drawing test makes a Game
 * over a temporary content folder, adds objects, calls Step and then reads the items of the host's
 * last frame. Objects come after the Game, because its constructor loads the empty scene they live
 * in. Order is checked with drawables that carry their number in the item's x position.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Tests.Rendering;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so each case gets a folder of
    /// its own and parallel cases cannot delete one another's files.
    /// </summary>
    private readonly string content = Path.Combine(Path.GetTempPath(), "sproutfort-content-" + Guid.NewGuid().ToString("N"));

    public DrawingTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "pictures"));
        // The 200 x 100 size matters: the sprite tests expect it in pixels at their first zoom.
        File.WriteAllText(Path.Combine(content, "pictures", "box.svg"),
            "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='100'><rect width='200' height='100'/></svg>");
        // Cut off inside its opening tag, so it exists on disk but does not parse as XML.
        File.WriteAllText(Path.Combine(content, "pictures", "broken.svg"), "<svg width='10'");
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void Sprites_draw_by_layer_and_order_at_their_camera_place_with_fill()
    {
        using var game = new Game(content);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // Half the view is 3.6 units high, so 7.2 units fill the 720 px screen: 100 px a unit. The
        // world's origin lands at (640, 360) and x = 1 at 740.
        camera.AddComponent<Camera>(c => c.orthographicSize = 3.6f);
        var box = new Sprite(game.Runtime.Content.GetPicture("box"));
        SpriteRenderer Make(string name, int order, Vector3 at)
        {
            var obj = new GameObject(name);
            obj.transform.position = at;
            return obj.AddComponent<SpriteRenderer>(r => { r.sprite = box; r.sortingOrder = order; });
        }
        Make("top", 5, new Vector3(1, 0, 0));
        SpriteRenderer bar = Make("bar", 1, Vector3.Zero);
        // A quarter of progress has to come out as the FillX of this bar's item, which is first in
        // the frame because order 1 goes before 5, though "top" was made earlier.
        bar.material.SetFloat(Material.Progress, 0.25f);
        Make("off screen", 9, new Vector3(100, 0, 0));
        game.Step();

        DrawItem[] items = game.Harness.Host.LastFrame;
        // The third sprite would sit at 640 + 100 * 100 = 10640 px, far right of a 1280 px screen,
        // and is left out.
        Assert.Equal(2, items.Length);
        Assert.Equal(0.25f, items[0].FillX);
        Assert.Equal(new Vector2(640, 360), items[0].Position);
        Assert.Equal(new Vector2(200, 100), items[0].Size);
        Assert.Equal(new Vector2(740, 360), items[1].Position);
    }

    /// <summary>
    /// The names low, middle and high promise no order: the first row has high = -2 below low = 0,
    /// and its drawables come out as 0, 4, 1, 6, 3, 5, 2. The other rows use numbers beyond 16 bits
    /// and the ends of int, where comparing by subtraction would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -2)]
    [InlineData(40000, -70000, int.MaxValue)]
    [InlineData(int.MinValue, 0, short.MaxValue + 1)]
    public void Drawables_draw_by_layer_then_order_then_creation_whatever_the_size_of_the_numbers(int low, int middle, int high)
    {
        using var game = new Game(content);
        // (layer, order) of each drawable in the order they are made; the marker tells them apart.
        (int Layer, int Order)[] made =
        [
            (high, low), (low, high), (middle, middle), (low, low), (high, low), (middle, low), (low, high),
        ];
        for (int i = 0; i < made.Length; i++)
        {
            // The lambda would otherwise capture the loop's own i, which moves on; the copy stays
            // with this drawable.
            int marker = i;
            new GameObject($"d{i}").AddComponent<MarkedDrawable>(d =>
            {
                d.Marker = marker;
                d.sortingLayer = made[marker].Layer;
                d.sortingOrder = made[marker].Order;
            });
        }
        game.Step();

        // The last key is the index, so drawables equal in layer and order, such as 0 and 4, must
        // keep the order they were made in.
        int[] expected = Enumerable.Range(0, made.Length).OrderBy(i => made[i].Layer).ThenBy(i => made[i].Order).ThenBy(i => i).ToArray();
        Assert.Equal(expected, game.Harness.Host.LastFrame.Select(item => (int)item.Position.X).ToArray());
    }

    [Fact]
    public void The_drawing_order_follows_drawables_that_come_go_and_change_their_order_from_frame_to_frame()
    {
        using var game = new Game(content);
        var made = new List<MarkedDrawable>();
        MarkedDrawable Make(int layer, int order)
        {
            // The marker is both the index in the list and the rank by creation, which the last
            // sort key below relies on; entries must not be removed from the list.
            int marker = made.Count;
            MarkedDrawable drawable = new GameObject($"d{marker}").AddComponent<MarkedDrawable>(d =>
            {
                d.Marker = marker;
                d.sortingLayer = layer;
                d.sortingOrder = order;
            });
            made.Add(drawable);
            return drawable;
        }
        // Taken before the frame: what is destroyed now is still drawn in it and gone from the next.
        void ExpectFullSortOrder()
        {
            // The list keeps destroyed and switched-off drawables, so this filter is what leaves
            // them out of the expectation.
            int[] expected = made.Where(d => d != null && d.enabled)
                .OrderBy(d => d.sortingLayer).ThenBy(d => d.sortingOrder).ThenBy(d => d.Marker)
                .Select(d => d.Marker).ToArray();
            game.Step();
            Assert.Equal(expected, game.Harness.Host.LastFrame.Select(item => (int)item.Position.X).ToArray());
        }

        // These get markers 0 to 4 and draw as 1, 3, 0, 4, 2.
        foreach ((int layer, int order) in new[] { (0, 5), (0, 1), (2, 0), (0, 3), (1, 9) }) Make(layer, order);
        ExpectFullSortOrder();
        // New ones land between, before and after the kept ones; one leaves.
        Make(0, 2);
        Make(-1, 0);
        Make(3, 0);
        // Equal to marker 0 in layer and order, so the newcomer, marker 8, has to follow it.
        Make(0, 5);
        GameObject.Destroy(made[1].gameObject);
        ExpectFullSortOrder();
        // A kept one changes its order, and one is switched off and on again.
        made[0].sortingOrder = -4;
        made[3].enabled = false;
        ExpectFullSortOrder();
        made[3].enabled = true;
        // Ties with marker 3, just switched on again: that one still goes first, since switching
        // on does not make it the newer.
        Make(0, 3);
        ExpectFullSortOrder();
        // A layer that does not fit the packed key, then back to ones that do.
        MarkedDrawable wide = Make(int.MaxValue, 0);
        ExpectFullSortOrder();
        GameObject.Destroy(wide.gameObject);
        Make(1, 1);
        // Two frames are needed: the destroyed wide one is still drawn in the first, and only in
        // the second do the remaining layers all fit again.
        ExpectFullSortOrder();
        ExpectFullSortOrder();
    }

    [Fact]
    public void Sprites_follow_a_camera_that_moves_and_zooms_between_frames()
    {
        using var game = new Game(content);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera view = camera.AddComponent<Camera>(c => c.orthographicSize = 3.6f);
        var box = new Sprite(game.Runtime.Content.GetPicture("box"));
        new GameObject("box").AddComponent<SpriteRenderer>(r => r.sprite = box);
        game.Step();
        Assert.Equal(new Vector2(640, 360), game.Harness.Host.LastFrame[0].Position);

        camera.transform.position = new Vector3(1, -1, 0);
        // Half the height doubles the scale to 200 px a unit. The box is now one unit left of and
        // one above the camera, so it lands at 640 - 200 = 440 and 360 - 200 = 160, with y growing
        // downwards on screen, at twice its size.
        view.orthographicSize = 1.8f;
        game.Step();
        DrawItem moved = game.Harness.Host.LastFrame[0];
        Assert.Equal(new Vector2(440, 160), moved.Position);
        Assert.Equal(new Vector2(400, 200), moved.Size);
    }

    [Fact]
    public void A_headless_host_keeping_no_frames_is_given_none_to_compose()
    {
        using var game = new Game(content);
        CountedDrawable counted = new GameObject("counted").AddComponent<CountedDrawable>();
        game.Harness.Host.KeepLastFrame = false;
        game.Step();
        // Counting calls of Draw shows that the frame was never composed; an empty LastFrame could
        // also mean it was composed and thrown away.
        Assert.Equal(0, counted.Draws);
        game.Harness.Host.KeepLastFrame = true;
        game.Step();
        Assert.Equal(1, counted.Draws);
        Assert.Single(game.Harness.Host.LastFrame);
    }

    [Fact]
    public void A_missing_or_broken_picture_is_logged_by_name_and_draws_nothing()
    {
        using var game = new Game(content);
        // Neither call throws or gives null: the caller gets a picture marked as missing, which a
        // sprite can still hold.
        var missing = game.Runtime.Content.GetPicture("no/such");
        var broken = game.Runtime.Content.GetPicture("broken");
        Assert.True(missing.IsMissing);
        Assert.True(broken.IsMissing);
        Assert.Contains(game.Harness.LogLines, l => l.Contains("\"no/such\""));
        Assert.Contains(game.Harness.LogLines, l => l.Contains("\"broken\""));
        new GameObject("x").AddComponent<SpriteRenderer>(r => r.sprite = new Sprite(broken));
        game.Step();
        Assert.Empty(game.Harness.Host.LastFrame);
    }

    [Fact]
    public void Missing_resources_are_logged_and_read_as_null()
    {
        using var game = new Game(content);
        Assert.Null(Sproutfort.Engine.Content.Resources.LoadBytes("Stage99"));
        Assert.Contains(game.Harness.LogLines, l => l.Contains("\"Stage99\""));
    }

    /// <summary>
    /// Expected runs are written as text|RRGGBB. A closing tag goes back to the colour around it,
    /// so "c" is yellow again after the green "b"; an unknown colour name or a closing tag with
    /// nothing open stays in the text as typed.
    /// </summary>
    [Theory]
    [InlineData("plain", new[] { "plain|FFFFFF" })]
    [InlineData("<color=#FF0000>red</color> and white", new[] { "red|FF0000", " and white|FFFFFF" })]
    [InlineData("<color=yellow>a<color=#00FF00>b</color>c</color>", new[] { "a|FFFF00", "b|00FF00", "c|FFFF00" })]
    [InlineData("<color=nonsense>x</color>", new[] { "<color=nonsense>x</color>|FFFFFF" })]
    [InlineData("a </color> b", new[] { "a </color> b|FFFFFF" })]
    public void Colour_markup_becomes_runs(string text, string[] expected)
    {
        // Channels run from 0 to 1 and are rounded to 0 to 255; alpha is not compared.
        static string Hex(Color c) => $"{(int)MathF.Round(c.r * 255):X2}{(int)MathF.Round(c.g * 255):X2}{(int)MathF.Round(c.b * 255):X2}";
        IEnumerable<string> runs = TextMarkup.Parse(text, Color.white).Select(r => $"{r.Text}|{Hex(r.Color)}");
        Assert.Equal(expected, runs);
    }

    private sealed class CountedDrawable : Drawable
    {
        public int Draws { get; private set; }

        protected override void Draw(DrawContext context)
        {
            Draws++;
            context.Add(new DrawItem { Kind = DrawKind.Rect, Size = Vector2.One, Tint = Color.white });
        }
    }

    /// <summary>
    /// Small whole numbers survive the trip through a float, so the tests can cast Position.X back
    /// to the marker.
    /// </summary>
    private sealed class MarkedDrawable : Drawable
    {
        public int Marker { get; set; }

        protected override void Draw(DrawContext context) =>
            context.Add(new DrawItem { Kind = DrawKind.Rect, Position = new Vector2(Marker, 0), Size = Vector2.One, Tint = Color.white });
    }

    private sealed class Game : IDisposable
    {
        public Game(string contentRoot)
        {
            Sproutfort.Engine.Logging.Log.WriteToConsole = false;
            Harness = new Sproutfort.Engine.Hosting.GameHarness(new Sproutfort.Engine.Hosting.RuntimeOptions { ContentRoot = contentRoot });
            // Has to be on before a step whose LastFrame is read, as the host is otherwise given
            // no frame.
            Harness.Host.KeepLastFrame = true;
            Harness.Register("Test", () => { });
            Harness.LoadScene("Test");
        }

        public Sproutfort.Engine.Hosting.GameHarness Harness { get; }

        public GameRuntime Runtime => Harness.Runtime;

        public void Step() => Harness.Step();

        public void Dispose() => Harness.Dispose();
    }
}
