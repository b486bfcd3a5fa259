using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>The one window of the test run, with a renderer, opened only where there is a display.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly RaylibWindow? window;
    private readonly RaylibRenderer? renderer;

    public WindowFixture()
    {
        Log.AddSink(LogLines);
        if (WindowFactAttribute.NoDisplayReason != null) return;
        // An icon too, so every windowed run hands one to the desktop.
        window = new RaylibWindow("brindel backend tests", Clock, drawIcon: size => TestTextures.Solid("icon", size, size, 120, 60, 0, 200).GetPixels());
        renderer = new RaylibRenderer(Log);
    }

    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public ListLogSink LogLines { get; } = new();

    public RaylibWindow Window => window ?? throw new InvalidOperationException(WindowFactAttribute.NoDisplayReason);
    public RaylibRenderer Renderer => renderer ?? throw new InvalidOperationException(WindowFactAttribute.NoDisplayReason);

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
