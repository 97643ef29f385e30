using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Rendering;

/// <summary>Collects the live drawables, sorts them and lets each add its items to the frame.</summary>
internal sealed class FrameComposer
{
    private readonly World world;
    private readonly RenderFrame frame = new();
    private Drawable[] sorted = Array.Empty<Drawable>();
    private ulong[] packedKeys = Array.Empty<ulong>();
    // The last order kept and the new drawables, gathered here and merged into the two above.
    private Drawable[] merged = Array.Empty<Drawable>();
    private ulong[] mergedKeys = Array.Empty<ulong>();
    private DrawKey[] keys = Array.Empty<DrawKey>();
    private readonly DrawContext ctx;
    // How many of the last frame's drawables are in sorted order; 0 when the last frame had to sort afresh by the slower key.
    private int lastCount;
    private int stamp;

    /// <summary>Drawing order: layer, then sorting order, then creation. Interface hit tests walk it backwards.</summary>
    internal static readonly Comparison<Drawable> Order = (x, y) =>
    {
        int c = x.sortingLayer.CompareTo(y.sortingLayer);
        if (c != 0) return c;
        c = x.sortingOrder.CompareTo(y.sortingOrder);
        return c != 0 ? c : x.InstanceId.CompareTo(y.InstanceId);
    };

    public FrameComposer(World world, Func<ITextMeasurer> measurer)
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
        ctx.BeginFrame(camera);
        frame.ClearColor = camera?.backgroundColor ?? Color.black;
        if (!drawing) return frame;
        int count = PutInOrder();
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

    /// <summary>Puts the live drawables in drawing order into <see cref="sorted"/>; returns how many there are.</summary>
    private int PutInOrder()
    {
        IReadOnlyList<Component> live = world.LiveOfKind(typeof(Drawable));
        if (sorted.Length < live.Count) Grow(live.Count * 2);
        int count = lastCount > 0 ? TryMergeIntoLastOrder(live) : 0;
        if (count == 0 && live.Count > 0) count = SortAfresh(live);
        // Leave no stale drawables behind for the collector to keep alive.
        Array.Clear(sorted, count, sorted.Length - count);
        return count;
    }

    /// <summary>
    /// From one frame to the next the order barely changes: the last frame's order without the
    /// drawables that left is still sorted unless a layer or order changed, and the new drawables,
    /// sorted on their own, are merged into it. Keys are unique, so the result is the one a full
    /// sort gives; 0 when the shortcut does not hold (a changed order, a key that does not pack, two
    /// drawables with one key), and the caller sorts afresh.
    /// </summary>
    private int TryMergeIntoLastOrder(IReadOnlyList<Component> live)
    {
        int count = TryMerge(live, out int filled);
        lastCount = count;
        Array.Clear(merged, 0, filled);
        return count;
    }

    private int TryMerge(IReadOnlyList<Component> live, out int filled)
    {
        int frameStamp = ++stamp;
        filled = 0;
        for (int i = 0; i < live.Count; i++) ((Drawable)live[i]).liveInFrame = frameStamp;
        int kept = 0;
        for (int i = 0; i < lastCount; i++)
        {
            Drawable drawable = sorted[i];
            if (drawable.liveInFrame != frameStamp) continue;
            if (!TryPack(drawable, out ulong key) || (kept > 0 && key <= mergedKeys[kept - 1])) return 0;
            drawable.placedInFrame = frameStamp;
            merged[kept] = drawable;
            mergedKeys[kept] = key;
            filled = ++kept;
        }
        for (int i = 0; i < live.Count; i++)
        {
            var drawable = (Drawable)live[i];
            if (drawable.placedInFrame == frameStamp) continue;
            merged[filled] = drawable;
            if (!TryPack(drawable, out mergedKeys[filled++])) return 0;
        }
        Array.Sort(mergedKeys, merged, kept, filled - kept);
        return MergeRuns(kept, filled) ? filled : 0;
    }

    /// <summary>Merges the sorted runs [0, split) and [split, count) of the merge buffers into <see cref="sorted"/>; false on a repeated key.</summary>
    private bool MergeRuns(int split, int count)
    {
        int a = 0, b = split;
        for (int i = 0; i < count; i++)
        {
            bool fromFirst = b == count || (a < split && mergedKeys[a] < mergedKeys[b]);
            int from = fromFirst ? a++ : b++;
            packedKeys[i] = mergedKeys[from];
            sorted[i] = merged[from];
            if (i > 0 && packedKeys[i] == packedKeys[i - 1]) return false;
        }
        return true;
    }

    private int SortAfresh(IReadOnlyList<Component> live)
    {
        bool packed = true;
        int count = 0;
        foreach (Component c in live)
        {
            var drawable = (Drawable)c;
            sorted[count] = drawable;
            packed &= TryPack(drawable, out packedKeys[count]);
            count++;
        }
        // Sorting by a plain number is several times cheaper than calling a comparison for each pair;
        // layers and orders that do not fit one number take the slower key.
        if (packed) Array.Sort(packedKeys, sorted, 0, count);
        else SortByKeys(count);
        lastCount = packed ? count : 0;
        return count;
    }

    private void Grow(int size)
    {
        Array.Resize(ref sorted, size);
        Array.Resize(ref packedKeys, size);
        merged = new Drawable[size];
        mergedKeys = new ulong[size];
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
