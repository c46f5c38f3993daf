namespace Quillbit.Engine.Tests
{
    /// Tests that change the engine's static services (data directory, preferences, log sink, random sequence,
    /// registered resources) run one at a time in this collection.
    [CollectionDefinition("static engine state", DisableParallelization = true)]
    public class StaticState
    {
    }
}
