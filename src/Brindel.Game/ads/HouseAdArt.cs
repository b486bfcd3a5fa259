using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Ads;

/// <summary>
/// The drawings of the house ads, made with Skia at <see cref="PxPerUnit"/> pixels per canvas unit so they stay
/// crisp on large windows. Pixels are drawn on first use, so a headless run draws nothing.
/// </summary>
internal sealed class HouseAdArt
{
    /// <summary>Texture pixels per canvas unit of the overlays.</summary>
    public const float PxPerUnit = 3f;

    public static readonly Color Ink = Color.FromHex("#5b3a2e");
    public static readonly Color Cream = Color.FromHex("#fff7e6");
    public static readonly Color Coral = Color.FromHex("#ff8c75");

    private static readonly SKColor InkSk = new(0x5b, 0x3a, 0x2e);
    private static readonly SKColor CreamSk = new(0xff, 0xf7, 0xe6);
    private static readonly SKColor ShadeSk = new(0xf3, 0xe2, 0xc4);
    private static readonly SKColor SkyTopSk = new(0xd9, 0xf1, 0xfb);
    private static readonly SKColor SkyBottomSk = new(0xb4, 0xe2, 0xf4);
    private static readonly SKColor SunSk = new(0xff, 0xcc, 0x4d);
    private static readonly SKColor SunShadeSk = new(0xf2, 0xa9, 0x2c);
    private static readonly SKColor CoralSk = new(0xff, 0x8c, 0x75);
    private static readonly SKColor MintSk = new(0x86, 0xd9, 0xb6);
    private static readonly SKColor SkinSk = new(0xff, 0xd6, 0xb0);
    private static readonly SKColor HairSk = new(0x8a, 0x55, 0x36);

    private readonly Lazy<Sprite> band;
    private readonly Lazy<Sprite> card;
    private readonly Lazy<Sprite> panel;
    private readonly Lazy<Sprite> backdrop;
    private readonly Lazy<Sprite> iconBadge;
    private readonly Lazy<Sprite> arrowButton;
    private readonly Lazy<Sprite> mascot;
    private readonly Lazy<Sprite> mascotBlink;
    private readonly Lazy<Sprite> closeButton;
    private readonly Lazy<Sprite> countBadge;
    private readonly Lazy<Sprite> track;
    private readonly Lazy<Sprite> fill;

    public HouseAdArt()
    {
        band = new(() => MakeBand());
        card = new(() => MakeRounded("house-card", 40, 40, 12, CreamSk, ShadeSk, 1.6f));
        panel = new(() => MakeRounded("house-panel", 80, 80, 26, CreamSk, ShadeSk, 2.4f));
        backdrop = new(() => MakeBackdrop());
        iconBadge = new(() => Make("house-icon", 48, 48, DrawIconBadge));
        arrowButton = new(() => Make("house-arrow", 40, 40, DrawArrowButton));
        mascot = new(() => Make("house-mascot", 150, 160, c => DrawMascot(c, 150, 160, false)));
        mascotBlink = new(() => Make("house-mascot-blink", 150, 160, c => DrawMascot(c, 150, 160, true)));
        closeButton = new(() => Make("house-close", 44, 44, DrawCloseButton));
        countBadge = new(() => Make("house-count", 44, 44, DrawCountBadge));
        track = new(() => MakePill("house-track", new SKColor(0xec, 0xdc, 0xbf), true));
        fill = new(() => MakePill("house-fill", MintSk, false));
    }

    /// <summary>The full-width strip: sky band with a dark line and a soft shadow at its foot (sliced).</summary>
    public Sprite Band => band.Value;

    /// <summary>The rounded card of the small banner (sliced).</summary>
    public Sprite Card => card.Value;

    /// <summary>The big rounded panel of the video card (sliced).</summary>
    public Sprite Panel => panel.Value;

    /// <summary>The full-window sky behind the video card.</summary>
    public Sprite Backdrop => backdrop.Value;

    /// <summary>The mascot's face in a round badge, for the banners.</summary>
    public Sprite IconBadge => iconBadge.Value;

    public Sprite ArrowButton => arrowButton.Value;

