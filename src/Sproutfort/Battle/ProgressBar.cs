/*
 * Sets the head and the wave flags on one scale through Along, so the head reaches a flag placed
 * at 0.5 when SetProgress gets 0.5.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Battle;

/// <summary>The level's progress: fills from right to left as level time passes, with a flag for each huge wave.</summary>
public sealed class ProgressBar : Component
{
    public const float leftX = -0.69f;
    public const float rightX = 0.69f;
    public const string FlagTag = "Flag";

    public Template? flagTemplate;

    public Material? fullMaterial;

    public GameObject? head;

    public void InitWithFlag(IEnumerable<float> percentage)
    {
        if (flagTemplate is null) return;
        foreach (float p in percentage)
        {
            GameObject flag = flagTemplate.Instantiate(Vector3.Zero, transform);
            flag.transform.localPosition = new Vector3(Along(Math.Clamp(p, 0f, 1f)), 0.06f, 0);
        }
    }

    public void SetProgress(float ratio)
    {
        // Out-of-range ratios stop at the bar's ends, for the fill and the head alike.
        float clamped = Math.Clamp(ratio, 0f, 1f);
        fullMaterial?.SetFloat(Material.Progress, clamped);
        if (head != null) head.transform.localPosition = new Vector3(Along(clamped), 0.03f, 0);
    }

    /// <summary>
    /// A child not found by name leaves its field null, and SetProgress then skips that part.
    /// </summary>
    protected override void Awake()
    {
        fullMaterial = transform.Find("full")?.gameObject.GetComponent<SpriteRenderer>()?.material;
        head = transform.Find("head")?.gameObject;
    }

    /// <summary>
    /// Local x falls as p grows: 0 gives 0.69, 0.5 gives 0 and 1 gives -0.69.
    /// </summary>
    private static float Along(float p) => rightX - (rightX - leftX) * p;
}
