// each test starts the game as its own process on a data folder of its own, so test classes run side by side; those
// that use what the display or the process has only one of run alone, in the collections of DisplayResources
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
