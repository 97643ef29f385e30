namespace Sproutfort.Engine.Replays;

/// <summary>What the game says of a play as its scene loads: the level and the settings that change play.</summary>
public sealed record PlayDescription(int Level, IReadOnlyList<KeyValuePair<string, string>> Settings);
