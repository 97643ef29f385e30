namespace Sproutfort.Engine.Timing;

/// <summary>Waits real (unscaled) seconds, for the interface while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
