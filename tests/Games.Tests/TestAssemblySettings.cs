// Scene hosts and the game server logger reset process-wide statics, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
