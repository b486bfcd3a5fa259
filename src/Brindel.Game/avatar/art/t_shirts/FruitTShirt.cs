/*
 * Prints three separate fruits, each drawn by its own helper from a single anchor point, so one
 * can be moved without touching the others. Within a fruit the order of drawing does the work:
 * later shapes cover the raw ends and edges of earlier ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 24: lemon yellow with a juicy watermelon slice, a strawberry and a pair of cherries.</summary>
[ArtVariant("t_shirts", 24)]
internal sealed class FruitTShirt : ShirtPainter
{
    private static readonly ArtFill Rind = ArtFill.Of("#4dbb5a"), Pale = ArtFill.Of("#d8f5a8"), Melon = ArtFill.Of("#ff5f6d"),
        Berry = ArtFill.Of("#f23d52"), Leaf = ArtFill.Of("#5ccf63"), Cherry = ArtFill.Of("#d92b4a");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#fff09a");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        Watermelon(c, new Vector2(-0.05f, 1.55f));
        Strawberry(c, new Vector2(-0.72f, 0.4f));
        Cherries(c, new Vector2(0.72f, 0.5f));
    }

    private static void Watermelon(SKCanvas c, Vector2 at)
    {
        // Cuts a disc with a 4 by 2 box whose top edge lies at the anchor's height, leaving the
        // lower half with a flat top. The box reaches 2 out and down, so r must stay below 2 or
        // the curve would be cut off. The caller disposes the result.
        SKPath Half(float r)
        {
            using var disc = ArtPaths.Circle(at, r);
            using var below = ArtPaths.RoundRect(at + new Vector2(-2, -2), new Vector2(4, 2), 0);
            return ArtPaths.Intersect(disc, below);
        }
        using var rind = Half(0.82f);
        ClothKit.Motif(c, rind, Rind);
        // The three halves share their centre and flat edge, so the differences in radius are the
        // ring widths: 0.12 of green rind, then 0.1 of pale flesh.
        using var pale = Half(0.7f);
        ArtStyle.Fill(c, pale, Pale.Base);
        using var flesh = Half(0.6f);
        ClothKit.Motif(c, flesh, Melon, highlight: true);
        // The tilt grows with the distance from the middle: a seed at x -0.3 turns by -18 degrees,
        // its mirror at 0.3 by 18, and the central one stays upright.
        foreach (var (x, y) in new[] { (-0.3f, -0.15f), (0, -0.3f), (0.3f, -0.15f), (-0.14f, -0.42f), (0.16f, -0.44f) })
            ArtStyle.Spot(c, at + new Vector2(x, y), 0.035f, 0.06f, x * 60, ArtStyle.Outline);
    }

    private static void Strawberry(SKCanvas c, Vector2 at)
    {
        using var berry = ArtPaths.Blob(at + new Vector2(0, -0.38f), at + new Vector2(0.3f, -0.05f), at + new Vector2(0.28f, 0.22f), at + new Vector2(0, 0.25f), at + new Vector2(-0.28f, 0.22f), at + new Vector2(-0.3f, -0.05f));
        ClothKit.Motif(c, berry, Berry, highlight: true);
        foreach (var (x, y) in new[] { (-0.12f, 0.05f), (0.12f, 0.05f), (0, -0.1f), (-0.1f, -0.25f), (0.1f, -0.25f), (0, 0.14f) })
            ArtStyle.Spot(c, at + new Vector2(x, y), 0.025f, 0.035f, 0, SKColor.Parse("#ffe27a"));
        // Turned 180 degrees, the five-point star has one tip pointing straight down onto the
        // berry, and it is drawn last so the leaves lie over the fruit.
        using var leaves = ClothMotifs.Star(at + new Vector2(0, 0.24f), 0.2f, 180, points: 5, inner: 0.45f);
        ClothKit.Motif(c, leaves, Leaf);
    }

    private static void Cherries(SKCanvas c, Vector2 at)
    {
        // The second MoveTo starts a new contour, so both stems fit in one path. They end together
        // at (0.12, 0.5) from the anchor, where the leaf begins too.
        using var stems = ArtPaths.Build(b =>
        {
            b.MoveTo(at.X - 0.2f, at.Y - 0.05f);
            b.QuadTo(at.X - 0.05f, at.Y + 0.3f, at.X + 0.12f, at.Y + 0.5f);
            b.MoveTo(at.X + 0.22f, at.Y - 0.1f);
            b.QuadTo(at.X + 0.22f, at.Y + 0.25f, at.X + 0.12f, at.Y + 0.5f);
        });
        ArtStyle.Stroke(c, stems, 0.06f, SKColor.Parse("#5a8f3a"));
        using var leaf = ArtPaths.Blob(at + new Vector2(0.12f, 0.5f), at + new Vector2(0.32f, 0.62f), at + new Vector2(0.45f, 0.55f), at + new Vector2(0.3f, 0.46f));
        ClothKit.Motif(c, leaf, Leaf);
        // Drawn after the stems because each lower stem end lies inside its cherry's circle and is
        // hidden by it.
        foreach (var (x, y) in new[] { (-0.22f, -0.16f), (0.24f, -0.22f) })
        {
            using var cherry = ArtPaths.Circle(at + new Vector2(x, y), 0.19f);
            ClothKit.Motif(c, cherry, Cherry, highlight: true);
        }
    }
}
