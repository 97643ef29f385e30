
namespace Sproutfort.Battle.Contracts;

/// <summary>What a zombie's bite does to a plant.</summary>
public interface IPlantHealth
{
    void Damage(int val);
}
