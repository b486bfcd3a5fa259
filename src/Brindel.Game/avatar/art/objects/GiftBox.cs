/*
 * Stacks a present from box, ribbon band, lid, lid ribbon and bow, in that order, so that the lid
 * hides the box's top edge and the bow sits over it all. Positions derive from Min and Size in
 * figure units, with no tilt.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 6: a dotty teal present with a pink ribbon and a big bow, carried at the side.</summary>
[ArtVariant("Objects", 6)]
internal sealed class GiftBox : HeldPainter
{
    private static readonly ArtFill Paper = ArtFill.Of("#3fbfb0");
    private static readonly ArtFill Ribbon = ArtFill.Of("#ff6f9f");
    private static readonly Vector2 Min = new(2.2f, -1.5f), Size = new(1.65f, 1.2f);

    private static SKPath Box() => ArtPaths.RoundRect(Min, Size, 0.12f);

    /// <summary>
    /// Overhangs the box by 0.1 on both sides and covers its top 0.3, rising 0.06 above it.
    /// </summary>
    private static SKPath Lid() => ArtPaths.RoundRect(Min + new Vector2(-0.1f, Size.Y - 0.3f), new Vector2(Size.X + 0.2f, 0.36f), 0.1f);

    /// <summary>
    /// Centred across the box and 0.2 above its top, at (3.025, -0.1).
    /// </summary>
    private static Vector2 BowAt => new(Min.X + Size.X / 2, Min.Y + Size.Y + 0.2f);

    /// <summary>
    /// The circle stands in for the bow in the bounds; enlarge it if the bow's size in Draw grows.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Box(), Lid(), ArtPaths.Circle(BowAt, 0.48f)];

    protected override void Draw(SKCanvas c)
    {
        using var box = Box();
        ClothArt.Printed(c, box, Paper, ClothArt.Dots(ArtStyle.White.WithAlpha(0xd0), 0.38f, 0.06f, new SKRect(Min.X, Min.Y, Min.X + Size.X, Min.Y + Size.Y)), highlight: false);
        var mid = Min.X + Size.X / 2;
        using var band = ArtPaths.RoundRect(new Vector2(mid - 0.13f, Min.Y), new Vector2(0.26f, Size.Y), 0.02f);
        ArtStyle.Shape(c, band, Ribbon, highlight: false, shadeDepth: 0.04f);
        using var lid = Lid();
        // The dots' area must cover the lid. Its 0.9f is the lid's lower edge, Size.Y - 0.3f,
        // written out as a number, so a change to Size.Y has to be repeated here.
        ClothArt.Printed(c, lid, Paper, ClothArt.Dots(ArtStyle.White.WithAlpha(0xd0), 0.38f, 0.06f, new SKRect(Min.X - 0.1f, Min.Y + 0.9f, Min.X + Size.X + 0.2f, Min.Y + 1.3f)), highlight: true, shadeDepth: 0.08f);
        using var lidBand = ArtPaths.RoundRect(new Vector2(mid - 0.15f, Min.Y + Size.Y - 0.3f), new Vector2(0.3f, 0.36f), 0.02f);
        ArtStyle.Shape(c, lidBand, Ribbon, highlight: false, shadeDepth: 0.03f);
        Footwear.Bow(c, BowAt, 0.36f, Ribbon);
    }
}
