using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Plants;

/// <summary>Drawing order for things a plant makes: a sun it throws, the blast of a bomb.</summary>
public static class SortingOrders
{
    /// <summary>Every picture of the tree at one order; within it they draw in the order they were built.</summary>
    public static void Set(GameObject obj, int order)
    {
        foreach (SpriteRenderer picture in obj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) picture.sortingOrder = order;
    }
}
