using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Almanac;

/// <summary>
/// The plants and zombies standing in the almanac's frames. They are the battle's own figures,
/// drawn on the interface layer just above the book's canvas and kept over their frames, whatever
/// the window's shape or where the camera stands.
/// </summary>
public sealed class AlmanacFigures : Component
{
    private static readonly Color Silhouette = new(0.16f, 0.12f, 0.09f, 0.9f);

    private readonly List<(GameObject Figure, RectTransform Frame, float Height)> standing = new();

    /// <summary>The figures' drawing order: one above the canvas of the book.</summary>
    public int order;

    /// <summary>
    /// Puts <paramref name="figure"/> in <paramref name="frame"/>, <paramref name="height"/> world units
    /// of it filling most of the frame's height; animated on the interface's clock, or still; a
    /// locked entry shows only its dark outline.
    /// </summary>
    public void Stand(GameObject figure, RectTransform frame, float height, bool animated, bool silhouette)
    {
        foreach (SpriteRenderer picture in figure.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            picture.sortingLayer = Drawable.OverlayLayer;
            picture.sortingOrder = order;
            if (silhouette) picture.color = Silhouette;
        }
        foreach (Animator animator in figure.GetComponentsInChildren<Animator>(includeInactive: true))
        {
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
            animator.enabled = animated;
        }
        standing.Add((figure, frame, height));
        Place(figure, frame, height);
    }

    /// <summary>Takes away every figure of <paramref name="frames"/>' page, or all with none given.</summary>
    public void Clear(Func<RectTransform, bool>? which = null)
    {
        for (int i = standing.Count - 1; i >= 0; i--)
        {
            if (which is not null && !which(standing[i].Frame)) continue;
            GameObject.DestroyImmediate(standing[i].Figure);
            standing.RemoveAt(i);
        }
    }

    protected override void LateUpdate()
    {
        foreach ((GameObject figure, RectTransform frame, float height) in standing)
        {
            bool shown = frame.gameObject.activeInHierarchy;
            if (figure.activeSelf != shown) figure.SetActive(shown);
            if (shown) Place(figure, frame, height);
        }
    }

    protected override void OnDestroy() => Clear();

    // The canvas is as high as the screen, and so is the camera's view: one canvas unit is a fixed share of a world unit.
    private static void Place(GameObject figure, RectTransform frame, float height)
    {
        Camera? camera = Camera.main;
        if (camera is null) return;
        float worldPerUnit = 2f * camera.orthographicSize / CanvasSpace.ReferenceHeight;
        Rect box = frame.GetCanvasRect();
        var feet = new Vector2(box.center.X, box.yMin + box.height * 0.1f);
        Vector3 eye = camera.transform.position;
        figure.transform.position = new Vector3(eye.X + feet.X * worldPerUnit, eye.Y + feet.Y * worldPerUnit, 0);
        float scale = box.height * 0.8f * worldPerUnit / height;
        figure.transform.localScale = new Vector3(scale, scale, 1);
    }
}
