using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;

namespace Sproutfort.Zombies;

/// <summary>Runs without eating until the first plant in reach, vaults it once (or gives up before one that cannot be jumped), then walks.</summary>
public sealed class PoleZombieMove : ZombieMove
{
    public const string UnableJumpTag = LawnTags.UnableJump;

    /// <summary>The speed after the jump; the inherited speed is the run before it.</summary>
    public float walkSpeed = 0.1f;

    public Animator? animator;

    public ZombieAttack? attack;

    public bool hasJumped;

    protected override void Awake()
    {
        base.Awake();
        animator = transform.Find(ZombieSpriteDisplay.BodyChild)?.gameObject.GetComponent<Animator>();
        attack = GetComponent<ZombieAttack>();
        if (attack != null) attack.enabled = false;
    }

    protected override void Update()
    {
        Walk();
        if (hasJumped || attack == null) return;
        var plant = attack.SearchPlant();
        if (plant == null) return;
        if (plant.CompareTag(UnableJumpTag))
        {
            animator?.SetTrigger("giveUp");
            attack.enabled = true;
        }
        else
        {
            animator?.SetTrigger("jump");
        }
        hasJumped = true;
        speed = walkSpeed;
    }
}
