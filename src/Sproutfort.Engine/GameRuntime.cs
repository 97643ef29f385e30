using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine;

/// <summary>
/// One running game: its world of objects, clocks, scenes, input, storage and the host it runs on.
/// The static facades (<see cref="Timing.Time"/>, <see cref="Input.Input"/>, <see cref="SceneManager"/>...)
/// speak to the current runtime. Everything runs on the thread that calls <see cref="Frame"/>.
/// </summary>
public sealed class GameRuntime : IDisposable
{
    // Current for the flow of control that made or ran it: games side by side in one process
    // (tests in parallel) each see their own, and a worker started by a game sees that game.
    private static readonly AsyncLocal<GameRuntime?> current = new();

    private readonly InputSnapshot snapshot = new();
    private readonly InputSnapshot live = new();
    private readonly FrameComposer composer;
    private readonly List<AudioSource> liveSources = new();
    private object?[] slots = [];
    private string? screenshotPath;
    private (float Min, float Max)? aspectLimits;
    private int targetFrameRate = 60;
    private readonly DataFolderLock? folderLock;

    public GameRuntime(IPlatformHost host, RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Host = host;
        Device = options.Device;
        DataPath = options.DataPath ?? Path.Combine(Path.GetTempPath(), "sproutfort-memory");
        Content = new ContentStore(options.ContentRoot);
        folderLock = options.DataPath is null ? null : DataFolderLock.Take(options.DataPath);
        Saving = new SaveState(folderInUse: folderLock?.InUse == true);
        if (Saving.FolderInUse) Log.Warning(InUseMessage(options.DataPath!, folderLock!.Holder));
        Preferences = new PreferenceStore(options.DataPath, Saving);
        RandomSource = options.Seed is int seed ? new Random(seed) : new Random();
        Current = this;
        World = new World(this);
        Scenes = new SceneDirector(this);
        Physics = new PhysicsWorld(World);
        Modals = new ModalGate(World);
        Interface = new InterfaceSystem(this);
        Plays = new PlayRecorder(this);
        Animation = new AnimationSystem(World);
        composer = new FrameComposer(World, () => host.TextMeasurer);
        UpdateView();
        host.SetTargetFrameRate(targetFrameRate);
    }

    /// <summary>The runtime the static facades speak to.</summary>
    public static GameRuntime? Current
    {
        get => current.Value;
        private set => current.Value = value;
    }

    public IPlatformHost Host { get; }

    public DeviceProfile Device { get; }

    public string DataPath { get; }

    public ContentStore Content { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Whether this run may save in its data folder, and whether a save failed.</summary>
    public SaveState Saving { get; }

    public TimeState Time { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>Records each play, or plays a replay back in place of the host's input.</summary>
    public PlayRecorder Plays { get; }

    /// <summary>
    /// Game frames run for each frame shown: 2 or 3 speed a battle up without changing a single
    /// frame of it, so a play at any speed is the same game frame for frame. Back to 1 at each scene load.
    /// </summary>
    public int GameSpeed
    {
        get;
        set => field = Math.Clamp(value, 1, MaxGameSpeed);
    } = 1;

    public const int MaxGameSpeed = 8;

    /// <summary>
    /// The player's text size, 1 to 1.5: every label and interface text is drawn this much larger,
    /// as far as its box allows (<see cref="Rendering.TextLayout.FittedSize"/>). Drawing only; play never reads it.
    /// </summary>
    public float TextScale
    {
        get;
        set => field = Math.Clamp(value, 1f, MaxTextScale);
    } = 1f;

    public const float MaxTextScale = 1.5f;

    /// <summary>Watching a replay: how many times its own speed it plays (0 holds it still).</summary>
    public int PlaybackSpeed
    {
        get;
        set => field = Math.Clamp(value, 0, MaxGameSpeed);
    } = 1;

    /// <summary>The host's own input this frame; while a replay plays, the game reads the replay's instead.</summary>
    public InputSnapshot LiveInput => live;

    /// <summary>Width of the game's view in pixels: the window, or its letterboxed part (see <see cref="AspectLimits"/>).</summary>
    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// The narrowest and widest proportions (width / height) the game's view may take; a window beyond
    /// them shows the view letterboxed in its middle. Null lets the view fill any window.
    /// </summary>
    public (float Min, float Max)? AspectLimits
    {
        get => aspectLimits;
        set
        {
            aspectLimits = value;
            UpdateView();
        }
    }

    /// <summary>Where this frame's view sits in the window.</summary>
    public ViewArea View { get; private set; }

    /// <summary>Live objects, for soak tests and benchmarks.</summary>
    public int ObjectCount => World.ObjectCount;

    /// <summary>Every live object in creation order, active or not.</summary>
    public IReadOnlyList<GameObject> AllObjects => World.Objects;

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            Host.SetTargetFrameRate(value);
        }
    }

