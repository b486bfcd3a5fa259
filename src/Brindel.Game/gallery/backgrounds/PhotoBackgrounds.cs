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

    /// <summary>The longest side of a background picture in pixels: a bigger window shows it a little enlarged.</summary>
    public const int MaxPictureSide = 1280;

    public const float PixelsPerUnit = 100;

    /// <summary>The backgrounds' painters by id, found by their <see cref="PhotoBackgroundAttribute"/>.</summary>
    public static IReadOnlyList<BackgroundScene> Scenes { get; } = Discover(typeof(PhotoBackgrounds).Assembly.GetTypes());

    /// <summary>The backgrounds by id, each with its name and arrow tint.</summary>
    public static IReadOnlyList<(string Name, Color Tint)> All { get; } = Scenes.Select(s => (s.Mark.Name, s.Mark.Tint)).ToList();

    public static int Count => All.Count;

    /// <summary>The arrow tints, indexed by background id.</summary>
    public static Color[] Tints() => All.Select(b => b.Tint).ToArray();

    private static readonly ConcurrentDictionary<(int Id, int Width, int Height), Sprite> sprites = new();

    /// <summary>
    /// The picture size for a window of <paramref name="width"/> x <paramref name="height"/> pixels: the window's
    /// shape, at most <see cref="MaxPictureSide"/> on its longest side.
    /// </summary>
    public static (int Width, int Height) PictureSize(int width, int height)
    {
        var (w, h) = (Math.Max(1, width), Math.Max(1, height));
        var scale = MathF.Min(1, (float)MaxPictureSide / Math.Max(w, h));
        return (Math.Max(1, (int)MathF.Round(w * scale)), Math.Max(1, (int)MathF.Round(h * scale)));
    }

    /// <summary>The picture of background <paramref name="id"/> painted for a frame of <paramref name="size"/> pixels (on first use of its pixels).</summary>
    public static Sprite Picture(int id, (int Width, int Height) size)
    {
        if (id < 0 || id >= Count) throw new ArgumentOutOfRangeException(nameof(id), $"there is no photo background {id} (0 to {Count - 1})");
        return sprites.GetOrAdd((id, size.Width, size.Height), static key =>
        {
            var name = $"photo-bg-{All[key.Id].Name}-{key.Width}x{key.Height}";
            var tex = SkiaTextures.FromDrawing(name, key.Width, key.Height, c => Scenes[key.Id].Paint(c, key.Width, key.Height));
            return new Sprite(name, tex, new Vector2(0.5f, 0.5f), PixelsPerUnit);
        });
    }

    /// <summary>Lets the pictures of every other size go (a window that changed shape needs them no more).</summary>
    public static void KeepOnly((int Width, int Height) size)
    {
        foreach (var key in sprites.Keys)
            if ((key.Width, key.Height) != size) sprites.TryRemove(key, out _);
    }

    /// <summary>The painters among <paramref name="types"/>, by id; the ids must run from 0 without a gap or a twin.</summary>
    internal static IReadOnlyList<BackgroundScene> Discover(IEnumerable<Type> types)
    {
        var scenes = types
            .Where(t => t.IsSubclassOf(typeof(BackgroundScene)) && !t.IsAbstract)
            .Select(t => (BackgroundScene)(Activator.CreateInstance(t, nonPublic: true)
                ?? throw new InvalidOperationException($"{t.Name} needs a parameterless constructor")))
            .OrderBy(s => s.Mark.Id)
            .ToList();
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Mark.Id != i)
                throw new InvalidOperationException($"photo background {i} is {(scenes[i].Mark.Id > i ? "missing" : "painted twice")} ({scenes[i].GetType().Name} says {scenes[i].Mark.Id})");
        return scenes;
    }
}
