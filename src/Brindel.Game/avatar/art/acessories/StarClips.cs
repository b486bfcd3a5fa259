/*
 * The Clips table drives both Paint, which measures the stars, and Draw, which paints them with a
 * small glint. Both use an inner radius of 0.48 times the size, and the two factors must stay
 * equal for the measured area to fit.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 7: two sparkly star hair clips on the side of the hair, on the viewer's left.</summary>
[ArtVariant("acessories", 7)]
internal sealed class StarClips : VariantPainter
{
    /// <summary>
    /// Paired with Clips by index. A further clip needs a colour here and its own path in Paint,
    /// which measures entries 0 and 1 by hand.
    /// </summary>
    private static readonly ArtFill[] Stars = [ArtFill.Of("#ffd34d"), ArtFill.Of("#8fd3ff")];
    private static readonly (Vector2 At, float Size, float Turn)[] Clips = [(new(-2.3f, 7.35f), 0.56f, 14), (new(-1.45f, 8.25f), 0.44f, -10)];

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var a = HatKit.Star(Clips[0].At, Clips[0].Size, Clips[0].Size * 0.48f, Clips[0].Turn);
        using var b = HatKit.Star(Clips[1].At, Clips[1].Size, Clips[1].Size * 0.48f, Clips[1].Turn);
        return category.Drawn(id, ArtPaths.Bounds(a, b), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        for (var i = 0; i < Clips.Length; i++)
        {
            var (at, size, turn) = Clips[i];
            using var star = HatKit.Star(at, size, size * 0.48f, turn);
            ArtStyle.Shape(c, star, Stars[i], highlight: true, shadeDepth: 0.1f);
            // The glint scales with the star, up and to the left of its centre: for size 0.56 it
            // is offset by (-0.11, 0.14).
            ArtStyle.Spot(c, at + new Vector2(-size * 0.2f, size * 0.25f), size * 0.1f, size * 0.1f, 0, ArtStyle.White);
        }
    }
}
