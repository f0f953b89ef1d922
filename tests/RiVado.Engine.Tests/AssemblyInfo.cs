// One runtime at a time per process: the engine's statics are shared.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
