using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 8: a sea-green tank top with a white wave rolling across it.</summary>
[ArtVariant("t_shirts", 8)]
internal sealed class TankTop : ShirtPainter
{
    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Sleeve = ShirtSleeve.None, Neck = ShirtNeck.Scoop, NeckBand = 0.1f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#22bfae");
    protected override ArtFill Trim { get; } = ArtFill.Of("#fff6e8");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // A band of wave crests, white foam over a deeper green.
        var crests = new List<Vector2>();
        for (var i = 0; i <= 8; i++) crests.Add(new Vector2(-2.2f + i * 0.55f, i % 2 == 0 ? 0.95f : 0.7f));
        using var wave = ArtPaths.Curve([.. crests]);
        using var b = new SKPathBuilder();
        b.AddPath(wave);
        b.LineTo(2.4f, 0.25f);
        b.LineTo(-2.4f, 0.25f);
        b.Close();
        using var sea = b.Detach();
        ArtStyle.Fill(c, sea, SKColor.Parse("#169a8d"));
        ArtStyle.Stroke(c, wave, 0.16f, ArtStyle.White);
        ArtStyle.Detail(c, wave);
    }
}