    internal World World { get; }

    internal SceneDirector Scenes { get; }

    internal PhysicsWorld Physics { get; }

    internal InterfaceSystem Interface { get; }

    internal ModalGate Modals { get; }

    internal AnimationSystem Animation { get; }

    internal Random RandomSource { get; private set; }

    public static GameRuntime RequireCurrent() =>
        Current ?? throw new InvalidOperationException("No game is running: create a GameRuntime first");

    /// <summary>Makes this runtime the one the static facades use (tests that run several).</summary>
    public void MakeCurrent() => Current = this;

    public void RegisterScene(SceneDefinition scene) => Scenes.Register(scene);

    public void RequestQuit() => QuitRequested = true;

    private static int slotCount;

    // One count for every kind of slot: a static in the generic slot would count each kind apart.
    internal static int NewSlotIndex() => Interlocked.Increment(ref slotCount) - 1;

    internal object? ReadSlot(int index) => index < slots.Length ? slots[index] : null;

    internal void WriteSlot(int index, object? value)
    {
        if (index >= slots.Length) Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        slots[index] = value;
    }

    internal void Reseed(int seed) => RandomSource = new Random(seed);

    internal void RequestScreenshot(string path) => screenshotPath = path;

    /// <summary>Runs until the player quits or closes the window, or for <paramref name="maxFrames"/> frames.</summary>
    public int Run(int? maxFrames = null)
    {
        int frames = 0;
        while (!QuitRequested && !Host.CloseRequested && (maxFrames is null || frames < maxFrames))
        {
            Frame();
            frames++;
            if (interlude is not { } between) continue;
            interlude = null;
            between();
            MakeCurrent();
        }
        return frames;
    }

    private Action? interlude;

    /// <summary>
    /// Runs <paramref name="action"/> after this frame, outside it, on the same host (watching a replay
    /// in a game of its own); this game carries on where it was when the action returns.
    /// </summary>
    public void RunBetweenFrames(Action action) => interlude = action;

    /// <summary>One frame, timed by the host's clock.</summary>
    public void Frame() => Frame(Host.BeginFrame());

    /// <summary>
    /// One frame of <paramref name="seconds"/> real seconds as the player sees it: <see cref="GameSpeed"/>
    /// game frames of that length, each recorded, and the last one shown. A replay plays its own frames.
    /// </summary>
    public void Frame(double seconds)
    {
        Current = this;
        Host.PollInput(live);
        bool replaying = Plays.IsPlayingBack;
        if (Plays.AwaitingPlaybackScene)
        {
            Plays.Feed(snapshot, out _);
            GameFrame(TimeState.ClampFrame(seconds), shown: true);
            return;
        }
        int frames = replaying ? GameSpeed * PlaybackSpeed : GameSpeed;
        int loads = Scenes.Loads;
        for (int i = 0; i < frames; i++)
        {
            float step = TimeState.ClampFrame(seconds);
            if (replaying)
            {
                if (Plays.PlaybackDone || !Plays.Feed(snapshot, out step)) break;
            }
            else
            {
                snapshot.CopyFrom(live);
                if (i > 0) snapshot.ClearPresses();
            }
            // A scene load ends the speeding: the new scene's first frame is shown.
            bool shown = i == frames - 1 || Scenes.Loads != loads;
            GameFrame(step, shown);
            if (shown) return;
        }
        // Paused, or a replay at its end: the scene is shown as it stands.
        ShowFrame();
    }

