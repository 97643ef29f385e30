namespace Sproutfort.Engine.Replays;

/// <summary>
/// The state after one frame of a play: a hash of every object of the scene and the game's own
/// figures in words (sun, score, moves), which name what differs when a re-simulation diverges.
/// </summary>
public sealed record ReplayCheckpoint(int Frame, ulong Hash, string Figures);
