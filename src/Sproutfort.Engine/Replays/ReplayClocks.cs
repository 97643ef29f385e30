namespace Sproutfort.Engine.Replays;

/// <summary>The game's clocks as a play began: some timers read absolute game time, so a replay starts them where they were.</summary>
public readonly record struct ReplayClocks(double Time, double UnscaledTime, int FrameCount, float TimeScale);
