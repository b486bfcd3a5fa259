/*
 * Counts quit requests and keeps opened addresses in order, without ending the process or starting
 * a browser.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

internal sealed class FakeApplication : IApplication
{
    public int Quits { get; private set; }
    public List<string> Opened { get; } = new();

    public void Quit() => Quits++;

    public void OpenUrl(string url) => Opened.Add(url);
}
