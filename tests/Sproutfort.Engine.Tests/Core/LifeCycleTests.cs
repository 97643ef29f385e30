/*
 * Pins down which life cycle steps a component receives, in what order and in which frame. Most
 * tests attach a Recorder that writes "label.step" lines to a shared list, run frames through
 * TestGame and compare the list. Small private components cover what a Recorder can't show: values
 * seen in Awake, objects spawned during Update, and overridden against hidden methods. The
 * AddComponent callback runs before Awake, which is why a journal handed over there also catches
 * the creation steps.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Engine.Tests.Core;

public class LifeCycleTests
{
    [Fact]
    public void Steps_run_in_order_from_creation_to_destroy()
    {
        using var game = new TestGame(frameSeconds: 0.02);
        var journal = new List<string>();
        var obj = new GameObject("thing");
        obj.AddComponent<Recorder>(r => r.Journal = journal);
        // Awake and OnEnable run inside AddComponent, before any frame. Start waits for the first
        // step.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);

        game.Step();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, journal);

        journal.Clear();
        GameObject.Destroy(obj);
        // Destroy itself calls nothing. The object still takes a whole frame of steps before
        // OnDisable and OnDestroy close the journal.
        Assert.Empty(journal);
        game.Step();
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy" }, journal);
        Assert.True(obj == null);
    }

    [Fact]
    public void Physics_steps_follow_game_time_at_a_fixed_rate_with_bounded_catch_up()
    {
        using var game = new TestGame(frameSeconds: 0.05);
        var journal = new List<string>();
        new GameObject("clock").AddComponent<Recorder>(r => r.Journal = journal);
        game.Step(2);
        // Two frames of 0.05 s make 0.1 s of game time, which holds five physics steps of 0.02 s,
        // so the number per frame is uneven.
        Assert.Equal(5, journal.Count(j => j == "r.FixedUpdate"));

        journal.Clear();
        // At 0.02 s a step, a ten second frame would ask for about 500 physics steps. The range
        // below demands at least one and no more than five.
        game.Runtime.Frame(10.0);
        int afterStall = journal.Count(j => j == "r.FixedUpdate");
        Assert.InRange(afterStall, 1, 5);

        journal.Clear();
        Sproutfort.Engine.Timing.Time.timeScale = 0;
        game.Step(3);
        Assert.DoesNotContain("r.FixedUpdate", journal);
        // A zero time scale stops FixedUpdate only; Update still runs once in each of the three
        // frames.
        Assert.Equal(3, journal.Count(j => j == "r.Update"));
    }

    [Fact]
    public void Components_built_in_a_scene_get_their_values_before_their_creation_step()
    {
        using var game = new TestGame();
        string? seen = null;
        game.Harness.Register("Built", () =>
        {
            var obj = new GameObject("probe");
            var probe = obj.AddComponent<ValueProbe>();
            // These values are set after AddComponent has returned, unlike in the callback form.
            // While a scene is being built Awake has to wait for the builder to finish, or Seen
            // would still be null and nothing would be reported.
            probe.Value = "set by the scene";
            probe.Seen = v => seen = v;
        });
        game.Harness.LoadScene("Built");
        Assert.Equal("set by the scene", seen);
    }

    [Fact]
    public void Disabled_components_take_no_steps_and_start_when_enabled()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var recorder = new GameObject("x").AddComponent<Recorder>(r => { r.Journal = journal; r.enabled = false; });
        game.Step(2);
        // Awake runs even for a component that starts disabled, whereas OnEnable and Start are
        // held back until it is enabled.
        Assert.Equal(new[] { "r.Awake" }, journal);

        recorder.enabled = true;
        game.Step();
        // FixedUpdate is filtered out because how often it runs depends on the frame length, which
        // this test leaves at its default.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, journal.Where(j => j != "r.FixedUpdate"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_restores_them()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Recorder>(r => r.Journal = journal);
        // Drops the creation steps so that the journal holds only what the parent's changes cause.
        journal.Clear();

        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own flag stays set while its parent is inactive, which is what lets
        // reactivating the parent bring the child back.
        Assert.True(child.activeSelf);
        Assert.Equal(new[] { "r.OnDisable" }, journal);
        Assert.Null(GameObject.Find("child"));

        parent.SetActive(true);
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable" }, journal);
        Assert.Same(child, GameObject.Find("child"));
    }

    [Fact]
    public void Objects_created_during_a_frame_take_their_first_steps_in_the_next_one()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        new GameObject("spawner").AddComponent<Spawner>(s => s.Journal = journal);
        game.Step();
        // The child is created in the middle of the frame, in Update, yet must not get even the
        // LateUpdate of that same frame.
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
        game.Step();
        Assert.Contains("child.Start", journal);
        Assert.Contains("child.Update", journal);
    }

    [Fact]
    public void A_step_is_taken_for_an_override_anywhere_below_component_and_never_for_a_method_that_hides_it()
    {
        using var game = new TestGame(frameSeconds: 0.02);
        var obj = new GameObject("steps");
        var inherited = obj.AddComponent<InheritsTheOverride>();
        var hiding = obj.AddComponent<HidesUpdate>();
        var generic = obj.AddComponent<GenericStep<int>>();

        game.Step(3);

        // InheritsTheOverride has no Update of its own, so the search for overrides must also look
        // at the classes between it and Component.
        Assert.Equal(3, inherited.Updates);
        Assert.Equal(0, hiding.Calls);
        Assert.Equal(3, generic.FixedSteps);
    }

    private class OverridesUpdate : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    private sealed class InheritsTheOverride : OverridesUpdate
    {
    }

    private sealed class HidesUpdate : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// The new modifier makes this a separate method that leaves the virtual Update of
        /// Component alone, so the engine's call must not reach it, despite the matching name.
        /// </summary>
        public new void Update() => Calls++;
    }

    private sealed class GenericStep<T> : Component
    {
        public int FixedSteps { get; private set; }

        protected override void FixedUpdate() => FixedSteps++;
    }

    private sealed class ValueProbe : Component
    {
        public string Value { get; set; } = "";

        public Action<string>? Seen { get; set; }

        /// <summary>
        /// Reports the value as it stands at creation time. With Seen unset, it reports nothing.
        /// </summary>
        protected override void Awake() => Seen?.Invoke(Value);
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal { get; set; } = new();

        /// <summary>
        /// Limits the spawner to one child, however many frames run.
        /// </summary>
        private bool done;

        protected override void Update()
        {
            if (done) return;
            done = true;
            List<string> journal = Journal;
            new GameObject("child").AddComponent<Recorder>(r => { r.Journal = journal; r.Label = "child"; });
        }
    }
}
