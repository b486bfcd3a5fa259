using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 20: dazzled: each eye a big four-pointed sparkle (child 0, in the eye colour) with a white heart to it, little
/// sparkles twinkling beside it. Never blinks.
/// </summary>
[ArtVariant("eyes", 20)]
internal sealed class SparkleEyes : VariantPainter
{
    private const float R = 0.55f;

    private static readonly SKColor Twinkle = new(0xff, 0xe0, 0x6a);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.82f, 4.35f, 6.12f), DrawTwinklesAndBrows,
            Iris(category, id, Across(0.6f, 4.4f, 5.6f), DrawSparkles),
            Shine(category, id, Across(0.3f, 4.7f, 5.3f), DrawHearts));

    private static void DrawTwinklesAndBrows(SKCanvas c)
    {
        PlainBrows(c, 0.12f);
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            using var big = Sparkle(e + new Vector2(o * 0.6f, 0.42f), 0.15f);
            using var small = Sparkle(e + new Vector2(-o * 0.5f, -0.38f), 0.1f);
            foreach (var s in new[] { big, small })
            {
                ArtStyle.Fill(c, s, Twinkle);
                ArtStyle.Stroke(c, s, ArtStyle.DetailWidth * 0.7f, ArtStyle.Outline);
            }
        }
    }

    private static void DrawSparkles(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var sparkle = Sparkle(Eye(side), R, 0.26f);
            TintedShape(c, sparkle, shadeDepth: 0.1f, ArtStyle.OutlineWidth);
        }
    }

    /// <summary>A soft white glow at the middle of each sparkle, a bright dot in it.</summary>
    private static void DrawHearts(SKCanvas c) => ShineSpots(c, Eye,
        new(Vector2.Zero, 0.11f, 0.11f, Alpha: 0xa0, Soft: 0.05f),
        new(new(-0.03f, 0.03f), 0.06f, 0.06f));
}
