/*
 * Checks the delayed and repeating calls that a component can schedule, using a test game that
 * advances 0.1 seconds a frame. Each test schedules methods of a small Producer component, steps
 * some frames and compares its counters with what should have run. Calls are known by method name,
 * which IsInvoking and CancelInvoke use, while the returned handle stands for a single call.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Tests.Timing;

public class SchedulerTests
{
    [Fact]
    public void Operations_run_once_after_a_delay_or_repeatedly_and_are_known_by_name()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var sun = new GameObject("controller").AddComponent<Producer>();
        sun.InvokeRepeating(sun.ProduceSun, 0.2f, 0.3f);
        sun.Invoke(sun.Groan, 0.45f);
        Assert.True(sun.IsInvoking(nameof(Producer.ProduceSun)));
        Assert.True(sun.IsInvoking(nameof(Producer.Groan)));

        // Five frames reach 0.5 seconds: ProduceSun is due at 0.2 and 0.5, so it runs twice, and
        // Groan, due at 0.45, runs once.
        game.Step(5);
        Assert.Equal(2, sun.Produced);
        Assert.Equal(1, sun.Groans);
        Assert.False(sun.IsInvoking(nameof(Producer.Groan)));

        sun.CancelInvoke(nameof(Producer.ProduceSun));
        Assert.False(sun.IsInvoking(nameof(Producer.ProduceSun)));
        // Another second would have brought the runs due at 0.8, 1.1 and 1.4, so an unchanged
        // count proves the cancellation.
        game.Step(10);
        Assert.Equal(2, sun.Produced);
    }

    [Fact]
    public void An_operation_can_cancel_itself_and_scheduling_inside_one_waits_for_the_next_frame()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var attack = new GameObject("zombie").AddComponent<Producer>();
        attack.InvokeRepeating(attack.DoAttack, 0f, 0.1f);
        // Stepping stops in the frame of the third attack. Groan was scheduled there with no
        // delay, yet it is still pending, because a call made inside a running one waits for the
        // next frame.
        Assert.True(game.Harness.StepUntil(() => attack.Attacks == 3, 10));
        Assert.False(attack.IsInvoking(nameof(Producer.DoAttack)));
        Assert.True(attack.IsInvoking(nameof(Producer.Groan)));
        Assert.Equal(0, attack.Groans);

        game.Step(5);
        Assert.Equal(3, attack.Attacks);
        Assert.Equal(1, attack.Groans);
    }

    [Fact]
    public void A_handle_cancels_its_own_run_and_leaves_the_others_of_that_name()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var sun = new GameObject("controller").AddComponent<Producer>();
        ScheduledCall first = sun.Invoke(sun.Groan, 0.2f);
        ScheduledCall second = sun.Invoke(sun.Groan, 0.2f);
        ScheduledCall repeating = sun.InvokeRepeating(sun.ProduceSun, 0.1f, 0.1f);

        first.Cancel();
        game.Step(3);
        // Two calls of the same name were due together; one run shows that cancelling the first
        // handle left the second alone.
        Assert.Equal(1, sun.Groans);
        Assert.False(first.IsPending);
        Assert.False(second.IsPending);
        Assert.Equal(nameof(Producer.Groan), second.Name);

        Assert.True(repeating.IsPending);
        repeating.Cancel();
        int produced = sun.Produced;
        game.Step(3);
        Assert.Equal(produced, sun.Produced);
        Assert.False(sun.IsInvoking());
    }

    [Fact]
    public void A_lambda_is_refused_because_no_name_could_cancel_it()
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var sun = new GameObject("controller").AddComponent<Producer>();

        // All three forms are anonymous functions, which leave no method name for a later
        // CancelInvoke to use.
        Assert.Throws<ArgumentException>(() => sun.Invoke(() => sun.Groan(), 0.1f));
        Assert.Throws<ArgumentException>(() => sun.InvokeRepeating(static () => { }, 0.1f, 0.1f));
        Assert.Throws<ArgumentException>(() => sun.Invoke(delegate { sun.Groan(); }, 0.1f));
        Assert.False(sun.IsInvoking());

        game.Step(3);
        Assert.Equal(0, sun.Groans);
    }

    [Theory]
    [InlineData("Groan", "Groan")]
    [InlineData("this.Groan", "Groan")]
    [InlineData("zombie.Head.Groan", "Groan")]
    [InlineData("_groan2", "_groan2")]
    public void The_name_is_the_method_the_caller_wrote(string written, string name)
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var sun = new GameObject("controller").AddComponent<Producer>();

        // The third argument is the method as written at the call. Passing it by hand tries each
        // spelling with the same real method; "zombie.Head.Groan" keeps only the part after the
        // last dot.
        Assert.Equal(name, sun.Invoke(sun.Groan, 0.1f, written).Name);
        Assert.True(sun.IsInvoking(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("() => Groan()")]
    [InlineData("Groan<int>")]
    [InlineData("a..Groan")]
    [InlineData("Groan.")]
    [InlineData("2Groan")]
    [InlineData("flag ? Groan : Sleep")]
    public void Anything_but_a_method_group_is_refused(string written)
    {
        using var game = new TestGame(frameSeconds: 0.1);
        var sun = new GameObject("controller").AddComponent<Producer>();

        // The delegate itself is valid, so the refusal rests on the written text alone, and it
        // must leave nothing scheduled.
        Assert.Throws<ArgumentException>(() => sun.Invoke(sun.Groan, 0.1f, written));
        Assert.False(sun.IsInvoking());
    }

    private sealed class Producer : Component
    {
        public int Produced { get; private set; }

        public int Groans { get; private set; }

        public int Attacks { get; private set; }

        public void ProduceSun() => Produced++;

        public void Groan() => Groans++;

        public void DoAttack()
        {
            // The first two runs only count. The third stops the repetition from inside its own
            // call and schedules Groan, which covers changing the schedule while it is being run.
            if (++Attacks == 3)
            {
                CancelInvoke(nameof(DoAttack));
                Invoke(Groan, 0f);
            }
        }
    }
}
