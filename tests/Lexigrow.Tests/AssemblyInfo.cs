// the game loop, the shared random source and the singletons are process-wide
[assembly: CollectionBehavior(DisableTestParallelization = true)]
