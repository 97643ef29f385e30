namespace Sproutfort.Zombies;

/// <summary>A pole vaulter that loses its head while still running slows to a walk and eats.</summary>
public sealed class PoleZombieHealthy : ZombieHealthy
{
    protected override void LostHead()
    {
        base.LostHead();
        PoleZombieMove? move = GetComponent<PoleZombieMove>();
        if (move != null) move.speed = move.walkSpeed;
        ZombieAttack? attack = GetComponent<ZombieAttack>();
        if (attack != null) attack.enabled = true;
    }
}
