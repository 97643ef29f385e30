/*
 * Exercises the lists behind update order, Camera.main, GameObject.Find and the object count,
 * along with cached world transforms. Members are disabled, enabled and destroyed in awkward
 * orders, sometimes with no read in between, and the visible result is checked afterwards. The
 * common rule is that a member which leaves and returns goes to the end, while destroyed ones
 * vanish once a step has run. The transform test applies the same idea to derived values: read,
 * change something above, read again.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Tests.Core;

/// <summary>The world's lists of live things stay right when members leave, come back and die in any order within a frame.</summary>
public class LiveListTests
{
    [Fact]
    public void Update_steps_follow_members_that_leave_and_return_after_others_were_swept_out()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        Recorder Make(string label) => new GameObject(label).AddComponent<Recorder>(r => { r.Label = label; r.Journal = journal; });
        Recorder a = Make("a"), b = Make("b"), c = Make("c");
        game.Step();

        // a's hole is swept out, so b and c move up the list.
        GameObject.Destroy(a.gameObject);
        game.Step();
        journal.Clear();
        // c now sits one place earlier than when it joined, so removal by its old position would
        // hit the wrong entry or none.
        c.enabled = false;
        game.Step();
        Assert.Equal(["b.Update"], Updates(journal));

        journal.Clear();
        c.enabled = true;
        b.enabled = false;
        b.enabled = true;
        game.Step();
        // c came back first and b after it, so both rejoin at the end in that order and the
        // original b, c order is gone.
        Assert.Equal(["c.Update", "b.Update"], Updates(journal));
    }

    [Fact]
    public void A_component_that_leaves_and_returns_before_anyone_looks_is_listed_once_at_the_end()
    {
        using var game = new TestGame();
        Camera Make(string name) => new GameObject(name) { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Camera first = Make("first"), second = Make("second");
        Assert.Same(first, Camera.main);

        // Camera.main is not read between these two lines, so the list sees a leave and a return
        // at once. It must neither keep the old place nor list the camera twice.
        first.enabled = false;
        first.enabled = true;
        Assert.Same(second, Camera.main);

        second.enabled = false;
        Assert.Same(first, Camera.main);
        // second rejoins behind first, so it becomes the main camera again when first is
        // destroyed.
        second.enabled = true;
        GameObject.Destroy(first.gameObject);
        game.Step();
        Assert.Same(second, Camera.main);
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Destroyed_objects_leave_the_finds_and_the_count_and_later_ones_are_found()
    {
        using var game = new TestGame();
        // Counts are taken relative to this, so the test holds whatever objects the game starts
        // with.
        int before = game.Runtime.AllObjects.Count;
        GameObject older = new("twin"), younger = new("twin"), other = new("other");
        Assert.Same(older, GameObject.Find("twin"));

        GameObject.Destroy(older);
        GameObject.Destroy(other);
        game.Step();
        Assert.Same(younger, GameObject.Find("twin"));
        Assert.Null(GameObject.Find("other"));
        // Three objects were created and two destroyed, leaving one more than before.
        Assert.Equal(before + 1, game.Runtime.AllObjects.Count);

        var again = new GameObject("other");
        Assert.Same(again, GameObject.Find("other"));
        Assert.Equal(before + 2, game.Runtime.AllObjects.Count);
    }

    [Fact]
    public void World_scale_angle_and_depth_follow_every_change_above_once_read()
    {
        using var game = new TestGame();
        var root = new GameObject("root");
        var middle = new GameObject("middle");
        var leaf = new GameObject("leaf");
        middle.transform.SetParent(root.transform);
        // Keeping local values rather than the world position lets the expected numbers below
        // follow from the parents alone.
        leaf.transform.SetParent(middle.transform, worldPositionStays: false);
        leaf.transform.localPosition = new Vector3(1, 0, 0.5f);

        // The rows build on one another, so their order matters. After the root is scaled by (2,
        // 3, 1), the leaf's local x of 1 lands at x = 2; turning the middle by 90 degrees points
        // that offset along y, where the root's 3 applies, giving (0, 3). Moving the root to depth
        // 2 makes 2 + 0.5 = 2.5. The last row bypasses the middle, so the angle returns to 0.
        var changes = new (string What, Action Change, Vector3 Scale, float Angle, Vector3 Position)[]
        {
            ("root scaled", () => root.transform.localScale = new Vector3(2, 3, 1), new Vector3(2, 3, 1), 0, new Vector3(2, 0, 0.5f)),
            ("middle turned", () => middle.transform.localAngle = 90, new Vector3(2, 3, 1), 90, new Vector3(0, 3, 0.5f)),
            ("root moved deeper", () => root.transform.localPosition = new Vector3(0, 0, 2), new Vector3(2, 3, 1), 90, new Vector3(0, 3, 2.5f)),
            ("leaf taken to the root", () => leaf.transform.SetParent(null, worldPositionStays: false), Vector3.One, 0, new Vector3(1, 0, 0.5f)),
            ("leaf put under the root again", () => leaf.transform.SetParent(root.transform, worldPositionStays: false), new Vector3(2, 3, 1), 0, new Vector3(2, 0, 2.5f)),
        };
        foreach ((string what, Action change, Vector3 scale, float angle, Vector3 position) in changes)
        {
            // Read first, so each change has to replace what was worked out before it.
            _ = leaf.transform.lossyScale;
            _ = leaf.transform.angle;
            _ = leaf.transform.position;
            change();
            Assert.True(scale == leaf.transform.lossyScale, $"{what}: scale {leaf.transform.lossyScale}");
            // Angle and position get a small tolerance because turning by 90 degrees is not exact
            // in floating point.
            Assert.True(Math.Abs(angle - leaf.transform.angle) < 1e-4, $"{what}: angle {leaf.transform.angle}");
            Assert.True(Vector3.Distance(position, leaf.transform.position) < 1e-4, $"{what}: position {leaf.transform.position}");
        }
    }

    /// <summary>
    /// The dot in the suffix keeps "a.FixedUpdate" and "a.LateUpdate" out.
    /// </summary>
    private static List<string> Updates(List<string> journal) => journal.Where(line => line.EndsWith(".Update")).ToList();
}
