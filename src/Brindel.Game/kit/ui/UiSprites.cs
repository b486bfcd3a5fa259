using System.Collections.Concurrent;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// The kit's sprites, each made once and kept for the process. Their pixels are drawn with Skia on first use, so a
/// headless run only makes the sprite records.
/// </summary>
public static class UiSprites
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Height of the bubble sprite in pixels; a sliced bubble of height h uses a border scale of h / this.</summary>
    public const int BubbleHeight = 160;

    /// <summary>Size of the round button sprite in pixels (the circle plus room for its shadow).</summary>
    public const int RoundSize = 200;

    /// <summary>Size of the panel sprite in pixels.</summary>
    public const int PanelSize = 200;

    private static readonly ConcurrentDictionary<string, Sprite> cache = new();
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private const float Outline = 7f;

    /// <summary>A plain white square: solid rectangles and covers tinted by their renderer.</summary>
    public static Sprite White => Cached("white", () =>
        new Sprite("white", new Texture("ui-white", 4, 4, () => Enumerable.Repeat((byte)255, 64).ToArray()), Centre, 4));

    /// <summary>A pill-shaped, glossy button; nine-sliced, so it stretches to any width.</summary>
    public static Sprite Bubble(UiColor colour) => Cached($"bubble-{colour}", () =>
    {
        const int w = 256;
        var tex = SkiaTextures.FromDrawing($"ui-bubble-{colour}", w, BubbleHeight, c =>
        {
            using var pill = UiDraw.RoundRect(new SKRect(8, 8, w - 8, 142), 67);
            UiDraw.Shadow(c, pill, 9, 5);
            UiDraw.Sticker(c, pill, UiPalette.Of(colour), Outline, 24, lightBand: true, glint: false);
            UiDraw.Glint(c, 46, 40, 17, 9, -28);
            UiDraw.Glint(c, 70, 31, 6, 4, -28);
        });
        return new Sprite($"bubble-{colour}", tex, Centre, PixelsPerUnit, new Vector4(82, 80, 82, 78));
    });

    /// <summary>A round button without a picture.</summary>
    public static Sprite Round(UiColor colour) => Cached($"round-{colour}", () =>
        RoundSprite($"round-{colour}", colour, null));

    /// <summary>A round button with an icon.</summary>
    public static Sprite IconButton(UiIcon icon, UiColor colour) => Cached($"icon-{icon}-{colour}", () =>
        RoundSprite($"icon-{icon}-{colour}", colour, icon));

    /// <summary>The icon alone: white with an ink rim, on a transparent square.</summary>
    public static Sprite Icon(UiIcon icon) => Cached($"glyph-{icon}", () =>
    {
        var tex = SkiaTextures.FromDrawing($"ui-glyph-{icon}", 160, 160, c => IconArt.Draw(c, icon, 0, 0, 160));
        return new Sprite($"glyph-{icon}", tex, Centre, PixelsPerUnit);
    });

    /// <summary>A cream panel with a soft shadow; nine-sliced. The shadow lies inside the rectangle's bottom edge.</summary>
    public static Sprite Panel => Cached("panel", () => PanelSprite("panel", new UiShades(UiPalette.Cream, UiPalette.CreamShade, Color.White)));

    /// <summary>A panel in one of the kit colours (headers, cards).</summary>
    public static Sprite ColourPanel(UiColor colour) => Cached($"panel-{colour}", () => PanelSprite($"panel-{colour}", UiPalette.Of(colour)));

    /// <summary>A chunky arrow sticker pointing right or left.</summary>
    public static Sprite Arrow(UiColor colour, bool right) => Cached($"arrow-{colour}-{right}", () =>
    {
        var tex = SkiaTextures.FromDrawing($"ui-arrow-{colour}-{right}", 180, 180, c =>
        {
            if (!right)
            {
                c.Translate(180, 0);
                c.Scale(-1, 1);
            }
            using var arrow = UiDraw.Build(b =>
            {
                b.MoveTo(24, 64);
                b.LineTo(92, 64);
                b.LineTo(92, 28);
                b.LineTo(160, 90);
                b.LineTo(92, 152);
                b.LineTo(92, 116);
                b.LineTo(24, 116);
                b.Close();
            });
            using var round = UiDraw.RoundCorners(arrow, 10);
            UiDraw.Shadow(c, round, 7, 4);
            UiDraw.Sticker(c, round, UiPalette.Of(colour), Outline, 16, glint: false);
            UiDraw.Glint(c, 44, 76, 11, 5, 0);
        });
        return new Sprite($"arrow-{colour}-{right}", tex, Centre, PixelsPerUnit);
    });

    /// <summary>A vertical gradient, top to bottom; stretched over a whole screen.</summary>
    public static Sprite Gradient(UiBackdrop backdrop) => Cached($"gradient-{backdrop}", () =>
    {
        var (top, bottom, _) = UiPalette.Of(backdrop);
        var tex = SkiaTextures.FromDrawing($"ui-gradient-{backdrop}", 4, 256, c =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                    [UiDraw.Sk(top), UiDraw.Sk(bottom)], SKShaderTileMode.Clamp),
            };
            c.DrawRect(new SKRect(0, 0, 4, 256), paint);
        });
        return new Sprite($"gradient-{backdrop}", tex, Centre, PixelsPerUnit);
    });

    /// <summary>A soft see-through bubble with a glint; white, to be tinted.</summary>
    public static Sprite SoftBubble => Cached("soft-bubble", () =>
    {
        var tex = SkiaTextures.FromDrawing("ui-soft-bubble", 128, 128, c =>
        {
            using var disc = UiDraw.Circle(64, 64, 58);
            UiDraw.Fill(c, disc, new SKColor(255, 255, 255, 90));
            UiDraw.Outline(c, disc, 5, new SKColor(255, 255, 255, 200));
            UiDraw.Glint(c, 42, 38, 13, 7, -35, 0.9f);
        });
        return new Sprite("soft-bubble", tex, Centre, PixelsPerUnit);
    });

    private static Sprite RoundSprite(string name, UiColor colour, UiIcon? icon)
    {
        var tex = SkiaTextures.FromDrawing("ui-" + name, RoundSize, RoundSize, c =>
        {
            UiDraw.RoundButton(c, UiPalette.Of(colour));
            if (icon is { } i) IconArt.Draw(c, i, 100 - 64, 97 - 64, 128);
        });
        return new Sprite(name, tex, Centre, PixelsPerUnit);
    }

    private static Sprite PanelSprite(string name, UiShades shades)
    {
        var tex = SkiaTextures.FromDrawing("ui-" + name, PanelSize, PanelSize, c =>
        {
            using var body = UiDraw.RoundRect(new SKRect(14, 10, PanelSize - 14, PanelSize - 22), 46);
            UiDraw.Shadow(c, body, 10, 7, 0.3f);
            UiDraw.Sticker(c, body, shades, 6, 16, glint: false);
            UiDraw.Glint(c, 44, 34, 12, 6, -30, 0.7f);
        });
        return new Sprite(name, tex, Centre, PixelsPerUnit, new Vector4(64, 72, 64, 60));
    }


    /// <summary>
    /// A sprite of <paramref name="width"/> x <paramref name="height"/> pixels, pivot in the middle, drawn by
    /// <paramref name="draw"/> on first use and kept under its <paramref name="name"/> for the process. Names are
    /// shared by every screen, so each screen prefixes its own.
    /// </summary>
    public static Sprite Drawn(string name, int width, int height, Action<SKCanvas> draw) => cache.GetOrAdd(name, n =>
        new Sprite(n, SkiaTextures.FromDrawing(n, width, height, draw), Centre, PixelsPerUnit));

    /// <summary>Size of the focus ring sprites in pixels; nine-sliced with round ends of half that.</summary>
    public const int FocusRingSize = 160;

    /// <summary>The focus ring's band widths, in sprite pixels: a thick one for small buttons, thinner for big ones.</summary>
    public static readonly int[] FocusRingBands = [20, 12, 7];

    /// <summary>
    /// A focus ring: a white band <paramref name="band"/> pixels wide between ink lines, with a sunny inner edge,
    /// clear inside; nine-sliced with fully round ends, so it rings a round button, a pill or a tall toy alike.
    /// </summary>
    public static Sprite FocusRing(int band) => Cached($"focus-ring-{band}", () =>
    {
        const int s = FocusRingSize;
        const float edge = 6;
        var tex = SkiaTextures.FromDrawing($"ui-focus-ring-{band}", s, s, c =>
        {
            var inset = edge + band;
            using var outer = UiDraw.RoundRect(new SKRect(edge, edge, s - edge, s - edge), s / 2f - edge);
            using var inner = UiDraw.RoundRect(new SKRect(inset, inset, s - inset, s - inset), s / 2f - inset);
            using var ring = UiDraw.Build(b =>
            {
                b.AddPath(outer);
                b.AddPath(inner);
                b.FillType = SKPathFillType.EvenOdd;
            });
            UiDraw.Shadow(c, ring, 3, 4, 0.22f);
            UiDraw.Fill(c, ring, SKColors.White);
            UiDraw.Outline(c, inner, MathF.Max(3, band * 0.45f), UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Fill));
            UiDraw.Outline(c, outer, MathF.Max(3, band * 0.3f));
            UiDraw.Outline(c, inner, MathF.Max(2, band * 0.2f));
        });
        return new Sprite($"focus-ring-{band}", tex, Centre, PixelsPerUnit, new Vector4(s / 2f - 1, s / 2f - 1, s / 2f - 1, s / 2f - 1));
    });

    private static Sprite Cached(string key, Func<Sprite> make) => cache.GetOrAdd(key, _ => make());
}
