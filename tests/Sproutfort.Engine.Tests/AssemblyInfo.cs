// The runtime is a process-wide current object, so engine tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
