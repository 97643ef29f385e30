namespace Sproutfort.Frontend;

/// <summary>What the start found in the progress file.</summary>
/// <param name="Entries">The stage entries kept, or null for a fresh record.</param>
/// <param name="Reachable">False when the file exists but could not be read at all: this run must not write over it.</param>
/// <param name="Rewrite">The file should be written at once: there was none, or it was kept aside.</param>
public readonly record struct StoredProgress(int[]? Entries, bool Reachable, bool Rewrite);
