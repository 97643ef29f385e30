/*
 * Collects the sprite renderers under the two child objects on Awake, then sets draw order and
 * transparency for each half as a group.
 */
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Plants;

/// <summary>Draws a hollow log in two halves: the back under the plant inside it, the front over it.</summary>
public sealed class TreeTrunkSpriteDisplay : Component, SpriteDisplay
{
    public const string FrontChild = "front";
    public const string BackChild = "back";

    public int frontOrderOffset = 1;

    public int backOrderOffset = -1;

    public List<SpriteRenderer> front = new();

    public List<SpriteRenderer> back = new();

    public SpriteRenderer? shadow;

    public void SetOrderByRow(int row)
    {
        // Each row has a band of 1000: row 2 gives 3000, so by default the front is at 3001 and
        // the back at 2999, leaving 3000 between them.
        SetOrders(front, frontOrderOffset + 1000 * row + 1000);
        SetOrders(back, backOrderOffset + 1000 * row + 1000);
    }

    public void SetOrder(int order)
    {
        // Ignores the two offsets: the front takes the order itself and the back sits one below.
        SetOrders(front, order);
        SetOrders(back, order - 1);
    }

    public void SetAlpha(float a)
    {
        // White leaves the sprites' own colours unchanged, so only the alpha shows.
        var tint = new Color(1, 1, 1, a);
        foreach (SpriteRenderer part in front) part.color = tint;
        foreach (SpriteRenderer part in back) part.color = tint;
        if (shadow != null) shadow.color = tint;
    }

    private static void SetOrders(List<SpriteRenderer> parts, int order)
    {
        foreach (SpriteRenderer part in parts) part.sortingOrder = order;
    }

    protected override void Awake()
    {
        front = PartsOf(FrontChild);
        back = PartsOf(BackChild);
        shadow = transform.Find(PlantGrow.ShadowChild)?.gameObject.GetComponent<SpriteRenderer>();
    }

    /// <summary>
    /// A missing child gives an empty list, which the loops simply pass over.
    /// </summary>
    private List<SpriteRenderer> PartsOf(string child) =>
        transform.Find(child)?.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? new();
}
