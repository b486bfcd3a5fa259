using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 21: tie-dye: soft rainbow swirls spiralling out from the middle of the chest.</summary>
[ArtVariant("t_shirts", 21)]
internal sealed class TieDyeTShirt : ShirtPainter
{
    private static readonly string[] dyes = ["#ff7ab8", "#ffb347", "#fff06a", "#7ee08a", "#6ec8ff", "#b28dff"];
    private static readonly Vector2 Centre = new(0.1f, 1.1f);

    protected override ArtFill Cloth { get; } = ArtFill.Of("#fff2fa");
    protected override ArtFill Trim { get; } = ArtFill.Of("#b28dff");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // Six arms of colour winding out of the middle, blurred so the dyes bleed into each other.
        for (var arm = 0; arm < dyes.Length; arm++)
        {
            var points = new List<Vector2>();
            for (var k = 0; k <= 14; k++)
            {
                var r = 0.12f + k * 0.26f;
                var a = arm * MathF.Tau / dyes.Length + k * 0.42f;
                points.Add(Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
            using var spiral = ArtPaths.Curve([.. points]);
            using var paint = new SKPaint
            {
                IsAntialias = true, Color = SKColor.Parse(dyes[arm]), Style = SKPaintStyle.Stroke, StrokeWidth = 0.42f,
                StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.06f),
            };
            c.DrawPath(spiral, paint);
        }
    }
}
