/*
 * Drives coroutines and delayed calls frame by frame and checks when they resume, stop or fail.
 * Each test builds a TestGame, puts a Host on a new object, starts iterator methods on it and
 * moves time forward with Step; the iterators leave marks in a list that the test then compares.
 * Nothing advances between calls to Step, so the frame length and the number of steps decide which
 * waits are over. The shared Wait iterator, Host and DeltaRecorder at the end serve several of the
 * tests.
 */
using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Tests.Timing;

public class SequenceTests
{
    /// <summary>
    /// The first assertion comes before any Step, so "begin" must be added inside StartCoroutine
    /// itself. The half-second wait starts in frame 1; frame 2 brings it to 0.1 s, which is too
    /// early, and the four frames after that bring it to 0.5 s.
    /// </summary>
    [Fact]
    public void A_sequence_runs_at_once_to_its_first_wait_then_resumes_when_each_wait_is_over()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var host = new GameObject("host").AddComponent<Host>();
        var marks = new List<string>();
        host.StartCoroutine(Steps(marks));
        Assert.Equal(new[] { "begin" }, marks);

        game.Step();
        Assert.Equal(new[] { "begin", "after frame" }, marks);
        game.Step();
        Assert.Equal(new[] { "begin", "after frame" }, marks);
        game.Step(4);
        Assert.Equal(new[] { "begin", "after frame", "after 0.5 s" }, marks);

