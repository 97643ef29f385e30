using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Kits;

/// <summary>Sprites of the game's pictures by their path under content/pictures, without the extension.</summary>
public static class ScenePictures
{
    public static Sprite Sprite(string name, Vector2? pivot = null, float pixelsPerUnit = Engine.Rendering.Sprite.DefaultPixelsPerUnit) =>
        new(GameRuntime.RequireCurrent().Content.GetPicture(name), pixelsPerUnit, pivot);
}
