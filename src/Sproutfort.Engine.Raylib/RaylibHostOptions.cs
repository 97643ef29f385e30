using Sproutfort.Engine.Content;

namespace Sproutfort.Engine.Raylib;

/// <summary>How the window backend starts.</summary>
public sealed record RaylibHostOptions
{
    /// <summary>Window width in pixels at start; the player may resize the window.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Window height in pixels at start.</summary>
    public int Height { get; init; } = 720;

    /// <summary>Skips opening the sound device entirely (the game's "--mute"); SPROUTFORT_NO_AUDIO=1 does the same.</summary>
    public bool Mute { get; init; }

    /// <summary>Lets the sound library print its own messages to the terminal (the game's "--verbose"); otherwise they go to the log.</summary>
    public bool NativeAudioMessages { get; init; }

    /// <summary>The font; its code point list is the file beside it with ".codepoints.txt" for the extension.</summary>
    public string FontPath { get; init; } = Path.Combine(ContentStore.DefaultRoot, "fonts", "SproutfortSans-Bold.otf");

    /// <summary>
    /// Canvas height the game's pictures are drawn for: a picture prepared ahead of drawing is rasterised
    /// at window height / this many pixels per picture unit, and redone in the background if drawn larger or smaller.
    /// </summary>
    public float ReferenceHeight { get; init; } = 1080f;

    /// <summary>Seconds a picture texture may go undrawn before it is freed.</summary>
    public double EvictUnusedAfterSeconds { get; init; } = 30;
}
