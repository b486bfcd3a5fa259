using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// "iris2_3", the blink overlay, a child of the root: the closed lids of the default eyes, two lash lines curving
/// down. The rig tints it black (or clear, for eyes that cannot blink), so only its shape counts; it is drawn in a
/// near-black grey. A blink shows it while "EyesMask" is squashed flat onto the eye line, which closes the eyes that
/// show inside it. Mirrored upside down (eyes 9 and 14) it becomes two happy arches on the same eye line.
/// </summary>
public static class BlinkArt
{
    /// <summary>The lids' half-width and how far their middle dips under the eye line.</summary>
    private const float HalfWidth = 0.44f, Dip = 0.17f, LineWidth = 0.13f;

    public static ArtPiece Overlay()
    {
        var area = new Brindel.Engine.RectF(RightEye.X - HalfWidth - 0.2f, EyeLineY - Dip - 0.1f, LeftEye.X - RightEye.X + 2 * HalfWidth + 0.4f, Dip + 0.35f);
        return ArtSprites.Piece("iris2_3", RootFrame, area, Draw, BlinkDefaultPosition, BlinkDefaultScale) with
        {
            TakesTint = true, SortingOrder = SortingScheme.Blink,
        };
    }

    /// <summary>
    /// "EyesMask": a mask over the eye area (<see cref="EyesMaskArea"/>), drawn for its open placement. Blinking eyes
    /// show only inside it.
    /// </summary>
    public static ArtPiece EyesMask()
    {
        var a = EyesMaskArea;
        var sprite = ArtSprites.Draw("EyesMask", EyesMaskFrame, a, c =>
        {
            using var band = ArtPaths.RoundRect(a.Min, new Vector2(a.Width, a.Height), a.Height / 2);
            ArtStyle.Fill(c, band, SKColors.White);
        });
        return new ArtPiece
        {
            Name = "EyesMask", Sprite = sprite, IsMask = true, LocalPosition = EyesMaskPosition, LocalScale = EyesMaskScale,
        };
    }

    /// <summary>Closed lids centred on <paramref name="eye"/> (also for the blink sprites of other eye shapes).</summary>
    public static void Lid(SKCanvas c, Vector2 eye, FigureSide side, SKColor colour)
    {
        var o = side == FigureSide.Right ? -1f : 1f;
        using var lid = ArtPaths.Curve(eye + new Vector2(-HalfWidth, 0.04f), eye + new Vector2(0, -Dip), eye + new Vector2(HalfWidth, 0.04f));
        ArtStyle.Stroke(c, lid, LineWidth, colour);
        using var lash = ArtPaths.Curve(eye + new Vector2(o * (HalfWidth - 0.04f), 0.03f), eye + new Vector2(o * (HalfWidth + 0.1f), 0.1f), eye + new Vector2(o * (HalfWidth + 0.16f), 0.2f));
        ArtStyle.Stroke(c, lash, LineWidth * 0.8f, colour);
    }

    private static void Draw(SKCanvas c)
    {
        var ink = ArtStyle.Grey(0.1f);
        Lid(c, RightEye, FigureSide.Right, ink);
        Lid(c, LeftEye, FigureSide.Left, ink);
    }
}
