/*
 * Turns each video callback into one line of text, such as "finish video Skipped", so that tests
 * can compare plain strings in order. Note appends to Heard and Times together, so equal indexes
 * describe the same callback until one list is cleared alone.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Ads;

/// <summary>Writes down every callback of the video service, with the frame's clock time.</summary>
public sealed class RecordingListener(Func<double> clock) : IVideoAdListener
{
    public List<string> Heard { get; } = new();
    public List<double> Times { get; } = new();

    public void OnVideoAdReady(string placementId) => Note("ready " + placementId);
    public void OnVideoAdError(string message) => Note("error " + message);
    public void OnVideoAdStart(string placementId) => Note("start " + placementId);
    public void OnVideoAdFinish(string placementId, ShowResult result) => Note($"finish {placementId} {result}");

    private void Note(string what)
    {
        Heard.Add(what);
        Times.Add(clock());
    }
}
