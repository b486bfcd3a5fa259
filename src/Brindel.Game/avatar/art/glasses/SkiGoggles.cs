/*
 * Draws goggles from one outline, Rim, used both as a frame line and as the single lens. Paint
 * calls GlassesKit.Piece directly, since WirePiece fills lenses with a flat colour and this one
 * needs the gradient in Lens.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 8: ski goggles: one wide lens shining orange to violet, a padded frame and a thick strap.</summary>
[ArtVariant("glasses", 8)]
internal sealed class SkiGoggles : VariantPainter
{
    /// <summary>
    /// The points mirror each other about x = 0. The lower edge rises from 4.38 to 4.6 in the
    /// middle to clear the nose.
    /// </summary>
    private static SKPath Rim() => ArtPaths.Blob(
        new(-1.98f, 5.2f), new(-1.5f, 5.62f), new(0, 5.68f), new(1.5f, 5.62f), new(1.98f, 5.2f), new(1.9f, 4.5f), new(1.35f, 4.25f), new(0.5f, 4.38f), new(0, 4.6f),
        new(-0.5f, 4.38f), new(-1.35f, 4.25f), new(-1.9f, 4.5f));

    /// <summary>
    /// Each strap ends at 1.9, under the rim's 0.26 wide line, so no gap shows where they meet.
    /// </summary>
    private static (SKPath, float)[] Lines() =>
    [
        (GlassesKit.Line(new Vector2(-FaceRadius + 0.15f, 4.98f), new Vector2(-1.9f, 4.98f)), 0.46f),
        (GlassesKit.Line(new Vector2(1.9f, 4.98f), new Vector2(FaceRadius - 0.15f, 4.98f)), 0.46f),
        (Rim(), 0.26f),
    ];

    private static void Lens(SKCanvas c, SKPath lens)
    {
        var b = lens.Bounds;
        // Y grows upwards in the figure, so Bottom, the larger y, is the lens's upper edge: orange
        // starts there and violet ends at the lower one.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Bottom), new SKPoint(0, b.Top),
            [new SKColor(0xff, 0xb3, 0x47, 0xd0), new SKColor(0xff, 0x6f, 0x91, 0xd0), new SKColor(0x8a, 0x6c, 0xe8, 0xd0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(lens, paint);
        HatKit.Inside(c, lens, () =>
        {
            // The streaks use fixed figure coordinates, not the lens bounds, so they must be moved
            // by hand if Rim moves.
            using var streak = ArtPaths.Curve(new Vector2(-1.55f, 5.5f), new Vector2(-0.9f, 4.6f));
            ArtStyle.Stroke(c, streak, 0.18f, GlassesKit.Glint);
            using var thin = ArtPaths.Curve(new Vector2(-1.1f, 5.55f), new Vector2(-0.6f, 4.9f));
            ArtStyle.Stroke(c, thin, 0.07f, GlassesKit.Glint);
        });
    }

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var lines = Lines();
        var area = GlassesKit.WireBounds(lines);
        foreach (var (l, _) in lines) l.Dispose();
        return GlassesKit.Piece(category, id, area, c =>
        {
            // The measured paths are already disposed of, so drawing builds its own set.
            var frame = Lines();
            GlassesKit.Wire(c, frame);
            foreach (var (l, _) in frame) l.Dispose();
        }, () => [Rim()], Lens);
    }
}
