using Brindel.Engine;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// What a part's picture is made of: the drawings of the variant's pieces that show on the figure (its own sprite and
/// its active children, masks left out), back to front, with the grey ones given the pictures' default tints.
/// </summary>
internal static class PartLayers
{
    /// <summary>Hair and beards: a warm brown, so their shading shows (the figure's black would be a silhouette).</summary>
    public static readonly SKColor HairTint = Sk(Palette.Colors[17]);

    /// <summary>Glasses: a clear blue.</summary>
    public static readonly SKColor GlassesTint = Sk(Palette.Colors[62]);

    /// <summary>Skin (hands, freckles, the face patch): the second body colour.</summary>
    public static readonly SKColor SkinTint = new(250, 189, 167);

    /// <summary>Freckles: a deeper skin than the face patch's, so the specks show on a small button.</summary>
    public static readonly SKColor FreckleTint = new(204, 123, 75);

    /// <summary>An iris seen in its own colours (on the face patch).</summary>
    public static readonly SKColor IrisTint = Sk(Palette.Colors[16]);

    /// <summary>The category of a menu key ("hair", "tshirt", ...), or null for "body" and unknown keys.</summary>
    public static ArtCategory? CategoryOf(string key) => ArtCategory.All.FirstOrDefault(c => c.Key == key);

    /// <summary>The layers of variant <paramref name="id"/> of <paramref name="category"/>, back to front; empty for the "none" variants.</summary>
    public static IReadOnlyList<PictureLayer> Of(ArtCategory category, int id)
    {
        var layers = new List<PictureLayer>();
        Collect(ArtCatalogue.Variant(category.Holder, id), category, -1, layers);
        return Sorted(layers);
    }

    /// <summary>The layers of any piece tree (the head, the face), tinted as <paramref name="category"/>'s skin parts would be.</summary>
    public static IReadOnlyList<PictureLayer> OfPiece(ArtPiece piece, SKColor tint)
    {
        var layers = new List<PictureLayer>();
        Collect(piece, null, -1, layers, tint);
        return Sorted(layers);
    }

    /// <summary>Back to front, as the figure's renderer stacks them; the tree's order breaks ties.</summary>
    public static IReadOnlyList<PictureLayer> Sorted(IEnumerable<PictureLayer> layers) =>
        layers.Select((l, i) => (l, i)).OrderBy(p => p.l.Layer).ThenBy(p => p.l.Order).ThenBy(p => p.i).Select(p => p.l).ToList();

    private static void Collect(ArtPiece piece, ArtCategory? category, int child, List<PictureLayer> into, SKColor? tint = null)
    {
        if (!piece.Active || piece.IsMask) return;
        if (piece.Sprite is { } sprite && ArtSprites.DrawingOf(sprite) is { } drawing)
        {
            var layer = Math.Max(0, SortingScheme.Layers.ToList().IndexOf(piece.SortingLayer));
            into.Add(new PictureLayer(drawing, piece.TakesTint ? tint ?? TintOf(category) : null, layer, piece.SortingOrder, child));
        }
        for (var i = 0; i < piece.Children.Count; i++)
            Collect(piece.Children[i], category, child < 0 ? i : child, into, tint);
    }

    private static SKColor TintOf(ArtCategory? category) => category?.Holder switch
    {
        "Hair" or "beard" => HairTint,
        "glasses" => GlassesTint,
        "eyes" => IrisTint,
        "extras" => FreckleTint,
        _ => SkinTint,
    };

    private static SKColor Sk(Color c) => new((byte)(c.R * 255 + 0.5f), (byte)(c.G * 255 + 0.5f), (byte)(c.B * 255 + 0.5f));

    /// <summary>The union of the layers' painting areas (figure units, outline included).</summary>
    public static RectF Area(IEnumerable<PictureLayer> layers)
    {
        var pad = ArtStyle.OutlineWidth;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var l in layers)
        {
            var a = l.Drawing.Area;
            x0 = Math.Min(x0, a.X - pad);
            y0 = Math.Min(y0, a.Y - pad);
            x1 = Math.Max(x1, a.XMax + pad);
            y1 = Math.Max(y1, a.YMax + pad);
        }
        return x0 > x1 ? default : new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}
