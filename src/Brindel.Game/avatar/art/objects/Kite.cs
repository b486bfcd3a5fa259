/*
 * Draws a kite in figure units, with the tail first so that its upper end is tucked under the
 * diamond. The diamond is filled, coloured by quarters and shaded inside a clip; its outline and
 * the two spars follow once the clip is gone. Shapes and Draw both use Diamond, Tail and Bows, so
 * the measured bounds follow the drawing.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 5: a diamond kite in four bright colours, held by its side spar, its bow-tied tail trailing down.</summary>
[ArtVariant("Objects", 5)]
internal sealed class Kite : HeldPainter
{
    private static readonly Vector2 Top = new(3.1f, 0.75f), Left = new(2.12f, -0.3f), Right = new(4.05f, -0.3f), Bottom = new(3.1f, -1.72f);
    /// <summary>
    /// Shares its x with Top and Bottom and its y with Left and Right, so the quarters meet exactly
    /// where the spars cross.
    /// </summary>
    private static readonly Vector2 Cross = new(3.1f, -0.3f);

    private static SKPath Diamond()
    {
        using var sharp = ArtPaths.Polygon(Top, Right, Bottom, Left);
        return LegWear.Soften(sharp, 0.06f);
    }

    /// <summary>
    /// Must stay below Bottom's declaration: static fields are initialised in textual order, and
    /// earlier the tail would start at (0, 0).
    /// </summary>
    private static readonly Vector2[] Tail = [Bottom, new(2.85f, -2.2f), new(3.25f, -2.6f), new(2.9f, -3.05f), new(3.15f, -3.4f)];

    protected override IEnumerable<SKPath> Shapes() => [Diamond(), ArtPaths.Curve(Tail), .. Bows().Select(b => ArtPaths.Circle(b, 0.2f))];

    private static IEnumerable<Vector2> Bows() => [Tail[1], Tail[3]];

    protected override void Draw(SKCanvas c)
    {
        HeldArt.String(c, 0.04f, Tail);
        var bowColours = new[] { ArtFill.Of("#ff6f91"), ArtFill.Of("#6fc3ff") };
        var i = 0;
        // Takes one colour per bow by position; a third bow without a third colour would throw.
        foreach (var b in Bows()) Footwear.Bow(c, b, 0.17f, bowColours[i++]);
        using var kite = Diamond();
        ArtStyle.Fill(c, kite, SKColors.White);
        c.Save();
        c.ClipPath(kite, SKClipOperation.Intersect, true);
        var quarters = new[] { (Top, Right, "#ef5b5b"), (Right, Bottom, "#ffd34d"), (Bottom, Left, "#4a9de8"), (Left, Top, "#6cc85a") };
        foreach (var (a, b, hex) in quarters)
        {
            // The outer corners are pushed out by a fifth of their distance from Cross, Top going
            // from y = 0.75 to 0.96, so the colour reaches the softened edge and the clip trims
            // the excess.
            using var q = ArtPaths.Polygon(Cross, a + (a - Cross) * 0.2f, b + (b - Cross) * 0.2f);
            ArtStyle.Fill(c, q, SKColor.Parse(hex));
        }
        ArtStyle.Shade(c, kite, ArtStyle.ShadeInk.WithAlpha(0x38), 0.2f);
        c.Restore();
        ArtStyle.Stroke(c, kite, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var spar1 = ArtPaths.Curve(Top, Bottom);
        using var spar2 = ArtPaths.Curve(Left, Right);
        ArtStyle.Stroke(c, spar1, 0.06f, new SKColor(0x8a, 0x5a, 0x3a));
        ArtStyle.Stroke(c, spar2, 0.06f, new SKColor(0x8a, 0x5a, 0x3a));
    }
}
