using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>A contact shape on an object.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger { get; set; }
}
