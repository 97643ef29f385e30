namespace Sproutfort.Engine.Timing;

/// <summary>The running game's clocks, in the familiar static form.</summary>
public static class Time
{
    private static TimeState State => GameRuntime.RequireCurrent().Time;

    /// <summary>Game seconds of this frame (of the physics step inside one).</summary>
    public static float deltaTime => State.deltaTime;

    public static float time => (float)State.time;

    public static double timeAsDouble => State.time;

    public static float unscaledDeltaTime => State.unscaledDeltaTime;

    public static float unscaledTime => (float)State.unscaledTime;

    public static int frameCount => State.frameCount;

    public static float fixedDeltaTime => TimeState.FixedStep;

    /// <summary>Game frames run for each frame shown (see <see cref="GameRuntime.GameSpeed"/>); back to 1 at each scene load.</summary>
    public static int gameSpeed
    {
        get => GameRuntime.RequireCurrent().GameSpeed;
        set => GameRuntime.RequireCurrent().GameSpeed = value;
    }

    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = value;
    }
}
