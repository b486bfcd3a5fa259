using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

/// <summary>Pages by address, answered at once; any other address fails as an unreachable one would. Records what was asked.</summary>
internal sealed class FakePages : IWebPageSource
{
    public Dictionary<string, string> Pages { get; } = new();
    public List<Uri> Asked { get; } = new();

    public Task<string> FetchAsync(Uri address, TimeSpan timeout, CancellationToken cancel)
    {
        lock (Asked) Asked.Add(address);
        return Pages.TryGetValue(address.ToString(), out var page)
            ? Task.FromResult(page)
            : Task.FromException<string>(new HttpRequestException($"{address} is not reachable in tests"));
    }
}
