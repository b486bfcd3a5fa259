/*
 * Paints a floor-length gown with gloved arms, from back to front: shoes, arms, bodice, skirt,
 * waistband and jewel, then the ruff. Later pieces hide the joins of earlier ones, so the order is
 * part of the design. Gown, Bodice and Ruff build the outlines for both Shapes and Draw, while the
 * arm joints come from CostumeKit and must be requested with the same arguments in both.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 31: a royal gown to the floor in violet with gold trim, puffed sleeves, a lace ruff round the neck, a jewel on
/// the bodice, and long white gloves reaching out to the costume's hands.
/// </summary>
[ArtVariant("pants_dresses", 31)]
internal sealed class RoyalGown : ClothesPainter
{
    private static readonly ArtFill Velvet = ArtFill.Of("#8a4fd0");
    private static readonly ArtFill Gold = ArtFill.Of("#ffcc44");
    private static readonly ArtFill Glove = ArtFill.Of("#fbf7f2");
    private static readonly ArtFill Lace = ArtFill.Of("#fff6fb");
    /// <summary>
    /// Selects the arm joints in CostumeKit and matches the ArtVariant number above.
    /// </summary>
    private const int Costume = 31;
    private const float GloveRadius = 0.46f;

    /// <summary>
    /// The hem is set from GroundY, so the gown follows the floor line. Its top at 1.0 is later
    /// hidden by the waistband.
    /// </summary>
    private static SKPath Gown() => LegWear.Skirt(GroundY + 0.25f, 2.75f, 0.2f, top: 1.0f, grow: 0.12f);

    private static SKPath Bodice() => CostumeKit.Torso(0.1f, 2.6f);

    private static SKPath Ruff() => ArtPaths.Ellipse(new Vector2(0, 2.75f), 1.12f, 0.42f);

    protected override IEnumerable<SKPath> Shapes()
    {
        var arms = LegWear.Sides.SelectMany(side =>
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.1f, 0.3f);
            // The circles allow for the puffed shoulder and the gloved hand, the latter with 0.15
            // to spare around GloveRadius.
            return new[] { ArtPaths.Circle(s, 0.8f), CostumeKit.Sleeve(s, e, h, 0.42f, 0.36f), ArtPaths.Circle(h, GloveRadius + 0.15f) };
        });
        return [Gown(), Bodice(), Ruff(), Footwear.Bounds(), .. arms];
    }

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, Gold, topY: -3.12f);
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.1f, 0.3f);
            var w = CostumeKit.Wrist(e, h, GloveRadius);
            // The glove is painted along the whole arm, and the velvet upper sleeve then covers it
            // down to the elbow. That sleeve is wider, 0.5 against 0.44 at the shoulder, so no
            // white shows beside it.
            using var arm = CostumeKit.Sleeve(s, e, w, 0.44f, 0.36f);
            ArtStyle.Shape(c, arm, Glove, highlight: false, shadeDepth: 0.16f);
            CostumeKit.DrawMitten(c, side, h, e, GloveRadius, Glove);
            using var upper = ArtPaths.Limb(s, e, 0.5f, 0.44f);
            ArtStyle.Shape(c, upper, Velvet, highlight: false, shadeDepth: 0.18f);
            var d = Vector2.Normalize(w - e);
            var n = new Vector2(-d.Y, d.X);
            // A short limb laid across the arm at the elbow, 0.42 to each side, hiding the line
            // where velvet meets glove. Its direction comes from the forearm, so elbow and wrist
            // must be apart.
            using var cuff = ArtPaths.Limb(e - n * 0.42f, e + n * 0.42f, 0.13f, 0.13f);
            ArtStyle.Shape(c, cuff, Gold, highlight: false, shadeDepth: 0.05f);
            // Centred 0.25 from the shoulder towards the elbow, and painted last of the arm so it
            // covers the sleeve's top.
            using var puff = ArtPaths.Circle(s + Vector2.Normalize(e - s) * 0.25f, 0.74f);
            ClothArt.Printed(c, puff, Velvet, c2 =>
            {
                // Mirrors the uneven fold offsets, so the two puffs are reflections: k = 0.4 falls
                // at -0.4 on the right and 0.4 on the left.
                var o = side == FigureSide.Right ? -1f : 1f;
                foreach (var k in new[] { -0.3f, 0.05f, 0.4f })
                {
                    using var fold = ArtPaths.Curve(s + new Vector2(o * k, 0.7f), s + new Vector2(o * k * 1.2f, -0.6f));
                    ArtStyle.Stroke(c2, fold, 0.05f, Velvet.Shade);
                }
            }, highlight: true, shadeDepth: 0.22f);
        }
        using var bodice = Bodice();
        ArtStyle.Shape(c, bodice, Velvet, highlight: true);
        using var gown = Gown();
        ClothArt.Printed(c, gown, Velvet, c2 =>
        {
            for (var i = -4; i <= 4; i++)
            {
                // Folds fan out to the floor: i = 4 runs from x = 1.2 to 2.64.
                using var fold = ArtPaths.Curve(new Vector2(i * 0.3f, 0.6f), new Vector2(i * 0.66f, GroundY));
                ArtStyle.Stroke(c2, fold, 0.05f, Velvet.Shade.WithAlpha(0xc0));
            }
            using var hem = ArtPaths.Build(b =>
            {
                b.MoveTo(-3.2f, GroundY + 0.55f);
                // The middle dips to about 0.29 above GroundY, close to the gown's own 0.25, while
                // the ends stay at 0.55.
                b.CubicTo(-1.3f, GroundY + 0.2f, 1.3f, GroundY + 0.2f, 3.2f, GroundY + 0.55f);
            });
            ArtStyle.Stroke(c2, hem, 0.22f, Gold.Base);
            ClothArt.Stars(Gold.Base, 0.9f, 0.1f, new SKRect(-2.6f, -2.6f, 2.6f, 0.4f))(c2);
            // The open front panel in a lighter silk.
            using var panel = ArtPaths.Polygon(new Vector2(-0.3f, 0.9f), new Vector2(0.3f, 0.9f), new Vector2(0.95f, GroundY - 0.2f), new Vector2(-0.95f, GroundY - 0.2f));
            // Filled after the folds, hem and stars, so it covers them down the front. It widens
            // from 0.6 at the top to 1.9 at the bottom.
            ArtStyle.Fill(c2, panel, new SKColor(0xd9, 0xb8, 0xf5));
            // The two edges repeat the panel's corner points, so move them together.
            using var edgeL = ArtPaths.Curve(new Vector2(-0.3f, 0.9f), new Vector2(-0.95f, GroundY - 0.2f));
            using var edgeR = ArtPaths.Curve(new Vector2(0.3f, 0.9f), new Vector2(0.95f, GroundY - 0.2f));
            ArtStyle.Stroke(c2, edgeL, 0.1f, Gold.Base);
            ArtStyle.Stroke(c2, edgeR, 0.1f, Gold.Base);
        }, highlight: false);
        // Runs from 1.15 to 0.8, across the gown's top edge at 1.0.
        using var waist = FigureShapes.TorsoBand(1.15f, 0.8f, 0.14f);
        ArtStyle.Shape(c, waist, Gold, highlight: false, shadeDepth: 0.06f);
        using var gem = ArtPaths.Blob(new Vector2(0, 1.3f), new Vector2(0.28f, 1.62f), new Vector2(0, 1.95f), new Vector2(-0.28f, 1.62f));
        ArtStyle.Shape(c, gem, ArtFill.Of("#4fc3f0"), highlight: true, shadeDepth: 0.06f);
        // The gold line is centred 0.06 outside the gem, leaving the jewel's face clear.
        using var setting = ArtPaths.Inflated(gem, 0.06f);
        ArtStyle.Stroke(c, setting, 0.06f, Gold.Base);
        using var ruff = Ruff();
        ClothArt.Printed(c, ruff, Lace, c2 =>
        {
            for (var x = -1.1f; x <= 1.1f; x += 0.22f)
            {
                // Pleats spread downwards, from 0.7 of x at the top to the full x at the bottom,
                // as on a gathered collar.
                using var pleat = ArtPaths.Curve(new Vector2(x * 0.7f, 2.95f), new Vector2(x, 2.35f));
                ArtStyle.Stroke(c2, pleat, 0.035f, Lace.Shade);
            }
        }, highlight: false, shadeDepth: 0.1f);
    }
}
