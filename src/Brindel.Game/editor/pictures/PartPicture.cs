using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// The picture of one part on its button: the part's own art alone, cropped to what it paints and fitted into the
/// picture with a little margin. Eye buttons also get their iris images, drawn in the same frame so they line up with
/// the whites; extras 1 to 3 (face paints and freckles) sit on a little face patch so they read. The frame is worked
/// out when the pixels are first made, so asking for a picture costs nothing.
/// </summary>
internal sealed class PartPicture
{
    /// <summary>Share of the picture's side the part fills.</summary>
    public const float Fill = 0.9f;

    /// <summary>Texels per button unit: twice a button's size on a 540 × 960 screen.</summary>
    public const float TexelsPerUnit = 1f;

    private readonly Lazy<PictureFrame> frame;

    private PartPicture(string key, int id, Func<PictureFrame> fit, Action<SKCanvas> draw, PicturePlacement? placement)
    {
        frame = new Lazy<PictureFrame>(fit, LazyThreadSafetyMode.ExecutionAndPublication);
        var size = placement is { } p ? p.Size.X * p.Scale : ButtonPictures.PictureSize;
        var at = placement?.AnchoredPosition ?? Vector2.Zero;
        Picture = Image($"editor-part-{key}-{id}", at, size, draw);
    }

    /// <summary>The picture (child 0 of the button).</summary>
    public Sprite Picture { get; }

    /// <summary>The iris images of an eye button, in the order they are added; empty elsewhere.</summary>
    public IReadOnlyList<IrisImage> Irises { get; private init; } = [];

    /// <summary>The picture of variant <paramref name="id"/> of <paramref name="category"/>; null for the "none" variants.</summary>
    public static PartPicture? Make(ArtCategory category, int id)
    {
        var layers = PartLayers.Of(category, id);
        if (layers.Count == 0) return null;
        return category.Holder switch
        {
            "eyes" => Eyes(category, id, layers),
            _ when PictureTable.OnFace(category.Key, id) => OnFace(category, id, layers),
            _ => Plain(category, id, layers),
        };
    }

    private static PartPicture Plain(ArtCategory category, int id, IReadOnlyList<PictureLayer> layers) =>
        new(category.Key, id, () => FitCentred(PictureCanvas.DrawnBounds(PartLayers.Area(layers), c => PictureCanvas.Draw(c, layers))),
            c => PictureCanvas.Draw(c, layers), PictureTable.Placement(category.Key, id));

    /// <summary>How far from the centre a part's box may reach, so its corners stay on a round button.</summary>
    public const float Reach = ButtonPictures.PictureSize * 0.54f;

    /// <summary>The frame that fills the picture's centred square with <paramref name="bounds"/>, its corners within <see cref="Reach"/>.</summary>
    private static PictureFrame FitCentred(RectF bounds) =>
        PictureFrame.Fit(bounds, ButtonPictures.PictureSize * Fill, Reach, Vector2.Zero);

    private Sprite Image(string name, Vector2 at, float size, Action<SKCanvas> draw)
    {
        var texels = Math.Max(8, (int)MathF.Round(size * TexelsPerUnit));
        var texture = SkiaTextures.FromDrawing(name, texels, texels, c =>
        {
            c.SetMatrix(frame.Value.Matrix(at, size, texels));
            draw(c);
        });
        return new Sprite(name, texture, new Vector2(0.5f, 0.5f), texels / size);
    }

