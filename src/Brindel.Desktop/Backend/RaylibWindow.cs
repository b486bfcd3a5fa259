using Brindel.Desktop.Services;
using Brindel.Engine;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// The game's one desktop window: resizable, paced to the clock's target frame rate, with escape left to the game
/// as its back key. Each frame: <see cref="BeginFrame"/>, feed input, run the world, draw, <see cref="EndFrame"/>.
/// The window library allows one window per process.
/// </summary>
public sealed unsafe class RaylibWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The window's class on the desktop, which its menu entry names as its StartupWMClass.</summary>
    public const string ClassName = "brindel-toy";

    /// <summary>Icon sizes offered to the desktop, which picks the one it shows.</summary>
    private static readonly int[] IconSizes = [32, 64, 128];

    private static int openWindows;

    /// <summary>The longest a hidden window waits for the window system to give it a new size.</summary>
    private const int ResizeWaitMs = 500;

    private int appliedFrameRate;
    private bool inFrame;
    private bool disposed;

    /// <param name="title">The window's title.</param>
    /// <param name="clock">The engine clock; the window keeps to its target frame rate.</param>
    /// <param name="drawIcon">Draws the window icon at a given side in pixels, as premultiplied RGBA; none leaves the desktop's default.</param>
    public RaylibWindow(string title, Clock clock, int width = DefaultWidth, int height = DefaultHeight, Func<int, byte[]>? drawIcon = null)
        : this(title, width, height, drawIcon, clock ?? throw new ArgumentNullException(nameof(clock)))
    {
    }

    /// <summary>
    /// A window opened before the world exists; give it the clock later through <see cref="Clock"/>. A
    /// <paramref name="hidden"/> one stays off the screen until <see cref="Show"/>.
    /// </summary>
    public RaylibWindow(string title, int width = DefaultWidth, int height = DefaultHeight, Func<int, byte[]>? drawIcon = null, bool hidden = false)
        : this(title, width, height, drawIcon, null, hidden)
    {
    }

    private RaylibWindow(string title, int width, int height, Func<int, byte[]>? drawIcon, Clock? clock, bool hidden = false)
    {
        ArgumentNullException.ThrowIfNull(title);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a window of {width}x{height} pixels");
        // Without a display the window library crashes the process, which nothing can catch.
        if (!DisplayCheck.TryFindDisplay(out var reason))
            throw new InvalidOperationException($"cannot open the window '{title}': {reason}");
        if (Interlocked.CompareExchange(ref openWindows, 1, 0) != 0)
            throw new InvalidOperationException($"cannot open the window '{title}': a window is already open, and there is one per process");

        Clock = clock;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: sprite edges are smoothed in their textures, and the hint costs start-up time.
        var flags = ConfigFlags.ResizableWindow;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        // On X11 the library's high-DPI mode scales the window but not the pointer the same way; elsewhere it is sound.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            Interlocked.Exchange(ref openWindows, 0);
            throw new InvalidOperationException($"the window '{title}' could not be opened (no OpenGL 3.3 context?)");
        }
        WindowEvents.Install();
        X11Class.Set(ClassName);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(120, 200);
        ApplyFrameRate();
        Width = Raylib.GetScreenWidth();
        Height = Raylib.GetScreenHeight();
        if (drawIcon != null) SetIcon(drawIcon);
    }

    /// <summary>
    /// Puts a hidden window on the screen as <paramref name="placement"/> says: its size, its position (or centred
    /// on the first monitor) and full screen.
    /// </summary>
    public void Show(Host.WindowPlacement placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        Show(placement.Width, placement.Height);
        var monitors = Monitors();
        var (x, y) = placement is { X: { } px, Y: { } py } ? (px, py)
            : monitors.Count > 0 ? placement.CentredOn(monitors[0]) : ((int)Raylib.GetWindowPosition().X, (int)Raylib.GetWindowPosition().Y);
        Raylib.SetWindowPosition(x, y);
        if (placement.Fullscreen && !IsFullscreen) ToggleFullscreen();
    }

    /// <summary>The desktop's monitors, as the window system reports them.</summary>
    public static IReadOnlyList<Host.MonitorArea> Monitors()
    {
        var list = new List<Host.MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            list.Add(new Host.MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    /// <summary>Screen pixels per ordinary pixel on the first monitor (see <see cref="Host.DesktopScale"/>).</summary>
    public static double DesktopScale() =>
        Host.DesktopScale.Factor(X11Resources.Read(), Environment.GetEnvironmentVariable("GDK_SCALE"),
            Raylib.GetMonitorCount() > 0 ? Raylib.GetMonitorWidth(0) : 0, Raylib.GetMonitorCount() > 0 ? Raylib.GetMonitorPhysicalWidth(0) : 0);

    /// <summary>The window covers its monitor, without borders.</summary>
    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private Host.WindowPlacement? windowed;

    /// <summary>Full screen (borderless, at the monitor's size) and back to the window as it was.</summary>
    public void ToggleFullscreen()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!IsFullscreen) windowed = Placement with { Fullscreen = false };
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// The window as it should open next time: its windowed size and position (those from before full screen, when
    /// in it) and whether it is in full screen.
    /// </summary>
    public Host.WindowPlacement Placement
    {
        get
        {
            if (IsFullscreen && windowed != null) return windowed with { Fullscreen = true };
            var at = Raylib.GetWindowPosition();
            return new Host.WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y, IsFullscreen);
        }
    }

    /// <summary>Puts a hidden window on the screen at the given size (a shown one only changes its size).</summary>
    public void Show(int width, int height)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a window of {width}x{height} pixels");
        if (width != Width || height != Height)
        {
            Raylib.SetWindowSize(width, height);
            // The new size comes back with the window system's events: wait for it (briefly), so nothing is drawn
            // at the old one.
            var before = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            var waited = System.Diagnostics.Stopwatch.StartNew();
            do
            {
                Raylib.PollInputEvents();
                if ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != before) break;
                Thread.Sleep(1);
            } while (waited.ElapsedMilliseconds < ResizeWaitMs);
            Width = Raylib.GetScreenWidth();
            Height = Raylib.GetScreenHeight();
        }
        if (Raylib.IsWindowState(ConfigFlags.HiddenWindow)) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// The engine clock: from the next frame the window keeps to its target frame rate. Until one is given the
    /// window aims at 60 frames a second, so it can open before the world exists.
    /// </summary>
    public Clock? Clock { get; set; }

    /// <summary>The size of the monitor the window is on, in its pixels; null where the window system does not say.</summary>
    public (int Width, int Height)? MonitorSize
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            var monitor = Raylib.GetCurrentMonitor();
            var (w, h) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            return w > 0 && h > 0 ? (w, h) : null;
        }
    }

    /// <summary>Size in window pixels (the pointer's space; give it to the world's screen).</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Size of what is drawn, in framebuffer pixels (larger than the window's on high-DPI screens).</summary>
    /// <summary>What the window's frame holds so far, before it is shown: RGBA rows top to bottom (alpha 255: the window keeps none).</summary>
    internal byte[] ReadFrame()
    {
        var (w, h) = (RenderWidth, RenderHeight);
        var p = Rlgl.ReadScreenPixels(w, h);
        try
        {
            return new ReadOnlySpan<byte>(p, w * h * 4).ToArray();
        }
        finally
        {
            Raylib.MemFree(p);
        }
    }

    public int RenderWidth => Raylib.GetRenderWidth();

    public int RenderHeight => Raylib.GetRenderHeight();

    /// <summary>Raised from <see cref="BeginFrame"/> with the new size in window pixels.</summary>
    public event Action<int, int>? Resized;

    /// <summary>The player asked to close the window (its close button; never escape).</summary>
    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Starts a frame: reports a resize, begins drawing and returns the last frame's length in seconds.</summary>
    public float BeginFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inFrame) throw new InvalidOperationException("BeginFrame called twice without EndFrame");
        if (TargetFrameRate != appliedFrameRate) ApplyFrameRate();
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (w != Width || h != Height)
        {
            Width = w;
            Height = h;
            Resized?.Invoke(w, h);
        }
        Raylib.BeginDrawing();
        inFrame = true;
        return Raylib.GetFrameTime();
    }

    /// <summary>Shows the frame, waits for the frame rate and polls input for the next one.</summary>
    public void EndFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!inFrame) throw new InvalidOperationException("EndFrame called without BeginFrame");
        inFrame = false;
        Raylib.EndDrawing();
    }

    public void SetClipboardText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Raylib.SetClipboardText(text);
    }

    /// <summary>A lower rate than the game's while the window is not looked at; null for the game's own.</summary>
    public int? FrameRateLimit { get; set; }

    private int TargetFrameRate => Math.Min(Clock?.TargetFrameRate ?? 60, FrameRateLimit ?? int.MaxValue);

    /// <summary>How much of the window the player can see.</summary>
    public Host.WindowActivity Activity =>
        Raylib.IsWindowMinimized() || Raylib.IsWindowHidden() ? Host.WindowActivity.Hidden
        : Raylib.IsWindowFocused() ? Host.WindowActivity.Focused
        : Host.WindowActivity.Unfocused;

    private bool hand;

    /// <summary>Shows the pointing hand over something pressable, else the usual arrow.</summary>
    public void ShowHand(bool over)
    {
        if (over == hand) return;
        hand = over;
        Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>While nothing is drawn: waits a little and takes the window system's news (a restore, a close).</summary>
    public void Idle(int timesPerSecond)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Thread.Sleep(1000 / Math.Max(1, timesPerSecond));
        Raylib.PollInputEvents();
    }

    private void ApplyFrameRate()
    {
        appliedFrameRate = TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(0, appliedFrameRate));
    }

    private static void SetIcon(Func<int, byte[]> drawIcon) =>
        SetIcons(IconSizes.Select(size => (size, drawIcon(size))).ToList());

    /// <summary>Gives the desktop the window's icon at several sizes (side, premultiplied RGBA); it picks the one it shows.</summary>
    public static void SetIcons(IReadOnlyList<(int Size, byte[] Pixels)> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        var handles = new List<System.Runtime.InteropServices.GCHandle>();
        var images = new Image[icons.Count];
        try
        {
            for (var i = 0; i < icons.Count; i++)
            {
                var (s, pixels) = icons[i];
                if (pixels.Length != s * s * 4)
                    throw new ArgumentException($"the icon drawing gave {pixels.Length} bytes for a {s}x{s} icon, expected {s * s * 4}", nameof(icons));
                // The desktop copies the icons, so they may point into pinned managed memory for the call.
                var h = System.Runtime.InteropServices.GCHandle.Alloc(Unpremultiply(pixels), System.Runtime.InteropServices.GCHandleType.Pinned);
                handles.Add(h);
                images[i] = IconImage((byte*)h.AddrOfPinnedObject(), s);
            }
            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }

    private static Image IconImage(byte* data, int size) =>
        new() { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Window icons take straight alpha.</summary>
    internal static byte[] Unpremultiply(byte[] premul)
    {
        var o = new byte[premul.Length];
        for (var i = 0; i < premul.Length; i += 4)
        {
            int a = premul[i + 3];
            o[i + 3] = (byte)a;
            if (a == 0) continue;
            for (var c = 0; c < 3; c++) o[i + c] = (byte)Math.Min(255, (premul[i + c] * 255 + a / 2) / a);
        }
        return o;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        WindowEvents.Uninstall();
        Raylib.CloseWindow();
        Interlocked.Exchange(ref openWindows, 0);
    }
}
