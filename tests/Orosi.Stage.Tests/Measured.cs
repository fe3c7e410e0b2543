namespace Orosi.Stage.Tests;

/// <summary>
/// Tests that measure what they share with every other test in the process run alone: the cores, for those that
/// time a frame or a save by the wall clock, and the runtime's own work, for those that count the bytes a step or a
/// frame allocates (beside other tests, the runtime's recompilation and the thread pool can allocate on the measured
/// thread).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Measured
{
    public const string Name = "measured by the wall clock and the allocation count, which the whole process shares";
}
