/*
 * Checks when destroyed objects stop existing and how templates build new ones. Each test opens
 * its own TestGame, creates objects in it, calls Destroy and then steps frames, because
 * destruction takes effect during a step and not inside the call. Results are read through the
 * engine's null comparison, lookups such as Find, and the journal of step names that Recorder
 * components fill.
 */
using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Core;

public class DestroyTests
{
    [Fact]
    public void A_destroyed_object_reads_as_empty_through_every_reference()
    {
        using var game = new TestGame();
        var obj = new GameObject("zombie");
        var child = new GameObject("head");
        child.transform.SetParent(obj.transform);
        var component = obj.AddComponent<Recorder>();
        EngineObject held = obj;
        object boxed = obj;

        GameObject.Destroy(obj);
        // Destroy only marks the object, so it still compares as alive until the next step has
        // run.
        Assert.False(obj == null);
        game.Step();

        Assert.True(obj == null);
        Assert.True(held == null);
        Assert.True(child == null);
        Assert.True(component == null);
        Assert.False(EngineObject.Exists(obj));
        Assert.Null(GameObject.Find("zombie"));
        // On a variable typed object, == would compare references and miss the engine's own
        // operator, so this goes through the virtual Equals instead.
        Assert.True(boxed.Equals(null));
    }

    [Fact]
    public void Destroy_after_a_delay_counts_game_seconds()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var obj = new GameObject("sun");
        GameObject.Destroy(obj, 0.5f);
        game.Step(4);
        Assert.False(obj == null);

        // Four frames of 0.1 s have used 0.4 of the 0.5 s. With the time scale at zero, ten more
        // frames must add nothing to that.
        Sproutfort.Engine.Timing.Time.timeScale = 0;
        game.Step(10);
        Assert.False(obj == null);

        Sproutfort.Engine.Timing.Time.timeScale = 1;
        // Two more frames bring game time to 0.6 s, past the delay.
        game.Step(2);
        Assert.True(obj == null);
    }

    [Fact]
    public void Delayed_destroys_that_fall_due_together_go_newest_first_and_the_rest_keep_waiting()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var journal = new List<string>();
        GameObject Made(string label, float delay)
        {
            var obj = new GameObject(label);
            obj.AddComponent<Recorder>(r => { r.Journal = journal; r.Label = label; });
            GameObject.Destroy(obj, delay);
            return obj;
        }
        Made("a", 0.15f);
        GameObject late = Made("late", 0.55f);
        Made("b", 0.15f);
        GameObject early = Made("early", 0.45f);
        Made("c", 0.15f);
        // Destroyed outright before its delay is up: the waiting entry must not destroy it twice.
        GameObject.Destroy(early);
        // Game time reaches 0.2 s, so the three 0.15 s entries fall due together and run in
        // reverse order of their Destroy calls, after the outright one.
        game.Step(2);
        Assert.Equal(new[] { "early", "c", "b", "a" }, Destroyed());
        Assert.False(late == null);

        // At 0.6 s both remaining delays, 0.45 and 0.55, have passed, yet only "late" may add a
        // line.
        game.Step(4);
        Assert.Equal(new[] { "early", "c", "b", "a", "late" }, Destroyed());

        // Keeps the OnDestroy lines and cuts each at its first dot, so "a.OnDestroy" gives "a".
        // Labels must therefore contain no dot.
        string[] Destroyed() => journal.Where(l => l.EndsWith(".OnDestroy", StringComparison.Ordinal)).Select(l => l[..l.IndexOf('.')]).ToArray();
    }

    [Fact]
    public void Destroying_one_component_leaves_the_object()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var obj = new GameObject("plant");
        var recorder = obj.AddComponent<Recorder>(r => r.Journal = journal);
        GameObject.Destroy(recorder);
        game.Step();
        Assert.True(recorder == null);
        Assert.False(obj == null);
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.Contains("r.OnDestroy", journal);
    }

    [Fact]
    public void Templates_build_fresh_trees_and_place_them()
    {
        using var game = new TestGame();
        var template = new Template("Pea", () =>
        {
            var root = new GameObject("Pea");
            var shadow = new GameObject("shadow");
            shadow.transform.SetParent(root.transform);
            shadow.transform.localPosition = new Vector3(0, -0.3f, 0);
            root.AddComponent<Recorder>(r => r.Label = "pea");
            return root;
        });
        GameObject a = template.Instantiate(new Vector3(1, 2, 0));
        GameObject b = template.Instantiate(new Vector3(-1, 0, 0));
        Assert.NotSame(a, b);
        // The child keeps its local offset under the placed root: 2 - 0.3 gives 1.7 here, and 0 -
        // 0.3 gives -0.3 for the second tree.
        Assert.Equal(new Vector3(1, 1.7f, 0), a.transform.Find("shadow")!.position);
        Assert.Equal(new Vector3(-1, -0.3f, 0), b.transform.Find("shadow")!.position);
    }
}
