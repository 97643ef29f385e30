namespace Sproutfort.Zombies;

/// <summary>The newspaper zombie's bite, with the shorter interval it takes once its paper is torn.</summary>
public sealed class PaperZombieAttack : ZombieAttack
{
    public float angryCd = 1f;
}
