using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// Places the card bar down the left edge of the view, sized so that the most cards a battle
/// allows fit from the top edge to the bottom edge and the bar stays left of the lawn's mowers at
/// the battle's camera place. Follows a change of the window's shape.
/// </summary>
public sealed class CardPosition : Component
{
    public Transform? CardsTransform;

    /// <summary>The widest aspect that counts as a narrow (tablet-like) screen for the card bar.</summary>
    public const float NarrowAspect = 1.41f;

    /// <summary>The most cards a battle puts on the bar.</summary>
    public const int MostCards = 10;

    public const float CardHeight = 108f;

    /// <summary>Canvas units kept free at the view's edges and before the mowers.</summary>
    public const float Margin = 8f;

    /// <summary>World x the bar must stay left of (the mowers' left edge) and the camera's x in battle (scene values).</summary>
    public float clearOfWorldX = float.PositiveInfinity;

    public float battleCameraX;

    private (int Width, int Height, float HalfHeight) laidOutFor;

    public static bool IsNarrow => Screen.width / (float)Screen.height <= NarrowAspect;

    public static float CardWidth => IsNarrow ? 160f : 180f;

    /// <summary>The bar's scale and centre in canvas units for a view of <paramref name="canvas"/> size whose camera shows <paramref name="halfHeight"/> world units above its centre.</summary>
    public static (float Scale, Vector2 Centre) Fit(Vector2 canvas, float halfHeight, float clearOfWorldX, float cameraX, float cardWidth)
    {
        float unitsPerWorld = canvas.Y / (2 * halfHeight);
        float left = -canvas.X / 2 + Margin;
        float right = MathF.Min(canvas.X / 2, (clearOfWorldX - cameraX) * unitsPerWorld) - Margin;
        float scale = MathF.Min(1f, MathF.Min((right - left) / cardWidth, (canvas.Y - 2 * Margin) / (MostCards * CardHeight)));
        scale = MathF.Max(scale, 0.1f);
        return (scale, new Vector2(left + scale * cardWidth / 2, canvas.Y / 2 - Margin - scale * canvas.Y / 2));
    }

    protected override void Update()
    {
        float halfHeight = Camera.main?.orthographicSize ?? 3f;
        var now = (Screen.width, Screen.height, halfHeight);
        if (now == laidOutFor) return;
        laidOutFor = now;
        Transform bar = CardsTransform ?? transform;
        (float scale, Vector2 centre) = Fit(CanvasSpace.Size, halfHeight, clearOfWorldX, battleCameraX, CardWidth);
        bar.localPosition = new Vector3(centre, 0);
        bar.localScale = new Vector3(scale, scale, 1);
    }
}
