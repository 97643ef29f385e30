using Sproutfort.Engine.Animation;

namespace Sproutfort.Plants.Eaters;

/// <summary>On the eating state of the snapping plant: when the bite is over, the plant swallows what is in its mouth.</summary>
public sealed class EatAction : StateBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
        animator.transform.parent?.gameObject.SendMessage<PiranhaFlower>(flower => flower.DoEat());
}
