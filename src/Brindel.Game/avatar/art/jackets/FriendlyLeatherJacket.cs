/*
 * Dresses the JacketPainter base as a shiny brown jacket. Pattern puts pale gleams under the
 * shade, Details draws the slanted zips on the panels, and Finish adds the buckle, lapels, studs
 * and heart pin, in that order, so the trimmings lie on the lapels. Area measures the same wide
 * lapels, which reach past the ordinary jacket shapes' own concern and are painted without the
 * panels' clip.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 9: a friendly leather-look jacket in chocolate brown: wide lapels, shiny silver zips, a belt and a little heart pin.</summary>
[ArtVariant("jackets", 9)]
internal sealed class FriendlyLeatherJacket : JacketPainter
{
    private static readonly ArtFill Silver = ArtFill.Of("#dfe3ec"), Heart = ArtFill.Of("#ff5d7a");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.38f, HemBand = 0.2f, Ribbed = false, CuffBand = 0.16f, OpenNeck = 0.7f, OpenChest = 0.3f, ChestY = 1.4f, OpenHem = 0.36f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#8c5443");

    protected override RectF Area(JacketShapes s)
    {
        // Width and notch must match the lapels in Finish, or the bounds describe another shape.
        // The outer corner lies at OpenNeck + 0.66 = 1.36.
        using var right = JacketCollar.Lapel(s, FigureSide.Right, 0.66f, notch: false);
        using var left = JacketCollar.Lapel(s, FigureSide.Left, 0.66f, notch: false);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // Leather shines: soft long gleams.
        var gleam = ArtStyle.White.WithAlpha(70);
        if (sleeve is { } side)
        {
            // Placed in the coordinates AlongSleeve sets up, not the figure's, so these numbers
            // cannot be compared with the two body gleams below.
            ClothKit.AlongSleeve(c, side, () => ArtStyle.Spot(c, new Vector2(-0.12f, -1.2f), 0.06f, 0.5f, 0, gleam, soft: 0.03f));
            return;
        }
        ArtStyle.Spot(c, new Vector2(-1.05f, 1.2f), 0.08f, 0.6f, -8, gleam, soft: 0.04f);
        ArtStyle.Spot(c, new Vector2(0.95f, 0.6f), 0.07f, 0.45f, 8, gleam, soft: 0.04f);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var zip = ArtPaths.Curve(new(side * 0.62f, 0.6f), new(side * 1.18f, 0.95f));
            ArtStyle.Stroke(c, zip, 0.08f, Silver.Base);
            ArtStyle.Detail(c, zip);
            // Hangs 0.11 below the zip's outer end, which is at (1.18, 0.95).
            using var pull = ArtPaths.Circle(new Vector2(side * 1.16f, 0.84f), 0.06f);
            ArtStyle.Shape(c, pull, Silver, highlight: false, shadeDepth: 0.02f);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        // The buckle waits until Finish because the base paints the hem band after Details and
        // would cover it. With no band there is nothing to fasten, so it is left out.
        if (s.HemBand != null)
        {
            var b = s.HemBand.Bounds;
            using var buckle = ArtPaths.RoundRect(new Vector2(-1.25f, b.MidY - 0.11f), new Vector2(0.26f, 0.22f), 0.05f);
            using var hole = ArtPaths.RoundRect(new Vector2(-1.2f, b.MidY - 0.06f), new Vector2(0.16f, 0.12f), 0.03f);
            // The hole is inset by 0.05 on each side (0.26 - 0.16 and 0.22 - 0.12, halved),
            // leaving an even frame through which the belt shows.
            using var ring = ArtPaths.Difference(buckle, hole);
            ArtStyle.Shape(c, ring, Silver, highlight: false, shadeDepth: 0.03f);
        }
        JacketCollar.Draw(c, ArtFill.Of(ArtStyle.Mix(Cloth.Base, ArtStyle.ShadeInk, 0.1f)), side => JacketCollar.Lapel(s, side, 0.66f, notch: false));
        foreach (var side in new[] { -1f, 1f })
        {
            using var stud = ArtPaths.Circle(new Vector2(side * 1.08f, 2.68f), 0.05f);
            ArtStyle.Shape(c, stud, Silver, highlight: false, shadeDepth: 0.02f);
        }
        // Comes after JacketCollar.Draw, which would otherwise paint the lapel over it.
        using var pin = ClothMotifs.Heart(new Vector2(-1.02f, 2.12f), 0.4f);
        ClothKit.Motif(c, pin, Heart, highlight: true);
    }
}
