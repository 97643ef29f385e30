using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Desktop.Crash;

/// <summary>
/// Turns an unhandled exception on any thread into a crash report in the data folder, one message in
/// the window and a non-zero exit status. A fault on the game thread is caught around the frames; a
/// fault elsewhere is written on its own thread, which then waits while the game thread shows it.
/// </summary>
internal sealed class CrashGuard : IDisposable
{
    /// <summary>The exit status of a run that ended on an unhandled exception.</summary>
    public const int CrashStatus = 3;

    private static readonly TimeSpan HandOverLimit = TimeSpan.FromSeconds(120);

    private readonly string dataPath;
    private readonly int? seed;
    private readonly RecentLog recentLog = new();
    private readonly Thread gameThread = Thread.CurrentThread;
    private readonly ManualResetEventSlim released = new();
    private readonly ManualResetEventSlim reportWritten = new();
    private readonly Lock handOver = new();
    private GameRuntime? game;
    private bool looping;
    private volatile bool faultElsewhere;
    private volatile string? reportFromElsewhere;
    private int reported;

    private CrashGuard(string dataPath, int? seed)
    {
        this.dataPath = dataPath;
        this.seed = seed;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public static CrashGuard Install(string dataPath, int? seed) => new(dataPath, seed);

    /// <summary>Plays frames like <see cref="GameRuntime.Run"/>; returns the exit status: 0, or <see cref="CrashStatus"/>.</summary>
    public int Run(GameRuntime runtime, int? maxFrames)
    {
        IPlatformHost host = runtime.Host;
        game = runtime;
        lock (handOver) looping = true;
        try
        {
            for (int frames = 0; !runtime.QuitRequested && !host.CloseRequested && (maxFrames is null || frames < maxFrames); frames++)
            {
                if (faultElsewhere) break;
                runtime.Frame();
            }
        }
        catch (Exception fault)
        {
            Stop(runtime, Report(fault, "game loop"));
            return CrashStatus;
        }
        finally
        {
            lock (handOver) looping = false;
        }
        if (!faultElsewhere) return 0;
        // A fault that began while the frames ran is this run's end, even when the last frame came first.
        reportWritten.Wait();
        Stop(runtime, reportFromElsewhere);
        return CrashStatus;
    }

    /// <summary>
    /// The run is over. The handler stays for the rest of the process: a thread that fails while the
    /// program winds down still leaves its report (the native runtime would abort without one).
    /// </summary>
    public void Dispose() => released.Set();

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        Exception fault = e.ExceptionObject as Exception ?? new InvalidOperationException($"non-exception thrown: {e.ExceptionObject}");
        bool elsewhere = Thread.CurrentThread != gameThread;
        bool handedOver = false;
        if (elsewhere)
        {
            lock (handOver)
            {
                handedOver = looping;
                faultElsewhere |= handedOver;
            }
        }
        string? path = Report(fault, elsewhere ? ThreadName() : "game thread");
        if (handedOver)
        {
            // The game thread shows the message at its next frame and ends the run.
            reportFromElsewhere = path;
            reportWritten.Set();
            released.Wait(HandOverLimit);
        }
        Environment.Exit(CrashStatus);
    }

    private string? Report(Exception fault, string thread)
    {
        if (Interlocked.Exchange(ref reported, 1) != 0) return null;
        string? path = CrashReport.Write(dataPath, fault, thread, ActiveScene(), seed, recentLog.Lines());
        Log.Error($"{BuildInfo.Title} stopped on an error ({fault.GetType().Name}: {fault.Message}); the crash report is {path ?? "missing"}");
        return path;
    }

    private string ActiveScene()
    {
        try
        {
            game?.MakeCurrent();
            string name = SceneManager.GetActiveScene().name;
            return string.IsNullOrEmpty(name) ? "none" : name;
        }
        catch (Exception)
        {
            // A report must be written whatever state the game is in.
            return "unknown";
        }
    }

    private static string ThreadName()
    {
        Thread thread = Thread.CurrentThread;
        string kind = thread.IsThreadPoolThread ? "worker of the thread pool" : "thread";
        return thread.Name is { Length: > 0 } name ? $"{kind} \"{name}\"" : $"{kind} {thread.ManagedThreadId}";
    }

    private static void Stop(GameRuntime runtime, string? reportPath)
    {
        if (reportPath is null || runtime.Host.IsHeadless) return;
        CrashNotice.Show(runtime.Host, runtime.Device, reportPath);
    }
}
