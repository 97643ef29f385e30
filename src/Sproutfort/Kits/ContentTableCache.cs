using Sproutfort.Engine;

namespace Sproutfort.Kits;

/// <summary>
/// A content table read once and kept as <typeparamref name="T"/>: once per running game, or once
/// for code that runs outside any game (plain tests, tools).
/// </summary>
public sealed class ContentTableCache<T>(string name, Func<ContentTable, T> read) : IContentFile where T : class
{
    private readonly GameSlot<T> inGame = new();
    private readonly Lock outsideGate = new();
    private T? outsideGames;

    public string ResourceName => name;

    public T Value => GameRuntime.Current is null ? OutsideGames() : inGame.GetOrCreate(() => read(ContentTable.Load(name)));

    /// <summary>Reads the table now, so that a faulty file is reported at the start.</summary>
    public void Load() => _ = Value;

    public void Check(ContentTable table) => read(table);

    private T OutsideGames()
    {
        lock (outsideGate) return outsideGames ??= read(ContentTable.Load(name));
    }
}

/// <summary>A content file the game reads its numbers from, as the start and the checks see it.</summary>
public interface IContentFile
{
    /// <summary>The resource's name under content/resources, without ".txt".</summary>
    string ResourceName { get; }

    /// <summary>Reads the running game's file now; a fault throws <see cref="ContentTableException"/>.</summary>
    void Load();

    /// <summary>Reads a table text as the game would; a fault throws <see cref="ContentTableException"/> naming the line.</summary>
    void Check(ContentTable table);
}
