using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;

namespace Sproutfort.Plants.Cards;

/// <summary>Places the card bar at the left edge: nearer the centre on screens of 1.41 or narrower.</summary>
public sealed class CardPosition : Component
{
    public Transform? CardsTransform;

    /// <summary>The widest aspect that counts as a narrow (tablet-like) screen for the card bar.</summary>
    public const float NarrowAspect = 1.41f;

    public static bool IsNarrow => Screen.width / (float)Screen.height <= NarrowAspect;

    protected override void Start()
    {
        Transform bar = CardsTransform ?? transform;
        bar.localPosition = new Vector3(IsNarrow ? -640 : -720, 0, 0);
    }
}
