/*
 * Records shares in call order and opens nothing, so tests can read them.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Gallery;

internal sealed class FakeShareSheet : IShareSheet
{
    public List<(string Caption, string Path)> Shared { get; } = new();

    public void Share(string caption, string filePath) => Shared.Add((caption, filePath));
}
