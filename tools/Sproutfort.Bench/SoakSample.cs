namespace Sproutfort.Bench;

/// <summary>What the soak reads after a stage: live objects, managed heap after a full collection, working set.</summary>
internal readonly record struct SoakSample(int Stage, int Objects, long HeapBytes, long WorkingSetBytes);
