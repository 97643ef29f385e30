namespace Sproutfort.Engine.Replays;

/// <summary>A replay file that cannot be used; the message says why in a few words, for one log or terminal line.</summary>
public sealed class ReplayFormatException(string message) : Exception(message);
