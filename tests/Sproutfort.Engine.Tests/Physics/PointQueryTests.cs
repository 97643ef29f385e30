/*
 * Checks which shapes contain a point, in what order they are reported, and the bounds of a turned
 * box. Shapes are built inside a PhysicsScene and queried without a step, so each answer must
 * follow the transform and the active state as they stand at that moment. Scene-wide queries on
 * Physics2D are compared with the collider's own OverlapPoint, which differs only in ignoring the
 * trigger flag.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

public class PointQueryTests
{
    /// <summary>
    /// Builders are looked up by name because attribute arguments must be constants and can't hold
    /// a delegate. Each one must run after the scene exists and must name its collider's object
    /// "shape", since the test finds it by that name.
    /// </summary>
    private static readonly Dictionary<string, Action> Fixtures = new()
    {
        ["box 2x1"] = () => PhysicsScene.Box("shape", 0f, 0f, 2f, 1f),
        ["box 2x0.2 turned 45"] = () => PhysicsScene.Box("shape", 0f, 0f, 2f, 0.2f).transform.localAngle = 45f,
        ["box scaled 3x0.5"] = () => PhysicsScene.Box("shape", 0f, 0f).transform.localScale = new Vector3(3f, 0.5f, 1f),
        ["box scaled 0 wide"] = () => PhysicsScene.Box("shape", 0f, 0f).transform.localScale = new Vector3(0f, 1f, 1f),
        ["circle 0.5 scaled 1x2"] = () => PhysicsScene.Circle("shape", 0f, 0f, 0.5f).transform.localScale = new Vector3(1f, 2f, 1f),
        ["box at (1,1) offset (2,0) turned 90"] = () =>
        {
            BoxCollider2D box = PhysicsScene.Box("shape", 1f, 1f);
            // Turned by 90 degrees, the offset (2, 0) becomes (0, 2), so the box is centred at (1,
            // 3) and spans y 2.5 to 3.5. That is why (1, 3.4) is inside and (3, 1), where an
            // unturned offset would put the centre, is not.
            box.offset = new Vector2(2f, 0f);
            box.transform.localAngle = 90f;
        },
        ["circle offset (0,1) scaled 2"] = () =>
        {
            CircleCollider2D circle = PhysicsScene.Circle("shape", 0f, 0f, 0.5f);
            // Scaling by 2 moves the centre to (0, 2) and makes the radius 1, so y = 2.9 is inside
            // and the object's own position is outside.
            circle.offset = new Vector2(0f, 1f);
            circle.transform.localScale = new Vector3(2f, 2f, 1f);
        },
        ["box at local (1,0) under a parent at (5,0) turned 90 scaled 2"] = () =>
        {
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(5f, 0f, 0f);
            parent.transform.localAngle = 90f;
            parent.transform.localScale = new Vector3(2f, 2f, 1f);
            BoxCollider2D child = PhysicsScene.Box("shape", 0f, 0f);
            // With worldPositionStays false the child keeps its local values, so the parent's turn
            // and scale apply to it. Local (1, 0) becomes (0, 2) from the parent, which puts a 2 x
            // 2 box at (5, 2), spanning x 4 to 6 and y 1 to 3.
            child.transform.SetParent(parent.transform, worldPositionStays: false);
            child.transform.localPosition = new Vector3(1f, 0f, 0f);
        },
    };

    [Theory]
    [InlineData("box 2x1", 0.9f, 0.4f, true)]
    [InlineData("box 2x1", 1f, 0.5f, true)] // the outline counts
    [InlineData("box 2x1", 1.01f, 0f, false)]
    [InlineData("box 2x1", 0f, 0.6f, false)]
    [InlineData("box 2x0.2 turned 45", 0.6f, 0.6f, true)]
    [InlineData("box 2x0.2 turned 45", 0.9f, 0f, false)] // inside the box had it not turned
    [InlineData("box scaled 3x0.5", 1.4f, 0.2f, true)]
    [InlineData("box scaled 3x0.5", 0.3f, 0.3f, false)]
    [InlineData("box scaled 3x0.5", 1.6f, 0f, false)]
    [InlineData("box scaled 0 wide", 0f, 0f, false)]
    [InlineData("circle 0.5 scaled 1x2", 0.9f, 0f, true)] // stays round: the larger axis wins
    [InlineData("circle 0.5 scaled 1x2", 0.7f, 0.7f, true)]
    [InlineData("circle 0.5 scaled 1x2", 0.75f, 0.75f, false)]
    [InlineData("box at (1,1) offset (2,0) turned 90", 1f, 3.4f, true)] // the offset turns with the object
    [InlineData("box at (1,1) offset (2,0) turned 90", 3f, 1f, false)]
    [InlineData("circle offset (0,1) scaled 2", 0f, 2.9f, true)] // the offset scales with the object
    [InlineData("circle offset (0,1) scaled 2", 0f, 0f, false)]
    [InlineData("box at local (1,0) under a parent at (5,0) turned 90 scaled 2", 5.9f, 2.9f, true)]
    [InlineData("box at local (1,0) under a parent at (5,0) turned 90 scaled 2", 5f, 0.5f, false)]
    [InlineData("box at local (1,0) under a parent at (5,0) turned 90 scaled 2", 6.5f, 0f, false)]
    public void A_point_test_follows_the_shape_through_its_world_transform(string fixture, float x, float y, bool inside)
    {
        using var scene = new PhysicsScene();
        Fixtures[fixture]();
        var point = new Vector2(x, y);

        Collider2D? found = Physics2D.OverlapPoint(point);

        // For the circle scaled 1 x 2 the radius is 0.5 x 2 = 1: (0.7, 0.7) lies 0.99 from the
        // centre and is inside, while (0.75, 0.75) lies 1.06 away and is outside. A box scaled to
        // zero width has no inside and is not found even at its centre.
        Assert.Equal(inside, found is not null);
        // The scene holds one collider, so the full list has either one entry or none and must
        // agree with the single query.
        Assert.Equal(inside, Physics2D.OverlapPointAll(point).Length == 1);
        Collider2D shape = GameObject.Find("shape")!.GetComponent<Collider2D>()!;
        Assert.Equal(inside, shape.OverlapPoint(point));
    }

    [Fact]
    public void The_first_shape_is_the_earliest_made_even_after_it_was_switched_off_and_on()
    {
        using var scene = new PhysicsScene();
        BoxCollider2D lawn = PhysicsScene.Box("lawn", 0f, 0f, 10f, 10f);
        CircleCollider2D sun = PhysicsScene.Circle("sun", 0f, 0f, 1f, trigger: true);
        BoxCollider2D card = PhysicsScene.Box("card", 0f, 0f);

        Assert.Same(lawn, Physics2D.OverlapPoint(Vector2.Zero));
        lawn.enabled = false;
        Assert.Same(sun, Physics2D.OverlapPoint(Vector2.Zero));
        lawn.enabled = true;

        // Switching the lawn back on returns it to its old place. If enabling counted as making it
        // anew, the sun would now come first.
        Assert.Same(lawn, Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(new Collider2D[] { lawn, sun, card }, Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Theory]
    [InlineData("live", true, true, true)]
    [InlineData("live", false, true, true)]
    [InlineData("collider disabled", true, false, false)]
    [InlineData("object inactive", true, false, false)]
    [InlineData("parent inactive", true, false, false)]
    [InlineData("trigger", true, true, true)]
    [InlineData("trigger", false, false, true)] // the flag is for queries; the shape still knows its outline
    public void A_point_test_sees_live_shapes_and_triggers_unless_told_not_to(
        string state, bool hitTriggers, bool queryFinds, bool shapeContains)
    {
        using var scene = new PhysicsScene();
        BoxCollider2D shape = PhysicsScene.Box("shape", 0f, 0f, trigger: state == "trigger");
        var parent = new GameObject("parent");
        // Every state gets the parent, which stands at the origin and so leaves the shape where it
        // was. The states "live" and "trigger" match no case below and keep the shape as built.
        shape.transform.SetParent(parent.transform);
        switch (state)
        {
            case "collider disabled": shape.enabled = false; break;
            case "object inactive": shape.gameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
        }
        Physics2D.queriesHitTriggers = hitTriggers;

        Assert.Equal(queryFinds, Physics2D.OverlapPoint(Vector2.Zero) is not null);
        Assert.Equal(shapeContains, shape.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Bounds_enclose_the_turned_shape_where_it_stands_now()
    {
        using var scene = new PhysicsScene();
        BoxCollider2D box = PhysicsScene.Box("box", 3f, 0f);
        box.transform.localAngle = 45f;
        box.transform.position = new Vector3(4f, 1f, 0f);

        Rect bounds = box.bounds;

        // A unit box turned by 45 degrees reaches half its diagonal, about 0.7071, from its
        // centre. Around (4, 1) that gives xMin 3.2929, yMin 0.2929 and a side of 1.4142. The box
        // was turned and moved after it was made, with no step in between, so stale bounds would
        // fail here.
        float half = MathF.Sqrt(0.5f);
        Assert.Equal(4f - half, bounds.xMin, 4);
        Assert.Equal(1f - half, bounds.yMin, 4);
        Assert.Equal(2f * half, bounds.width, 4);
        Assert.Equal(2f * half, bounds.height, 4);
    }
}
