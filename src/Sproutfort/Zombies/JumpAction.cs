using System.Numerics;
using Sproutfort.Engine.Animation;

namespace Sproutfort.Zombies;

/// <summary>The vault: the zombie lands one unit further left, past the plant, and eats from then on.</summary>
public sealed class JumpAction : StateBehaviour
{
    public static readonly Vector3 Leap = new(-1, 0, 0);

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var zombie = animator.transform.parent;
        if (zombie != null) zombie.Translate(Leap);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        ZombieAttack? attack = animator.transform.parent?.gameObject.GetComponent<ZombieAttack>();
        if (attack != null) attack.enabled = true;
    }
}
