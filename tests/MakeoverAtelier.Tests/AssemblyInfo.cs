// The engine, the bus and the game's singletons are process-wide, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
