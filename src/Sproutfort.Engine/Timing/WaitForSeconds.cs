namespace Sproutfort.Engine.Timing;

/// <summary>Waits the given game seconds; stands still while the time scale is 0. Always at least one frame.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
