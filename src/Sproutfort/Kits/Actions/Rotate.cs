using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Kits.Actions;

/// <summary>Spins its object about the view axis at <see cref="speed"/> degrees per game second.</summary>
public sealed class Rotate : Component
{
    public float speed;

    protected override void Update() => transform.Rotate(speed * Time.deltaTime);
}
