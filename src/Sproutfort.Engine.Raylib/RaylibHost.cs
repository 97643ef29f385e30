using System.Diagnostics;
using Raylib_cs;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib.Audio;
using Sproutfort.Engine.Raylib.Input;
using Sproutfort.Engine.Raylib.Logging;
using Sproutfort.Engine.Raylib.Pictures;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Raylib.Text;
using Sproutfort.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib;

/// <summary>
/// Runs the game in a real window through Raylib: drawing, fonts, input, sound and the clock. Create,
/// use and dispose it on one thread (the window's); only <see cref="PreparePicture"/> may be called
/// from others.
/// </summary>
public sealed class RaylibHost : IPlatformHost
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly SvgRasterizer rasterizer = new();
    private readonly PictureCache pictures;
    private readonly RaylibText text;
    private readonly FrameDrawer drawer;
    private readonly float referenceHeight;
    private RenderFrame? lastFrame;
    private bool framePending;
    private double lastFrameStart;
    private volatile int height;
    private bool disposed;

    /// <summary>Opens the window (and the sound device unless muted); <paramref name="options"/> default to 1280 x 720 with sound.</summary>
    public RaylibHost(RaylibHostOptions? options = null)
    {
        options ??= new RaylibHostOptions();
        referenceHeight = options.ReferenceHeight;
        RaylibLog.Install();
        // Flags only take effect before the window exists. No vsync: the target frame rate paces instead.
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, "Sproutfort");
        KeepWithinMonitor();
        MouseButtonHook.Install();
        // Escape belongs to the game (back, pause), never to closing the window.
        SetExitKey(KeyboardKey.Null);
        height = GetScreenHeight();
        text = new RaylibText(FontSet.Load(options.FontPath));
        pictures = new PictureCache(rasterizer, options.EvictUnusedAfterSeconds);
        drawer = new FrameDrawer(pictures, text);
        if (!options.NativeAudioMessages) AlsaMessages.RouteToLog();
        Audio = RaylibAudioOutput.Open(options.Mute);
        lastFrameStart = clock.Elapsed.TotalSeconds;
    }

    /// <inheritdoc />
    public string Name => "raylib";

    /// <inheritdoc />
    public bool IsHeadless => false;

    /// <inheritdoc />
    public int Width => GetScreenWidth();

    /// <inheritdoc />
    public int Height => GetScreenHeight();

    /// <summary>True once the player closed the window (Escape never closes it: the game uses it).</summary>
    public bool CloseRequested => WindowShouldClose();

    /// <summary>Measures with the same font faces and spacing the window draws with.</summary>
    public ITextMeasurer TextMeasurer => text;

    public IClipboard Clipboard { get; } = new RaylibClipboard();

    /// <summary>The sound device, or a silent output when muted or when no device could be opened.</summary>
    public IAudioOutput Audio { get; }

    /// <summary>Picture textures held now.</summary>
    public int TextureCount => pictures.TextureCount;

    /// <inheritdoc />
    public double BeginFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        double elapsed = now - lastFrameStart;
        lastFrameStart = now;
        height = GetScreenHeight();
        return elapsed;
    }

    /// <inheritdoc />
    public bool ShowsFrames => true;

    /// <summary>Pointer (origin bottom left), buttons (0 left or touch, 1 right, 2 middle), keys held and pressed this frame.</summary>
    public void PollInput(InputSnapshot snapshot) => RaylibInput.Read(snapshot, GetScreenHeight());

    /// <summary>
    /// Shows the frame drawn last time, uploads pictures rasterised meanwhile, then draws this frame's
    /// items in order and hands them to the renderer, which fills the pixels while the game works out
    /// the next frame; that frame's Present shows this one (paced to the target frame rate). Where the
    /// driver cannot be told to start at once, the frame is shown at once.
    /// </summary>
    public void Present(RenderFrame frame)
    {
        ShowPendingFrame();
        double now = clock.Elapsed.TotalSeconds;
        pictures.Update(now);
        BeginDrawing();
        drawer.Draw(frame, now);
        Rlgl.DrawRenderBatchActive();
        framePending = GlFlush.TryStart();
        if (!framePending) EndDrawing();
        lastFrame = frame;
    }

    /// <summary>Shows the frame drawn last if it is still waiting for the next Present (benchmarks call it before timing anything else).</summary>
    public void ShowPendingFrame()
    {
        if (!framePending) return;
        framePending = false;
        EndDrawing();
    }

    /// <summary>Full screen is a borderless window over the monitor: switching is quick and keeps the desktop's resolution.</summary>
    public bool IsFullScreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void SetFullScreen(bool on)
    {
        if (on == IsFullScreen) return;
        // The frame drawn for the old size is shown before the window changes, as it always was.
        ShowPendingFrame();
        ToggleBorderlessWindowed();
    }

    /// <summary>Resizes the window, kept within its monitor; ignored while full screen.</summary>
    public void SetWindowSize(int width, int height)
    {
        if (IsFullScreen) return;
        ShowPendingFrame();
        int monitor = GetCurrentMonitor();
        int maxWidth = GetMonitorWidth(monitor);
        int maxHeight = GetMonitorHeight(monitor);
        if (maxWidth > 0) width = Math.Min(width, maxWidth);
        if (maxHeight > 0) height = Math.Min(height, maxHeight);
        Raylib_cs.Raylib.SetWindowSize(Math.Max(1, width), Math.Max(1, height));
    }

    // A window asked larger than its screen opens at the screen's size.
    private static void KeepWithinMonitor()
    {
        int monitor = GetCurrentMonitor();
        int width = GetMonitorWidth(monitor);
        int height = GetMonitorHeight(monitor);
        if (width <= 0 || height <= 0 || (GetScreenWidth() <= width && GetScreenHeight() <= height)) return;
        Raylib_cs.Raylib.SetWindowSize(Math.Min(GetScreenWidth(), width), Math.Min(GetScreenHeight(), height));
        SetWindowPosition(0, 0);
    }

    /// <summary>Frames per second to pace to; 0 runs as fast as the machine can (benchmarks).</summary>
    public void SetTargetFrameRate(int framesPerSecond) => SetTargetFPS(Math.Max(0, framesPerSecond));

    /// <summary>
    /// Draws the last presented frame again into the back buffer and saves that: what a buffer holds
    /// after it was shown is up to the driver, so reading it then can give a stale or empty picture.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        if (lastFrame is null)
        {
            Log.Warning($"Screenshot {path} not saved: nothing has been drawn yet");
            return false;
        }
        drawer.Draw(lastFrame, clock.Elapsed.TotalSeconds);
        Rlgl.DrawRenderBatchActive();
        Image image = LoadImageFromScreen();
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            if (ExportImage(image, path)) return true;
            Log.Error($"Screenshot {path} could not be written");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot {path} could not be written: {e.Message}");
            return false;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>Rasterises <paramref name="picture"/> for the current window size now, on the calling thread; it is uploaded with the next frame.</summary>
    public void PreparePicture(Picture picture)
    {
        if (picture.IsMissing) return;
        pictures.Prepare(picture, DensityBucket.IndexOf(height / referenceHeight));
    }

    /// <summary>
    /// The pictures of the last presented frame as a plain Raylib loop would draw them (text,
    /// rectangles and clips left out), for benchmarks that compare the engine with bare Raylib.
    /// Shows that frame first if it is still waiting.
    /// </summary>
    public BareReplay CaptureBareReplay()
    {
        ShowPendingFrame();
        if (lastFrame is null) return new BareReplay(default, []);
        var sprites = new List<(Texture2D, PicturePlacement, float, Raylib_cs.Color)>();
        double now = clock.Elapsed.TotalSeconds;
        foreach (ref readonly DrawItem item in lastFrame.Items)
        {
            if (item.Kind != DrawKind.Picture || item.FillX <= 0 || !pictures.TryGet(item, now, out Texture2D texture)) continue;
            sprites.Add((texture, PicturePlacement.Of(item, texture.Width, texture.Height), item.Rotation, RaylibColor.From(item.Tint)));
        }
        return new BareReplay(RaylibColor.From(lastFrame.ClearColor), sprites.ToArray());
    }

    /// <summary>Stops the sound, frees textures and fonts, and closes the window.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        ShowPendingFrame();
        (Audio as IDisposable)?.Dispose();
        pictures.Dispose();
        rasterizer.Dispose();
        text.Dispose();
        CloseWindow();
    }
}
