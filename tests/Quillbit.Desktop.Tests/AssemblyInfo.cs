// Backend and command-line tests share the engine's static state: one at a time (and never in the player's data
// directory: TestDataDirectory).
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
