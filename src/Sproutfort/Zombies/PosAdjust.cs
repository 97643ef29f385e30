using System.Numerics;
using Sproutfort.Engine.Animation;

namespace Sproutfort.Zombies;

/// <summary>Puts the animated body back in place when a state begins, undoing what the last clip moved it by.</summary>
public sealed class PosAdjust : StateBehaviour
{
    public Vector3 offset;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.transform.localPosition = offset;
}
