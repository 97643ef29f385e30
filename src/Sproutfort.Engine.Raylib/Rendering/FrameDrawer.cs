using System.Numerics;
using Raylib_cs;
using Sproutfort.Engine.Raylib.Pictures;
using Sproutfort.Engine.Raylib.Text;
using Sproutfort.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>
/// Draws a frame's items with Raylib calls, in order but for texts, which wait while what follows
/// them draws elsewhere (see <see cref="PendingTexts"/>). Allocates nothing per frame for texts it has seen.
/// </summary>
internal sealed class FrameDrawer(PictureCache pictures, RaylibText text)
{
    // Eight copies around the glyphs make an outline at a fraction of the cost of a shader on software GL.
    private static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private static readonly Raylib_cs.Color LetterboxBars = new(0, 0, 0, 255);

    private readonly ClipStack clips = new();
    private readonly PendingTexts pendingTexts = new();
    private Rectangle view;
    private bool letterboxed;

    /// <summary>Draws into the current back buffer; the caller begins and ends the Raylib frame.</summary>
    public void Draw(RenderFrame frame, double now)
    {
        view = new Rectangle(frame.OffsetX, frame.OffsetY, frame.Width, frame.Height);
        letterboxed = frame.OffsetX != 0 || frame.OffsetY != 0;
        if (letterboxed)
        {
            // Bars around the view; the items are drawn moved into it and cut at its edges.
            ClearBackground(LetterboxBars);
            DrawRectangleRec(view, RaylibColor.From(frame.ClearColor));
            Rlgl.PushMatrix();
            Rlgl.Translatef(frame.OffsetX, frame.OffsetY, 0);
            (int x, int y, int w, int h) = clips.Push(view);
            BeginScissorMode(x, y, w, h);
        }
        else
        {
            ClearBackground(RaylibColor.From(frame.ClearColor));
        }
        foreach (ref readonly DrawItem item in frame.Items)
        {
            switch (item.Kind)
            {
                case DrawKind.Picture:
                    DrawPicture(item, now);
                    break;
                case DrawKind.Text:
                    HoldText(item);
                    break;
                case DrawKind.Rect:
                    DrawRect(item);
                    break;
                case DrawKind.ClipBegin:
                    ReleaseTexts();
                    BeginClip(item);
                    break;
                case DrawKind.ClipEnd:
                    ReleaseTexts();
                    EndClip();
                    break;
            }
        }
        ReleaseTexts();
        if (clips.Depth > 0) EndScissorMode();
        clips.Clear();
        if (letterboxed) Rlgl.PopMatrix();
    }

    private void DrawPicture(in DrawItem item, double now)
    {
        if (item.FillX <= 0 || item.Tint.a <= 0 || !pictures.TryGet(item, now, out Texture2D texture)) return;
        PicturePlacement p = PicturePlacement.Of(item, texture.Width, texture.Height);
        if (pendingTexts.Count > 0 && pendingTexts.Touches(Covered(p, item.Rotation))) ReleaseTexts();
        DrawTexturePro(texture, p.Source, p.Destination, p.Origin, item.Rotation, RaylibColor.From(item.Tint));
    }

    private void HoldText(in DrawItem item)
    {
        if (item.Runs is null || item.FontSize <= 0 || item.Tint.a <= 0) return;
        Vector2 at = TextOrigin(item);
        // The outline's copies and the filtering at the glyphs' edges (under a texel) reach a little further.
        float reach = Math.Max(0, item.OutlineWidth) + 1;
        Rectangle bounds = default;
        bool any = false;
        foreach (TextRun run in item.Runs)
        {
            Rectangle ink = text.InkBounds(run.Text, at, item.FontSize);
            at.X += text.Measure(run.Text, item.FontSize).X;
            if (ink.Width <= 0) continue;
            bounds = any ? PendingTexts.Union(bounds, ink) : ink;
            any = true;
        }
        if (!any) return;
        pendingTexts.Hold(item, new Rectangle(bounds.X - reach, bounds.Y - reach, bounds.Width + 2 * reach, bounds.Height + 2 * reach));
    }

    private void ReleaseTexts()
    {
        if (pendingTexts.Count == 0) return;
        foreach (ref readonly (DrawItem Item, Rectangle Bounds) held in pendingTexts.Held) DrawText(held.Item);
        pendingTexts.Clear();
    }

    // Whole pixels keep glyphs drawn at their rasterised size crisp.
    private static Vector2 TextOrigin(in DrawItem item) => new(MathF.Round(item.Position.X), MathF.Round(item.Position.Y));

    /// <summary>The screen area a picture's quad covers; a turned picture's, by the circle it turns in.</summary>
    private static Rectangle Covered(in PicturePlacement p, float rotation)
    {
        float width = Math.Abs(p.Destination.Width), height = Math.Abs(p.Destination.Height);
        if (rotation == 0)
        {
            return new Rectangle(p.Destination.X - p.Origin.X, p.Destination.Y - p.Origin.Y, width, height);
        }
        float reachX = Math.Max(Math.Abs(p.Origin.X), Math.Abs(width - p.Origin.X));
        float reachY = Math.Max(Math.Abs(p.Origin.Y), Math.Abs(height - p.Origin.Y));
        float radius = MathF.Sqrt(reachX * reachX + reachY * reachY);
        return new Rectangle(p.Destination.X - radius, p.Destination.Y - radius, 2 * radius, 2 * radius);
    }

    private void DrawText(in DrawItem item)
    {
        Vector2 origin = TextOrigin(item);
        if (item.OutlineWidth > 0 && item.OutlineColor.a > 0)
        {
            Raylib_cs.Color outline = RaylibColor.From(item.OutlineColor, item.Tint.a);
            foreach (Vector2 direction in OutlineDirections)
            {
                DrawRuns(item, origin + direction * item.OutlineWidth, outline);
            }
        }
        DrawRuns(item, origin, null);
    }

    private void DrawRuns(in DrawItem item, Vector2 position, Raylib_cs.Color? single)
    {
        foreach (TextRun run in item.Runs!)
        {
            Raylib_cs.Color color = single ?? RaylibColor.From(run.Color * item.Tint);
            position.X += text.Draw(run.Text, position, item.FontSize, color);
        }
    }

    private void DrawRect(in DrawItem item)
    {
        var area = new Rectangle(item.Position.X, item.Position.Y, item.Size.X, item.Size.Y);
        if (area.Width <= 0 || area.Height <= 0 || item.Tint.a <= 0) return;
        if (pendingTexts.Count > 0 && pendingTexts.Touches(area)) ReleaseTexts();
        Raylib_cs.Color color = RaylibColor.From(item.Tint);
        float shortSide = Math.Min(area.Width, area.Height);
        if (item.CornerRadius <= 0) DrawRectangleRec(area, color);
        else DrawRectangleRounded(area, Math.Min(1f, 2f * item.CornerRadius / shortSide), 0, color);
    }

    private void BeginClip(in DrawItem item)
    {
        // Scissor rectangles are in window pixels: the view's offset is not applied to them by the matrix.
        (int x, int y, int w, int h) = clips.Push(new Rectangle(item.Position.X + view.X, item.Position.Y + view.Y, item.Size.X, item.Size.Y));
        BeginScissorMode(x, y, w, h);
    }

    private void EndClip()
    {
        // The letterbox's own clip stays to the end of the frame.
        if (clips.Depth <= (letterboxed ? 1 : 0)) return;
        clips.Pop();
        if (clips.Current is var (x, y, w, h)) BeginScissorMode(x, y, w, h);
        else EndScissorMode();
    }
}
