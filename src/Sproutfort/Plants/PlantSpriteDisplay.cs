using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Plants;

/// <summary>
/// Draws a plant: its row's drawing order and its opacity. The body is the set of part pictures
/// under the child "plant"; they share one order and draw in the order they were built.
/// </summary>
public sealed class PlantSpriteDisplay : Component, SpriteDisplay
{
    public const string PlantChild = "plant";

    public int orderOffset;

    public SpriteRenderer? shadow;

    /// <summary>The body's part pictures, back to front.</summary>
    public List<SpriteRenderer> plant = new();

    public void SetOrderByRow(int row) => SetOrder(orderOffset + 1000 * row + 1000);

    public void SetOrder(int order)
    {
        foreach (SpriteRenderer part in plant) part.sortingOrder = order;
    }

    /// <summary>The drawing order of the body, for effects drawn just above it.</summary>
    public int Order => plant.Count > 0 ? plant[0].sortingOrder : 0;

    public void SetAlpha(float a)
    {
        if (shadow != null) shadow.color = new Color(1, 1, 1, a);
        foreach (SpriteRenderer part in plant) part.color = new Color(1, 1, 1, a);
    }

    protected override void Awake()
    {
        shadow = transform.Find(PlantGrow.ShadowChild)?.gameObject.GetComponent<SpriteRenderer>();
        GameObject? body = transform.Find(PlantChild)?.gameObject;
        if (body != null) plant = body.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
    }
}
