using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>
/// Where a hat's mask cuts a hair in plain sight: the hair's edge that the mask makes (hair next to masked hair) and
/// that the hat does not cover, as the rig places hat and mask by a record. Measured on a grid in figure units from the
/// real sprites' alpha (a mask hides where its alpha is at least a half, as the renderer's masks do).
/// </summary>
internal static class HatCoverage
{
    private const float Step = 0.04f;

    private sealed record Layer(Sprite Sprite, ArtFrame Frame)
    {
        public bool Solid(Vector2 p)
        {
            var local = Frame.ToLocal(p);
            var b = Sprite.LocalBounds;
            var tx = (int)((local.X - b.X) * Sprite.PixelsPerUnit);
            var ty = (int)((b.YMax - local.Y) * Sprite.PixelsPerUnit);
            var t = Sprite.Texture;
            return tx >= 0 && ty >= 0 && tx < t.Width && ty < t.Height && t.GetPixels()[(ty * t.Width + tx) * 4 + 3] >= 128;
        }

        /// <summary>The box the sprite covers, in figure units.</summary>
        public (Vector2 Min, Vector2 Max) Box
        {
            get
            {
                var b = Sprite.LocalBounds;
                return (Frame.ToFigure(b.Min), Frame.ToFigure(b.Max));
            }
        }
    }

    private static bool AnySolid(List<Layer> layers, Vector2 p)
    {
        foreach (var l in layers)
            if (l.Solid(p)) return true;
        return false;
    }

    /// <summary>
    /// The length (figure units) of hair <paramref name="hair"/>'s cut edge left in sight by hat <paramref name="hat"/>
    /// placed by <paramref name="record"/>. With <paramref name="hairInFront"/> the hair draws over the hat, so the
    /// hat hides no cut.
    /// </summary>
    public static float ExposedCut(HatsData record, int hat, int hair, bool hairInFront)
    {
        var hairPiece = ArtCatalogue.Variant("Hair", hair);
        if (hairPiece.Sprite == null) return 0;
        var hairLayer = new Layer(hairPiece.Sprite, FigureGeometry.HairFrame.Place(hairPiece.LocalPosition, hairPiece.LocalScale));
        var (covers, masks) = Layers(record, hat, hair);

        if (masks.Count == 0) return 0;
        // Cuts can only be where the hair and a mask meet.
        var (min, max) = hairLayer.Box;
        var maskMin = masks.Select(m => m.Box.Min).Aggregate(Vector2.Min);
        var maskMax = masks.Select(m => m.Box.Max).Aggregate(Vector2.Max);
        min = Vector2.Max(min, maskMin) - new Vector2(2 * Step);
        max = Vector2.Min(max, maskMax) + new Vector2(2 * Step);
        if (max.X <= min.X || max.Y <= min.Y) return 0;
        var columns = (int)((max.X - min.X) / Step) + 1;
        var rows = (int)((max.Y - min.Y) / Step) + 1;

        var hairAt = new bool[columns, rows];
        var cut = new bool[columns, rows];
        var covered = new bool[columns, rows];
        for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
            {
                var p = min + new Vector2(i, j) * Step;
                if (!hairLayer.Solid(p)) continue;
                hairAt[i, j] = true;
                cut[i, j] = AnySolid(masks, p);
                covered[i, j] = !hairInFront && !cut[i, j] && AnySolid(covers, p);
            }
        var exposed = 0;
        for (var i = 1; i < columns - 1; i++)
            for (var j = 1; j < rows - 1; j++)
            {
                if (!hairAt[i, j] || cut[i, j] || covered[i, j]) continue;
                if (Cut(i + 1, j) || Cut(i - 1, j) || Cut(i, j + 1) || Cut(i, j - 1)) exposed++;
            }
        return exposed * Step;

        bool Cut(int a, int b) => hairAt[a, b] && cut[a, b];
    }

    /// <summary>The hat's pieces over the hair, and its active masks, where the record puts them on hair <paramref name="hair"/>.</summary>
    private static (List<Layer> Covers, List<Layer> Masks) Layers(HatsData record, int hat, int hair)
    {
        var piece = ArtCatalogue.Variant("hats", hat);
        var frame = FigureGeometry.HatsFrame.Place(record.hatPosition[hair], record.hatScale[hair]);
        var covers = new List<Layer>();
        var masks = new List<Layer>();
        if (piece.Sprite != null) covers.Add(new Layer(piece.Sprite, frame));
        for (var i = 0; i < piece.Children.Count; i++)
        {
            var child = piece.Children[i];
            if (child.Sprite == null) continue;
            // The rig hides hat 14's side masks on hair 18.
            if (hat == 14 && hair == 18 && child.Name is "mask1" or "mask2") continue;
            var (position, scale) = (child.LocalPosition, child.LocalScale);
            if (i == 0 && child.IsMask)
            {
                (position, scale) = (record.defautMaskPosition, record.defautMaskScale);
                for (var k = 0; k < record.hatsToChangeMask.Count; k++)
                    if (record.hatsToChangeMask[k] == hair) (position, scale) = (record.newMaskPosition[k], record.newMaskScale[k]);
            }
            var layer = new Layer(child.Sprite, frame.Place(position, scale));
            if (child.IsMask) masks.Add(layer);
            else if (child.SortingLayer == SortingScheme.HatsLayer) covers.Add(layer);
        }
        return (covers, masks);
    }
}
