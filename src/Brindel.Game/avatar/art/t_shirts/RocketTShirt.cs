/*
 * Scatters four flat stars over the body, then draws a tilted rocket on top of them. The rocket is
 * described upright around its own origin, and the canvas is moved and turned to place it. Its
 * parts are painted from back to front, so their order decides what hides what: flame, fins, hull,
 * red nose, window.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 10: royal blue with a red-and-white rocket zooming up past little stars.</summary>
[ArtVariant("t_shirts", 10)]
internal sealed class RocketTShirt : ShirtPainter
{
    private static readonly ArtFill Hull = ArtFill.Of("#f7f4ff"), Red = ArtFill.Of("#f0484f"), Glass = ArtFill.Of("#7fd6ff"),
        Flame = ArtFill.Of("#ffb13b"), Core = ArtFill.Of("#ffe66d"), Star = ArtFill.Of("#ffe066");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#3a62c4");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        foreach (var (x, y, r) in new[] { (-1.0f, 1.9f, 0.16f), (1.0f, 1.6f, 0.2f), (-0.95f, 0.55f, 0.12f), (0.9f, 0.2f, 0.13f) })
        {
            using var star = ClothMotifs.Star(new Vector2(x, y), r);
            ArtStyle.Fill(c, star, Star.Base);
        }
        c.Save();
        c.Translate(0.05f, 1.05f);
        // Y points up here, so a negative angle leans the nose towards positive x: the tip at (0,
        // 0.95) lands near (0.5, 1.89).
        c.RotateDegrees(-28);
        using var flameShape = ArtPaths.Ellipse(new Vector2(0, -0.82f), 0.22f, 0.36f);
        ClothKit.Motif(c, flameShape, Flame);
        using var core = ArtPaths.Ellipse(new Vector2(0, -0.74f), 0.11f, 0.2f);
        ArtStyle.Fill(c, core, Core.Base);
        foreach (var side in new[] { -1f, 1f })
        {
            // The inner corners lie at 0.2 and 0.22, within the hull's half width there, so the
            // hull painted next covers the joint.
            using var fin = ArtPaths.Polygon(new(side * 0.22f, -0.05f), new(side * 0.52f, -0.62f), new(side * 0.2f, -0.5f));
            using var soft = ClothKit.Softened(fin, 0.06f);
            ClothKit.Motif(c, soft, Red);
        }
        using var hull = ArtPaths.Blob(new(0, 0.95f), new(0.3f, 0.45f), new(0.3f, -0.3f), new(0.2f, -0.55f), new(-0.2f, -0.55f), new(-0.3f, -0.3f), new(-0.3f, 0.45f));
        ClothKit.Motif(c, hull, Hull, highlight: true);
        c.Save();
        c.ClipPath(hull, SKClipOperation.Intersect, true);
        // A plain box from y 0.55 upwards; the clip to the hull turns it into a nose cone ending
        // at 0.95.
        using var nose = ArtPaths.RoundRect(new Vector2(-1, 0.55f), new Vector2(2, 1), 0);
        ArtStyle.Fill(c, nose, Red.Base);
        // Drops the hull clip but keeps the tilt, which the last restore undoes.
        c.Restore();
        using var noseLine = ArtPaths.Curve(new(-0.27f, 0.55f), new(0, 0.5f), new(0.27f, 0.55f));
        ArtStyle.Detail(c, noseLine);
        // Must follow the nose, whose red fill would otherwise cover the inner half of the hull's
        // outline.
        ArtStyle.Stroke(c, hull, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var window = ArtPaths.Circle(new Vector2(0, 0.18f), 0.17f);
        ArtStyle.Shape(c, window, Glass, highlight: true, shadeDepth: 0.05f);
        c.Restore();
    }
}
