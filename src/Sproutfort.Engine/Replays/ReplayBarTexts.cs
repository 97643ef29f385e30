namespace Sproutfort.Engine.Replays;

/// <summary>The replay bar's captions in the player's language.</summary>
public sealed record ReplayBarTexts(string Pause, string Play, string Restart, string Leave, string EndedAsRecorded, string Diverged);
