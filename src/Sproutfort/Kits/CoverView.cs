using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Kits;

/// <summary>
/// Keeps a backdrop picture at its own scale, or larger where the view is wider than the picture
/// (the widest windows): its edges never show the camera's bare background.
/// </summary>
public sealed class CoverView : Component
{
    /// <summary>The scale the picture is drawn at where it covers the view already.</summary>
    public float baseScale = 1f;

    private float fittedAspect;

    protected override void Update()
    {
        float aspect = Screen.width / (float)Screen.height;
        if (aspect == fittedAspect) return;
        fittedAspect = aspect;
        Camera? camera = Camera.main;
        Sprite? sprite = GetComponent<SpriteRenderer>()?.sprite;
        if (camera == null || sprite is null) return;
        // A hair wider than the view, so filtering at the picture's edge shows no seam.
        float viewWidth = 2 * camera.orthographicSize * aspect * 1.01f;
        float scale = MathF.Max(baseScale, viewWidth / sprite.WorldSize.X);
        transform.localScale = new Vector3(scale, scale, 1);
    }
}
