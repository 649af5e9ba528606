// Hosts reset process-wide statics when they start, so test classes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
