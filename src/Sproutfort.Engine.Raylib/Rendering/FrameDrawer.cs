using System.Numerics;
using Raylib_cs;
using Sproutfort.Engine.Raylib.Pictures;
using Sproutfort.Engine.Raylib.Text;
using Sproutfort.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>Draws a frame's items in order with Raylib calls. Allocates nothing per frame for texts it has seen.</summary>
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
                    DrawText(item);
                    break;
                case DrawKind.Rect:
                    DrawRect(item);
                    break;
                case DrawKind.ClipBegin:
                    BeginClip(item);
                    break;
                case DrawKind.ClipEnd:
                    EndClip();
                    break;
            }
        }
        if (clips.Depth > 0) EndScissorMode();
        clips.Clear();
        if (letterboxed) Rlgl.PopMatrix();
    }

    private void DrawPicture(in DrawItem item, double now)
    {
        if (item.FillX <= 0 || item.Tint.a <= 0 || !pictures.TryGet(item, now, out Texture2D texture)) return;
        PicturePlacement p = PicturePlacement.Of(item, texture.Width, texture.Height);
        DrawTexturePro(texture, p.Source, p.Destination, p.Origin, item.Rotation, RaylibColor.From(item.Tint));
    }

    private void DrawText(in DrawItem item)
    {
        if (item.Runs is null || item.FontSize <= 0 || item.Tint.a <= 0) return;
        // Whole pixels keep glyphs drawn at their rasterised size crisp.
        var origin = new Vector2(MathF.Round(item.Position.X), MathF.Round(item.Position.Y));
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

    private static void DrawRect(in DrawItem item)
    {
        var area = new Rectangle(item.Position.X, item.Position.Y, item.Size.X, item.Size.Y);
        if (area.Width <= 0 || area.Height <= 0 || item.Tint.a <= 0) return;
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
