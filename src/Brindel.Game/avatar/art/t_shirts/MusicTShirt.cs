/*
 * Draws a beamed pair of notes, a smaller single note and a sparkle. Notes are placed by the foot
 * of their stem: Head hangs an oval to the left of that point, and the stem rises from just right
 * of it. The parts of a note are united before drawing, so they share one silhouette.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 25: turquoise with dancing music notes: a big pair of quavers and a little one.</summary>
[ArtVariant("t_shirts", 25)]
internal sealed class MusicTShirt : ShirtPainter
{
    private static readonly ArtFill Ink = ArtFill.Of("#fffaf0"), Note = ArtFill.Of("#ffd54a");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#38c1c7");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // Two quavers joined by a beam.
        var a = new Vector2(-0.5f, 0.55f);
        // This foot is 0.25 higher than the first, and since both stems are equally long, the beam
        // slants by the same amount.
        var b = new Vector2(0.45f, 0.8f);
        const float stem = 1.0f;
        // The beam's ends at 0.12 fall within the stems, which span 0.04 to 0.16 from the foot, so
        // the union leaves no gap.
        using var beam = ArtPaths.Polygon(a + new Vector2(0.12f, stem), b + new Vector2(0.12f, stem), b + new Vector2(0.12f, stem - 0.26f), a + new Vector2(0.12f, stem - 0.26f));
        using var stemA = ArtPaths.RoundRect(a + new Vector2(0.04f, 0), new Vector2(0.12f, stem), 0.03f);
        using var stemB = ArtPaths.RoundRect(b + new Vector2(0.04f, 0), new Vector2(0.12f, stem), 0.03f);
        using var headA = Head(a);
        using var headB = Head(b);
        using var notes = ArtPaths.Union(beam, stemA, stemB, headA, headB);
        ClothKit.Motif(c, notes, Note, highlight: true);
        // A little single note flying off.
        var d = new Vector2(-1.05f, 1.7f);
        using var flag = ArtPaths.Blob(d + new Vector2(0.14f, 0.62f), d + new Vector2(0.42f, 0.42f), d + new Vector2(0.36f, 0.2f), d + new Vector2(0.16f, 0.42f));
        using var stemD = ArtPaths.RoundRect(d + new Vector2(0.04f, 0), new Vector2(0.1f, 0.62f), 0.03f);
        // Size scales the head alone; the little note's stem and flag carry their own smaller
        // measurements.
        using var headD = Head(d, 0.7f);
        using var single = ArtPaths.Union(flag, stemD, headD);
        ClothKit.Motif(c, single, Ink);
        using var sparkle = ClothMotifs.Star(new Vector2(1.05f, 2.0f), 0.16f, 0, points: 4, inner: 0.35f);
        ArtStyle.Fill(c, sparkle, Ink.Base);
    }

    private static SKPath Head(Vector2 stemFoot, float size = 1)
    {
        // Turns the oval about a point near its own middle, so it tilts in place and still
        // overlaps the stem. The offset scales with size to keep that true for small heads. The
        // caller disposes the returned path.
        var m = SKMatrix.CreateRotationDegrees(-22, stemFoot.X - 0.12f * size, stemFoot.Y);
        using var oval = ArtPaths.Ellipse(stemFoot + new Vector2(-0.1f * size, 0), 0.24f * size, 0.17f * size);
        return ArtPaths.Transformed(oval, m);
    }
}
