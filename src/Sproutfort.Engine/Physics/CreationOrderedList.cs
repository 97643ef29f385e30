using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// Items kept sorted by <see cref="EngineObject.InstanceId"/>, so every walk runs in creation order.
/// An item that leaves and comes back takes its old place again, unlike the world's live lists.
/// </summary>
internal sealed class CreationOrderedList<T> where T : EngineObject
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        int index = LowerBound(item.InstanceId);
        if (index < items.Count && ReferenceEquals(items[index], item)) return;
        items.Insert(index, item);
    }

    public void Remove(T item)
    {
        int index = LowerBound(item.InstanceId);
        if (index < items.Count && ReferenceEquals(items[index], item)) items.RemoveAt(index);
    }

    private int LowerBound(int instanceId)
    {
        // New components carry the highest ids, so the common case is an append.
        if (items.Count == 0 || items[^1].InstanceId < instanceId) return items.Count;
        int low = 0, high = items.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (items[middle].InstanceId < instanceId) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}
