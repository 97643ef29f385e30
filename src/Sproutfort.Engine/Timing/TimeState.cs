namespace Sproutfort.Engine.Timing;

/// <summary>The clocks of one running game. Game time is scaled; the interface runs on unscaled time.</summary>
public sealed class TimeState
{
    /// <summary>Fixed length of a physics step in game seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Most physics steps taken in one frame; the rest of a long frame's time is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    /// <summary>Longest frame the clocks accept; a stall (debugger, window drag) counts as this long.</summary>
    public const float MaxFrameTime = 1f / 3f;

    private double fixedAccumulator;

    /// <summary>Game seconds since start; stands still at time scale 0.</summary>
    public double time { get; private set; }

    /// <summary>This frame's game time, scaled.</summary>
    public float deltaTime { get; private set; }

    public double unscaledTime { get; private set; }

    public float unscaledDeltaTime { get; private set; }

    /// <summary>Frames begun since start.</summary>
    public int frameCount { get; private set; }

    /// <summary>True while physics steps run: <see cref="deltaTime"/> then reads the fixed step.</summary>
    public bool inFixedTimeStep { get; private set; }

    public float timeScale
    {
        get;
        set => field = value < 0 || float.IsNaN(value) ? 0f : value;
    } = 1f;

    internal float frameDeltaTime { get; private set; }

    /// <summary>While true (an open panel or advert stops the game), frames add no game time whatever the scale.</summary>
    internal bool Frozen { get; set; }

    /// <summary>Slack for comparing summed single-precision frame times with a due time.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Begins a frame of <paramref name="unscaledSeconds"/> real seconds.</summary>
    internal void BeginFrame(double unscaledSeconds)
    {
        float dt = ClampFrame(unscaledSeconds);
        frameCount++;
        unscaledDeltaTime = dt;
        unscaledTime += dt;
        frameDeltaTime = Frozen ? 0f : dt * this.timeScale;
        deltaTime = frameDeltaTime;
        time += frameDeltaTime;
        fixedAccumulator += frameDeltaTime;
    }

    /// <summary>How many physics steps this frame takes; excess time beyond the cap is dropped.</summary>
    internal int TakeFixedSteps()
    {
        int steps = (int)Math.Floor(fixedAccumulator / FixedStep + 1e-9);
        if (steps > MaxFixedStepsPerFrame)
        {
            steps = MaxFixedStepsPerFrame;
            fixedAccumulator = 0;
        }
        else
        {
            fixedAccumulator -= steps * FixedStep;
            if (fixedAccumulator < 0) fixedAccumulator = 0;
        }
        return steps;
    }

    internal void EnterFixedStep()
    {
        inFixedTimeStep = true;
        deltaTime = FixedStep;
    }

    internal void LeaveFixedStep()
    {
        inFixedTimeStep = false;
        deltaTime = frameDeltaTime;
    }

    /// <summary>The length a frame of <paramref name="unscaledSeconds"/> is taken as: the step a replay records.</summary>
    internal static float ClampFrame(double unscaledSeconds) => (float)Math.Clamp(unscaledSeconds, 0, MaxFrameTime);

    internal Replays.ReplayClocks Clocks => new(time, unscaledTime, frameCount, timeScale);

    /// <summary>Sets the clocks where a recorded play found them.</summary>
    internal void Restore(Replays.ReplayClocks clocks)
    {
        time = clocks.Time;
        unscaledTime = clocks.UnscaledTime;
        frameCount = clocks.FrameCount;
        timeScale = clocks.TimeScale;
        fixedAccumulator = 0;
    }

    /// <summary>A scene load starts the physics clock afresh.</summary>
    internal void ResetFixedAccumulator() => fixedAccumulator = 0;
}
