// The runtime and the log are process-wide, so tests that build a runtime must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
