// The running game is one process-wide current object: tests that build runtimes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
