// Some tests build worlds, and World.Current is static: run one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
