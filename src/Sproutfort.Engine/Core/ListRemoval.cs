namespace Sproutfort.Engine.Core;

/// <summary>Removal from the engine's ordered lists of live things, which are long in a crowded battle.</summary>
internal static class ListRemoval
{
    /// <summary>
    /// Removes the last occurrence of <paramref name="item"/>, keeping the order of the rest. What
    /// dies soonest (a projectile, a splash) was made last, so the search from the end is short.
    /// </summary>
    public static bool RemoveNewest<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
