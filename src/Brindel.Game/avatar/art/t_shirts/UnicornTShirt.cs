/*
 * Builds a unicorn's head in Print by painting from back to front: mane, horn, head, then the
 * face. All points are offsets from one centre, with y pointing up. The later shapes hide the
 * joins of the earlier ones, so the order of the blocks matters.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 39: lavender with a sleepy-happy unicorn: a golden horn and a curly rainbow mane.</summary>
[ArtVariant("t_shirts", 39)]
internal sealed class UnicornTShirt : ShirtPainter
{
    private static readonly ArtFill Coat = ArtFill.Of("#fffafc"), Horn = ArtFill.Of("#ffd45c"), Snout = ArtFill.Of("#ffd9e8");
    /// <summary>
    /// Paired by index with the curls in Print, so it needs at least as many colours as there are
    /// curls.
    /// </summary>
    private static readonly string[] mane = ["#ff7eb6", "#ffb347", "#fff06a", "#7ee0c0", "#7fb8ff", "#b994ff"];

    protected override ArtFill Cloth { get; } = ArtFill.Of("#d6b8ff");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(0.1f, 1.15f);
        // Mane curls down the back of the head, rainbow from the top.
        (float X, float Y, float R)[] curls = [(-0.28f, 0.75f, 0.24f), (-0.55f, 0.5f, 0.25f), (-0.68f, 0.15f, 0.25f), (-0.66f, -0.22f, 0.24f), (-0.5f, -0.52f, 0.22f), (-0.25f, -0.7f, 0.2f)];
        for (var i = 0; i < curls.Length; i++)
        {
            using var curl = ArtPaths.Circle(at + new Vector2(curls[i].X, curls[i].Y), curls[i].R);
            ClothKit.Motif(c, curl, ArtFill.Of(mane[i]));
        }
        // The two base corners, at 0.62 and 0.55 above the centre, fall inside the skull, whose
        // top is at 0.67. The head painted later covers them, so the horn seems to grow from
        // behind it.
        using var horn = ArtPaths.Polygon(at + new Vector2(-0.05f, 0.62f), at + new Vector2(0.32f, 1.25f), at + new Vector2(0.2f, 0.55f));
        using var hornSoft = ClothKit.Softened(horn, 0.04f);
        ClothKit.Motif(c, hornSoft, Horn);
        // Each t slides the line up and along the horn: 0.3 gives a line from (0.09, 0.78) to
        // (0.21, 0.73), 0.55 one from (0.165, 0.93) to (0.26, 0.88).
        foreach (var t in new[] { 0.3f, 0.55f })
        {
            using var twist = ArtPaths.Curve(at + new Vector2(0.0f + t * 0.3f, 0.6f + t * 0.6f), at + new Vector2(0.15f + t * 0.2f, 0.55f + t * 0.6f));
            ArtStyle.Detail(c, twist);
        }
        using var skull = ArtPaths.Ellipse(at + new Vector2(0, 0.12f), 0.52f, 0.55f);
        using var nose = ArtPaths.Ellipse(at + new Vector2(0.42f, -0.28f), 0.36f, 0.3f);
        using var ear = ArtPaths.Polygon(at + new Vector2(-0.3f, 0.45f), at + new Vector2(-0.26f, 0.92f), at + new Vector2(0.02f, 0.58f));
        using var earSoft = ClothKit.Softened(ear, 0.05f);
        // Skull, nose and ear are merged before painting so that they share one outline with no
        // lines where they overlap; rounding then softens the corners at the joins.
        using var head = ArtPaths.Union(skull, nose, earSoft);
        using var shape = ArtPaths.Rounded(head, 0.1f);
        ClothKit.Motif(c, shape, Coat, highlight: true);
        c.Save();
        // The snout tint reuses the raw nose ellipse, so it is clipped to the finished head to
        // stay within the rounded outline. Restoring lifts the clip for the face details.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        ArtStyle.Fill(c, nose, Snout.Base);
        c.Restore();
        ArtStyle.Spot(c, at + new Vector2(0.55f, -0.25f), 0.035f, 0.05f, 0, ArtStyle.Outline);
        // A closed, happy eye with two lashes.
        using var eye = ArtPaths.Curve(at + new Vector2(-0.02f, 0.12f), at + new Vector2(0.1f, 0.04f), at + new Vector2(0.22f, 0.12f));
        ArtStyle.Stroke(c, eye, 0.06f, ArtStyle.Outline);
        using var lash = ArtPaths.Curve(at + new Vector2(0.0f, 0.1f), at + new Vector2(-0.06f, 0.04f));
        ArtStyle.Detail(c, lash);
        ArtStyle.Spot(c, at + new Vector2(0.02f, -0.15f), 0.1f, 0.07f, 0, ArtStyle.Blush);
        ClothMotifs.Smile(c, at + new Vector2(0.4f, -0.45f), 0.16f, 0.05f);
    }
}
