using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>Measures a line of text in the game's font (the backend knows the real glyphs).</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height in pixels of <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    Vector2 Measure(string text, float fontSize);
}
