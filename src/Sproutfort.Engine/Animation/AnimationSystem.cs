using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Animation;

/// <summary>Advances every live animator after the frame steps, sequences and schedules, so parameters set this frame count.</summary>
internal sealed class AnimationSystem(World world)
{
    private readonly List<Animator> stepping = new();

    public World World { get; } = world;

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        // A paused game holds every game-time animator exactly where it is, transitions included.
        if (deltaTime <= 0f && unscaledDeltaTime <= 0f) return;
        // Events may create, enable or disable animators: walk a copy and skip those gone quiet.
        // The game code an animator calls (events, hooks, behaviours) is guarded where it is called.
        stepping.Clear();
        foreach (Component live in World.LiveOfKind(typeof(Animator))) stepping.Add((Animator)live);
        foreach (Animator animator in stepping)
        {
            float step = animator.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDeltaTime : deltaTime;
            if (step > 0f && animator.isActiveAndEnabled) animator.Advance(step);
        }
    }
}
