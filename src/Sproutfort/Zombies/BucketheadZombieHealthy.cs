using Sproutfort.Engine.Audio;

namespace Sproutfort.Zombies;

/// <summary>Hits clang on the bucket until the health is down to what the zombie has without it.</summary>
public sealed class BucketheadZombieHealthy : ZombieHealthy
{
    /// <summary>At or below this health the bucket is gone.</summary>
    public const int BucketGoneHp = 270;

    public AudioClip? normalSound;

    public override void Damage(int val)
    {
        if (hp <= BucketGoneHp && damageSound != normalSound) damageSound = normalSound;
        base.Damage(val);
    }
}
