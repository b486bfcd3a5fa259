namespace Brindel.Desktop.Tests.Backend;

/// <summary>
/// Tests that use the window library. It has one window per process and global state, so they run one at a
/// time, after the parallel tests, and share one window.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Raylib window and devices";
}
