using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Rendering;

/// <summary>Collects the live drawables, sorts them and lets each add its items to the frame.</summary>
internal sealed class FrameComposer
{
    private readonly World world;
    private readonly RenderFrame frame = new();
    private Drawable[] sorted = Array.Empty<Drawable>();
    private ulong[] packedKeys = Array.Empty<ulong>();
    private DrawKey[] keys = Array.Empty<DrawKey>();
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
        int count = Collect(out bool packed);
        // Sorting by a plain number is several times cheaper than calling a comparison for each pair;
        // layers and orders that do not fit one number take the slower key.
        if (packed) Array.Sort(packedKeys, sorted, 0, count);
        else SortByKeys(count);
        for (int i = 0; i < count; i++)
        {
            Drawable drawable = sorted[i];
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

    private int Collect(out bool packed)
    {
        IReadOnlyList<Component> live = world.LiveOfKind(typeof(Drawable));
        if (sorted.Length < live.Count)
        {
            sorted = new Drawable[live.Count * 2];
            packedKeys = new ulong[sorted.Length];
        }
        packed = true;
        int count = 0;
        foreach (Component c in live)
        {
            var drawable = (Drawable)c;
            sorted[count] = drawable;
            packed &= TryPack(drawable, out packedKeys[count]);
            count++;
        }
        // Leave no stale drawables behind for the collector to keep alive.
        Array.Clear(sorted, count, sorted.Length - count);
        return count;
    }

    /// <summary>Layer, then order, then creation as one number, when layer and order fit 16 bits each.</summary>
    private static bool TryPack(Drawable drawable, out ulong key)
    {
        int layer = drawable.sortingLayer - short.MinValue;
        int order = drawable.sortingOrder - short.MinValue;
        key = ((ulong)(uint)layer << 48) | ((ulong)(uint)order << 32) | (uint)drawable.InstanceId;
        return (uint)layer <= ushort.MaxValue && (uint)order <= ushort.MaxValue;
    }

    private void SortByKeys(int count)
    {
        if (keys.Length < count) keys = new DrawKey[sorted.Length];
        for (int i = 0; i < count; i++) keys[i] = new DrawKey(sorted[i]);
        Array.Sort(keys, sorted, 0, count);
    }

    /// <summary>The drawing order of <see cref="Order"/> as one comparable value.</summary>
    private readonly struct DrawKey(Drawable drawable) : IComparable<DrawKey>
    {
        private readonly long layerAndOrder = ((long)drawable.sortingLayer << 32) | (uint)(drawable.sortingOrder ^ int.MinValue);
        private readonly int id = drawable.InstanceId;

        public int CompareTo(DrawKey other)
        {
            int c = layerAndOrder.CompareTo(other.layerAndOrder);
            return c != 0 ? c : id.CompareTo(other.id);
        }
    }
}
