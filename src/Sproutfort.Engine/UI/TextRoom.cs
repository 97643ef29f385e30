using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Makes room for a larger text: the object's rectangle (its size, and its place when one is given)
/// and its scale go from their values at 100 % text size to those at the largest, in step with the
/// player's text size. At 100 % nothing moves. Layout only: play never reads it.
/// </summary>
public sealed class TextRoom : Component
{
    public Vector2 sizeAtSmallest;

    public Vector2 sizeAtLargest;

    /// <summary>False: the rectangle keeps its place and grows about its pivot.</summary>
    public bool moves;

    public Vector2 placeAtSmallest;

    public Vector2 placeAtLargest;

    public float scaleAtLargest = 1f;

    private Vector3 scaleAtSmallest = Vector3.One;

    private float laidOutFor = -1f;

    /// <summary>
    /// Gives <paramref name="obj"/> room that grows from its present size to <paramref name="largest"/>
    /// at the largest text size, moving it to <paramref name="placeAtLargest"/> there when given.
    /// </summary>
    public static TextRoom Grow(GameObject obj, Vector2 largest, Vector2? placeAtLargest = null) =>
        obj.AddComponent<TextRoom>(room =>
        {
            RectTransform rect = obj.rectTransform;
            room.sizeAtSmallest = rect.sizeDelta;
            room.sizeAtLargest = largest;
            room.placeAtSmallest = rect.anchoredPosition;
            room.placeAtLargest = placeAtLargest ?? rect.anchoredPosition;
            room.moves = placeAtLargest is not null;
        });

    /// <summary>
    /// Scales <paramref name="obj"/> (a world object too) from its present scale to <paramref name="factor"/>
    /// times it at the largest text size, moving it to <paramref name="placeAtLargest"/> there when given.
    /// </summary>
    public static TextRoom Scale(GameObject obj, float factor, Vector2? placeAtLargest = null) =>
        obj.AddComponent<TextRoom>(room =>
        {
            room.scaleAtLargest = factor;
            room.placeAtSmallest = Place(obj.transform);
            room.placeAtLargest = placeAtLargest ?? room.placeAtSmallest;
            room.moves = placeAtLargest is not null;
        });

    private static Vector2 Place(Transform transform) =>
        transform is RectTransform rect ? rect.anchoredPosition : new Vector2(transform.localPosition.X, transform.localPosition.Y);

    /// <summary>How far the player's text size is from 100 % (0) to the largest (1).</summary>
    public static float Share => ((GameRuntime.Current?.TextScale ?? 1f) - 1f) / (GameRuntime.MaxTextScale - 1f);

    protected internal override void Awake() => scaleAtSmallest = transform.localScale;

    protected internal override void OnEnable() => Apply();

    protected internal override void Update() => Apply();

    private void Apply()
    {
        float share = Share;
        if (share == laidOutFor) return;
        laidOutFor = share;
        if (transform is RectTransform rect && sizeAtLargest != Vector2.Zero) rect.sizeDelta = Vector2.Lerp(sizeAtSmallest, sizeAtLargest, share);
        if (moves)
        {
            Vector2 place = Vector2.Lerp(placeAtSmallest, placeAtLargest, share);
            if (transform is RectTransform placed) placed.anchoredPosition = place;
            else transform.localPosition = new Vector3(place.X, place.Y, transform.localPosition.Z);
        }
        if (scaleAtLargest != 1f)
        {
            float factor = 1f + (scaleAtLargest - 1f) * share;
            transform.localScale = new Vector3(scaleAtSmallest.X * factor, scaleAtSmallest.Y * factor, scaleAtSmallest.Z);
        }
    }
}
