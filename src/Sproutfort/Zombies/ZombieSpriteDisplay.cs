using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Zombies;

/// <summary>
/// Draws a zombie: the drawing order of its row, its tint and its opacity. The body is a set of
/// part pictures under the child "zombie"; they share one order and draw in the order they were built.
/// </summary>
public sealed class ZombieSpriteDisplay : Component, SpriteDisplay
{
    public const string BodyChild = "zombie";
    public const string ShadowChild = "shadow";

    public int orderOffset = 2;

    public SpriteRenderer? shadow;

    /// <summary>The body's part pictures, back to front.</summary>
    public List<SpriteRenderer> zombie = new();

    /// <summary>Laid over the body while they last, such as the ice of a freeze (one order above the body).</summary>
    public List<SpriteRenderer> covers = new();

    /// <summary>Drawn above the body and its covers so it is never hidden by a neighbour of the same row.</summary>
    public List<SpriteRenderer> overlays = new();

    public void SetOrderByRow(int row) => SetOrder(orderOffset + 1000 * row + 1000);

    public void SetOrder(int order)
    {
        foreach (SpriteRenderer part in zombie) part.sortingOrder = order;
        foreach (SpriteRenderer cover in covers) cover.sortingOrder = order + 1;
        foreach (SpriteRenderer overlay in overlays) overlay.sortingOrder = order + 2;
    }

    public int Order => zombie.Count > 0 ? zombie[0].sortingOrder : 0;

    public void SetAlpha(float a)
    {
        float alpha = LawnRules.Active.ZombiesHidden ? 0f : a;
        if (shadow != null) shadow.color = BodyColor.WithAlpha(alpha);
        foreach (SpriteRenderer part in zombie) part.color = part.color.WithAlpha(alpha);
    }

    public void SetColor(float r, float g, float b)
    {
        bool invisible = LawnRules.Active.ZombiesHidden;
        foreach (SpriteRenderer part in zombie)
        {
            part.color = new Color(r, g, b, invisible ? 0f : part.color.a);
        }
        if (!invisible) Debug.Log("Set Color");
    }

    /// <summary>Makes every picture of the zombie opaque white again (the burnt death of an unseen zombie).</summary>
    public void ShowOpaque()
    {
        foreach (SpriteRenderer part in zombie) part.color = Color.white;
    }

    private Color BodyColor => zombie.Count > 0 ? zombie[0].color : Color.white;

    protected override void Awake()
    {
        shadow = transform.Find(ShadowChild)?.gameObject.GetComponent<SpriteRenderer>();
        GameObject? body = transform.Find(BodyChild)?.gameObject;
        if (body != null) zombie = body.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
    }
}
