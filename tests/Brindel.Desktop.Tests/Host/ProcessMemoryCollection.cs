namespace Brindel.Desktop.Tests.Host;

/// <summary>
/// Tests that read the whole process's memory (resident pages, the C heap). They run alone, after the parallel
/// tests, so no other test's allocations move the figures they compare.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessMemoryCollection
{
    public const string Name = "Process memory";
}
