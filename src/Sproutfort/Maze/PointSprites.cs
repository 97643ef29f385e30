using Sproutfort.Engine.Core;

namespace Sproutfort.Maze;

/// <summary>The floating points of the first, second, third and fourth chaser eaten in one fright.</summary>
public sealed class PointSprites : Component
{
    public Template?[] pointSprites = new Template?[4];
}
