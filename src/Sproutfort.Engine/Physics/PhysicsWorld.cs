using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>Contact shapes, kinematic moves and trigger contacts, stepped with the physics step.</summary>
internal sealed class PhysicsWorld(World world)
{
    public World World { get; } = world;

    public void Step()
    {
    }
}
