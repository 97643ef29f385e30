using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.UI;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Drives one kind of scene from outside, for tests, automated players, benchmarks and screen
/// savers: what is showing, waiting for it, and pressing the interface. Made on a headless harness
/// it presses through the pointer, as a player would; made on any other host it steps with the
/// given frame and presses buttons through their actions. Each kind of scene has its own driver
/// built on this one (<see cref="BattleDriver"/>).
/// </summary>
public abstract class SceneDriver
{
    private readonly Action step;
    private readonly Action<GameObject> press;

    /// <summary>A driver that presses through the harness's pointer.</summary>
    protected SceneDriver(GameHarness harness)
        : this(harness.Runtime, () => harness.Step(), harness.TapInterface) => Harness = harness;

    /// <summary>A driver on any host: <paramref name="step"/> runs one frame; buttons are pressed through their actions.</summary>
    protected SceneDriver(GameRuntime runtime, Action step)
        : this(runtime, step, PressButton)
    {
    }

    private SceneDriver(GameRuntime runtime, Action step, Action<GameObject> press)
    {
        Runtime = runtime;
        this.step = step;
        this.press = press;
    }

    public GameRuntime Runtime { get; }

    /// <summary>The harness the driver presses through, when it was made on one.</summary>
    public GameHarness? Harness { get; }

    /// <summary>An active object of that name is showing.</summary>
    public static bool Showing(string name) => GameObject.Find(name) is not null;

    /// <summary>The showing object of that name.</summary>
    public static GameObject Named(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"nothing called {name} is showing");

    /// <summary>The button <paramref name="button"/> on the showing panel <paramref name="panel"/>.</summary>
    public static GameObject ButtonOn(string panel, string button) =>
        Named(panel).transform.FindDescendant(button)?.gameObject ?? throw new InvalidOperationException($"{panel} has no button {button}");

    public void Step() => step();

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            step();
        }
        return condition();
    }

    /// <summary>Every press so far, with its game time: the moves that tell two games apart.</summary>
    public List<string> Moves { get; } = new();

    /// <summary>Presses an interface object.</summary>
    public void Press(GameObject target)
    {
        Record(target.name);
        press(target);
    }

    /// <summary>Notes a press in <see cref="Moves"/> at the present game time.</summary>
    protected void Record(string press) => Moves.Add(FormattableString.Invariant($"{Runtime.Time.time:0.00} {press}"));

    /// <summary>The harness, for the presses only a pointer can make (on the lawn, the wheel).</summary>
    protected GameHarness PointerHarness =>
        Harness ?? throw new InvalidOperationException("only a driver made on a headless harness can press the lawn or turn the wheel");

    private static void PressButton(GameObject target) =>
        (target.GetComponent<Button>() ?? throw new InvalidOperationException($"{target.name} is not a button")).onClick.Invoke();
}
