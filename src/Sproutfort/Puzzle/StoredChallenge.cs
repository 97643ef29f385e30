namespace Sproutfort.Puzzle;

/// <summary>What the start found in the challenge record.</summary>
/// <param name="Data">The record, or null for a fresh one (none on disk, or a damaged one kept aside).</param>
/// <param name="Reachable">False when the file exists but could not be read at all: this run must not write over it.</param>
public readonly record struct StoredChallenge(ChallengeData? Data, bool Reachable);
