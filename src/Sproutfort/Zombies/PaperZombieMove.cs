namespace Sproutfort.Zombies;

/// <summary>The newspaper zombie's walk, with the faster pace it takes once its paper is torn.</summary>
public sealed class PaperZombieMove : ZombieMove
{
    public float angrySpeed = 0.3f;
}
