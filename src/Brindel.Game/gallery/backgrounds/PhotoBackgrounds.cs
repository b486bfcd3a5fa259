using System.Collections.Concurrent;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// The photo shoot's backgrounds, counted from 0: what each shows, the tint of the arrows on it (the art is painted
/// around that tint, so both read from here), and their pictures.
/// </summary>
public static class PhotoBackgrounds
{
    /// <summary>The id that shows no background.</summary>
    public const int None = 99;

    /// <summary>The plain white studio: black arrows, grey cancel and confirm buttons.</summary>
    public const int WhiteId = 4;

    /// <summary>Size of each background picture in pixels (portrait; cropped to cover any window).</summary>
    public const int PictureWidth = 720;

    public const int PictureHeight = 1280;

    public const float PixelsPerUnit = 100;

    /// <summary>The backgrounds by id, each with its arrow tint.</summary>
    public static readonly IReadOnlyList<(string Name, Color Tint)> All =
    [
        ("party", new Color(0.8705f, 0.4235f, 0.4274f, 1)),
        ("beach", new Color(0.5175f, 0.8f, 0.7568f, 1)),
        ("park", new Color(0.8078f, 0.9215f, 0.4627f, 1)),
        ("space", new Color(0.349f, 0.3843f, 0.4313f, 1)),
        ("studio", new Color(0, 0, 0, 1)),
        ("snow", new Color(0.5686f, 0.7725f, 0.9176f, 1)),
        ("desert", new Color(0.6392f, 0.6392f, 0.4352f, 1)),
        ("castle", new Color(0.4392f, 0.4352f, 0.7098f, 1)),
        ("bedroom", new Color(0.9607f, 0.6745f, 0.8f, 1)),
        ("forest", new Color(0.5529f, 0.6862f, 0.3372f, 1)),
    ];

    public static int Count => All.Count;

    /// <summary>The arrow tints, indexed by background id.</summary>
    public static Color[] Tints() => All.Select(b => b.Tint).ToArray();

    private static readonly ConcurrentDictionary<int, Sprite> sprites = new();

    /// <summary>The picture of background <paramref name="id"/>, painted on first use.</summary>
    public static Sprite Picture(int id)
    {
        if (id < 0 || id >= Count) throw new ArgumentOutOfRangeException(nameof(id), $"there is no photo background {id} (0 to {Count - 1})");
        return sprites.GetOrAdd(id, static i =>
        {
            var name = "photo-bg-" + All[i].Name;
            var tex = SkiaTextures.FromDrawing(name, PictureWidth, PictureHeight, c => BackgroundArt.Paint(c, i, PictureWidth, PictureHeight));
            return new Sprite(name, tex, new Vector2(0.5f, 0.5f), PixelsPerUnit);
        });
    }
}
