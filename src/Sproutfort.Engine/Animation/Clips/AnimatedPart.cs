using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Animation;

/// <summary>A part an animator moves: its transform and, when it has one, its picture.</summary>
internal sealed record AnimatedPart(Transform Transform, SpriteRenderer? Renderer)
{
    /// <summary>Parts lost during play (a zombie's head) are skipped, not written to.</summary>
    public bool IsGone(bool needsRenderer) =>
        Transform.gameObject.IsDestroyed || (needsRenderer && (Renderer is null || Renderer.IsDestroyed));
}
