using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;

namespace Sproutfort.Battle;

/// <summary>Hands a press on the lawn to the sun under the pointer, if any; presses on the interface are not for it.</summary>
public sealed class SunPicker : Component
{
    /// <summary>
    /// A sun lies under the point that this frame's press collects (whichever of the press's
    /// handlers runs first), so the press is the sun's and no other hand acts on it.
    /// </summary>
    public static bool SunTakesPress(Vector2 point)
    {
        foreach (Collider2D hit in Physics2D.OverlapPointAll(point))
        {
            if (hit.GetComponent<Sun>() is { TakesPress: true }) return true;
        }
        return false;
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Interface.IsPointerOverInterface()) return;
        Vector3 world = Utility.GetMouseWorldPos();
        foreach (Collider2D hit in Physics2D.OverlapPointAll(new Vector2(world.X, world.Y)))
        {
            Sun? sun = hit.GetComponent<Sun>();
            if (sun == null || sun.IsCollected) continue;
            sun.OnPress();
            return;
        }
    }
}
