/*
 * Paints a whale on the chest from back to front: the spout, the body with its tail, the belly and
 * face, and last the waves. The whale and spout are offsets from one centre, but the waves have
 * fixed shirt coordinates, so moving the centre does not move them.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 34: aqua with a happy blue whale blowing a spout above little waves.</summary>
[ArtVariant("t_shirts", 34)]
internal sealed class WhaleTShirt : ShirtPainter
{
    private static readonly ArtFill Whale = ArtFill.Of("#4a7fe0"), Belly = ArtFill.Of("#dff1ff"), Spout = ArtFill.Of("#eefaff");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#7cdfd8");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(-0.1f, 1.0f);
        // The spout: a stem and three droplets.
        using var stem = ArtPaths.Curve(at + new Vector2(-0.25f, 0.5f), at + new Vector2(-0.25f, 0.85f));
        // The same line is stroked twice, wide and dark and then at half the width, which leaves
        // an outline of 0.04 on each side.
        ArtStyle.Stroke(c, stem, 0.16f, ArtStyle.Outline);
        ArtStyle.Stroke(c, stem, 0.08f, Spout.Base);
        // The droplets are spaced evenly about x = -0.25, the stem's own x, with the middle one
        // 0.1 higher.
        foreach (var (x, y) in new[] { (-0.55f, 1.05f), (-0.25f, 1.15f), (0.05f, 1.05f) })
        {
            using var drop = ClothMotifs.Drop(at + new Vector2(x, y), 0.26f);
            ClothKit.Motif(c, drop, Spout);
        }
        using var body = ArtPaths.Blob(at + new Vector2(-0.85f, 0.05f), at + new Vector2(-0.55f, 0.48f), at + new Vector2(0.1f, 0.5f),
            at + new Vector2(0.6f, 0.2f), at + new Vector2(0.92f, 0.28f), at + new Vector2(0.8f, -0.15f), at + new Vector2(0.35f, -0.42f),
            at + new Vector2(-0.4f, -0.42f));
        using var flukeA = ArtPaths.Ellipse(at + new Vector2(1.02f, 0.5f), 0.14f, 0.26f);
        using var flukeB = ArtPaths.Ellipse(at + new Vector2(1.2f, 0.26f), 0.26f, 0.13f);
        // Merging the flukes with the body before painting gives one continuous outline, and the
        // highlight is applied to the whole shape at once.
        using var tail = ArtPaths.Union(body, flukeA, flukeB);
        using var whale = ArtPaths.Rounded(tail, 0.08f);
        ClothKit.Motif(c, whale, Whale, highlight: true);
        using var belly = ArtPaths.Ellipse(at + new Vector2(-0.2f, -0.32f), 0.56f, 0.2f);
        c.Save();
        // The belly ellipse reaches 0.52 below the centre, past the body's lowest points at 0.42,
        // so the clip trims it to the whale's edge.
        c.ClipPath(whale, SKClipOperation.Intersect, true);
        ArtStyle.Fill(c, belly, Belly.Base);
        c.Restore();
        ArtStyle.Spot(c, at + new Vector2(-0.45f, 0.1f), 0.06f, 0.075f, 0, ArtStyle.Outline);
        // A small white glint, up and to the left of the eye's middle; it must follow the dark
        // spot or be covered by it.
        ArtStyle.Spot(c, at + new Vector2(-0.47f, 0.13f), 0.022f, 0.022f, 0, ArtStyle.White);
        ClothMotifs.Smile(c, at + new Vector2(-0.58f, -0.07f), 0.18f, 0.07f);
        ArtStyle.Spot(c, at + new Vector2(-0.28f, -0.03f), 0.08f, 0.05f, 0, ArtStyle.Blush);
        // Heights alternate between 0.25 and 0.35, below the whale, whose lowest body points are
        // at 0.58.
        using var waves = ArtPaths.Curve(new(-1.2f, 0.25f), new(-0.8f, 0.35f), new(-0.4f, 0.25f), new(0, 0.35f), new(0.4f, 0.25f), new(0.8f, 0.35f), new(1.2f, 0.25f));
        ArtStyle.Stroke(c, waves, 0.07f, ArtStyle.White);
    }
}
