using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Gives the background holder's pictures the window's shape. With a window, they are painted on worker threads a
/// moment after the scene has started, so neither the scene's load nor its first frames wait for them and the chooser
/// shows each at once; when the window changes shape, the pictures for the new shape are painted the same way and
/// take the old ones' place when all are ready. Headless runs draw nothing and take the new shape at once.
/// </summary>
public sealed class BackgroundPainter : Component
{
    public float delay = 0.5f;

    /// <summary>The holder whose children, one per background id, show the pictures.</summary>
    public GameObject? holder;

    /// <summary>The latest painting, once started.</summary>
    public Task? Painting { get; private set; }

    /// <summary>The picture size the holder shows.</summary>
    public (int Width, int Height) Shown { get; private set; }

    private (int Width, int Height)? painted;
    private bool windowed;

    protected override void Awake() => Show(Wanted());

    protected override void Start()
    {
        windowed = World.Services.TryGet<ITextRenderer>() != null;
        if (windowed) Invoke(nameof(Paint), delay);
    }

    protected override void Update()
    {
        var wanted = Wanted();
        if (!windowed)
        {
            if (wanted != Shown) Show(wanted);
            return;
        }
        if (Painting is not { IsCompleted: true }) return;
        if (painted is { } ready && ready != Shown) Show(ready);
        if (wanted != Shown && painted != wanted) Paint(wanted);
    }

    /// <summary>Paints the pictures of the shown size.</summary>
    public void Paint()
    {
        if (Painting == null) Paint(Shown);
    }

    private void Paint((int Width, int Height) size)
    {
        painted = size;
        var textures = Enumerable.Range(0, PhotoBackgrounds.Count).Select(id => PhotoBackgrounds.Picture(id, size).Texture).ToArray();
        Painting = Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }

    private (int Width, int Height) Wanted() => PhotoBackgrounds.PictureSize(World.Screen.Width, World.Screen.Height);

    private void Show((int Width, int Height) size)
    {
        Shown = size;
        if (holder == null) return;
        for (var id = 0; id < PhotoBackgrounds.Count && id < holder.Transform.Children.Count; id++)
            if (holder.Transform.Children[id].GameObject.GetComponent<SpriteRenderer>() is { } renderer)
                renderer.Sprite = PhotoBackgrounds.Picture(id, size);
        PhotoBackgrounds.KeepOnly(size);
        holder.GetComponent<BackdropFollow>()?.Follow();
    }
}
