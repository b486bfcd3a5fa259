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

    /// <summary>The backgrounds' painters by id, found by their <see cref="PhotoBackgroundAttribute"/>.</summary>
    public static IReadOnlyList<BackgroundScene> Scenes { get; } = Discover(typeof(PhotoBackgrounds).Assembly.GetTypes());

    /// <summary>The backgrounds by id, each with its name and arrow tint.</summary>
    public static IReadOnlyList<(string Name, Color Tint)> All { get; } = Scenes.Select(s => (s.Mark.Name, s.Mark.Tint)).ToList();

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
            var tex = SkiaTextures.FromDrawing(name, PictureWidth, PictureHeight, c => Scenes[i].Paint(c, PictureWidth, PictureHeight));
            return new Sprite(name, tex, new Vector2(0.5f, 0.5f), PixelsPerUnit);
        });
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
