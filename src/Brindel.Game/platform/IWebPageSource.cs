namespace Brindel.Game.Platform;

/// <summary>Fetches the text of a page for the in-app web view. A host may give its own; the game has one for http(s) and file addresses.</summary>
public interface IWebPageSource
{
    /// <summary>
    /// The page's text. Fails (the task faults) when the address cannot be reached within <paramref name="timeout"/>,
    /// answers with an error, is too big, or has a scheme the source does not serve.
    /// </summary>
    Task<string> FetchAsync(Uri address, TimeSpan timeout, CancellationToken cancel);
}
