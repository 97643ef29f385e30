using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Maze;

/// <summary>Floating points: they rise, slowing every frame, and are gone after a second and a half.</summary>
public sealed class Point : Component
{
    public float speed = 2f;

    protected override void Start() => Destroy(gameObject, 1.5f);

    protected override void Update()
    {
        transform.position += new System.Numerics.Vector3(0, speed * Time.deltaTime, 0);
        speed -= 0.01f;
    }
}
