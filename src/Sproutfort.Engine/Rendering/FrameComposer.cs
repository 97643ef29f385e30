using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Rendering;

/// <summary>Collects the live drawables, sorts them and lets each add its items to the frame.</summary>
internal sealed class FrameComposer
{
    private readonly World world;
    private readonly RenderFrame frame = new();
    private readonly List<Drawable> sorted = new();
    private readonly DrawContext ctx;

    /// <summary>Drawing order: layer, then sorting order, then creation. Interface hit tests walk it backwards.</summary>
    internal static readonly Comparison<Drawable> Order = (x, y) =>
    {
        int c = x.sortingLayer.CompareTo(y.sortingLayer);
        if (c != 0) return c;
        c = x.sortingOrder.CompareTo(y.sortingOrder);
        return c != 0 ? c : x.InstanceId.CompareTo(y.InstanceId);
    };

    public FrameComposer(World world, ITextMeasurer measurer)
    {
        this.world = world;
        ctx = new DrawContext(frame, measurer);
    }

    /// <summary>The frame of the live drawables; with <paramref name="drawing"/> false, an empty frame of the right size and colour.</summary>
    public RenderFrame Compose(int width, int height, bool drawing)
    {
        frame.Clear();
        frame.Width = width;
        frame.Height = height;
        Camera? camera = Camera.main;
        ctx.Camera = camera;
        frame.ClearColor = camera?.backgroundColor ?? Color.black;
        if (!drawing) return frame;
        sorted.Clear();
        foreach (Component c in world.LiveOfKind(typeof(Drawable))) sorted.Add((Drawable)c);
        sorted.Sort(Order);
        foreach (Drawable drawable in sorted)
        {
            try
            {
                drawable.Draw(ctx);
            }
            catch (Exception e)
            {
                Logging.Log.Error($"Draw of {drawable} failed: {e}");
            }
        }
        return frame;
    }
}
