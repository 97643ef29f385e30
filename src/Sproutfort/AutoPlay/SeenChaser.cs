using System.Numerics;

namespace Sproutfort.AutoPlay;

/// <summary>A chaser as the player sees it: which one, where, and how it looks.</summary>
public readonly record struct SeenChaser(string Name, Vector2 At, ChaserLook Look);
