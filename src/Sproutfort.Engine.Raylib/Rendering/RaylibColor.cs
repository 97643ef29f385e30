/*
 * Converts colours channel by channel, clamping only after any extra alpha is multiplied in.
 */
namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>The engine's float colours as Raylib's bytes.</summary>
internal static class RaylibColor
{
    public static Raylib_cs.Color From(Engine.Rendering.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static Raylib_cs.Color From(Engine.Rendering.Color c, float alpha) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * alpha));

    /// <summary>
    /// Adding half before the truncating cast rounds to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
