namespace Orosi.Stage.Tests;

/// <summary>
/// Tests that count the bytes a step or a frame allocates run alone: beside other tests, the runtime's own
/// recompilation and the thread pool can allocate on the measured thread.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Measured
{
    public const string Name = "measured";
}
