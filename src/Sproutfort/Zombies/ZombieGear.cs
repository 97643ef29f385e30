namespace Sproutfort.Zombies;

/// <summary>What a zombie kind wears or carries besides its body: it decides the extra parts and behaviour.</summary>
public enum ZombieGear
{
    None,
    Flag,
    Cone,
    Bucket,
    Newspaper,
    Pole,
}
