/*
 * Builds the ladybird over a leaf by overlapping plain ellipses, with positions measured from one
 * centre, at. The order matters: feelers, head, shell, split line and spots, then a face patch and
 * eyes on top. The leaf has its own fixed coordinates, so moving at lifts the insect away from it.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 38: fresh pale green with a smiling ladybird on a leaf.</summary>
[ArtVariant("t_shirts", 38)]
internal sealed class LadybugTShirt : ShirtPainter
{
    private static readonly ArtFill Leaf = ArtFill.Of("#6cc95e"), Shell = ArtFill.Of("#f03e46"), Head = ArtFill.Of("#4a3346");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#dff5c6");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var leaf = ArtPaths.Blob(new(-1.05f, 0.2f), new(-0.3f, 0.75f), new(0.6f, 0.55f), new(1.15f, 0.05f), new(0.3f, -0.05f), new(-0.5f, -0.05f));
        ClothKit.Motif(c, leaf, Leaf);
        using var vein = ArtPaths.Curve(new(-0.9f, 0.2f), new(0.1f, 0.3f), new(1.0f, 0.08f));
        ArtStyle.Detail(c, vein, Leaf.Shade);
        var at = new Vector2(0, 1.35f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The feelers start at 0.6, inside the head's ellipse, so the head drawn next hides
            // their feet.
            using var feeler = ArtPaths.Curve(at + new Vector2(side * 0.12f, 0.6f), at + new Vector2(side * 0.22f, 0.88f), at + new Vector2(side * 0.4f, 0.95f));
            ArtStyle.Stroke(c, feeler, 0.05f, ArtStyle.Outline);
            ArtStyle.Spot(c, at + new Vector2(side * 0.4f, 0.95f), 0.06f, 0.06f, 0, ArtStyle.Outline);
        }
        using var head = ArtPaths.Ellipse(at + new Vector2(0, 0.5f), 0.36f, 0.28f);
        ClothKit.Motif(c, head, Head);
        // The shell's top, at 0.56 above the centre, covers the lower part of the head, which
        // spans 0.22 to 0.78.
        using var shell = ArtPaths.Ellipse(at + new Vector2(0, -0.1f), 0.72f, 0.66f);
        ClothKit.Motif(c, shell, Shell, highlight: true);
        using var split = ArtPaths.Curve(at + new Vector2(0, 0.55f), at + new Vector2(0, -0.75f));
        ArtStyle.Stroke(c, split, 0.05f, ArtStyle.Outline);
        c.Save();
        // The outer spots, at 0.62 with radius 0.1, reach the shell's rim at about 0.72, and the
        // clip stops them spilling over it.
        c.ClipPath(shell, SKClipOperation.Intersect, true);
        foreach (var (x, y, r) in new[] { (-0.4f, 0.15f, 0.13f), (0.4f, 0.15f, 0.13f), (-0.32f, -0.35f, 0.15f), (0.32f, -0.35f, 0.15f), (-0.62f, -0.15f, 0.1f), (0.62f, -0.15f, 0.1f) })
            ArtStyle.Spot(c, at + new Vector2(x, y), r, r, 0, Head.Base);
        c.Restore();
        // The face peeks out over the shell.
        using var face = ArtPaths.Ellipse(at + new Vector2(0, 0.62f), 0.2f, 0.13f);
        // In the head's colour, this patch spans 0.49 to 0.75, so it crosses the shell's rim and
        // hides the top of the split line. The eyes have to come after it.
        ArtStyle.Fill(c, face, Head.Base);
        ClothMotifs.Eyes(c, at + new Vector2(0, 0.6f), 0.18f, 0.045f);
    }
}
