using System.Numerics;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Turns a canvas walk into draw items. Graphics ask it where their rectangle lands in drawing
/// pixels; masks become ClipBegin/ClipEnd pairs whose rectangle is already cut to the enclosing clip,
/// and graphics wholly outside the current clip are skipped.
/// </summary>
internal sealed class CanvasPainter : ICanvasVisitor
{
    private readonly Stack<Rect> clips = new();
    private Matrix3x2 canvasToPixels;
    private UiNodeState node;

    public DrawContext Context { get; private set; } = null!;

    /// <summary>Canvas-group alpha over the graphic being painted.</summary>
    public float Alpha => node.Alpha;

    /// <summary>Maps the painted graphic's local units to drawing pixels.</summary>
    public Matrix3x2 LocalToPixels => node.ToCanvas * node.Visual * canvasToPixels;

    /// <summary>Drawing pixels per local unit, measured up the graphic's y axis (sizes text and corners).</summary>
    public float PixelsPerLocalUnit
    {
        get
        {
            Matrix3x2 m = LocalToPixels;
            return new Vector2(m.M21, m.M22).Length();
        }
    }

    private Rect Clip => clips.Peek();

    public void Paint(Canvas canvas, DrawContext context)
    {
        Context = context;
        canvasToPixels = CanvasSpace.CanvasToPixels(context.ScreenWidth, context.ScreenHeight);
        clips.Clear();
        clips.Push(new Rect(0, 0, context.ScreenWidth, context.ScreenHeight));
        CanvasWalker.Walk(canvas, this);
        Context = null!;
    }

    public void VisitGraphic(Graphic graphic, in UiNodeState state)
    {
        node = state;
        graphic.Paint(this);
    }

    public void EnterMask(RectTransform mask, in UiNodeState state)
    {
        node = state;
        Rect clip = RectGeometry.Intersect(Clip, PixelBounds(mask.rect));
        clips.Push(clip);
        Context.Add(new DrawItem { Kind = DrawKind.ClipBegin, Position = new Vector2(clip.x, clip.y), Size = clip.size });
    }

    public void LeaveMask()
    {
        clips.Pop();
        Context.Add(new DrawItem { Kind = DrawKind.ClipEnd });
    }

    /// <summary>Upright bounds in drawing pixels (x, y is the top-left corner) of a local rectangle.</summary>
    public Rect PixelBounds(Rect local) => RectGeometry.Bounds(local, LocalToPixels);

    /// <summary>True when some of <paramref name="pixelBounds"/> can show inside the current clip.</summary>
    public bool IsVisible(Rect pixelBounds)
    {
        Rect visible = RectGeometry.Intersect(Clip, pixelBounds);
        return visible.width > 0 && visible.height > 0;
    }

    /// <summary>A picture stretched over a local rectangle, turned and mirrored as the graphic is.</summary>
    public void AddPicture(Picture picture, Rect local, Vector2 pivot, Color tint, float fillX)
    {
        Matrix3x2 m = LocalToPixels;
        var axisX = new Vector2(m.M11, m.M12);
        var axisY = new Vector2(m.M21, m.M22);
        // Drawing pixels run y down, so an unmirrored mapping has a negative cross product.
        bool mirrored = axisX.X * axisY.Y - axisX.Y * axisY.X > 0;
        Vector2 right = mirrored ? -axisX : axisX;
        Vector2 anchor = new Vector2(local.x, local.y) + local.size * pivot;
        Context.Add(new DrawItem
        {
            Kind = DrawKind.Picture,
            Picture = picture,
            Position = Vector2.Transform(anchor, m),
            Size = new Vector2(local.width * axisX.Length() * (mirrored ? -1f : 1f), local.height * axisY.Length()),
            Pivot = new Vector2(pivot.X, 1f - pivot.Y),
            Rotation = MathF.Atan2(right.Y, right.X) * 180f / MathF.PI,
            Tint = tint,
            FillX = fillX,
        });
    }
}