        static IEnumerator Steps(List<string> marks)
        {
            marks.Add("begin");
            yield return null;
            marks.Add("after frame");
            yield return new WaitForSeconds(0.5f);
            marks.Add("after 0.5 s");
        }
    }

    /// <summary>
    /// The sequence starts before the first frame, so its first tick belongs to the end of frame 1,
    /// and two steps give two ticks.
    /// </summary>
    [Fact]
    public void End_of_frame_waits_resume_after_the_frame_steps_once_per_frame()
    {
        using var game = new TestGame();
        var host = new GameObject("host").AddComponent<Host>();
        var journal = new List<string>();
        host.gameObject.AddComponent<Recorder>(r => r.Journal = journal);
        host.StartCoroutine(Ticks(journal));
        game.Step(2);
        // The filter drops the fixed steps and the set-up calls, leaving the order of Start,
        // Update, LateUpdate and tick to be compared exactly.
        Assert.Equal(new[] { "r.Start", "r.Update", "r.LateUpdate", "tick", "r.Update", "r.LateUpdate", "tick" },
            journal.Where(j => j != "r.FixedUpdate" && j != "r.Awake" && j != "r.OnEnable"));

        static IEnumerator Ticks(List<string> journal)
        {
            while (true)
            {
                yield return WaitForEndOfFrame.Instance;
                journal.Add("tick");
            }
        }
    }

    [Fact]
    public void A_sequence_can_wait_for_another_to_finish()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var host = new GameObject("host").AddComponent<Host>();
        var marks = new List<string>();
        // The handle returned by StartCoroutine is what the outer sequence yields on. At 0.1 s a
        // frame the inner wait needs three frames, so five steps leave room for the outer one to
        // resume after it.
        Coroutine inner = host.StartCoroutine(Wait(marks, 0.3f, "inner done"));
        host.StartCoroutine(Outer());
        game.Step(5);
        Assert.Equal(new[] { "inner done", "outer done" }, marks);

        IEnumerator Outer()
        {
            yield return inner;
            marks.Add("outer done");
        }
    }

    /// <summary>
    /// Both the wait and the Invoke are due after 0.25 s of game time. Ten frames at scale zero add
    /// nothing to that, and three frames of 0.1 s at scale one then reach 0.3 s and release both.
    /// </summary>
    [Fact]
    public void With_time_scale_zero_game_waits_stand_still_while_frame_steps_still_run()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var host = new GameObject("host").AddComponent<Host>();
        var journal = new List<string>();
        host.gameObject.AddComponent<DeltaRecorder>(r => r.Journal = journal);
        var marks = new List<string>();
        host.StartCoroutine(Wait(marks, 0.25f, "waited"));
        host.Invoke(host.Ping, 0.25f);

        Time.timeScale = 0;
        game.Step(10);
        Assert.Empty(marks);
        Assert.Equal(0, host.Pings);
        Assert.All(journal, j => Assert.Equal("dt=0", j));
        // Assert.All passes on an empty list, so the count is what proves that Update ran in all
        // ten frozen frames.
        Assert.Equal(10, journal.Count);

        Time.timeScale = 1;
        game.Step(3);
        Assert.Equal(new[] { "waited" }, marks);
        Assert.Equal(1, host.Pings);
    }

    /// <summary>
    /// The second argument is the name that StopCoroutine matches. Two sequences share a name, and
    /// stopping it must end both while "other" goes on; afterwards the same name must be usable
    /// again, with c and d running side by side and finishing in start order.
    /// </summary>
    [Fact]
    public void Stopping_by_name_stops_every_running_instance_and_starting_again_adds_one()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var host = new GameObject("host").AddComponent<Host>();
        var marks = new List<string>();
        host.StartCoroutine(Wait(marks, 0.2f, "a"), "UpdateProgress");
        host.StartCoroutine(Wait(marks, 0.2f, "b"), "UpdateProgress");
        host.StartCoroutine(Wait(marks, 0.2f, "other"), "Other");

        host.StopCoroutine("UpdateProgress");
        game.Step(3);
        Assert.Equal(new[] { "other" }, marks);

        host.StartCoroutine(Wait(marks, 0.1f, "c"), "UpdateProgress");
        host.StartCoroutine(Wait(marks, 0.1f, "d"), "UpdateProgress");
        game.Step(2);
        Assert.Equal(new[] { "other", "c", "d" }, marks);
    }

    [Fact]
    public void Sequences_and_scheduled_operations_end_with_their_object()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var host = new GameObject("host").AddComponent<Host>();
        var marks = new List<string>();
        // Two frames pass before the first count is taken, which is 0.2 s at most, so this 0.3 s
        // wait cannot have finished before its object goes.
        host.StartCoroutine(Wait(marks, 0.3f, "late"));
        host.InvokeRepeating(host.Ping, 0.1f, 0.1f);
        game.Step();
        GameObject.Destroy(host.gameObject);
        game.Step();
        // The count is read one frame after Destroy, so a ping that still arrives in that frame
        // does not matter; what must hold is that the next ten frames add none.
        int pingsWhenGone = host.Pings;
        game.Step(10);
        Assert.Empty(marks);
        Assert.Equal(pingsWhenGone, host.Pings);
    }

    [Fact]
    public void An_error_inside_a_sequence_ends_only_that_sequence()
    {
        using var game = new TestGame();
        var host = new GameObject("host").AddComponent<Host>();
        var marks = new List<string>();
        // The name given here has to turn up in the log line together with the exception message.
        host.StartCoroutine(Failing(), "Workflow");
        host.StartCoroutine(Wait(marks, 0.01f, "still running"));
        game.Step(3);
        Assert.Equal(new[] { "still running" }, marks);
        Assert.Contains(game.Harness.LogLines, l => l.Contains("Workflow") && l.Contains("Wrong zombie type"));

        static IEnumerator Failing()
        {
            // Yielding first moves the throw out of StartCoroutine and into a later frame, where
            // the engine is advancing the sequences and the other one must still get its turn.
            yield return null;
            throw new InvalidOperationException("Wrong zombie type");
        }
    }

    [Fact]
    public void The_overshoot_of_a_wait_is_carried_into_the_next_one()
    {
        using var game = new TestGame(frameSeconds: 0.3);
        var host = new GameObject("host").AddComponent<Host>();
        var times = new List<double>();
        host.StartCoroutine(Repeat());
        game.Step(10);
        // Waits of 0.5 s in 0.3 s frames: 0.6, 1.2 (not 1.5), 1.5, 2.1...
        Assert.Equal(new[] { 0.6, 1.2, 1.5 }, times.Take(3).Select(t => Math.Round(t - times[0] + 0.6, 3)));

        IEnumerator Repeat()
        {
            while (true)
            {
                yield return new WaitForSeconds(0.5f);
                times.Add(Time.timeAsDouble);
            }
        }
    }

    /// <summary>
    /// Adds its mark once, after the given game time. As an iterator it does nothing when called;
    /// the body runs when StartCoroutine and later frames advance it.
    /// </summary>
    private static IEnumerator Wait(List<string> marks, float seconds, string mark)
    {
        yield return new WaitForSeconds(seconds);
        marks.Add(mark);
    }

    /// <summary>
    /// Owns the sequences and scheduled calls under test, and counts how often Ping was invoked.
    /// </summary>
    private sealed class Host : Component
    {
        public int Pings { get; private set; }

        public void Ping() => Pings++;
    }

    private sealed class DeltaRecorder : Component
    {
        public List<string> Journal { get; set; } = new();

        /// <summary>
        /// Notes the scaled frame time, which is how a test sees both that Update ran and that no
        /// game time passed.
        /// </summary>
        protected override void Update() => Journal.Add($"dt={Time.deltaTime}");
    }
}
