// Game components keep process-wide instances (Settings.control, the audio manager), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
