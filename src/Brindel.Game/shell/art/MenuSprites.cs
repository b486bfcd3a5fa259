using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>The title and settings screens' own sprites, each drawn once on first use and kept for the process.</summary>
internal static class MenuSprites
{
    private const int RoundSize = UiSprites.RoundSize;

    /// <summary>A round button with one of the shell's icons, like the kit's icon buttons.</summary>
    public static Sprite RoundIcon(MenuIcon icon, UiColor colour) => UiSprites.Drawn($"menu-round-{icon}-{colour}", RoundSize, RoundSize, c =>
    {
        UiDraw.RoundButton(c, UiPalette.Of(colour));
        MenuIconArt.Draw(c, icon, 100 - 64, 97 - 64, 128);
    });

    /// <summary>The icon alone, white with an ink rim (inside bubbles).</summary>
    public static Sprite Icon(MenuIcon icon) => UiSprites.Drawn($"menu-icon-{icon}", 160, 160, c => MenuIconArt.Draw(c, icon, 0, 0, 160));

    /// <summary>A round flag button for language id 0, 1 or 2.</summary>
    public static Sprite Flag(int languageId) => UiSprites.Drawn($"menu-flag-{languageId}", RoundSize, RoundSize, c =>
    {
        using var disc = UiDraw.Circle(100, 95, 86);
        UiDraw.Shadow(c, disc, 8, 5);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        c.Translate(14, 9);
        c.Scale(1.72f);
        FlagArt.Draw(c, languageId);
        c.Restore();
        // The same soft shade and shine as every round button, over the flag.
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        using (var low = UiDraw.Moved(disc, 0, -20))
        using (var crescent = disc.Op(low, SKPathOp.Difference))
        using (var shade = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Sk(UiPalette.Ink, 0.22f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4),
        })
            if (crescent != null) c.DrawPath(crescent, shade);
        c.Restore();
        UiDraw.Glint(c, 56, 50, 15, 8, -40, 0.7f);
        UiDraw.Outline(c, disc, 7);
    });

    /// <summary>The highlight round the chosen language: a golden ring with a little star.</summary>
    public static Sprite Marker => UiSprites.Drawn("menu-marker", 280, 280, c =>
    {
        using var ring = UiDraw.Build(b =>
        {
            b.AddCircle(140, 136, 124, SKPathDirection.Clockwise);
            b.AddCircle(140, 136, 104, SKPathDirection.CounterClockwise);
        });
        UiDraw.Shadow(c, ring, 5, 4, 0.22f);
        UiDraw.Sticker(c, ring, UiPalette.Of(UiColor.Yellow), 6, 8, glint: false);
        using var sharp = UiDraw.Star(232, 44, 34, 15, -80);
        using var star = UiDraw.RoundCorners(sharp, 4);
        UiDraw.Shadow(c, star, 4, 3);
        UiDraw.Sticker(c, star, UiPalette.Of(UiColor.Yellow), 6, 9);
    });

    /// <summary>Size in pixels of the hold ring's sprites: the ring round a 200-pixel round button.</summary>
    public const int HoldRingSize = 280;

    /// <summary>How many pieces the hold ring has; each is one sprite turned round the centre.</summary>
    public const int HoldRingPieces = 24;

    /// <summary>One piece of the hold ring, white (tinted by its image), centred straight above the ring's middle.</summary>
    public static Sprite HoldRingPiece => UiSprites.Drawn("menu-hold-piece", HoldRingSize, HoldRingSize, c =>
    {
        const float centre = HoldRingSize / 2f, outer = 134, inner = 110;
        const float half = 180f / HoldRingPieces - 0.35f;
        using var piece = UiDraw.Build(b =>
        {
            b.ArcTo(new SKRect(centre - outer, centre - outer, centre + outer, centre + outer), -90 - half, 2 * half, true);
            b.ArcTo(new SKRect(centre - inner, centre - inner, centre + inner, centre + inner), -90 + half, -2 * half, false);
            b.Close();
        });
        UiDraw.Fill(c, piece, SKColors.White);
    });

    /// <summary>The dark rim round the hold ring, drawn under its pieces.</summary>
    public static Sprite HoldRingTrack => UiSprites.Drawn("menu-hold-track", HoldRingSize, HoldRingSize, c =>
    {
        const float centre = HoldRingSize / 2f;
        using var ring = UiDraw.Build(b =>
        {
            b.AddCircle(centre, centre, 138, SKPathDirection.Clockwise);
            b.AddCircle(centre, centre, 106, SKPathDirection.CounterClockwise);
        });
        UiDraw.Fill(c, ring, UiDraw.Ink);
    });

    /// <summary>A soft ink ellipse: the shadow a figure casts on the floor (2.56 x 0.64 world units at scale 1).</summary>
    public static Sprite FloorShadow => UiSprites.Drawn("menu-floor-shadow", 256, 64, c =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Sk(UiPalette.Ink, 0.28f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7),
        };
        c.DrawOval(new SKRect(16, 12, 240, 52), paint);
    });
}
