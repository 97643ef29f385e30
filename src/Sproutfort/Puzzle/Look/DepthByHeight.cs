using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Puzzle.Look;

/// <summary>Keeps a board piece's pictures in the drawing order of the row it stands in, as it moves between rows.</summary>
public sealed class DepthByHeight : Component
{
    public int layer;
    public SpriteRenderer[] parts = [];

    private int[] offsets = [];
    private float placedAt = float.NaN;

    protected override void Awake() => offsets = parts.Select(p => p.sortingOrder).ToArray();

    protected override void LateUpdate()
    {
        float y = transform.position.Y;
        if (y == placedAt) return;
        placedAt = y;
        int order = BoardDepth.OrderAt(y) + layer;
        for (int i = 0; i < parts.Length; i++) parts[i].sortingOrder = order + offsets[i];
    }
}
