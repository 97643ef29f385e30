using Sproutfort.Engine.Core;

namespace Sproutfort.Battle.Contracts;

/// <summary>A zombie's bite, which a plant that takes another's place can turn to itself.</summary>
public interface IZombieBite
{
    /// <summary>Stops biting <paramref name="plant"/> if it is biting it, so that it looks for the next plant.</summary>
    void LetGo(GameObject plant);
}
