namespace Brindel.Desktop.Host;

/// <summary>
/// Every little while, off the frame loop, gives the C heap's free pages back to the system: blocks freed between
/// ones still in use leave holes that the heap keeps, and the pictures made and dropped as the screens change keep
/// making new ones.
/// </summary>
internal sealed class HeapTrimmer : IDisposable
{
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(20);

    private readonly Timer timer;

    public HeapTrimmer()
    {
        timer = new Timer(_ => NativeHeap.Trim(), null, Every, Every);
    }

    public void Dispose() => timer.Dispose();
}
