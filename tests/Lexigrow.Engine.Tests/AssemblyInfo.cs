// the engine keeps one current game loop and static singletons, so tests must not overlap
[assembly: CollectionBehavior(DisableTestParallelization = true)]
