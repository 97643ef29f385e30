using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// Keeps the card dialog's board between the card bar and the pause button and inside the view's
/// height, smaller only where the window leaves too little room. Follows a change of the window's shape.
/// </summary>
public sealed class CardDialogFit : Component
{
    private const float Gap = 14f;

    /// <summary>The board's size at full scale, with what stands out of it (the title plank above).</summary>
    public Vector2 boardSize;

    public float overhangAbove;

    /// <summary>What stands out above at the largest text size, the title plank grown.</summary>
    public float overhangAtLargest;

    /// <summary>Canvas units kept free at the view's right edge for the pause button.</summary>
    public float rightReserve;

    public CardPosition? bar;

    private (int Width, int Height, float BarScale, float TextShare) laidOutFor;

    /// <summary>The board's scale and centre for the room between <paramref name="leftLimit"/> and <paramref name="rightLimit"/> in a view of <paramref name="canvas"/> size.</summary>
    public static (float Scale, Vector2 Centre) Fit(Vector2 canvas, float leftLimit, float rightLimit, Vector2 boardSize, float overhangAbove)
    {
        float width = rightLimit - leftLimit;
        float height = canvas.Y - 2 * Gap;
        float scale = MathF.Min(1f, MathF.Min(width / boardSize.X, height / (boardSize.Y + overhangAbove)));
        float top = canvas.Y / 2 - Gap - overhangAbove * scale;
        return (scale, new Vector2((leftLimit + rightLimit) / 2, top - boardSize.Y * scale / 2));
    }

    protected override void Update()
    {
        Transform? barTransform = bar?.CardsTransform;
        float barScale = barTransform?.localScale.X ?? 0;
        var now = (Screen.width, Screen.height, barScale, TextRoom.Share);
        if (now == laidOutFor) return;
        laidOutFor = now;
        Vector2 canvas = CanvasSpace.Size;
        float left = barTransform is null ? -canvas.X / 2 : barTransform.localPosition.X + barScale * CardPosition.CardWidth / 2;
        float overhang = overhangAbove + (MathF.Max(overhangAbove, overhangAtLargest) - overhangAbove) * TextRoom.Share;
        (float scale, Vector2 centre) = Fit(canvas, left + Gap, canvas.X / 2 - rightReserve - Gap, boardSize, overhang);
        transform.localScale = new Vector3(scale, scale, 1);
        gameObject.rectTransform.anchoredPosition = centre;
    }
}
