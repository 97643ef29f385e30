// Game tests drive the engine's process-wide current runtime and the static Settings.control, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
