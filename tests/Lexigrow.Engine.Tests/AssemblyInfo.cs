// every game loop keeps its own current, singletons and log, so test classes run side by side; the few that share a
// resource of the whole process run alone, in the collections of ProcessResources
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
