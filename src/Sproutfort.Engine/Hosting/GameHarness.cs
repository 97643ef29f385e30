using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Hosting;

/// <summary>
/// Drives a headless game the way a player would: load a scene by name, step frames of a fixed
/// length, move and press the pointer, press keys. Scenario tests and the automated player use it.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly List<string> log = new();
    private readonly Action<LogLevel, string>? collect;

    /// <param name="keepLog">False for long runs (soaks), whose log would otherwise grow without end.</param>
    public GameHarness(RuntimeOptions? options = null, int width = 1280, int height = 720, double frameSeconds = 1.0 / 60.0, bool keepLog = true)
    {
        Host = new HeadlessHost(width, height, frameSeconds);
        Runtime = new GameRuntime(Host, options ?? new RuntimeOptions { Seed = 1 });
        if (!keepLog) return;
        collect = (level, line) => { lock (log) log.Add(line); };
        Log.LineWritten += collect;
    }

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    /// <summary>Every log line written since the harness started (none when it keeps no log).</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log) return log.ToArray();
        }
    }

    public void Register(SceneDefinition scene) => Runtime.RegisterScene(scene);

    public void Register(string name, Action build) => Runtime.RegisterScene(new SceneDefinition(name, build));

    /// <summary>Loads a scene and runs one frame in it, so its scene-start steps have run.</summary>
    public void LoadScene(string name)
    {
        Runtime.MakeCurrent();
        SceneManager.LoadScene(name);
        Step();
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Frame();
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / Host.FrameSeconds - 1e-9);
        Step(frames);
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/>; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Runtime.Frame();
        }
        return condition();
    }

    /// <summary>Moves the pointer to a screen point (pixels, origin bottom left).</summary>
    public void PointerMove(Vector2 screen) => Host.Pending.PointerPosition = screen;

    public void PointerDown(int button = 0)
    {
        Host.Pending.Buttons[button] = true;
        Host.Pending.ButtonsPressed[button] = true;
    }

    public void PointerUp(int button = 0) => Host.Pending.Buttons[button] = false;

    /// <summary>Presses at a screen point for one frame and releases in the next.</summary>
    public void Tap(Vector2 screen)
    {
        PointerMove(screen);
        PointerDown();
        Step();
        PointerUp();
        Step();
    }

    /// <summary>Taps the screen point under a world position seen through the main camera.</summary>
    public void TapWorld(Vector2 world)
    {
        Runtime.MakeCurrent();
        Camera camera = Camera.main ?? throw new InvalidOperationException("the scene has no main camera");
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(world, 0));
        Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Taps the centre of an interface object, as a player's finger would.</summary>
    public void TapInterface(GameObject target)
    {
        Runtime.MakeCurrent();
        if (target.transform is not RectTransform rect) throw new InvalidOperationException($"{target.name} is not an interface object");
        Rect area = rect.GetCanvasRect();
        Tap(CanvasSpace.CanvasToScreen(new Vector2(area.x + area.width / 2, area.y + area.height / 2)));
    }

    /// <summary>Turns the wheel by <paramref name="steps"/> over a screen point for one frame (positive: away from the player).</summary>
    public void ScrollAt(Vector2 screen, float steps)
    {
        PointerMove(screen);
        Host.Pending.Scroll = steps;
        Step();
    }

    public void KeyDown(KeyCode key)
    {
        Host.Pending.KeysHeld.Add(key);
        Host.Pending.KeysPressed.Add(key);
    }

    public void KeyUp(KeyCode key) => Host.Pending.KeysHeld.Remove(key);

    /// <summary>Holds a key for one frame.</summary>
    public void PressKey(KeyCode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
    }

    /// <summary>Plugs the scripted controller in or pulls it out (its buttons and stick let go).</summary>
    public void ConnectController(bool connected = true) =>
        Host.Pending.Controller = connected ? Host.Pending.Controller with { Connected = true } : default;

    public void PadDown(PadButton button) => Host.Pending.Controller = Host.Pending.Controller.WithHeld(button, true);

    public void PadUp(PadButton button) => Host.Pending.Controller = Host.Pending.Controller.WithHeld(button, false);

    /// <summary>Holds a controller button for one frame (plugging the controller in first if needed).</summary>
    public void PressPad(PadButton button)
    {
        if (!Host.Pending.Controller.Connected) ConnectController();
        PadDown(button);
        Step();
        PadUp(button);
    }

    /// <summary>Tilts the left stick (x right, y up, -1..1) until moved again.</summary>
    public void MoveStick(Vector2 stick) => Host.Pending.Controller = Host.Pending.Controller with { Stick = stick };

    public void Dispose()
    {
        if (collect is not null) Log.LineWritten -= collect;
        Runtime.Dispose();
    }
}
