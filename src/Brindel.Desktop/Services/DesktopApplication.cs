using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>Leaving the game and opening web addresses on the desktop.</summary>
public sealed class DesktopApplication : IApplication
{
    private readonly Log log;
    private readonly ISystemOpener opener;

    public DesktopApplication(Log log, ISystemOpener opener)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(opener);
        this.log = log;
        this.opener = opener;
    }

    /// <summary>Set by <see cref="Quit"/>; the host ends the loop after the frame in which it was set.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, when <see cref="Quit"/> is first called.</summary>
    public event Action? QuitRequestedChanged;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        QuitRequestedChanged?.Invoke();
    }

    public void OpenUrl(string url)
    {
        var address = WebAddress(url);
        if (address == null)
        {
            log.Warning($"refused to open \"{url}\": only absolute http and https addresses are opened");
            return;
        }
        opener.Open(address);
    }

    /// <summary>The escaped form of an absolute http or https address with a host; null for anything else.</summary>
    public static string? WebAddress(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0
            ? uri.AbsoluteUri
            : null;
}