    /// <summary>
    /// An eye: the whites (the variant and its shines, the iris cut out so the iris images show through whether they
    /// lie under the picture or over it) and the iris images of the table, each its share of the variant's iris (child 0) in the picture's frame. The two eyes are
    /// drawn closer together than on the face, so they fill the button.
    /// </summary>
    private static PartPicture Eyes(ArtCategory category, int id, IReadOnlyList<PictureLayer> layers)
    {
        var iris = layers.Where(l => l.Child == 0).Select(l => l with { Tint = null }).ToList();
        var rest = layers.Where(l => l.Child != 0).ToList();
        var irisOrder = iris.Count > 0 ? (iris[0].Layer, iris[0].Order) : (0, int.MaxValue);
        var under = rest.Where(l => (l.Layer, l.Order).CompareTo(irisOrder) < 0).ToList();
        var over = rest.Except(under).ToList();
        var area = PartLayers.Area(layers);
        var squeeze = new Lazy<float>(() =>
        {
            var left = PictureCanvas.DrawnBounds(area, c => Half(c, -1, 0, all => PictureCanvas.Draw(all, layers)));
            var right = PictureCanvas.DrawnBounds(area, c => Half(c, 1, 0, all => PictureCanvas.Draw(all, layers)));
            return Math.Max(0, (right.X - left.XMax - EyeGap) / 2);
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        void Both(SKCanvas c, Action<SKCanvas> draw)
        {
            Half(c, -1, squeeze.Value, draw);
            Half(c, 1, squeeze.Value, draw);
        }
        void DrawWhites(SKCanvas c) => Both(c, c =>
        {
            DrawCut(c, under, iris);
            PictureCanvas.Draw(c, over);
        });
        // The iris images are tinted black and may lie over the picture: the shines are cut out of them, so the
        // picture's shines show through from below.
        void IrisUnderShines(SKCanvas c) => DrawCut(c, iris, over);
        var picture = new PartPicture(category.Key, id,
            () => FitCentred(PictureCanvas.DrawnBounds(area, c => Both(c, all => PictureCanvas.Draw(all, layers)))),
            DrawWhites, PictureTable.Placement(category.Key, id));
        var images = PictureTable.IrisesOf(id).Select((spot, i) =>
        {
            var at = spot.Position ?? Vector2.Zero;
            var sprite = picture.Image($"editor-iris-{id}-{i}", at, ButtonPictures.PictureSize, c =>
            {
                if (spot.Half is { } half) Half(c, half, squeeze.Value, IrisUnderShines);
                else Both(c, IrisUnderShines);
            });
            return new IrisImage(sprite, spot.Position);
        }).ToList();
        return new PartPicture(picture) { Irises = images };
    }

    /// <summary>Room left between the two eyes once drawn closer, in figure units.</summary>
    private const float EyeGap = 0.45f;

    /// <summary>
    /// Draws the share of <paramref name="draw"/> on one side of the face's centre line (−1 the viewer's left), moved
    /// <paramref name="squeeze"/> towards it.
    /// </summary>
    /// <summary>Draws <paramref name="keep"/> with every pixel of <paramref name="cut"/> punched out of it.</summary>
    private static void DrawCut(SKCanvas c, IEnumerable<PictureLayer> keep, IEnumerable<PictureLayer> cut)
    {
        c.SaveLayer();
        PictureCanvas.Draw(c, keep);
        using (var punch = new SKPaint { BlendMode = SKBlendMode.DstOut })
        {
            c.SaveLayer(punch);
            PictureCanvas.Draw(c, cut);
            c.Restore();
        }
        c.Restore();
    }

    private static void Half(SKCanvas c, int half, float squeeze, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(-half * squeeze, 0);
        c.ClipRect(half < 0 ? new SKRect(-100, -100, 0, 100) : new SKRect(0, -100, 100, 100));
        draw(c);
        c.Restore();
    }

    /// <summary>The nose: a face patch always takes it in, so the patch is centred on the face, not on a cheek.</summary>
    private static readonly RectF FaceMiddle = new(FigureGeometry.Nose.X - 0.6f, FigureGeometry.Nose.Y - 0.4f, 1.2f, 0.8f);

    private static RectF Union(RectF a, RectF b) =>
        RectF.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private PartPicture(PartPicture from)
    {
        frame = from.frame;
        Picture = from.Picture;
    }

    /// <summary>A part on a round patch of face (head, face and the plain eyes) taking in the middle of the face, so it reads as worn on one.</summary>
    private static PartPicture OnFace(ArtCategory category, int id, IReadOnlyList<PictureLayer> layers)
    {
        var pieces = FigureArt.BasePieces;
        var face = PartLayers.OfPiece(pieces[1], PartLayers.SkinTint).Concat(PartLayers.OfPiece(pieces[2], PartLayers.SkinTint))
            .Concat(PartLayers.Of(ArtCategory.Eyes, 0)).ToList();
        var all = PartLayers.Sorted(face.Concat(layers));
        var patch = new Lazy<(Vector2 Centre, float Radius)>(() =>
        {
            if (PictureTable.CloseUp(category.Key, id) is { } room)
            {
                // Small things worn on both sides (earrings): one side, close up.
                var side = PictureCanvas.DrawnBounds(PartLayers.Area(layers), c => Half(c, -1, 0, all => PictureCanvas.Draw(all, layers)));
                return (side.Center, Math.Max(side.Width, side.Height) / 2 + room);
            }
            var part = PictureCanvas.DrawnBounds(PartLayers.Area(layers), c => PictureCanvas.Draw(c, layers));
            var b = Union(part, FaceMiddle);
            return (b.Center, Math.Max(b.Width, b.Height) / 2 * PictureTable.FacePatchGrowth);
        });
        return new PartPicture(category.Key, id, () =>
        {
            // A round patch fits a round button whole.
            var (centre, r) = patch.Value;
            return PictureFrame.Fit(new RectF(centre.X - r, centre.Y - r, 2 * r, 2 * r), ButtonPictures.PictureSize * Fill, Vector2.Zero);
        }, c =>
        {
            var (centre, r) = patch.Value;
            using var disc = ArtPaths.Circle(centre, r);
            c.Save();
            c.ClipPath(disc, SKClipOperation.Intersect, true);
            using (var skin = new SKPaint { IsAntialias = true, Color = ArtStyle.ShadeOf(PartLayers.SkinTint) })
                c.DrawCircle(centre.X, centre.Y, r, skin);
            PictureCanvas.Draw(c, all);
            c.Restore();
            using var rim = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                Color = ArtStyle.Outline,
                StrokeWidth = r * 0.07f,
            };
            c.DrawCircle(centre.X, centre.Y, r * 0.965f, rim);
        }, null);
    }
}
