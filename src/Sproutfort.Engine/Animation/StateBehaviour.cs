namespace Sproutfort.Engine.Animation;

/// <summary>
/// Behaviour a state carries (<see cref="AnimatorStateBuilder.Behaviour{T}"/>). Every animator gets
/// its own instance for each state, so fields may hold per-object state. Override what is needed.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The state has just been entered; <paramref name="state"/> stands at its starting time.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>Every step the state plays, after its time has moved and its events have fired.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>The state is being left; <paramref name="state"/> stands where it stopped.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
    }
}
