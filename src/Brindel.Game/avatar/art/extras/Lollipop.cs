using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Extra 5: a swirly lollipop held in the corner of the mouth, its stick running out to a round candy beside the chin.
/// The rig moves it a little lower and in front of the moustaches that cover the lip; it is one sprite, so it moves whole.
/// </summary>
[ArtVariant("extras", 5)]
internal sealed class Lollipop : VariantPainter
{
    /// <summary>Where the stick leaves the mouth, and the candy's centre and radius.</summary>
    public static readonly Vector2 StickEnd = Mouth + new Vector2(0.18f, -0.08f), Candy = Mouth + new Vector2(1.05f, -0.48f);

    public const float CandyRadius = 0.44f;

    private static readonly ArtFill Pink = ArtFill.Of("#ff5f9f");
    private static readonly ArtFill Stick = ArtFill.Of("#fff3e4");
    private static readonly SKColor Swirl = new(0xff, 0xe8, 0x72);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(StickEnd.X - 0.06f, Candy.Y - CandyRadius, Candy.X + CandyRadius - StickEnd.X + 0.06f, StickEnd.Y - Candy.Y + CandyRadius + 0.06f), Draw);

    private static void Draw(SKCanvas c)
    {
        using var stick = ArtPaths.Limb(StickEnd, Candy, 0.055f, 0.055f);
        ArtStyle.Shape(c, stick, Stick, highlight: false, shadeDepth: 0.03f);
        using var candy = ArtPaths.Circle(Candy, CandyRadius);
        ArtStyle.Body(c, candy, Pink, highlight: false, shadeDepth: 0.1f);
        c.Save();
        c.ClipPath(candy, SKClipOperation.Intersect, true);
        using var swirl = Spiral(Candy, CandyRadius * 0.95f, 2.2f);
        ArtStyle.Stroke(c, swirl, 0.1f, Swirl);
        ArtStyle.Spot(c, Candy + new Vector2(-0.18f, 0.2f), 0.1f, 0.06f, 40, ArtStyle.White.WithAlpha(0xd8));
        c.Restore();
        ArtStyle.Stroke(c, candy, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }

    /// <summary>A spiral from the centre out to <paramref name="r"/> in <paramref name="turns"/> turns.</summary>
    private static SKPath Spiral(Vector2 centre, float r, float turns)
    {
        var points = new List<Vector2>();
        var steps = (int)(turns * 24);
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var a = t * turns * MathF.Tau;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r * t));
        }
        return ArtPaths.Curve([.. points]);
    }
}
