using Sproutfort.Battle;

namespace Sproutfort.Zombies;

/// <summary>
/// The numbers of one zombie kind. Speeds are world units per second (a lawn cell is 0.8 wide), bites
/// are damage every <see cref="BiteInterval"/> seconds, reach is how far ahead a plant can be bitten.
/// </summary>
/// <param name="Pictures">Folder under "zombies/" of the day look; the night look adds "-night".</param>
/// <param name="Hp">Full health, hat included.</param>
/// <param name="HeadLossHp">Health at or below which the head falls.</param>
/// <param name="Speed">Walking speed; for the pole vaulter the run before the jump.</param>
/// <param name="LaterSpeed">The pole vaulter's walk after the jump, the newspaper zombie's angry walk; else unused.</param>
/// <param name="LaterBiteInterval">The newspaper zombie's bite interval once angry; else unused.</param>
/// <param name="HatStages">Health at or below which the hat shows its next picture: damaged, broken, gone.</param>
public sealed record ZombieKind(
    ZombieType Type,
    string Pictures,
    ZombieGear Gear,
    int Hp,
    int HeadLossHp,
    float Speed,
    int Bite,
    float BiteInterval,
    float Reach,
    float LaterSpeed = 0f,
    float LaterBiteInterval = 0f,
    int[]? HatStages = null)
{
    public string NightPictures => Pictures + "-night";
}
