/*
 * Sets up a small game whose frames the animation tests advance by hand, and collects what the
 * animation code logs. A test creates the rig, attaches a controller with Animate, steps with
 * Frames, then reads the animator, Recorder or Warnings. The rig changes static log settings, so
 * it must be disposed to put them back.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Tests.Animation;

/// <summary>
/// A headless game holding one character, "Zombie", with a part "body" and its child "arm", both
/// drawn. Frames last 1/16 s so that times add up exactly.
/// </summary>
internal sealed class AnimationRig : IDisposable
{
    public const double FrameSeconds = 1.0 / 16;

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the setting as it was
    /// before the rig silenced the console.
    /// </summary>
    private readonly bool consoleWas = Log.WriteToConsole;

    public AnimationRig(double frameSeconds = FrameSeconds)
    {
        Log.WriteToConsole = false;
        // Subscribed before the runtime and the objects exist, so lines logged during their
        // creation pass through the filter too.
        Log.LineWritten += Capture;
        Runtime = new GameRuntime(new HeadlessHost(frameSeconds: frameSeconds), new RuntimeOptions());
        Character = new GameObject("Zombie");
        Body = AddPart("body", Character);
        Arm = AddPart("arm", Body);
        Recorder = Character.AddComponent<EventRecorder>();
    }

    public GameRuntime Runtime { get; }

    public GameObject Character { get; }

    public GameObject Body { get; }

    public GameObject Arm { get; }

    /// <summary>
    /// Sits on the same object as the animator; events named "DoEat" show up in its Eats count.
    /// </summary>
    public EventRecorder Recorder { get; }

    /// <summary>Lines the animation code logged (other engine lines are left out).</summary>
    public List<string> Warnings { get; } = new();

    public Animator Animate(AnimatorController controller) => Character.AddComponent<Animator>(a => a.controller = controller);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Frame();
    }

    public void Dispose()
    {
        // The runtime goes first, while Capture still listens. Unsubscribing matters because the
        // static event would otherwise keep this rig alive and go on feeding it lines.
        Runtime.Dispose();
        Log.LineWritten -= Capture;
        Log.WriteToConsole = consoleWas;
    }

    private static GameObject AddPart(string name, GameObject parent)
    {
        var part = new GameObject(name);
        part.transform.SetParent(parent.transform, worldPositionStays: false);
        part.AddComponent<SpriteRenderer>();
        return part;
    }

    private void Capture(LogLevel level, string line)
    {
        if (line.StartsWith("Animator", StringComparison.Ordinal) || line.Contains("of Animator(", StringComparison.Ordinal))
        {
            Warnings.Add(line);
        }
    }
}
