using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Animation;

/// <summary>Advances every live animation state machine after the frame steps.</summary>
internal sealed class AnimationSystem(World world)
{
    public World World { get; } = world;

    public void Step(float deltaTime)
    {
    }
}
