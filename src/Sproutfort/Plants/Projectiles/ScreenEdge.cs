using System.Numerics;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Plants.Projectiles;

/// <summary>Whether a flying projectile has left what the main camera shows.</summary>
public static class ScreenEdge
{
    public static bool IsOff(Vector3 world)
    {
        Camera? camera = Camera.main;
        if (camera == null) return false;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return !camera.pixelRect.Contains(new Vector2(screen.X, screen.Y));
    }
}
