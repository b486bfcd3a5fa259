/*
 * Stacks a short cap, a small neck and a round bun into one silhouette, then redraws the bun by
 * itself so its edge shows again. Bun and BunRadius place the disc, and the swirl and shine are
 * offsets from Bun that follow it. The neck and the band have fixed heights of their own and must
 * be moved by hand when the bun moves.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 35: everything swept up into one big round bun high on top of the head, with a band round its base.</summary>
[ArtVariant("Hair", 35)]
internal sealed class HighBunHair : HairPainter
{
    private static readonly Vector2 Bun = V(0, 10.25f);
    private const float BunRadius = 1.2f;

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.1f, 5.6f, 3.0f);
        // The cap tops out at 8.95 and the bun starts at 10.25 - 1.2 = 9.05; this oval, from 8.7
        // to 9.4, bridges the 0.1 between them.
        using var neck = Oval(V(0, 9.05f), 0.7f, 0.35f);
        using var bun = Disc(Bun, BunRadius);
        using var all = ArtPaths.Union(cap, neck, bun);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.5f, 6.7f), V(o * 1.9f, 8.0f), V(o * 0.5f, 8.85f));
            Line(c, V(o * 1.3f, 7.2f), V(o * 0.9f, 8.2f), V(o * 0.25f, 8.85f));
        }
        using var bun = Disc(Bun, BunRadius);
        // Drawn before the swirl, which it would otherwise cover.
        Over(c, bun, 0.35f);
        using var swirl = ArtPaths.Curve(Bun + V(-0.85f, 0.25f), Bun + V(-0.2f, 0.9f), Bun + V(0.75f, 0.5f), Bun + V(0.65f, -0.4f), Bun + V(-0.1f, -0.55f),
            Bun + V(-0.4f, 0.05f), Bun + V(0.05f, 0.3f));
        ArtStyle.Stroke(c, swirl, ArtStyle.DetailWidth, Strand);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(Bun + V(-0.85f, 0.4f), Bun + V(-0.55f, 0.8f), Bun + V(-0.1f, 1.0f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        yield return Trimming(category, id, "band", new RectF(-0.8f, 8.8f, 1.6f, 0.6f), c =>
        {
            // The corner radius is half the height of 0.36, which makes the ends fully round.
            using var band = ArtPaths.RoundRect(V(-0.68f, 8.92f), V(1.36f, 0.36f), 0.18f);
            ArtStyle.Shape(c, band, ArtFill.Of(Coral), highlight: false, shadeDepth: 0.08f);
        });
    }
}
