/*
 * Turns one load ratio into a picture: SetProgress hands it to the grass material and interpolates
 * the roll's position, turn and size between the constants below. Awake fetches that material and
 * sets the empty state, so the bar starts at zero before the first progress arrives.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Frontend.Kit;

/// <summary>The loading bar: a grass strip that grows and a turf roll that rolls along its top.</summary>
public sealed class LoadBar : Component
{
    public const float leftX = -1.5f;
    public const float rightX = 1.4f;
    public const float leftY = 0.5f;
    public const float rightY = 0.3f;
    public const float endRotationZ = -360f;
    public const float endScale = 0.5f;

    public GameObject? rollCap;

    public GameObject? grass;

    public Material? grassMaterial;

    /// <summary>Shows <paramref name="ratio"/> of the load (clamped to 0..1).</summary>
    public void SetProgress(float ratio)
    {
        ratio = Math.Clamp(ratio, 0f, 1f);
        grassMaterial?.SetFloat(Material.Progress, ratio);
        // The grass is already updated here, so a bar without a roll still shows progress.
        if (rollCap == null) return;
        // At ratio 0.5 the roll sits at x = -0.05, y = 0.4, turned by -180 degrees and scaled to
        // 0.75.
        rollCap.transform.localPosition = new Vector3(Lerp(leftX, rightX, ratio), Lerp(leftY, rightY, ratio), 0);
        rollCap.transform.localEulerAngles = new Vector3(0, 0, Lerp(0, endRotationZ, ratio));
        float scale = Lerp(1, endScale, ratio);
        rollCap.transform.localScale = new Vector3(scale, scale, 1);
    }

    protected override void Awake()
    {
        grassMaterial = grass?.GetComponent<SpriteRenderer>()?.material;
        grassMaterial?.SetFloat(Material.Progress, 0f);
        if (rollCap != null) rollCap.transform.localPosition = new Vector3(leftX, leftY, 0);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
