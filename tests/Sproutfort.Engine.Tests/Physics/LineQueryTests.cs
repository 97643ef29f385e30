/*
 * Casts rays and segments at boxes and circles and checks what each hit reports: the shape,
 * distance, fraction, point and normal. Every test makes a PhysicsScene first, builds shapes with
 * its static helpers, then queries through the static Physics2D. No step is run, so queries must
 * see shapes as soon as they are made. Cases that start inside a shape expect a distance of zero,
 * and shapes at equal distance are expected in creation order.
 */
using System.Numerics;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

public class LineQueryTests
{
    /// <summary>One 2 x 2 box centred at (5, 0); NaN stands for a miss.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, float.PositiveInfinity, 4f)]
    [InlineData(0f, 0f, 2f, 0f, float.PositiveInfinity, 4f)] // the direction need not be a unit
    [InlineData(0f, 0f, 1f, 0f, 4f, 4f)] // reaching the face exactly is enough
    [InlineData(0f, 0f, 1f, 0f, 3.9f, float.NaN)]
    [InlineData(0f, 0f, -1f, 0f, float.PositiveInfinity, float.NaN)]
    [InlineData(0f, 2f, 1f, 0f, float.PositiveInfinity, float.NaN)] // passes above
    [InlineData(0f, 1f, 1f, 0f, float.PositiveInfinity, 4f)] // grazes the top edge
    [InlineData(5.5f, 0.5f, 1f, 0f, float.PositiveInfinity, 0f)] // starts inside
    [InlineData(5.5f, 0.5f, 0f, 0f, float.PositiveInfinity, 0f)] // no direction: a point test
    [InlineData(0f, 0f, 0f, 0f, float.PositiveInfinity, float.NaN)]
    public void A_ray_meets_a_box_at_its_near_face_or_where_it_starts_inside(
        float x, float y, float dx, float dy, float distance, float expected)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("wall", 5f, 0f, 2f, 2f);

        // The box spans x 4 to 6 and y -1 to 1, so a ray along the x axis from the origin enters
        // at distance 4. A direction of length 2 gives 4 as well, because distance is in world
        // units and not in multiples of the direction.
        RaycastHit2D hit = Physics2D.Raycast(new Vector2(x, y), new Vector2(dx, dy), distance);

