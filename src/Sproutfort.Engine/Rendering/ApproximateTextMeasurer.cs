using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>Headless stand-in for font metrics: Latin glyphs at about half an em, CJK at a full em.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        float width = 0;
        foreach (char c in text) width += c >= 0x2E80 ? fontSize : fontSize * 0.55f;
        return new Vector2(width, fontSize * 1.2f);
    }
}