    private void GameFrame(float step, bool shown)
    {
        Time.Frozen = Modals.StopsTime;
        Time.BeginFrame(step);
        (int width, int height) = HostSize;
        Plays.Capture(step, snapshot, width, height);
        LastInput.CopyFrom(snapshot);
        LastScreen = (width, height);
        FitView();
        Input.Advance(snapshot);

        World.RunStarts();
        Modals.BeginFrame(Input, Time.frameCount);
        Interface.ProcessPointer();
        int steps = Time.TakeFixedSteps();
        for (int i = 0; i < steps; i++)
        {
            Time.EnterFixedStep();
            World.FixedUpdates.Walk(static c => c.FixedUpdate(), "FixedUpdate");
            Physics.Step();
            Time.LeaveFixedStep();
            World.RunStarts();
        }
        World.Updates.Walk(static c => c.Update(), "Update");
        World.Scheduler.Tick();
        World.Sequences.Tick();
        Animation.Step(Time.deltaTime, Time.unscaledDeltaTime);
        World.LateUpdates.Walk(static c => c.LateUpdate(), "LateUpdate");
        Interface.RunGui();

        SyncAudio();
        if (shown) ShowFrame();
        World.Sequences.TickEndOfFrame();
        World.FlushDestroys();
        Plays.AfterFrame();
        Scenes.ApplyPending();
        Preferences.Save();
    }

    private void ShowFrame()
    {
        // Composing is most of a headless frame's cost, and nobody would look at it.
        RenderFrame frame = composer.Compose(ScreenWidth, ScreenHeight, Host.ShowsFrames);
        if (Host.ShowsFrames) Interface.DrawGui(frame);
        frame.OffsetX = View.X;
        frame.OffsetY = View.Y;
        Overlay?.Invoke(frame);
        Host.Present(frame);
        if (screenshotPath is not null)
        {
            string path = screenshotPath;
            screenshotPath = null;
            if (Host.SaveScreenshot(path)) Log.Info($"Screenshot saved to {path}");
        }
    }

    /// <summary>The last game frame's input as the host gave it, and the screen size it was read at.</summary>
    internal InputSnapshot LastInput { get; } = new();

    internal (int Width, int Height) LastScreen { get; private set; }

    /// <summary>Draws over each shown frame, after the game's own pictures (the replay bar).</summary>
    public Action<RenderFrame>? Overlay { get; set; }

    // A replay is played at the screen size it was recorded at.
    private (int Width, int Height) HostSize => Plays.PlaybackScreen ?? (Host.Width, Host.Height);

    public void Dispose()
    {
        Current = this;
        Plays.Close();
        Scenes.WaitForBackgroundWork();
        Preferences.Flush();
        folderLock?.Dispose();
        if (Current == this) Current = null;
    }

    private static string InUseMessage(string folder, string? holder) =>
        $"Sproutfort is already running with the data folder {folder}{(holder is null ? "" : $" (process {holder})")}; this one plays without saving";

    // The view is the window, or its letterboxed middle; the pointer is read relative to the view.
    private void FitView()
    {
        UpdateView();
        int bottomBar = Math.Max(1, HostSize.Height) - View.Y - View.Height;
        snapshot.PointerPosition -= new System.Numerics.Vector2(View.X, bottomBar);
    }

    private void UpdateView()
    {
        int width = Math.Max(1, HostSize.Width);
        int height = Math.Max(1, HostSize.Height);
        View = aspectLimits is var (min, max) ? ViewArea.Fit(width, height, min, max) : new ViewArea(0, 0, width, height);
        ScreenWidth = View.Width;
        ScreenHeight = View.Height;
    }

    private void SyncAudio()
    {
        liveSources.Clear();
        foreach (Component c in World.LiveOfKind(typeof(AudioSource))) liveSources.Add((AudioSource)c);
        Host.Audio.Sync(liveSources);
    }
}
