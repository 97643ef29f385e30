using System.Numerics;

namespace Sproutfort.Engine.UI;

/// <summary>
/// What an interface object inherits while a canvas is walked: its mapping to canvas units, the
/// drawing-only scale of pressed controls above it, and the effect of the canvas groups above it.
/// </summary>
internal readonly record struct UiNodeState(Matrix3x2 ToCanvas, Matrix3x2 Visual, float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static UiNodeState Root => new(Matrix3x2.Identity, Matrix3x2.Identity, 1f, true, true);

    public UiNodeState Within(CanvasGroup group) => this with
    {
        Alpha = Alpha * Math.Clamp(group.alpha, 0f, 1f),
        Interactable = Interactable && group.interactable,
        BlocksRaycasts = BlocksRaycasts && group.blocksRaycasts,
    };
}
