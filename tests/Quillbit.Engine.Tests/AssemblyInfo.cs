// The engine is static state: tests run one at a time (and never in the player's data directory: TestDataDirectory).
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
