namespace Sproutfort.Battle.Modes;

/// <summary>The four per-level-pair sets a mode scene carries (levels 1-2, 3-4, 5-6, 7-8).</summary>
public sealed class LevelSets<T>
{
    public T[] set1 = [];
    public T[] set3 = [];
    public T[] set5 = [];
    public T[] set7 = [];

    /// <summary>The level's set; empty for a level outside 1 to 8.</summary>
    public T[] For(int level) => ModeTables.SetOf(level) switch
    {
        1 => set1,
        3 => set3,
        5 => set5,
        7 => set7,
        _ => [],
    };
}
