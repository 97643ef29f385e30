using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bowling;

/// <summary>Turns the ball's picture as it rolls: once a world unit, clockwise to the right.</summary>
public sealed class PlantRoll : Component
{
    protected override void Update() => transform.eulerAngles = new(0, 0, PlantRollAngle.At(transform.position.X));
}
