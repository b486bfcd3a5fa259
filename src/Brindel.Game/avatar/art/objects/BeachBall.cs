/*
 * Paints a ball as a white disc with three coloured panels laid over it, the bare disc serving as
 * the white ones. The panels are drawn far too large and the clip to the disc gives them their
 * round edge. Shading and shine are also clipped, while the cap and outline follow once the clip
 * is lifted.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 7: a big striped beach ball in red, yellow, blue and white, tucked against the left hand.</summary>
[ArtVariant("Objects", 7)]
internal sealed class BeachBall : HeldPainter
{
    private static readonly Vector2 Centre = new(3.0f, -0.78f);
    private const float Radius = 0.88f;

    protected override IEnumerable<SKPath> Shapes() => [ArtPaths.Circle(Centre, Radius)];

    protected override void Draw(SKCanvas c)
    {
        using var ball = ArtPaths.Circle(Centre, Radius);
        ArtStyle.Fill(c, ball, ArtStyle.White);
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        // Six panels meeting at a pole up and to the left, as a ball seen a little from above.
        var pole = Centre + new Vector2(-0.3f, 0.42f);
        // A null leaves the white disc showing, so colour and white alternate.
        var colours = new[] { "#ef5b5b", null, "#ffd34d", null, "#4a9de8", null };
        for (var i = 0; i < 6; i++)
        {
            if (colours[i] is not { } hex) continue;
            // Panel i covers 60 degrees from i * 60 - 10, so the first runs from -10 to 50. Each
            // end angle is the next panel's start, which makes neighbours share one curve.
            var a0 = (i * 60 - 10) * MathF.PI / 180;
            var a1 = ((i + 1) * 60 - 10) * MathF.PI / 180;
            using var panel = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(pole));
                // The control point is measured from the pole but the end from Centre, and that
                // difference bends the seam. The ends lie 2.2 out, so even the middle of the
                // straight line between them is about 1.9 away, well outside the radius of 0.88.
                b.QuadTo(ArtPaths.P(pole + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 1.2f), ArtPaths.P(Centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 2.2f));
                b.LineTo(ArtPaths.P(Centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 2.2f));
                b.QuadTo(ArtPaths.P(pole + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 1.2f), ArtPaths.P(pole));
                b.Close();
            });
            ArtStyle.Fill(c, panel, SKColor.Parse(hex));
        }
        ArtStyle.Shade(c, ball, ArtStyle.ShadeInk.WithAlpha(0x40), 0.3f);
        ArtStyle.Spot(c, Centre + new Vector2(-0.35f, 0.35f), 0.22f, 0.13f, 35, SKColors.White.WithAlpha(0xb0), soft: 0.04f);
        c.Restore();
        using var cap = ArtPaths.Circle(pole, 0.12f);
        ArtStyle.Shape(c, cap, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.03f);
        // Drawn after Restore, as the clip would cut off the outer half of the line.
        ArtStyle.Stroke(c, ball, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
