using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;

namespace Sproutfort.Engine.Rendering;

/// <summary>An orthographic camera: it shows 2 x <see cref="orthographicSize"/> world units in height.</summary>
public class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the visible height in world units.</summary>
    public float orthographicSize { get; set; } = 5f;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The enabled camera tagged "MainCamera" (the first made, if several).</summary>
    public static Camera? main
    {
        get
        {
            foreach (Component c in GameRuntime.RequireCurrent().World.LiveOfKind(typeof(Camera)))
            {
                if (c.CompareTag(MainCameraTag)) return (Camera)c;
            }
            return null;
        }
    }

    public float aspect => Screen.height == 0 ? 1f : Screen.width / (float)Screen.height;

    /// <summary>The screen area this camera draws to, in pixels.</summary>
    public Rect pixelRect => new(0, 0, Screen.width, Screen.height);

    public float pixelWidth => Screen.width;

    public float pixelHeight => Screen.height;

    /// <summary>World point to screen pixels (origin bottom left); z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 eye = transform.position;
        float ppu = Screen.height / (2f * orthographicSize);
        return new Vector3(Screen.width * 0.5f + (world.X - eye.X) * ppu, Screen.height * 0.5f + (world.Y - eye.Y) * ppu, world.Z - eye.Z);
    }

    /// <summary>Screen pixels (origin bottom left) to a world point; z is taken as the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 eye = transform.position;
        float unitsPerPixel = 2f * orthographicSize / Math.Max(1, Screen.height);
        return new Vector3(eye.X + (screen.X - Screen.width * 0.5f) * unitsPerPixel, eye.Y + (screen.Y - Screen.height * 0.5f) * unitsPerPixel, eye.Z + screen.Z);
    }

    /// <summary>Viewport point (0..1 across the screen) to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * Screen.width, viewport.Y * Screen.height, viewport.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 screen = WorldToScreenPoint(world);
        return new Vector3(screen.X / Math.Max(1, Screen.width), screen.Y / Math.Max(1, Screen.height), screen.Z);
    }
}
