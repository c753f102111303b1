// One window, one engine and the game's singletons per process, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
