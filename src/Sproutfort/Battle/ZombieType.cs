namespace Sproutfort.Battle;

/// <summary>The zombie kinds named by a stage's wave schedule, stored as a 32-bit signed integer.</summary>
/// <remarks>Stage files may carry values outside this list; the wave workflow rejects them when it spawns.</remarks>
public enum ZombieType
{
    /// <summary>The plain walking zombie.</summary>
    Zombie1 = 0,

    /// <summary>The second plain zombie.</summary>
    Zombie2 = 1,

    /// <summary>The zombie carrying the wave flag.</summary>
    FlagZombie = 2,

    /// <summary>The zombie wearing a traffic cone.</summary>
    ConeheadZombie = 3,

    /// <summary>The zombie wearing a bucket.</summary>
    BucketheadZombie = 4,

    /// <summary>The zombie reading a newspaper.</summary>
    NewspaperZombie = 5,

    /// <summary>The zombie that vaults over the first plant with its pole.</summary>
    PoleVaultingZombie = 6,
}
