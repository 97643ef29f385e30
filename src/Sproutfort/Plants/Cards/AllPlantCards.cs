using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Cards;

/// <summary>Every card template of the game, in the order the stages unlock them.</summary>
public sealed class AllPlantCards : SingleComponent<AllPlantCards>
{
    public static AllPlantCards? control
    {
        get => Current;
        set => Current = value;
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
}
