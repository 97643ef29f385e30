namespace Sproutfort.Engine.Rendering;

/// <summary>A stretch of text in one colour.</summary>
public readonly record struct TextRun(string Text, Color Color);
