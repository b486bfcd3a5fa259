/*
 * Builds a tree of sprites: the whites with their lashes are the root, and the iris, shines and
 * brows are its children, the iris first because child 0 takes the eye colour. The drawing methods
 * share one set of ovals, so whites, irises and shines keep to the same place.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 19: huge shining eyes that sit higher on the face (the rig lifts the glasses by as much): tall whites, tall
/// glowing irises with three shines, a heavy lash line with flicks. Never blinks.
/// </summary>
[ArtVariant("eyes", 19)]
internal sealed class AnimeEyes : VariantPainter
{
    private const float Rx = 0.52f, Ry = 0.7f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: GlassesLiftEye19, IrisShift: new(-0.03f, -0.1f));

    /// <summary>
    /// The brows rise by the eyes' own lift plus 0.1; the boxes are plain numbers and do not follow
    /// a change of that lift.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.9f, 4.5f, 6.32f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.5f, 5.95f), DrawIris),
            Shine(category, id, Across(0.45f, 4.6f, 6.0f), DrawShine),
            Brows(category, id, Across(0.44f, 6.18f, 6.48f), c => PlainBrows(c, GlassesLiftEye19 + 0.1f)));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 15, lashSweep: 150, lashScale: 1.3f, (e, o) =>
    {
        // Just inside the rim, as 0.94² + 0.32² is about 0.99, so the lash grows out of the lid's
        // edge.
        var corner = e + new Vector2(o * Rx * 0.94f, Ry * 0.32f);
        using var l1 = Lashlet(corner, new Vector2(o, 0.35f), 0.3f, o, 0.09f);
        using var l2 = Lashlet(corner + new Vector2(-o * 0.1f, 0.2f), new Vector2(o, 0.9f), 0.26f, o, 0.08f);
        ArtStyle.Fill(c, l1, ArtStyle.Outline);
        ArtStyle.Fill(c, l2, ArtStyle.Outline);
        // The two starts mirror each other: -70 to -20 degrees reflects to 250 to 200, the lower
        // outer part of each oval.
        using var lower = ArtPaths.Arc(e, Rx * 0.96f, Ry * 0.98f, o > 0 ? -70 : 200, 50);
        ArtStyle.Stroke(c, lower, ArtStyle.DetailWidth, ArtStyle.Outline);
    });

    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, 0.42f, 0.56f, 0.19f, 0.26f, glow: true);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Eyes.IrisCentre,
        new(new(-0.14f, 0.22f), 0.15f, 0.17f, Degrees: 20),
        new(new(0.18f, -0.24f), 0.08f, 0.08f, Alpha: 0xe0),
        new(new(0.16f, 0.22f), 0.045f, 0.045f));
}
