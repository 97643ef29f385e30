namespace Sproutfort.Tests.Serialization;

/// <summary>The reference implementation's view of <c>ZombieType</c>.</summary>
[Serializable]
internal enum MirrorZombieType
{
    Zombie1,
    Zombie2,
    FlagZombie,
    ConeheadZombie,
    BucketheadZombie,
    NewspaperZombie,
    PoleVaultingZombie,
}
