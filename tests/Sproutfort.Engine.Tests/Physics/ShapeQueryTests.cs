using System.Numerics;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

/// <summary>Circle and box probes against a 2 x 2 wall at the origin and a pellet of radius 0.5 at (3, 0).</summary>
public class ShapeQueryTests
{
    [Theory]
    [InlineData(1.9f, 0f, 1f, "wall,pellet")]
    [InlineData(2f, 0f, 1f, "pellet")] // touching the wall's edge is not overlapping it
    [InlineData(1.8f, 1.8f, 1f, "")] // beside the wall's corner, inside its bounds
    [InlineData(3f, 0f, 0f, "")] // a probe with no area finds nothing
    public void A_circle_probe_finds_the_shapes_its_inside_meets(float x, float y, float radius, string expected)
    {
        using var scene = new PhysicsScene();
        BuildWallAndPellet();
        var center = new Vector2(x, y);

        Collider2D[] all = Physics2D.OverlapCircleAll(center, radius);

        Assert.Equal(expected, Names(all));
        Assert.Same(all.FirstOrDefault(), Physics2D.OverlapCircle(center, radius));
    }

    [Theory]
    [InlineData(2f, 0f, 2f, 2f, 0f, "pellet")] // touching the wall's edge
    [InlineData(2.2f, 0f, 1f, 0.2f, 0f, "pellet")]
    [InlineData(2.2f, 0f, 1f, 0.2f, 90f, "")] // turned upright it falls short of the pellet
    [InlineData(1.4f, 1.4f, 1f, 1f, 0f, "wall")]
    [InlineData(1.4f, 1.4f, 1f, 1f, 45f, "")] // a diamond clears the wall's corner
    public void A_box_probe_finds_the_shapes_its_inside_meets(float x, float y, float width, float height, float angle, string expected)
    {
        using var scene = new PhysicsScene();
        BuildWallAndPellet();
        var center = new Vector2(x, y);
        var size = new Vector2(width, height);

        Collider2D[] all = Physics2D.OverlapBoxAll(center, size, angle);

        Assert.Equal(expected, Names(all));
        Assert.Same(all.FirstOrDefault(), Physics2D.OverlapBox(center, size, angle));
    }

    private static void BuildWallAndPellet()
    {
        PhysicsScene.Box("wall", 0f, 0f, 2f, 2f);
        PhysicsScene.Circle("pellet", 3f, 0f, 0.5f, trigger: true);
    }

    private static string Names(Collider2D[] shapes) => string.Join(",", shapes.Select(s => s.name));
}
