using System.Numerics;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Kits;

/// <summary>Small helpers several scenes share.</summary>
public static class Utility
{
    /// <summary>The pointer in world units through the main camera, with z = 0 (the origin when there is no camera).</summary>
    public static Vector3 GetMouseWorldPos()
    {
        Camera? camera = Camera.main;
        if (camera == null) return Vector3.Zero;
        Vector3 world = camera.ScreenToWorldPoint(Input.mousePosition);
        return world with { Z = 0 };
    }
}
