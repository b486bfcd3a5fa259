using System.Collections.Concurrent;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Editor.Pictures;

namespace Brindel.Game.Editor;

/// <summary>
/// The pictures of the editor's buttons: each part's own picture cut to fit its button, the iris images of eye buttons,
/// the category icons of the wheel and the surprise button's dice. Pixels are drawn on first use, or ahead of it on
/// worker threads by <see cref="WarmAsync"/>.
/// </summary>
public static class ButtonPictures
{
    /// <summary>Side of a part button's rect, in canvas units.</summary>
    public const float ButtonSize = 110f;

    /// <summary>Side of the picture (child 0) and of an iris image, centred on the button.</summary>
    public const float PictureSize = 96f;

    /// <summary>The menu keys that have part pictures, in the rig's category order.</summary>
    public static readonly IReadOnlyList<string> PartKeys = [.. PartCategories.Parts.Select(c => c.Key)];

    /// <summary>The category buttons' keys: the part keys and "body".</summary>
    public static readonly IReadOnlyList<string> CategoryKeys = [.. PartCategories.All.Select(c => c.Key)];

    private static readonly ConcurrentDictionary<(string, int), Lazy<PartPicture?>> parts = new();
    private static readonly ConcurrentDictionary<string, Sprite?> icons = new();
    private static readonly Lock warmingLock = new();
    private static Task? warming;

    /// <summary>The picture of part <paramref name="partId"/> of <paramref name="key"/>; null when the variant has none.</summary>
    public static Sprite? Picture(string key, int partId) => Part(key, partId)?.Picture;

    /// <summary>The iris images of eye button <paramref name="eyeId"/>, in the order they are added.</summary>
    public static IReadOnlyList<IrisImage> Irises(int eyeId) => Part("eyes", eyeId)?.Irises ?? [];

    /// <summary>A placement other than the centred one, or null. Its size is the rect's before its scale.</summary>
    public static PicturePlacement? Placement(string key, int partId) => PictureTable.Placement(key, partId);

    /// <summary>The icon of a category button ("hair" ... "object", and "body").</summary>
    public static Sprite? CategoryIcon(string key) => icons.GetOrAdd(key, CategoryIconArt.Sprite);

    /// <summary>The surprise button's dice.</summary>
    public static Sprite? Dice => DiceArt.Sprite;

    /// <summary>How many variants <paramref name="key"/> has; 0 for keys without part pictures.</summary>
    public static int VariantCount(string key) => PartLayers.CategoryOf(key)?.Part.Count ?? 0;

    /// <summary>Every sprite of the editor's buttons: part pictures, iris images, category icons and the dice.</summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var key in PartKeys)
            for (var id = 0; id < VariantCount(key); id++)
            {
                if (Part(key, id) is not { } part) continue;
                yield return part.Picture;
                foreach (var iris in part.Irises) yield return iris.Sprite;
            }
        foreach (var key in CategoryKeys)
            if (CategoryIcon(key) is { } icon) yield return icon;
        if (Dice is { } dice) yield return dice;
    }

    /// <summary>
    /// Makes the pixels of every button picture on worker threads, once; the editor's menus then only upload them.
    /// Started ahead of the editor, so opening it never waits for its pictures.
    /// </summary>
    public static Task WarmAsync()
    {
        lock (warmingLock)
            return warming ??= Task.Run(() =>
            {
                // Half the cores: the screen showing meanwhile keeps the rest.
                var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
                Parallel.ForEach(All().Select(s => s.Texture).Distinct().ToList(), options, t => t.GetPixels());
            });
    }

    private static PartPicture? Part(string key, int partId)
    {
        if (PartLayers.CategoryOf(key) is not { } category || partId < 0 || partId >= category.Part.Count) return null;
        // A menu asking for its first picture before the game warmed them (a run that starts in the editor) starts it.
        if (warming == null) WarmAsync();
        return parts.GetOrAdd((key, partId), _ => new Lazy<PartPicture?>(() => PartPicture.Make(category, partId))).Value;
    }
}
