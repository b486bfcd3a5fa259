/*
 * Paints half-lidded eyes whose irises both look the same way. White shapes an oval with its lid
 * at LidY and serves the whites and the iris layer alike; the lid line is drawn from LidY too, so
 * changing that constant moves them together. Shine follows IrisCentre, and the brows are placed
 * one by one because they differ.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 10: cheeky eyes glancing to the side under lowered lids, one brow up in a knowing arch.</summary>
[ArtVariant("eyes", 10)]
internal sealed class SideGlanceEyes : VariantPainter
{
    private const float Rx = 0.43f, Ry = 0.48f, LidY = EyeLineY + 0.26f, Glance = 0.15f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.66f, 4.46f, 5.5f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.48f, 5.36f), DrawIris),
            Shine(category, id, Across(0.45f, 4.55f, 5.3f), DrawShine),
            Brows(category, id, Across(0.42f, 5.64f, 6.2f), DrawBrows));

    private static SKPath White(FigureSide side) => LiddedWhite(Eye(side), Rx, Ry, LidY, reach: 0.8f, dip: 0.08f);

    /// <summary>
    /// Glance is added without the outward sign, so both irises move towards positive x: inward for
    /// the figure's right eye, outward for the left. Mirroring it would turn the eyes apart.
    /// </summary>
    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(Glance, -0.06f);

    private static void DrawWhites(SKCanvas c) => Whites(c, White, side =>
    {
        var e = Eye(side);
        var o = Out(side);
        var w = Rx * 0.94f;
        using var lid = Sweep(e.X, w, LidY - 0.14f, LidY + 0.02f);
        Lash(c, lid, 1.15f);
        // Repeats the w and LidY - 0.14 given to Sweep, so that the flick meets the outer end of
        // the lid line; change them together.
        Flick(c, new Vector2(e.X + o * w, LidY - 0.14f), new Vector2(o, 0.2f), 0.17f);
    });

    private static void DrawIris(SKCanvas c) => Irises(c, White, IrisCentre, 0.29f, 0.3f, 0.14f, 0.14f);

    private static void DrawShine(SKCanvas c) => Shines(c, side => IrisCentre(side) + new Vector2(0, -0.03f), 0.27f);

    private static void DrawBrows(SKCanvas c)
    {
        var r = RightEye;
        var l = LeftEye;
        // The figure's right brow arches up; the left one lies low and level.
        Brow(c, new Vector2(r.X + 0.32f, BrowY + 0.02f), new Vector2(r.X - 0.02f, BrowY + 0.3f), new Vector2(r.X - 0.34f, BrowY + 0.12f));
        // Runs from the nose outward like the right brow, but its middle point sits 0.36 lower.
        Brow(c, new Vector2(l.X - 0.32f, BrowY - 0.1f), new Vector2(l.X + 0.02f, BrowY - 0.06f), new Vector2(l.X + 0.34f, BrowY - 0.1f));
    }
}
