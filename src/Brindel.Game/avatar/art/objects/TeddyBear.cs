/*
 * Paints the bear from circles, ellipses and limbs, most of them placed as offsets from two fixed
 * centres, Head and Body, in a space where y grows upward. Shapes returns the joined silhouette
 * and the holding arm as separate paths, while Draw builds the same parts again and paints them
 * back to front, so that later parts hide the joins of earlier ones. The sizes of the legs, ears,
 * body and free arm are written out in both Silhouette and Draw, so a change to one of these has
 * to be made in both.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 2: a honey-coloured teddy bear with a red bow tie, dangling from the left hand by one arm.</summary>
[ArtVariant("Objects", 2)]
internal sealed class TeddyBear : HeldPainter
{
    private static readonly ArtFill Fur = ArtFill.Of("#c8894f");
    private static readonly ArtFill Cream = ArtFill.Of("#f3dcb8");
    private static readonly Vector2 Head = new(3.12f, -0.28f), Body = new(3.14f, -1.16f);

    /// <summary>
    /// The shoulder follows Body and lands at (2.79, -0.86), inside the body's ellipse, but the paw
    /// end is a fixed point. Moving Body alone therefore stretches or turns this arm instead of
    /// carrying it along.
    /// </summary>
    private static SKPath Arm() => ArtPaths.Limb(Body + new Vector2(-0.35f, 0.3f), new Vector2(2.2f, -0.36f), 0.17f, 0.16f);

    /// <summary>
    /// Joins everything but the holding arm into one outline. The named parts are disposed on
    /// return, and the caller receives the union.
    /// </summary>
    private static SKPath Silhouette()
    {
        using var head = ArtPaths.Circle(Head, 0.5f);
        using var ear1 = ArtPaths.Circle(Head + new Vector2(-0.38f, 0.36f), 0.18f);
        using var ear2 = ArtPaths.Circle(Head + new Vector2(0.38f, 0.36f), 0.18f);
        using var body = ArtPaths.Ellipse(Body, 0.52f, 0.6f);
        using var legs = ArtPaths.Union(ArtPaths.Ellipse(Body + new Vector2(-0.3f, -0.55f), 0.22f, 0.2f), ArtPaths.Ellipse(Body + new Vector2(0.3f, -0.55f), 0.22f, 0.2f));
        using var arm = ArtPaths.Limb(Body + new Vector2(0.38f, 0.2f), Body + new Vector2(0.55f, -0.2f), 0.16f, 0.15f);
        return ArtPaths.Union(head, ear1, ear2, body, legs, arm);
    }

    protected override IEnumerable<SKPath> Shapes() => [Silhouette(), Arm()];

    protected override void Draw(SKCanvas c)
    {
        // Legs come first because the body, painted later, covers their tops: they reach up to
        // 0.35 below its centre, while the body reaches down to 0.6 below it.
        foreach (var dx in new[] { -0.3f, 0.3f })
        {
            using var leg = ArtPaths.Ellipse(Body + new Vector2(dx, -0.55f), 0.22f, 0.2f);
            ArtStyle.Shape(c, leg, Fur, highlight: false, shadeDepth: 0.06f);
            using var sole = ArtPaths.Ellipse(Body + new Vector2(dx, -0.58f), 0.12f, 0.1f);
            ArtStyle.Fill(c, sole, Cream.Base);
        }
        using var arm2 = ArtPaths.Limb(Body + new Vector2(0.38f, 0.2f), Body + new Vector2(0.55f, -0.2f), 0.16f, 0.15f);
        ArtStyle.Shape(c, arm2, Fur, highlight: false, shadeDepth: 0.06f);
        using var body = ArtPaths.Ellipse(Body, 0.52f, 0.6f);
        ArtStyle.Shape(c, body, Fur, highlight: false, shadeDepth: 0.14f);
        using var tummy = ArtPaths.Ellipse(Body + new Vector2(0.02f, -0.08f), 0.3f, 0.34f);
        ArtStyle.Shape(c, tummy, Cream, highlight: false, shadeDepth: 0.05f);
        // The ears go down before the head. Their centres lie about 0.52 from the head's centre,
        // just outside its 0.5 radius, so the head hides nearly half of each ear.
        foreach (var dx in new[] { -0.38f, 0.38f })
        {
            using var ear = ArtPaths.Circle(Head + new Vector2(dx, 0.36f), 0.18f);
            ArtStyle.Shape(c, ear, Fur, highlight: false, shadeDepth: 0.05f);
            using var inner = ArtPaths.Circle(Head + new Vector2(dx, 0.36f), 0.09f);
            ArtStyle.Fill(c, inner, Cream.Base);
        }
        using var head = ArtPaths.Circle(Head, 0.5f);
        ArtStyle.Shape(c, head, Fur, highlight: true, shadeDepth: 0.12f);
        using var muzzle = ArtPaths.Ellipse(Head + new Vector2(0, -0.16f), 0.22f, 0.16f);
        ArtStyle.Shape(c, muzzle, Cream, highlight: false, shadeDepth: 0.04f);
        using var nose = ArtPaths.Ellipse(Head + new Vector2(0, -0.1f), 0.07f, 0.05f);
        ArtStyle.Fill(c, nose, ArtStyle.Outline);
        using var smile = ArtPaths.Curve(Head + new Vector2(-0.08f, -0.22f), Head + new Vector2(0, -0.26f), Head + new Vector2(0.08f, -0.22f));
        ArtStyle.Stroke(c, smile, 0.035f, ArtStyle.Outline);
        foreach (var dx in new[] { -0.18f, 0.18f })
        {
            using var eye = ArtPaths.Circle(Head + new Vector2(dx, 0.1f), 0.055f);
            ArtStyle.Fill(c, eye, ArtStyle.Outline);
        }
        // The bow sits at y -0.66 and the chin at -0.78, so it must follow the head to lie over
        // the chin.
        Footwear.Bow(c, Body + new Vector2(0, 0.5f), 0.17f, ArtFill.Of("#e8464b"));
        // The holding arm is painted last, so that its shoulder end shows in front of the body.
        using var arm = Arm();
        ArtStyle.Shape(c, arm, Fur, highlight: false, shadeDepth: 0.06f);
    }
}
