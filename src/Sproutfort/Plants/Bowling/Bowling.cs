using System.Numerics;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Bowling;

/// <summary>Rolls a planted ball toward <see cref="pos"/>, turning it back into the lawn at the top and bottom edges.</summary>
public sealed class Bowling : Component
{
    public Vector3 pos;

    protected override void Start() => pos = BowlingPath.StartAim(transform.position);

    protected override void Update()
    {
        pos = BowlingPath.Bounce(transform.position, pos);
        transform.position = BowlingPath.Step(transform.position, pos, Time.deltaTime);
    }
}
