using System.Net.Http.Headers;
using System.Text;
using Brindel.Engine.IO;
using Brindel.Game.Platform;

namespace Brindel.Game.Shell.Web;

/// <summary>
/// The game's own page source: http and https over the network (redirects followed, never to another scheme), and
/// file addresses of regular files on the disk. Pages bigger than <see cref="MaxBytes"/> are refused, and the time limit
/// covers both.
/// </summary>
public sealed class WebPageSource : IWebPageSource
{
    public static readonly WebPageSource Shared = new();

    /// <summary>A news page is small; anything bigger is not one.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// One client serves every instance, so connections are pooled across fetches. The handler does
    /// not follow a redirect from https down to http.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
        ConnectTimeout = TimeSpan.FromSeconds(5),
    })
    {
        // The limit is set for each call by a token in FetchAsync; the client's own default of 100
        // seconds would otherwise cut off longer ones.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Whether the source serves addresses of this scheme.</summary>
    public static bool Serves(Uri address) => address.Scheme is "http" or "https" or "file";

    public async Task<string> FetchAsync(Uri address, TimeSpan timeout, CancellationToken cancel)
    {
        if (!Serves(address)) throw new NotSupportedException($"\"{address.Scheme}\" addresses are not fetched");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            // Awaited here rather than returned, so that the token source lives until the fetch
            // ends and the catch below sees its cancellation.
            return address.IsFile ? await FromFile(address.LocalPath, limit.Token) : await FromWeb(address, limit.Token);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            // Reached only when the time limit fired; a cancellation by the caller passes through
            // unchanged, so the two can be told apart.
            throw new TimeoutException($"{address} did not answer within {timeout.TotalSeconds:0.#} s");
        }
    }

    /// <summary>
    /// Where the system keeps what is not a page but its own state (the environment, devices, sockets): a file
    /// address leading there, through links or not, is never shown on the news card.
    /// </summary>
    public static readonly IReadOnlyList<string> SystemFolders = ["/proc", "/sys", "/dev", "/run"];

    private static Task<string> FromFile(string path, CancellationToken cancel) =>
        BoundedFile.ReadAllTextAsync(path, MaxBytes, cancel, SystemFolders);

    private static async Task<string> FromWeb(Uri address, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.Accept.ParseAdd("text/html, text/plain;q=0.9");
        // Returns once the headers are in, so a wrong type or size is refused before the body is
        // downloaded.
        using var response = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        response.EnsureSuccessStatusCode();
        var type = response.Content.Headers.ContentType;
        // An answer that names no media type is let through; "image/png", for example, is refused.
        if (type?.MediaType is { } media && !media.StartsWith("text/", StringComparison.OrdinalIgnoreCase)
                                         && media != "application/xhtml+xml")
            throw new InvalidDataException($"{address} is {media}, not a page");
        // A missing length compares as false and passes, which leaves the size to the count in
        // ReadLimited.
        if (response.Content.Headers.ContentLength > MaxBytes)
            throw new InvalidDataException($"{address} has {response.Content.Headers.ContentLength} bytes; a page has at most {MaxBytes}");
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        var bytes = await ReadLimited(stream, address, cancel);
        return EncodingOf(type).GetString(bytes);
    }

    private static async Task<byte[]> ReadLimited(Stream stream, Uri address, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int n;
        while ((n = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            buffer.Write(chunk, 0, n);
            // Checked after each chunk, so the buffer passes the limit by at most 16384 bytes
            // before the read stops; exactly MaxBytes is still accepted.
            if (buffer.Length > MaxBytes) throw new InvalidDataException($"{address} is bigger than {MaxBytes} bytes; not a page");
        }
        return buffer.ToArray();
    }

    private static Encoding EncodingOf(MediaTypeHeaderValue? type)
    {
        if (type?.CharSet is { Length: > 0 } charset)
        {
            try
            {
                // The header may carry the charset in quotes, which GetEncoding would not
                // recognise.
                return Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown charset is read as UTF-8, the web's default.
            }
        }
        return Encoding.UTF8;
    }
}
