using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>
/// A frame's pictures as a hand-written Raylib loop would draw them: the textures, places and tints
/// worked out once, then only DrawTexturePro calls. Benchmarks time it against the engine's frames
/// to see what the engine adds.
/// </summary>
public sealed class BareReplay
{
    private readonly Raylib_cs.Color clearColor;
    private readonly (Texture2D Texture, PicturePlacement Placement, float Rotation, Raylib_cs.Color Tint)[] sprites;

    internal BareReplay(Raylib_cs.Color clearColor, (Texture2D, PicturePlacement, float, Raylib_cs.Color)[] sprites)
    {
        this.clearColor = clearColor;
        this.sprites = sprites;
    }

    /// <summary>Pictures drawn per frame.</summary>
    public int Count => sprites.Length;

    /// <summary>One whole frame: clear, draw every picture, show (paced by the host's target frame rate).</summary>
    public void DrawFrame()
    {
        BeginDrawing();
        ClearBackground(clearColor);
        foreach ((Texture2D texture, PicturePlacement p, float rotation, Raylib_cs.Color tint) in sprites)
        {
            DrawTexturePro(texture, p.Source, p.Destination, p.Origin, rotation, tint);
        }
        EndDrawing();
    }
}
