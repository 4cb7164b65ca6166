// The engine is one set of statics, so a process plays one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