        if (float.IsNaN(expected))
        {
            Assert.False(hit);
            // A miss converts to false and leaves both collider and transform null, so callers can
            // test the hit itself before reading it.
            Assert.Null(hit.collider);
            Assert.Null(hit.transform);
            return;
        }
        Assert.True(hit);
        Assert.Equal("wall", hit.collider!.name);
        Assert.Equal(expected, hit.distance, 5);
    }

    [Theory]
    [MemberData(nameof(FacesMet))]
    public void A_hit_tells_the_point_and_the_outward_normal_of_the_face_entered(
        string shape, Vector2 origin, Vector2 direction, Vector2 point, Vector2 normal)
    {
        using var scene = new PhysicsScene();
        // The unit box turned by 45 degrees has its corners on the axes, so its faces are slanted
        // and the normal can't be mistaken for the reversed ray direction.
        if (shape == "diamond") PhysicsScene.Box("shape", 0f, 0f).transform.localAngle = 45f;
        else PhysicsScene.Circle("shape", 0f, 0f, 1f);

        RaycastHit2D hit = Physics2D.Raycast(origin, direction);

        Assert.Equal("shape", hit.transform!.gameObject.name);
        AssertClose(point, hit.point);
        AssertClose(normal, hit.normal);
        Assert.Equal(Vector2.Distance(origin, point), hit.distance, 4);
    }

    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2> FacesMet()
    {
        // Half the diagonal of a unit box, about 0.7071. The diamond's upper right face is the
        // line x + y = half, so a ray coming down at x = 0.2 lands at y = 0.5071. The lower left
        // face is x + y = -half, which gives x = -0.5071 at y = -0.2.
        float half = MathF.Sqrt(0.5f);
        return new TheoryData<string, Vector2, Vector2, Vector2, Vector2>
        {
            { "circle", new(-5f, 0f), Vector2.UnitX, new(-1f, 0f), -Vector2.UnitX },
            { "circle", new(0.6f, 5f), -Vector2.UnitY, new(0.6f, 0.8f), new(0.6f, 0.8f) },
            { "diamond", new(0.2f, 5f), -Vector2.UnitY, new(0.2f, half - 0.2f), new(half, half) },
            { "diamond", new(-5f, -0.2f), Vector2.UnitX, new(0.2f - half, -0.2f), new(-half, -half) },
            { "circle", new(0.5f, 0f), Vector2.UnitY, new(0.5f, 0f), -Vector2.UnitY }, // from inside
        };
    }

    [Theory]
    [InlineData(true, "pellet,wall,first-made,second-made")]
    [InlineData(false, "wall,first-made,second-made")]
    public void Every_shape_on_a_ray_comes_nearest_first_and_equals_in_creation_order(bool hitTriggers, string expected)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("wall", 6f, 0f);
        PhysicsScene.Circle("pellet", 3f, 0f, 0.25f, trigger: true);
        PhysicsScene.Box("first-made", 9f, 0f);
        PhysicsScene.Box("second-made", 9f, 0f);
        Physics2D.queriesHitTriggers = hitTriggers;

        RaycastHit2D[] hits = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX);

        // Distances run to the near face: pellet 3 - 0.25 = 2.75, wall 6 - 0.5 = 5.5, and both
        // last boxes 9 - 0.5 = 8.5. The wall is made before the pellet yet comes after it, so
        // creation order only settles the tie.
        Assert.Equal(expected, string.Join(",", hits.Select(h => h.collider!.name)));
        Assert.Equal(expected.Split(',')[0], Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).collider!.name);
    }

    [Fact]
    public void The_first_hit_is_the_nearest_not_the_earliest_made()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("far", 8f, 0f);
        PhysicsScene.Box("near", 4f, 0f);

        RaycastHit2D hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);

        Assert.Equal("near", hit.collider!.name);
        // The near box's face is at 4 - 0.5 = 3.5, and 3.5 of the ray's length of 10 is 0.35.
        Assert.Equal(0.35f, hit.fraction, 5);
    }

    [Fact]
    public void A_line_test_measures_its_fraction_along_the_segment_and_stops_at_its_end()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("wall", 5f, 0f, 2f, 2f);

        RaycastHit2D reaches = Physics2D.Linecast(new Vector2(0f, 0f), new Vector2(8f, 0f));
        RaycastHit2D fallsShort = Physics2D.Linecast(new Vector2(0f, 0f), new Vector2(3.9f, 0f));

        Assert.Equal(4f, reaches.distance, 5);
        // The face at x = 4 is halfway along the segment of length 8. The second segment ends at
        // 3.9, just short of it.
        Assert.Equal(0.5f, reaches.fraction, 5);
        Assert.Equal(-Vector2.UnitX, reaches.normal);
        Assert.False(fallsShort);
        Assert.Empty(Physics2D.LinecastAll(new Vector2(0f, 0f), new Vector2(3.9f, 0f)));
    }

    /// <summary>The box puzzle probes a cell along its short diagonal and joins the tags of what it finds.</summary>
    [Theory]
    [InlineData(false, ",target,box")]
    [InlineData(true, ",box,target")]
    public void A_cell_probe_finds_every_piece_in_the_cell_in_creation_order(bool boxMadeFirst, string expected)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("neighbour", 3f, 2f).gameObject.tag = "wall";
        string[] order = boxMadeFirst ? ["box", "target"] : ["target", "box"];
        // Both boxes span 1.55 to 2.45 on each axis, so the probe starts inside both and creation
        // order alone decides the result. The neighbour begins at x = 2.5, beyond the probe's end
        // at 2.1.
        foreach (string tag in order) PhysicsScene.Box(tag, 2f, 2f, 0.9f, 0.9f, trigger: tag == "target").gameObject.tag = tag;

        RaycastHit2D[] hits = Physics2D.LinecastAll(new Vector2(1.9f, 1.9f), new Vector2(2.1f, 2.1f));

        // Each tag gets a comma in front, which is why the expected strings begin with one.
        Assert.Equal(expected, string.Concat(hits.Select(h => "," + h.collider!.tag)));
        Assert.All(hits, h => Assert.Equal(0f, h.distance));
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
