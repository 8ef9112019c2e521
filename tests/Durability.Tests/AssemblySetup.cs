// The game keeps state in static fields, as a single running program does; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
