using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Puzzle;

/// <summary>
/// Keeps the solved bar between the pad at the lower left and the undo button at the lower right:
/// one row of title and buttons where the room holds it, else the title above the buttons.
/// </summary>
public sealed class SolvedBarFit : Component
{
    public const float OneRowWidth = 1180f;
    public const float OneRowHeight = 190f;
    public const float TwoRowWidth = 860f;
    public const float TwoRowHeight = 300f;
    private const float Gap = 16f;

    public RectTransform? title;

    /// <summary>The buttons, left to right.</summary>
    public RectTransform[] buttons = [];

    private static readonly Vector2[] OneRow = [new(-130, 0), new(140, 0), new(410, 0)];
    private static readonly Vector2[] TwoRows = [new(-266, -62), new(0, -62), new(266, -62)];

    private (float Left, float Right) laidOutFor = (float.NaN, float.NaN);

    protected override void OnEnable() => LayOut();

    protected override void Update() => LayOut();

    /// <summary>The room left free by the pad and the buttons beside it, in canvas units.</summary>
    private static (float Left, float Right) Room()
    {
        Vector2 canvas = CanvasSpace.Size;
        LevelControl? level = LevelControl.control;
        float left = level?.ControlPad is { } pad ? pad.GetCanvasRect().xMax : -canvas.X / 2;
        float right = level?.ButtonUndo is { } undo ? undo.GetCanvasRect().xMin : canvas.X / 2;
        return (left + Gap, right - Gap);
    }

    private void LayOut()
    {
        (float left, float right) = Room();
        if ((left, right) == laidOutFor) return;
        laidOutFor = (left, right);
        bool oneRow = right - left >= OneRowWidth;
        RectTransform bar = gameObject.rectTransform;
        bar.sizeDelta = oneRow ? new Vector2(OneRowWidth, OneRowHeight) : new Vector2(TwoRowWidth, TwoRowHeight);
        // In the middle of the screen where it fits there, else as near it as the room allows.
        float half = bar.sizeDelta.X / 2;
        float centre = right - left >= 2 * half ? Math.Clamp(0f, left + half, right - half) : (left + right) / 2;
        bar.anchoredPosition = new Vector2(centre, bar.anchoredPosition.Y);
        if (title is not null)
        {
            title.anchoredPosition = oneRow ? new Vector2(-410, 0) : new Vector2(0, 72);
            title.sizeDelta = oneRow ? new Vector2(300, 100) : new Vector2(TwoRowWidth - 120, 100);
        }
        Vector2[] places = oneRow ? OneRow : TwoRows;
        for (int i = 0; i < buttons.Length && i < places.Length; i++) buttons[i].anchoredPosition = places[i];
    }
}
