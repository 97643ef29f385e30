using Sproutfort.Engine;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Cards;

/// <summary>Every card template of the game, in the order the stages unlock them.</summary>
public sealed class AllPlantCards : Component
{
    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<AllPlantCards> Live = new();

    public static AllPlantCards? control
    {
        get => Live.Value;
        set => Live.Value = value;
    }

    public List<Template> allCards = new();

    /// <summary>
    /// Reads a card of the list without putting it anywhere: the copy is made, read and removed at
    /// once, so callers only ever see its values.
    /// </summary>
    public T Read<T>(int index, Func<GameObject, T> read)
    {
        GameObject copy = allCards[index].Instantiate();
        copy.SetActive(false);
        try
        {
            return read(copy);
        }
        finally
        {
            GameObject.DestroyImmediate(copy);
        }
    }

    protected override void Awake()
    {
        if (!Live.Claim(this)) Destroy(gameObject);
    }
}
