// Free-game triggers share one process-wide count, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
