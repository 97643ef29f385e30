using System.Numerics;
using Sproutfort.Engine.Content;

namespace Sproutfort.Engine.Rendering;

/// <summary>A picture as placed in the world: how many picture units make one world unit, and its pivot.</summary>
public sealed class Sprite(Picture picture, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit, Vector2? pivot = null)
{
    /// <summary>Pictures are drawn at 100 picture units per world unit unless a sprite says otherwise.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    public Picture picture { get; } = picture;

    public float pixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>Pivot as a fraction of the picture, from its bottom-left corner; (0.5, 0.5) is the centre.</summary>
    public Vector2 pivot { get; } = pivot ?? new Vector2(0.5f, 0.5f);

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(picture.Width / pixelsPerUnit, picture.Height / pixelsPerUnit);

    public string name => picture.Name;
}
