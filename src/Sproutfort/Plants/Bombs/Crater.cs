using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Bombs;

/// <summary>The hole a lawn bomb leaves: it holds the cell, so nothing can be planted there, until it closes.</summary>
public sealed class Crater : Component, IAfterGrowHandler
{
    public float leftTime;

    public PlantGrow? grow;

    public void AfterGrow() => StartCoroutine(Close(), nameof(Close));

    protected override void Awake() => grow = GetComponent<PlantGrow>();

    private IEnumerator Close()
    {
        yield return new WaitForSeconds(leftTime);
        grow?.EmptyCell();
        Destroy(gameObject);
    }
}
