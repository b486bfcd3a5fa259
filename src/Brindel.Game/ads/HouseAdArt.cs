/*
 * Draws the pictures of the house ads as sprites, each made once and then kept by the instance.
 * The constructor only stores factories in Lazy fields; reading a property runs its factory, which
 * goes through Make to a Draw method working in canvas units. Band is the exception, since its
 * height varies: it keeps one sprite per height in a dictionary. The Draw methods share no
 * changing state, only the palette, the size constants and the canvas, and they paint from back to
 * front, so the order of their calls decides what covers what.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Ads;

/// <summary>
/// The drawings of the house ads, in the kit's style, made with Skia at <see cref="PxPerUnit"/> pixels per canvas
/// unit so they stay crisp on large windows. Every piece is drawn at the size it is shown (nothing is sliced), and
/// pixels are drawn on first use, so a headless run draws nothing.
/// </summary>
internal sealed class HouseAdArt
{
    /// <summary>Texture pixels per canvas unit of the overlays.</summary>
    public const float PxPerUnit = 3f;

    /// <summary>
    /// The shadow comes on top of the height, so the card's picture is 50 + 3 = 53 units tall.
    /// BannerRoom.TopPixels adds up the same constants, so a change here also moves the screens
    /// that keep clear of the banner.
    /// </summary>
    public const float CardWidth = 320, CardHeight = 50, CardShadow = 3;
    public const float PanelWidth = 300, PanelHeight = 380, PanelShadow = 5;
    public const float TrackWidth = 220, TrackHeight = 16;
    /// <summary>
    /// The line lies inside the strip's height, while the shadow is added below it.
    /// </summary>
    public const float BandLine = 1.6f, BandShadow = 4;

    public static readonly Color Ink = UiPalette.Ink;
    public static readonly Color Title = UiPalette.Of(UiColor.Orange).Fill;

    /// <summary>Width of the dark outline round the cards and badges, in overlay units.</summary>
    public const float Rim = 1.8f;
    private static readonly SKColor InkSk = UiDraw.Ink;
    private static readonly UiShades CreamShades = new(UiPalette.Cream, UiPalette.CreamShade, Color.White);
    private static readonly UiShades Skin = new(Color.FromHex("#ffd8b4"), Color.FromHex("#f2b98f"), Color.FromHex("#ffeede"));
    private static readonly UiShades Hair = new(Color.FromHex("#8a5537"), Color.FromHex("#6d4029"), Color.FromHex("#b07a55"));

    /// <summary>
    /// Keyed by the exact float, so heights that differ by a fraction each get a texture, and
    /// entries stay as long as this object does.
    /// </summary>
    private readonly Dictionary<float, Sprite> bands = new();
    private readonly Lazy<Sprite> card, panel, backdrop, cloud, iconBadge, mascot, mascotBlink, closeButton, countBadge, track, fill, bead;

    public HouseAdArt()
    {
        // The card fills the top 50 units and leaves the last 3 to its shadow, so the card's
        // middle is at 25 while the picture's is at 26.5.
        card = new(() => Make("house-card", CardWidth, CardHeight + CardShadow, c => DrawCard(c, CardWidth, CardHeight, 14, CardShadow)));
        panel = new(() => Make("house-panel", PanelWidth, PanelHeight + PanelShadow, c => DrawCard(c, PanelWidth, PanelHeight, 28, PanelShadow)));
        backdrop = new(() => Make("house-backdrop", 8, 200, DrawBackdrop));
        cloud = new(() => Make("house-cloud", 90, 44, DrawCloud));
        iconBadge = new(() => Make("house-icon", 48, 48, DrawIconBadge));
        // Both mascots share one size and differ only in the eyes, so swapping them makes a blink
        // without moving anything else.
        mascot = new(() => Make("house-mascot", 150, 160, c => DrawMascot(c, 150, 160, false)));
        mascotBlink = new(() => Make("house-mascot-blink", 150, 160, c => DrawMascot(c, 150, 160, true)));
        closeButton = new(() => Make("house-close", 44, 44, DrawCloseButton));
        countBadge = new(() => Make("house-count", 44, 44, DrawCountBadge));
        // Track and fill have the same size and outline, so a fill cut off at any width still
        // lines up with the track beneath it.
        track = new(() => Make("house-track", TrackWidth, TrackHeight, c => DrawPill(c, UiPalette.CreamShade, sunken: true)));
        fill = new(() => Make("house-fill", TrackWidth, TrackHeight, c => DrawPill(c, UiPalette.Of(UiColor.Teal).Fill, sunken: false)));
        bead = new(() => Make("house-bead", 28, 28, DrawBead));
    }

    /// <summary>The small banner's card, <see cref="CardWidth"/> by <see cref="CardHeight"/> plus its shadow below.</summary>
    public Sprite Card => card.Value;

    /// <summary>The video card's panel, <see cref="PanelWidth"/> by <see cref="PanelHeight"/> plus its shadow below.</summary>
    public Sprite Panel => panel.Value;

    /// <summary>The sky behind the video card: a vertical gradient that stretches to any window.</summary>
    public Sprite Backdrop => backdrop.Value;

    public Sprite Cloud => cloud.Value;

    /// <summary>The mascot's face in a round badge, for the banners.</summary>
    public Sprite IconBadge => iconBadge.Value;

    public Sprite Mascot => mascot.Value;
    public Sprite MascotBlink => mascotBlink.Value;
    public Sprite CloseButton => closeButton.Value;
    public Sprite CountBadge => countBadge.Value;

    /// <summary>The empty progress track, <see cref="TrackWidth"/> by <see cref="TrackHeight"/>.</summary>
    public Sprite Track => track.Value;

    /// <summary>The full progress bar, shown filled from the left.</summary>
    public Sprite Fill => fill.Value;

    /// <summary>The star that rides on the end of the progress bar.</summary>
    public Sprite Bead => bead.Value;

    /// <summary>The full-width strip's background for a strip <paramref name="height"/> units tall: sky, a dark line, then a soft shadow below.</summary>
    public Sprite Band(float height)
    {
        if (!bands.TryGetValue(height, out var s))
        {
            // The drawing is the same all the way across, so 8 units of width are enough to
            // stretch over a window. A 50-unit strip gives a picture 54 units tall, or 162 pixels.
            s = Make($"house-band-{height}", 8, height + BandShadow, c => DrawBand(c, 8, height));
            bands[height] = s;
        }
        return s;
    }

    private static Sprite Make(string name, float wUnits, float hUnits, Action<SKCanvas> draw)
    {
        // Rounding up keeps a partly covered last pixel: 54.5 units are 163.5 pixels and become
        // 164.
        var w = (int)MathF.Ceiling(wUnits * PxPerUnit);
        var h = (int)MathF.Ceiling(hUnits * PxPerUnit);
        var tex = SkiaTextures.FromDrawing(name, w, h, c =>
        {
            // After this scale the drawing code works in canvas units; the same factor given to
            // the sprite turns 960 pixels back into 320 units.
            c.Scale(PxPerUnit);
            draw(c);
        });
        return new Sprite(name, tex, new Vector2(0.5f, 0.5f), PxPerUnit);
    }

    private static SKPaint Paint(SKColor c) => new() { IsAntialias = true, Color = c };

    /// <summary>
    /// Without stops the colours are spread evenly. Top and bottom are in canvas units, like the
    /// shape being filled, and beyond them the end colours continue.
    /// </summary>
    private static SKShader Vertical(float top, float bottom, SKColor[] colours, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Here h leaves out the shadow. For h = 50 the sky runs from 0 to 48.4, the line from 48.4 to
    /// 50 and the shadow from 50 to 54, where it has faded to nothing.
    /// </summary>
    private static void DrawBand(SKCanvas c, float w, float h)
    {
        var sky = UiPalette.Of(UiBackdrop.Sky);
        var body = h - BandLine;
        using (var p = new SKPaint { IsAntialias = true, Shader = Vertical(0, body, [UiDraw.Sk(sky.Top), UiDraw.Sk(Color.Lerp(sky.Top, sky.Bottom, 0.6f))]) })
            c.DrawRect(0, 0, w, body, p);
        using (var light = Paint(new SKColor(255, 255, 255, 0x70))) c.DrawRect(0, 0, w, 1.2f, light);
        using (var line = Paint(InkSk)) c.DrawRect(0, body, w, BandLine, line);
        using var shadow = new SKPaint { IsAntialias = true, Shader = Vertical(h, h + BandShadow, [UiDraw.Sk(UiPalette.Ink, 0.28f), UiDraw.Sk(UiPalette.Ink, 0)]) };
        c.DrawRect(0, h, w, BandShadow, shadow);
    }

    private static void DrawCard(SKCanvas c, float w, float h, float radius, float drop)
    {
        // Inset by half the rim, so that a stroke centred on the outline stays within w by h
        // instead of being cut at the picture's edge.
        using var shape = UiDraw.RoundRect(new SKRect(Rim / 2, Rim / 2, w - Rim / 2, h - Rim / 2), radius);
        UiDraw.Shadow(c, shape, drop * 0.6f, drop * 0.5f, 0.3f);
        // The cap of 10 is already reached by the 50-unit card, so the 380-unit panel gets the
        // same value rather than 76.
        UiDraw.Sticker(c, shape, CreamShades, Rim, Math.Min(h * 0.2f, 10), lightBand: true, glint: false);
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        var sky = UiPalette.Of(UiBackdrop.Sky);
        var mint = UiPalette.Of(UiBackdrop.Mint);
        // The sky's colours run the other way from the band's: its bottom colour is at the top,
        // its top colour at 120 units, and mint ends the gradient at 200.
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = Vertical(0, 200, [UiDraw.Sk(sky.Bottom), UiDraw.Sk(sky.Top), UiDraw.Sk(mint.Top)], [0f, 0.6f, 1f]),
        };
        c.DrawRect(0, 0, 8, 200, p);
    }

    private static void DrawCloud(SKCanvas c)
    {
        // Joined into one path because the white is translucent: painted one by one, the circles
        // would look denser where they overlap.
        using var shape = UiDraw.Union(
            UiDraw.Circle(32, 22, 15),
            UiDraw.Circle(52, 18, 17),
            UiDraw.Circle(18, 29, 10),
            UiDraw.Circle(70, 28, 11),
            UiDraw.RoundRect(new SKRect(8, 24, 82, 39), 7.5f));
        using var p = Paint(new SKColor(255, 255, 255, 0xd8));
        c.DrawPath(shape, p);
    }

    private static void DrawIconBadge(SKCanvas c)
    {
        const float s = 48;
        using var circle = UiDraw.Circle(s / 2, s / 2, s / 2 - Rim);
        UiDraw.Sticker(c, circle, UiPalette.Of(UiColor.Yellow), Rim, 5, glint: false);
        c.Save();
        c.ClipPath(circle, SKClipOperation.Intersect, true);
        // The head is drawn round the origin, so moving and scaling the canvas places it: its
        // radius of 44 becomes about 15 units, centred 3 below the badge's middle.
        c.Translate(s / 2, s / 2 + 3);
        c.Scale(0.34f);
        DrawHead(c, 0, 0, false);
        c.Restore();
        // Drawn again after Restore, which ends both the clip and the small scale, so the full
        // width of the rim lies over the head.
        UiDraw.Outline(c, circle, Rim);
    }

    private static void DrawCloseButton(SKCanvas c)
    {
        const float s = 44, d = 6.5f;
        // The radius is 19 and the centre 0.8 above the middle, leaving 2.2 units free above and
        // 3.8 below, where the shadow falls.
        using var circle = UiDraw.Circle(s / 2, s / 2 - 0.8f, s / 2 - Rim - 1.2f);
        UiDraw.Shadow(c, circle, 1.6f, 1.2f);
        UiDraw.Sticker(c, circle, CreamShades, Rim, 4);
        // Two separate strokes in one path: the second MoveTo lifts the pen. They use the circle's
        // raised centre, so the cross stays in its middle.
        using var cross = UiDraw.Build(b =>
        {
            b.MoveTo(s / 2 - d, s / 2 - 0.8f - d);
            b.LineTo(s / 2 + d, s / 2 - 0.8f + d);
            b.MoveTo(s / 2 + d, s / 2 - 0.8f - d);
            b.LineTo(s / 2 - d, s / 2 - 0.8f + d);
        });
        UiDraw.Outline(c, cross, 3.6f);
    }

    private static void DrawCountBadge(SKCanvas c)
    {
        const float s = 44;
        // The same circle as the close button's, in a picture of the same size. No number is drawn
        // into it.
        using var circle = UiDraw.Circle(s / 2, s / 2 - 0.8f, s / 2 - Rim - 1.2f);
        UiDraw.Shadow(c, circle, 1.6f, 1.2f);
        UiDraw.Sticker(c, circle, UiPalette.Of(UiColor.Teal), Rim, 4);
    }

    private static void DrawPill(SKCanvas c, Color colour, bool sunken)
    {
        const float w = TrackWidth, h = TrackHeight;
        // The radius is half of the inset height, (16 - 1.8) / 2 = 7.1, which makes the ends half
        // circles.
        using var pill = UiDraw.RoundRect(new SKRect(Rim / 2, Rim / 2, w - Rim / 2, h - Rim / 2), (h - Rim) / 2);
        UiDraw.Fill(c, pill, UiDraw.Sk(colour));
        c.Save();
        c.ClipPath(pill, SKClipOperation.Intersect, true);
        // A dark band along the top makes the track look hollow, a light one makes the fill look
        // raised; the clip bends either to the pill's ends.
        using (var edge = Paint(sunken ? UiDraw.Sk(UiPalette.Ink, 0.16f) : new SKColor(255, 255, 255, 0x80)))
            c.DrawRect(0, 0, w, sunken ? 4.5f : 5.5f, edge);
        c.Restore();
        UiDraw.Outline(c, pill, Rim);
    }

    private static void DrawBead(SKCanvas c)
    {
        using var star = UiDraw.Star(14, 14.8f, 12, 6);
        UiDraw.Shadow(c, star, 1.2f, 1f);
        UiDraw.Sticker(c, star, UiPalette.Of(UiColor.Yellow), 1.6f, 3);
    }

    /// <summary>A small toy waving hello: a round head with big eyes and a tuft of hair, a striped shirt, one arm up.</summary>
    private static void DrawMascot(SKCanvas c, float w, float h, bool blink)
    {
        // Only the ground shadow and the body's lower edge follow h. The arms and head sit at
        // fixed heights meant for 160, so another h would stretch or squash the body alone.
        var cx = w / 2;
        using (var ground = Paint(UiDraw.Sk(UiPalette.Ink, 0.18f))) c.DrawOval(cx, h - 9, 40, 6, ground);

        var shirt = UiPalette.Of(UiColor.Orange);
        // The arms come before the body, which hides their shoulder ends. With y growing
        // downwards, the first hangs to 138 and the second is raised to 84.
        DrawArm(c, new SKPoint(cx - 28, 114), new SKPoint(cx - 46, 138), shirt);
        DrawArm(c, new SKPoint(cx + 28, 110), new SKPoint(cx + 52, 84), shirt);

        using var body = UiDraw.RoundRect(new SKRect(cx - 36, 96, cx + 36, h - 12), 28);
        UiDraw.Fill(c, body, UiDraw.Sk(shirt.Fill));
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Wider than the 72-unit body on purpose; the clip trims it to the shirt's sides.
        using (var stripe = Paint(UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Fill))) c.DrawRect(cx - 40, 121, 80, 9, stripe);
        // Taking away a copy of the body moved up by 9 leaves a crescent along the lower edge for
        // the shading. The clip keeps its blur inside the shirt, and Op gives null if the paths
        // cannot be combined.
        using (var up = UiDraw.Moved(body, 0, -9))
        using (var crescent = body.Op(up, SKPathOp.Difference))
        using (var shade = new SKPaint { IsAntialias = true, Color = UiDraw.Sk(shirt.Shade, 0.8f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f) })
            if (crescent != null) c.DrawPath(crescent, shade);
        c.Restore();
        UiDraw.Outline(c, body, 2.6f);

        // Last, because the head reaches down to 104 and must cover the body's top at 96.
        DrawHead(c, cx, 60, blink);
    }

    private static void DrawArm(SKCanvas c, SKPoint from, SKPoint to, UiShades shirt)
    {
        using var arm = UiDraw.Poly(false, from, to);
        UiDraw.InkStroke(c, arm, 13, UiDraw.Sk(shirt.Fill), 2.6f);
        using var hand = UiDraw.Circle(to.X, to.Y, 8);
        UiDraw.Sticker(c, hand, Skin, 2.4f, 2.5f, glint: false);
    }

    /// <summary>
    /// Everything is placed relative to cx and cy, because the mascot draws the head at its own
    /// position and the icon badge at the origin of a scaled canvas.
    /// </summary>
    private static void DrawHead(SKCanvas c, float cx, float cy, bool blink)
    {
        const float r = 44;
        using var head = UiDraw.Circle(cx, cy, r);
        UiDraw.Sticker(c, head, Skin, 2.6f, 9, glint: false);

        using var hair = UiDraw.Build(b =>
        {
            b.MoveTo(cx - r - 1.5f, cy - 2);
            // A cubic goes only three quarters of the way to its control points, so the hair peaks
            // about 42.5 above the centre, not 56. The later curves return along the fringe from
            // right to left.
            b.CubicTo(cx - r - 2, cy - r - 12, cx + r + 2, cy - r - 12, cx + r + 1.5f, cy - 2);
            b.QuadTo(cx + r - 10, cy - 15, cx + 22, cy - 19);
            b.QuadTo(cx + 12, cy - 8, cx + 1, cy - 21);
            b.QuadTo(cx - 10, cy - 8, cx - 21, cy - 20);
            b.QuadTo(cx - r + 8, cy - 13, cx - r - 1.5f, cy - 2);
            b.Close();
        });
        UiDraw.Sticker(c, hair, Hair, 2.6f, 5, glint: false);
        UiDraw.Glint(c, cx - 16, cy - r + 8, 9, 3.2f, -18, 0.45f);
        // Left open and only stroked, so it reads as a loose strand.
        using var curl = UiDraw.Build(b =>
        {
            b.MoveTo(cx + 2, cy - r - 5);
            b.CubicTo(cx + 4, cy - r - 19, cx + 21, cy - r - 15, cx + 12, cy - r - 7);
        });
        UiDraw.Outline(c, curl, 3.2f);

        const float ex = 16, ey = 7;
        foreach (var sx in new[] { -1f, 1f })
        {
            var x = cx + sx * ex;
            if (blink)
            {
                using var lid = UiDraw.Build(b =>
                {
                    b.MoveTo(x - 8, cy + ey);
                    b.QuadTo(x, cy + ey + 6, x + 8, cy + ey);
                });
                UiDraw.Outline(c, lid, 3.4f);
                continue;
            }
            using var white = UiDraw.Oval(new SKRect(x - 10, cy + ey - 12, x + 10, cy + ey + 12));
            UiDraw.Fill(c, white, SKColors.White);
            UiDraw.Outline(c, white, 2.2f);
            // The offsets are not mirrored by sx, so both eyes look the same way and catch the
            // light on the same side.
            using (var pupil = Paint(InkSk)) c.DrawCircle(x + 1.5f, cy + ey + 2, 6.5f, pupil);
            using var glint = Paint(SKColors.White);
            c.DrawCircle(x + 3.8f, cy + ey - 1.4f, 2.4f, glint);
        }

        using (var blush = Paint(UiDraw.Sk(UiPalette.Blush, 0.55f)))
        {
            c.DrawOval(cx - 29, cy + 23, 7, 4.5f, blush);
            c.DrawOval(cx + 29, cy + 23, 7, 4.5f, blush);
        }
        // The curve dips half of the way to its control point, making the mouth 6 units deep;
        // closing the path gives it a straight upper lip.
        using var mouth = UiDraw.Build(b =>
        {
            b.MoveTo(cx - 10, cy + 25);
            b.QuadTo(cx, cy + 37, cx + 10, cy + 25);
            b.Close();
        });
        UiDraw.Fill(c, mouth, new SKColor(0xc9, 0x4f, 0x52));
        UiDraw.Outline(c, mouth, 2.4f);
    }
}
