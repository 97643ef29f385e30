using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>Draws a sprite at its object's place, with a tint and an optional fill parameter.</summary>
public class SpriteRenderer : Drawable
{
    private Material? ownMaterial;

    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>This renderer's own material, created on first use.</summary>
    public Material material
    {
        get => ownMaterial ??= new Material();
        set => ownMaterial = value;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (sprite is null || sprite.picture.IsMissing || color.a <= 0f) return;
        float fill = 1f;
        if (ownMaterial is not null && ownMaterial.HasProperty(Material.Progress))
        {
            fill = Math.Clamp(ownMaterial.GetFloat(Material.Progress), 0f, 1f);
            if (fill <= 0f) return;
        }
        Vector3 world = transform.position;
        Vector3 scale = transform.lossyScale;
        float ppu = context.PixelsPerWorldUnit;
        Vector2 size = sprite.WorldSize * new Vector2(scale.X, scale.Y) * ppu;
        if (flipX) size.X = -size.X;
        if (flipY) size.Y = -size.Y;
        Vector2 pixel = context.WorldToPixel(new Vector2(world.X, world.Y));
        if (!context.IsVisible(pixel, Math.Abs(size.X) + Math.Abs(size.Y))) return;
        // Filled in place: a crowd draws hundreds a frame, and a copy of the whole item each costs.
        ref DrawItem item = ref context.Frame.AddCleared();
        item.Kind = DrawKind.Picture;
        item.Picture = sprite.picture;
        item.Position = pixel;
        item.Size = size;
        item.Pivot = new Vector2(sprite.pivot.X, 1f - sprite.pivot.Y);
        item.Rotation = -transform.angle;
        item.Tint = color;
        item.FillX = fill;
    }
}
