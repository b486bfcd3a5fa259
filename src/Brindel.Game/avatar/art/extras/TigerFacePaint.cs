using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Extra 2: tiger face paint: bold orange stripes with dark middles coming in from both sides of the face, a dark nose tip and whisker dots.</summary>
[ArtVariant("extras", 2)]
internal sealed class TigerFacePaint : VariantPainter
{
    private static readonly ArtFill Orange = ArtFill.Of("#ff9a2e");
    private static readonly SKColor Dark = new(0x3d, 0x26, 0x2e);

    /// <summary>Each stripe on the figure's left: where it starts on the face's edge, where its point ends, and how wide it is.</summary>
    private static readonly (Vector2 Root, Vector2 Tip, float Width)[] Stripes =
    [
        (new(2.6f, 6.5f), new(1.6f, 6.25f), 0.25f),
        (new(2.8f, 5.6f), new(1.95f, 5.62f), 0.22f),
        (new(2.76f, 4.5f), new(1.78f, 4.66f), 0.25f),
        (new(2.5f, 3.75f), new(1.62f, 4.02f), 0.2f),
    ];

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(-2.85f, 3.5f, 5.7f, 3.4f), Draw);

    private static SKPath Stripe(Vector2 root, Vector2 tip, float width)
    {
        var d = Vector2.Normalize(tip - root);
        var n = new Vector2(-d.Y, d.X) * width;
        var mid = Vector2.Lerp(root, tip, 0.45f);
        return ArtPaths.Blob(root + n, mid + n * 0.8f + d * 0.02f, tip, mid - n * 0.7f, root - n, root - d * width * 0.6f);
    }

    private static void Draw(SKCanvas c)
    {
        using var face = FigureShapes.Face();
        c.Save();
        // Paint stays on the skin.
        c.ClipPath(face, SKClipOperation.Intersect, true);
        foreach (var o in new[] { -1f, 1f })
            foreach (var (root, tip, w) in Stripes)
            {
                var r = new Vector2(o * root.X, root.Y);
                var t = new Vector2(o * tip.X, tip.Y);
                using var stripe = Stripe(r, t, w);
                ArtStyle.Shape(c, stripe, Orange, highlight: false, shadeDepth: 0.06f);
                using var middle = Stripe(r, Vector2.Lerp(r, t, 0.75f), w * 0.4f);
                ArtStyle.Fill(c, middle, Dark);
            }
        c.Restore();
        using var nose = ArtPaths.Blob(Nose + new Vector2(0, 0.16f), Nose + new Vector2(0.17f, 0.18f), Nose + new Vector2(0.05f, 0.02f), Nose + new Vector2(-0.05f, 0.02f), Nose + new Vector2(-0.17f, 0.18f));
        ArtStyle.Shape(c, nose, ArtFill.Of(Dark), highlight: false);
        foreach (var o in new[] { -1f, 1f })
            for (var k = 0; k < 3; k++)
                ArtStyle.Spot(c, new Vector2(o * (0.68f + (k % 2) * 0.14f), 4.32f - k * 0.09f), 0.035f, 0.035f, 0, Dark);
    }
}
