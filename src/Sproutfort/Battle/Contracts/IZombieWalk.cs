
namespace Sproutfort.Battle.Contracts;

/// <summary>A zombie's walk, which a plant can send into a neighbouring row.</summary>
public interface IZombieWalk
{
    void ChangeRow(bool upward);
}
