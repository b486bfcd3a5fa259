using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Shapes the photo backgrounds share, in the house style: flat fills, soft shade, ink outlines.</summary>
internal static class Scenery
{
    public const float Line = 5f;

    public static SKColor C(string hex) => SKColor.Parse(hex);

    public static UiShades Shades(string fill, string shade, string? light = null) =>
        new(Engine.Color.FromHex(fill), Engine.Color.FromHex(shade), Engine.Color.FromHex(light ?? "#ffffff"));

    /// <summary>Shades of one colour: the colour lifted by <paramref name="lift"/>, its shade darker by <paramref name="shade"/>.</summary>
    public static UiShades Of(SKColor colour, float shade = 0.84f, float lift = 1f)
    {
        Engine.Color Scaled(float k) => new(Math.Min(1, colour.Red / 255f * k), Math.Min(1, colour.Green / 255f * k), Math.Min(1, colour.Blue / 255f * k));
        return new UiShades(Scaled(lift), Scaled(lift * shade), Engine.Color.White);
    }

    /// <summary>A vertical gradient over the rectangle.</summary>
    public static void Gradient(SKCanvas c, SKRect r, params SKColor[] colours)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), colours, SKShaderTileMode.Clamp),
        };
        c.DrawRect(r, paint);
    }

    /// <summary>A shape in the house style: fill, soft shade at the bottom, outline.</summary>
    public static void Sticker(SKCanvas c, SKPath path, UiShades shades, float shade = 18, float outline = Line) =>
        UiDraw.Sticker(c, path, shades, outline, shade, glint: false);

    public static void Fill(SKCanvas c, SKPath path, SKColor colour) => UiDraw.Fill(c, path, colour);

    public static void Disc(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var disc = UiDraw.Circle(x, y, r);
        UiDraw.Fill(c, disc, colour);
    }

    /// <summary>
    /// Land whose top edge rolls gently across the frame, down to its bottom: <paramref name="waves"/> waves over the
    /// portrait's width, the same in the middle of a frame of any width.
    /// </summary>
    public static SKPath Ground(SceneFrame f, float top, float wave, float waves, float phase = 0) =>
        UiDraw.Build(b =>
        {
            b.MoveTo(-20, SceneFrame.Height + 20);
            for (var x = -20f; x <= f.Width + 20; x += 10)
                b.LineTo(x, GroundY(f, x, top, wave, waves, phase));
            b.LineTo(f.Width + 20, SceneFrame.Height + 20);
            b.Close();
        });

    /// <summary>The top edge of <see cref="Ground"/> at <paramref name="x"/>.</summary>
    public static float GroundY(SceneFrame f, float x, float top, float wave, float waves, float phase = 0) =>
        top + wave * MathF.Sin(((x - f.Mid) / SceneFrame.PortraitWidth * waves + waves / 2 + phase) * 2 * MathF.PI);

    /// <summary>A fluffy cloud of overlapping puffs, its flat bottom at <paramref name="y"/>.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float size, SKColor? colour = null)
    {
        using var a = UiDraw.Circle(x - size * 0.45f, y - size * 0.22f, size * 0.3f);
        using var b = UiDraw.Circle(x, y - size * 0.38f, size * 0.42f);
        using var d = UiDraw.Circle(x + size * 0.48f, y - size * 0.2f, size * 0.28f);
        using var e = UiDraw.RoundRect(new SKRect(x - size * 0.75f, y - size * 0.3f, x + size * 0.76f, y), size * 0.15f);
        using var cloud = UiDraw.Union(a, b, d, e);
        Sticker(c, cloud, new UiShades(Engine.Color.FromHex(Hex(colour ?? SKColors.White)), Engine.Color.FromHex("#dbe9f5"), Engine.Color.White), 14, 4.5f);
    }

    /// <summary>A smiling sun with short round rays.</summary>
    public static void Sun(SKCanvas c, float x, float y, float r)
    {
        using var rays = UiDraw.Burst(x, y, SunBounds(x, y, r).Width / 2, r * 1.08f, 12);
        using var round = UiDraw.RoundCorners(rays, r * 0.2f);
        Sticker(c, round, Shades("#ffd34d", "#f7a928"), 10, 4.5f);
        using var disc = UiDraw.Circle(x, y, r);
        Sticker(c, disc, Shades("#ffe066", "#ffc233"), r * 0.3f, 4.5f);
        Smile(c, x, y, r * 0.5f);
    }

    /// <summary>The box a <see cref="Sun"/> of radius <paramref name="r"/> at (<paramref name="x"/>, <paramref name="y"/>) covers, rays and all.</summary>
    public static SKRect SunBounds(float x, float y, float r)
    {
        var rays = r * 1.45f;
        return new SKRect(x - rays, y - rays, x + rays, y + rays);
    }

    /// <summary>Two dot eyes, a small smile and rosy cheeks.</summary>
    public static void Smile(SKCanvas c, float x, float y, float s)
    {
        Disc(c, x - s * 0.45f, y - s * 0.15f, s * 0.12f, UiDraw.Ink);
        Disc(c, x + s * 0.45f, y - s * 0.15f, s * 0.12f, UiDraw.Ink);
        Disc(c, x - s * 0.8f, y + s * 0.25f, s * 0.16f, C("#ff8fa3").WithAlpha(150));
        Disc(c, x + s * 0.8f, y + s * 0.25f, s * 0.16f, C("#ff8fa3").WithAlpha(150));
        using var mouth = UiDraw.Build(b =>
        {
            b.MoveTo(x - s * 0.3f, y + s * 0.2f);
            b.QuadTo(x, y + s * 0.55f, x + s * 0.3f, y + s * 0.2f);
        });
        UiDraw.Outline(c, mouth, s * 0.1f);
    }

    /// <summary>A round-topped tree: a trunk and a canopy of three puffs.</summary>
    public static void Tree(SKCanvas c, float x, float groundY, float size, UiShades leaves)
    {
        using var trunk = UiDraw.RoundRect(new SKRect(x - size * 0.09f, groundY - size * 0.7f, x + size * 0.09f, groundY + 4), size * 0.05f);
        Sticker(c, trunk, Shades("#b7794f", "#8e5a3a"), 8, 4.5f);
        using var a = UiDraw.Circle(x - size * 0.24f, groundY - size * 0.78f, size * 0.27f);
        using var b = UiDraw.Circle(x + size * 0.24f, groundY - size * 0.8f, size * 0.26f);
        using var d = UiDraw.Circle(x, groundY - size * 1.02f, size * 0.32f);
        using var canopy = UiDraw.Union(a, b, d);
        Sticker(c, canopy, leaves, size * 0.12f, 4.5f);
    }

    /// <summary>A flower: five round petals and a centre, on a short stalk.</summary>
    public static void Flower(SKCanvas c, float x, float y, float s, string petal)
    {
        using var stalk = UiDraw.Build(b => { b.MoveTo(x, y); b.LineTo(x, y + s * 1.4f); });
        UiDraw.InkStroke(c, stalk, s * 0.22f, C("#6dbb4a"), 2.5f);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            using var p = UiDraw.Circle(x + MathF.Cos(a) * s * 0.55f, y + MathF.Sin(a) * s * 0.55f, s * 0.42f);
            UiDraw.InkFill(c, p, C(petal), 2.5f);
        }
        using var mid = UiDraw.Circle(x, y, s * 0.35f);
        UiDraw.InkFill(c, mid, C("#ffd34d"), 2.5f);
    }

    /// <summary>A twinkle: a small four-pointed star.</summary>
    public static void Twinkle(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var star = UiDraw.Burst(x, y, s, s * 0.35f, 4);
        UiDraw.Fill(c, star, colour);
    }

    /// <summary>A soft oval shadow on the floor where the toy stands.</summary>
    public static void FloorShadow(SKCanvas c, float x, float y, float w, float h, byte alpha = 40)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Ink.WithAlpha(alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.35f),
        };
        c.DrawOval(new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2), paint);
    }

    private static string Hex(SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";
}
