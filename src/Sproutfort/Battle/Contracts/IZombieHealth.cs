
namespace Sproutfort.Battle.Contracts;

/// <summary>What a plant's attack does to a zombie.</summary>
public interface IZombieHealth
{
    /// <summary>Health left; at 0 or below the zombie is dying.</summary>
    int Health { get; }

    void Damage(int val);

    /// <summary>Burnt to ash by a blast.</summary>
    void BoomDie();

    /// <summary>Swallowed whole.</summary>
    void Eat();
}
