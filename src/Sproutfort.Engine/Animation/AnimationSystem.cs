using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Animation;

/// <summary>Advances every live animator after the frame steps, sequences and schedules, so parameters set this frame count.</summary>
internal sealed class AnimationSystem(World world)
{
    private readonly List<Animator> stepping = new();

    public World World { get; } = world;

    public void Step(float deltaTime)
    {
        // A paused game holds every animator exactly where it is, transitions included.
        if (deltaTime <= 0f) return;
        // Events may create, enable or disable animators: walk a copy and skip those gone quiet.
        // The game code an animator calls (events, hooks, behaviours) is guarded where it is called.
        stepping.Clear();
        foreach (Component live in World.LiveOfKind(typeof(Animator))) stepping.Add((Animator)live);
        foreach (Animator animator in stepping)
        {
            if (animator.isActiveAndEnabled) animator.Advance(deltaTime);
        }
    }
}