    public Sprite Mascot => mascot.Value;
    public Sprite MascotBlink => mascotBlink.Value;
    public Sprite CloseButton => closeButton.Value;
    public Sprite CountBadge => countBadge.Value;

    /// <summary>The empty progress track (sliced pill).</summary>
    public Sprite Track => track.Value;

    /// <summary>The progress fill (sliced pill).</summary>
    public Sprite Fill => fill.Value;

    /// <summary>Height in canvas units of the shadow drawn below the band's line; the strip's rectangle includes it.</summary>
    public const float BandShadowUnits = 4f;

    private static Sprite Make(string name, float wUnits, float hUnits, Action<SKCanvas> draw, Vector4 border = default)
    {
        var w = (int)MathF.Ceiling(wUnits * PxPerUnit);
        var h = (int)MathF.Ceiling(hUnits * PxPerUnit);
        var tex = SkiaTextures.FromDrawing(name, w, h, c =>
        {
            c.Scale(PxPerUnit);
            draw(c);
        });
        return new Sprite(name, tex, new Vector2(0.5f, 0.5f), PxPerUnit, border);
    }

    private static SKPaint Paint(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(SKColor c, float width) =>
        new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static Sprite MakeBand()
    {
        const float w = 24, line = 1.6f, body = 30;
        var h = body + line + BandShadowUnits;
        return Make("house-band", w, h, c =>
        {
            using var sky = new SKPaint { IsAntialias = true };
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, body), [SkyTopSk, SkyBottomSk], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, body, sky);
            using (var ink = Paint(InkSk)) c.DrawRect(0, body, w, line, ink);
            using var shadow = new SKPaint { IsAntialias = true };
            shadow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body + line), new SKPoint(0, h),
                [new SKColor(0x5b, 0x3a, 0x2e, 0x40), new SKColor(0x5b, 0x3a, 0x2e, 0)], SKShaderTileMode.Clamp);
            c.DrawRect(0, body + line, w, BandShadowUnits, shadow);
        }, new Vector4(0, (line + BandShadowUnits + 2) * PxPerUnit, 0, 2 * PxPerUnit));
    }

    private static Sprite MakeRounded(string name, float w, float h, float radius, SKColor top, SKColor bottom, float outline)
    {
        var shadowDrop = outline * 1.6f;
        return Make(name, w, h, c =>
        {
            var body = new SKRect(outline / 2, outline / 2, w - outline / 2, h - outline / 2 - shadowDrop);
            using (var shadow = Paint(new SKColor(0x5b, 0x3a, 0x2e, 0x38)))
                c.DrawRoundRect(new SKRect(body.Left, body.Top + shadowDrop, body.Right, body.Bottom + shadowDrop), radius, radius, shadow);
            using (var paint = new SKPaint { IsAntialias = true })
            {
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [top, bottom], SKShaderTileMode.Clamp);
                c.DrawRoundRect(body, radius, radius, paint);
            }
            // A soft light along the top edge gives the card a little roundness.
            using (var gloss = Stroke(new SKColor(0xff, 0xff, 0xff, 0x90), outline))
                c.DrawRoundRect(new SKRect(body.Left + outline * 1.5f, body.Top + outline * 1.5f, body.Right - outline * 1.5f, body.Bottom - outline * 1.5f), radius - outline, radius - outline, gloss);
            using (var ink = Stroke(InkSk, outline)) c.DrawRoundRect(body, radius, radius, ink);
        }, new Vector4(radius + outline, radius + outline + shadowDrop, radius + outline, radius + outline) * PxPerUnit);
    }

    private static Sprite MakePill(string name, SKColor colour, bool sunken)
    {
        const float h = 16, w = 40, outline = 1.6f;
        var r = (h - outline) / 2;
        return Make(name, w, h, c =>
        {
            var body = new SKRect(outline / 2, outline / 2, w - outline / 2, h - outline / 2);
            using (var p = Paint(colour)) c.DrawRoundRect(body, r, r, p);
            if (sunken)
            {
                using var inner = Stroke(new SKColor(0x5b, 0x3a, 0x2e, 0x30), 2f);
                c.DrawLine(body.Left + r, body.Top + 2.2f, body.Right - r, body.Top + 2.2f, inner);
            }
            else
            {
                using var shine = Stroke(new SKColor(0xff, 0xff, 0xff, 0xa0), 2f);
                c.DrawLine(body.Left + r, body.Top + 3.2f, body.Right - r, body.Top + 3.2f, shine);
            }
            using var ink = Stroke(InkSk, outline);
            c.DrawRoundRect(body, r, r, ink);
        }, new Vector4(h / 2, h / 2, h / 2, h / 2) * PxPerUnit);
    }

    private static Sprite MakeBackdrop()
    {
        const float w = 120, h = 200;
        return Make("house-backdrop", w, h, c =>
        {
            using (var sky = new SKPaint { IsAntialias = true })
            {
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [new SKColor(0xc9, 0xec, 0xfa), new SKColor(0xe9, 0xf8, 0xfd), new SKColor(0xd8, 0xf3, 0xe3)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, w, h, sky);
            }
            using var cloud = Paint(new SKColor(0xff, 0xff, 0xff, 0xc0));
            DrawCloud(c, 22, 26, 9, cloud);
            DrawCloud(c, 96, 44, 7, cloud);
            DrawCloud(c, 30, 170, 8, cloud);
            DrawCloud(c, 98, 186, 10, cloud);
        });
    }

    private static void DrawCloud(SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        c.DrawCircle(x, y, r, paint);
        c.DrawCircle(x - r * 1.1f, y + r * 0.35f, r * 0.7f, paint);
        c.DrawCircle(x + r * 1.1f, y + r * 0.3f, r * 0.75f, paint);
        c.DrawRoundRect(new SKRect(x - r * 1.8f, y + r * 0.1f, x + r * 1.85f, y + r * 1.05f), r * 0.5f, r * 0.5f, paint);
    }

    private static void DrawIconBadge(SKCanvas c)
    {
        const float s = 48, o = 1.6f;
        using (var bg = Paint(SunSk)) c.DrawCircle(s / 2, s / 2, s / 2 - o, bg);
        using (var shade = Paint(SunShadeSk))
        {
            c.Save();
            using var clip = new SKPathBuilder();
            clip.AddCircle(s / 2, s / 2, s / 2 - o);
            using var clipPath = clip.Detach();
            c.ClipPath(clipPath, antialias: true);
            c.DrawCircle(s / 2 + 5, s / 2 + 8, s / 2 - o, shade);
            c.Restore();
        }
        using (var sun = Paint(SunSk)) c.DrawCircle(s / 2 - 1.5f, s / 2 - 2, s / 2 - o - 3, sun);
        c.Save();
        c.Translate(s / 2, s / 2 + 2);
        c.Scale(0.3f);
        c.Translate(-75, -80);
        DrawMascotHead(c, 75, 72, false);
        c.Restore();
        using var ink = Stroke(InkSk, o);
        c.DrawCircle(s / 2, s / 2, s / 2 - o, ink);
    }

    private static void DrawArrowButton(SKCanvas c)
    {
        const float s = 40, o = 1.6f;
        var r = s / 2 - o;
        using (var drop = Paint(new SKColor(0x5b, 0x3a, 0x2e, 0x38))) c.DrawCircle(s / 2, s / 2 + 1.4f, r, drop);
        using (var bg = Paint(CoralSk)) c.DrawCircle(s / 2, s / 2, r - 0.6f, bg);
        using (var shine = Paint(new SKColor(0xff, 0xff, 0xff, 0x55))) c.DrawOval(s / 2 - 4, s / 2 - 8, 9, 5, shine);
        using var arrow = new SKPathBuilder();
        arrow.MoveTo(s / 2 - 4, s / 2 - 7);
        arrow.LineTo(s / 2 + 6, s / 2);
        arrow.LineTo(s / 2 - 4, s / 2 + 7);
        using var arrowPath = arrow.Detach();
        using (var white = Stroke(SKColors.White, 4.2f)) c.DrawPath(arrowPath, white);
        using var ink = Stroke(InkSk, o);
        c.DrawCircle(s / 2, s / 2, r - 0.6f, ink);
    }

    private static void DrawCloseButton(SKCanvas c)
    {
        const float s = 44, o = 1.8f;
        var r = s / 2 - o - 1;
        using (var drop = Paint(new SKColor(0x5b, 0x3a, 0x2e, 0x38))) c.DrawCircle(s / 2, s / 2 + 1.6f, r, drop);
        using (var bg = Paint(CreamSk)) c.DrawCircle(s / 2, s / 2, r, bg);
        using (var x = Stroke(InkSk, 3.6f))
        {
            const float d = 6.5f;
            c.DrawLine(s / 2 - d, s / 2 - d, s / 2 + d, s / 2 + d, x);
            c.DrawLine(s / 2 + d, s / 2 - d, s / 2 - d, s / 2 + d, x);
        }
        using var ink = Stroke(InkSk, o);
        c.DrawCircle(s / 2, s / 2, r, ink);
    }

    private static void DrawCountBadge(SKCanvas c)
    {
        const float s = 44, o = 1.8f;
        var r = s / 2 - o - 1;
        using (var drop = Paint(new SKColor(0x5b, 0x3a, 0x2e, 0x38))) c.DrawCircle(s / 2, s / 2 + 1.6f, r, drop);
        using (var bg = Paint(MintSk)) c.DrawCircle(s / 2, s / 2, r, bg);
        using (var shine = Paint(new SKColor(0xff, 0xff, 0xff, 0x50))) c.DrawOval(s / 2 - 5, s / 2 - 10, 9, 5, shine);
        using var ink = Stroke(InkSk, o);
        c.DrawCircle(s / 2, s / 2, r, ink);
    }

    /// <summary>A small toy waving hello: a round head with big eyes, a tuft of hair and a striped shirt.</summary>
    private static void DrawMascot(SKCanvas c, float w, float h, bool blink)
    {
        const float o = 2.6f;
        var cx = w / 2;
        // Ground shadow.
        using (var ground = Paint(new SKColor(0x5b, 0x3a, 0x2e, 0x30))) c.DrawOval(cx, h - 9, 40, 6, ground);

        // Body: a rounded shirt with a stripe.
        var bodyRect = new SKRect(cx - 36, 96, cx + 36, h - 12);
        using (var shirt = Paint(CoralSk)) c.DrawRoundRect(bodyRect, 26, 26, shirt);
        c.Save();
        using (var clipB = new SKPathBuilder())
        {
            clipB.AddRoundRect(bodyRect, 26, 26);
            using var clip = clipB.Detach();
            c.ClipPath(clip, antialias: true);
            using (var stripe = Paint(SunSk)) c.DrawRect(bodyRect.Left, 122, bodyRect.Width, 9, stripe);
            using (var shade = Paint(new SKColor(0xd9, 0x5f, 0x4c, 0x70))) c.DrawOval(cx + 30, h - 12, 30, 30, shade);
        }
        c.Restore();
        using (var ink = Stroke(InkSk, o)) c.DrawRoundRect(bodyRect, 26, 26, ink);

        // Arms: one resting, one waving.
        DrawArm(c, new SKPoint(cx - 32, 112), new SKPoint(cx - 48, 136), o);
        DrawArm(c, new SKPoint(cx + 32, 108), new SKPoint(cx + 54, 84), o);

        DrawMascotHead(c, cx, 62, blink);
    }

    private static void DrawArm(SKCanvas c, SKPoint from, SKPoint to, float o)
    {
        using (var outline = Stroke(InkSk, 13 + o * 2)) c.DrawLine(from, to, outline);
        using (var sleeve = Stroke(CoralSk, 13)) c.DrawLine(from, to, sleeve);
        using (var hand = Paint(SkinSk)) c.DrawCircle(to, 8, hand);
        using var ink = Stroke(InkSk, o);
        c.DrawCircle(to, 8, ink);
    }

    private static void DrawMascotHead(SKCanvas c, float cx, float cy, bool blink)
    {
        const float o = 2.6f, r = 44;
        using (var skin = Paint(SkinSk)) c.DrawCircle(cx, cy, r, skin);
        using (var shade = Paint(new SKColor(0xf0, 0xb8, 0x8e, 0x90)))
        {
            c.Save();
            using var clipB = new SKPathBuilder();
            clipB.AddCircle(cx, cy, r);
            using var clip = clipB.Detach();
            c.ClipPath(clip, antialias: true);
            c.DrawCircle(cx + 14, cy + 18, r, shade);
            using (var skin2 = Paint(SkinSk)) c.DrawCircle(cx - 4, cy - 4, r - 4, skin2);
            c.Restore();
        }

        // Hair: a cap of curls across the top.
        using (var hairB = new SKPathBuilder())
        {
            hairB.MoveTo(cx - r - 1, cy - 4);
            hairB.CubicTo(cx - r, cy - r - 10, cx + r, cy - r - 10, cx + r + 1, cy - 4);
            hairB.QuadTo(cx + r - 8, cy - 16, cx + 22, cy - 20);
            hairB.QuadTo(cx + 12, cy - 10, cx + 2, cy - 22);
            hairB.QuadTo(cx - 10, cy - 10, cx - 20, cy - 22);
            hairB.QuadTo(cx - r + 6, cy - 14, cx - r - 1, cy - 4);
            hairB.Close();
            using var hair = hairB.Detach();
            using (var hp = Paint(HairSk)) c.DrawPath(hair, hp);
            using (var hs = Paint(new SKColor(0xb0, 0x75, 0x4e))) c.DrawOval(cx - 12, cy - r + 4, 12, 4, hs);
            using var ink = Stroke(InkSk, o);
            c.DrawPath(hair, ink);
        }
        // A curl on top.
        using (var curlB = new SKPathBuilder())
        {
            curlB.MoveTo(cx + 2, cy - r - 4);
            curlB.CubicTo(cx + 4, cy - r - 18, cx + 20, cy - r - 14, cx + 12, cy - r - 6);
            using var curl = curlB.Detach();
            using var ink = Stroke(InkSk, o + 0.6f);
            c.DrawPath(curl, ink);
        }

        // Eyes.
        const float ex = 16, ey = 6;
        if (blink)
        {
            using var lid = Stroke(InkSk, 3.4f);
            foreach (var sx in new[] { -1f, 1f })
            {
                using var b = new SKPathBuilder();
                b.MoveTo(cx + sx * ex - 8, cy + ey);
                b.QuadTo(cx + sx * ex, cy + ey + 6, cx + sx * ex + 8, cy + ey);
                using var p = b.Detach();
                c.DrawPath(p, lid);
            }
        }
        else
        {
            foreach (var sx in new[] { -1f, 1f })
            {
                using (var white = Paint(SKColors.White)) c.DrawOval(cx + sx * ex, cy + ey, 10, 12, white);
                using (var ink = Stroke(InkSk, 2.2f)) c.DrawOval(cx + sx * ex, cy + ey, 10, 12, ink);
                using (var pupil = Paint(InkSk)) c.DrawCircle(cx + sx * ex + 1.5f, cy + ey + 2, 6.5f, pupil);
                using var glint = Paint(SKColors.White);
                c.DrawCircle(cx + sx * ex + 3.6f, cy + ey - 1.2f, 2.4f, glint);
            }
        }

        // Cheeks and smile.
        using (var blush = Paint(new SKColor(0xff, 0x8c, 0x8c, 0x70)))
        {
            c.DrawOval(cx - 29, cy + 22, 7, 4.5f, blush);
            c.DrawOval(cx + 29, cy + 22, 7, 4.5f, blush);
        }
        using (var mouthB = new SKPathBuilder())
        {
            mouthB.MoveTo(cx - 10, cy + 24);
            mouthB.QuadTo(cx, cy + 36, cx + 10, cy + 24);
            mouthB.Close();
            using var mouth = mouthB.Detach();
            using (var m = Paint(new SKColor(0xc4, 0x4d, 0x4d))) c.DrawPath(mouth, m);
            using var ink = Stroke(InkSk, 2.4f);
            c.DrawPath(mouth, ink);
        }

        using (var headInk = Stroke(InkSk, o)) c.DrawCircle(cx, cy, r, headInk);
    }
}
