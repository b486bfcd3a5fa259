using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>
/// The desktop has no share sheet: the caption goes on the clipboard and the picture's folder opens, so the
/// player can drag the file wherever it should go.
/// </summary>
public sealed class DesktopShareSheet : IShareSheet
{
    private readonly ISystemOpener opener;
    private readonly Action<string> setClipboard;
    private readonly Log log;

    public DesktopShareSheet(ISystemOpener opener, Action<string> setClipboard, Log log)
    {
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(setClipboard);
        ArgumentNullException.ThrowIfNull(log);
        this.opener = opener;
        this.setClipboard = setClipboard;
        this.log = log;
    }

    public void Share(string caption, string filePath)
    {
        if (string.IsNullOrWhiteSpace(filePath) || !File.Exists(filePath))
        {
            log.Warning($"nothing to share: the picture \"{filePath}\" does not exist");
            return;
        }
        var full = Path.GetFullPath(filePath);
        setClipboard(caption ?? "");
        log.Info($"shared picture is at {full} (its folder is open, the caption is on the clipboard)");
        opener.Open(Path.GetDirectoryName(full)!);
    }
}
