/*
 * Paints a comic book as a stack: pages first, then the cover's fill, then the cover art clipped
 * to the cover, and its outline last. Cover and Pages are laid out around (0, 0) and turned into
 * place by Local, while At does the same for single points. The inherited Paint uses Shapes and
 * HandShapes only to measure, disposing of those paths, so Draw and DrawHand build their own. The
 * thumb is a separate picture because it takes the skin tint and the book does not.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 13: a comic book with a bright cover (a "pow" burst and a smiling star hero), held up at the side; its own
/// hand, child 0, lays a skin-tinted thumb over the cover's edge, with the figure's hand behind the book.
/// </summary>
[ArtVariant("Objects", 13)]
internal sealed class ComicBook : HeldPainter
{
    private static readonly Vector2 Centre = new(2.8f, 0.0f);
    private const float Tilt = -6f, HalfW = 0.76f, HalfH = 0.96f;

    private static Vector2 At(float x, float y) => HeldArt.Place(Centre, Tilt, new Vector2(x, y));

    private static SKPath Local(SKPath p) => HeldArt.Local(p, Centre, Tilt);

    private static SKPath Cover() => Local(ArtPaths.RoundRect(new Vector2(-HalfW, -HalfH), new Vector2(2 * HalfW, 2 * HalfH), 0.08f));

    /// <summary>
    /// The cover's size shifted by 0.08 right and 0.06 down, so a strip of paper shows along the
    /// right and bottom edges once the cover is painted over it.
    /// </summary>
    private static SKPath Pages() => Local(ArtPaths.RoundRect(new Vector2(-HalfW + 0.08f, -HalfH - 0.06f), new Vector2(2 * HalfW, 2 * HalfH), 0.08f));

    /// <summary>
    /// Placed in figure units across the cover's left edge, which is near x = 2.04; it does not
    /// follow Centre or Tilt.
    /// </summary>
    private static SKPath Thumb() => HeldArt.Finger(new Vector2(2.12f, -0.3f), 0.44f, 0.25f, 72);

    protected override IEnumerable<SKPath> Shapes() => [Cover(), Pages()];

    protected override IEnumerable<SKPath> HandShapes() => [Thumb()];

    protected override void DrawHand(SKCanvas c)
    {
        using var thumb = Thumb();
        HeldArt.Fingers(c, thumb);
        using var nail = HeldArt.Finger(new Vector2(2.27f, -0.26f), 0.12f, 0.1f, 72);
        ArtStyle.Fill(c, nail, ArtStyle.Grey(1f));
    }

    protected override void Draw(SKCanvas c)
    {
        using var pages = Pages();
        ArtStyle.Shape(c, pages, ArtFill.Of("#fbf6ea"), highlight: false, shadeDepth: 0.05f);
        using var cover = Cover();
        // Only filled here: an outline drawn now would be partly painted over by the art that
        // follows.
        ArtStyle.Fill(c, cover, new SKColor(0xff, 0xd8, 0x4d));
        c.Save();
        // Holds until Restore, so the art below may run past the cover's edge and still end
        // exactly on it.
        c.ClipPath(cover, SKClipOperation.Intersect, true);
        // Oversized on purpose: it spans -1 to 1 and rises to 1.11, and the clip cuts it to the
        // cover's width and a visible height of 0.45.
        using var band = Local(ArtPaths.RoundRect(new Vector2(-1, HalfH - 0.45f), new Vector2(2, 0.6f), 0));
        ArtStyle.Fill(c, band, new SKColor(0xe8, 0x46, 0x4b));
        // Title squiggles instead of letters.
        using var title = ArtPaths.Curve(At(-0.55f, HalfH - 0.2f), At(-0.3f, HalfH - 0.1f), At(-0.05f, HalfH - 0.26f), At(0.2f, HalfH - 0.12f), At(0.5f, HalfH - 0.22f));
        ArtStyle.Stroke(c, title, 0.1f, ArtStyle.White);
        using var burst = ClothArt.Star(At(0.3f, 0.05f), 0.5f, 0.32f, 8);
        ArtStyle.Shape(c, burst, ArtFill.Of("#ffffff"), highlight: false, shadeDepth: 0.04f);
        // Same centre as the white burst but smaller, which leaves the white showing as a rim.
        using var inner = ClothArt.Star(At(0.3f, 0.05f), 0.34f, 0.2f, 8);
        ArtStyle.Fill(c, inner, new SKColor(0x4a, 0x9d, 0xe8));
        using var hero = ClothArt.Star(At(-0.32f, -0.45f), 0.34f, 0.17f, -10);
        ArtStyle.Shape(c, hero, ArtFill.Of("#ff8a3d"), highlight: false, shadeDepth: 0.04f);
        foreach (var dx in new[] { -0.07f, 0.07f })
        {
            using var eye = ArtPaths.Circle(At(-0.32f + dx, -0.42f), 0.03f);
            ArtStyle.Fill(c, eye, ArtStyle.Outline);
        }
        using var panel = ArtPaths.Curve(At(-HalfW, -0.1f), At(HalfW, -0.2f));
        ArtStyle.Detail(c, panel);
        // Comes after the art so that the shading darkens it too, and before Restore so that it
        // stays on the cover.
        ArtStyle.Shade(c, cover, ArtStyle.ShadeInk.WithAlpha(0x38), 0.14f);
        c.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of the line.
        ArtStyle.Stroke(c, cover, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
