namespace Brindel.Desktop.Tests;

/// <summary>
/// Tests that start and kill child processes. They run on their own, never while the window tests open their window:
/// the child-exit signals interrupt the window library's start-up on this X server.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChildProcessCollection
{
    public const string Name = "Child processes";
}
