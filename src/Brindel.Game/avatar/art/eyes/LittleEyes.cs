/*
 * Paints small oval eyes from one static OvalEyes. Its centre places the whites, lash lines and
 * flicks, and its iris centre, derived from the first, places iris and shine, so changing Lift
 * moves them all; the brows hang from BrowY and stay put.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 7: small, round, bead-like eyes, mostly iris, with two short lashes each and neat little brows.</summary>
[ArtVariant("eyes", 7)]
internal sealed class LittleEyes : VariantPainter
{
    private const float Rx = 0.29f, Ry = 0.34f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: -0.02f, IrisShift: new(-0.015f, -0.04f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.5f, 4.6f, 5.5f), DrawWhites,
            Iris(category, id, Across(0.32f, 4.6f, 5.4f), DrawIris),
            Shine(category, id, Across(0.3f, 4.7f, 5.35f), DrawShine),
            Brows(category, id, Across(0.3f, 5.62f, 5.86f), DrawBrows));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 20, lashSweep: 140, lashScale: 0.9f, (e, o) =>
    {
        // Factors of 0.8 and 0.6 put this root exactly on the oval's edge, since 0.64 + 0.36 = 1;
        // the next flick starts just inside it, at about 0.97.
        Flick(c, e + new Vector2(o * Rx * 0.8f, Ry * 0.6f), new Vector2(o, 0.6f), 0.13f, ArtStyle.OutlineWidth);
        Flick(c, e + new Vector2(o * Rx * 0.35f, Ry * 0.92f), new Vector2(o * 0.5f, 1f), 0.12f, ArtStyle.OutlineWidth);
    });

    /// <summary>
    /// Shifted down 0.04, the iris reaches 0.31 below the white's centre and 0.23 above it, leaving
    /// 0.03 of white under it and 0.11 over it.
    /// </summary>
    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, 0.25f, 0.27f, 0.14f, 0.15f);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Eyes.IrisCentre,
        new(new(-0.08f, 0.09f), 0.08f, 0.08f),
        new(new(0.09f, -0.1f), 0.035f, 0.035f, Alpha: 0xe0));

    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.2f, BrowY - 0.1f), new(0.02f, BrowY - 0.04f), new(0.22f, BrowY - 0.08f));
}
