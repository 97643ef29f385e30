// The engine runtime is a process-wide current object, so game tests that start one run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
