// The game's singletons live in World.Current, so tests that build worlds run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
