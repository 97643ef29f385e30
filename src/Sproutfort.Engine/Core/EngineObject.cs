using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so every
/// holder of a reference sees it as gone without being told.
/// </summary>
public abstract class EngineObject
{
    protected EngineObject()
    {
        // A component made outside a game (a plain record in a test) joins no world and needs no place.
        InstanceId = GameRuntime.Current?.World.NewInstanceId() ?? 0;
    }

    /// <summary>Creation order in its game; physics results and drawing ties are ordered by it.</summary>
    public int InstanceId { get; }

    /// <summary>True once the object has really been removed (at the end of the frame of its destroy).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when <paramref name="obj"/> refers to a live object.</summary>
    public static bool Exists([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? left, EngineObject? right)
    {
        bool leftGone = left is null || left.IsDestroyed;
        bool rightGone = right is null || right.IsDestroyed;
        if (leftGone || rightGone) return leftGone && rightGone;
        return ReferenceEquals(left, right);
    }

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
