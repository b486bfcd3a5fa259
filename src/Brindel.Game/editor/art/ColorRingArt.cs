using System.Collections.Concurrent;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Editor.Art;

/// <summary>
/// The pictures of the colour ring and the finish panels: the swatch (white, so its tint is the palette colour) and
/// the shine laid over it, the chosen-colour marker, the name field, and the two friendly panel pictures. Drawn once
/// on first use and kept.
/// </summary>
public static class ColorRingArt
{
    /// <summary>Side of the swatch, its shine and the marker's picture in pixels; the marker is <see cref="MarkerScale"/> times wider.</summary>
    public const int SwatchPixels = 128;
    public const float MarkerScale = 1.5f;

    private static readonly ConcurrentDictionary<string, Sprite> cache = new();
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly UiShades White = new(Color.White, Color.FromBytes(205, 205, 215), Color.White);

    /// <summary>A round candy of paint with an ink rim and a soft shade along its bottom; its tint gives it its colour.</summary>
    public static Sprite Swatch => Cached("ring-swatch", SwatchPixels, SwatchPixels, c =>
    {
        using var disc = UiDraw.Circle(64, 66, 54);
        UiDraw.Shadow(c, disc, 4, 3, 0.22f);
        UiDraw.Sticker(c, disc, White, 6, 14, lightBand: false, glint: false);
    });

    /// <summary>Pixels per canvas unit of <see cref="SwatchShine"/>.</summary>
    private const float ShinePixels = 2;

    /// <summary>How far the wheel's band reaches out and in from the swatches' centres, in canvas units.</summary>
    public const float BandHalfWidth = 62;

    /// <summary>The canvas size of <see cref="SwatchShine"/> for a ring of this radius and count.</summary>
    public static System.Numerics.Vector2 ShineSize(float ringRadius, int count) =>
        new(2 * MathF.PI * (ringRadius + BandHalfWidth) / count + 4, 2 * BandHalfWidth + 6);

    /// <summary>
    /// What is laid untinted over a swatch of a <paramref name="count"/>-swatch ring of radius <paramref name="ringRadius"/>
    /// (canvas units; the swatch 100 units wide): its piece of the wheel's cream band, cut to tile with its neighbours and
    /// open where the swatch shows through, and the swatch's white glint. The band grows with the reveal, piece by piece.
    /// </summary>
    public static Sprite SwatchShine(float ringRadius, int count)
    {
        var size = ShineSize(ringRadius, count);
        var w = (int)MathF.Ceiling(size.X * ShinePixels);
        var h = (int)MathF.Ceiling(size.Y * ShinePixels);
        return Cached(FormattableString.Invariant($"ring-shine-{ringRadius}-{count}"), w, h, c =>
        {
            var k = ShinePixels;
            float cx = w / 2f, cy = h / 2f;
            // Half widths of the piece at its outer and inner edge, a hair wider so that no seam shows.
            var outer = (MathF.PI * (ringRadius + BandHalfWidth) / count + 0.6f) * k;
            var inner = (MathF.PI * (ringRadius - BandHalfWidth) / count + 0.6f) * k;
            var top = cy - BandHalfWidth * k;
            var bottom = cy + BandHalfWidth * k;
            using var piece = UiDraw.Poly(true, new SKPoint(cx - outer, top), new SKPoint(cx + outer, top),
                new SKPoint(cx + inner, bottom), new SKPoint(cx - inner, bottom));
            c.Save();
            c.ClipPath(piece, SKClipOperation.Intersect, true);
            using (var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
                    [UiDraw.Sk(Color.White), UiDraw.Sk(UiPalette.Cream), UiDraw.Sk(UiPalette.CreamShade)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
            })
                c.DrawPath(piece, paint);
            using (var rims = UiDraw.Build(b =>
            {
                b.MoveTo(cx - outer - 4, top + 3.5f * k);
                b.LineTo(cx + outer + 4, top + 3.5f * k);
                b.MoveTo(cx - inner - 4, bottom - 3.5f * k);
                b.LineTo(cx + inner + 4, bottom - 3.5f * k);
            }))
                UiDraw.Outline(c, rims, 7 * k / 2);
            // The swatch shows through a round window a little wider than its disc.
            using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
                c.DrawCircle(cx, cy + 1.5f * k, 45.5f * k, clear);
            c.Restore();
            UiDraw.Glint(c, cx - 15 * k, cy - 16 * k, 11 * k, 6 * k, -40, 0.8f);
            UiDraw.Glint(c, cx + 3 * k, cy - 24 * k, 3.5f * k, 3 * k, 0, 0.7f);
        });
    }

    /// <summary>
    /// The chosen colour's mark: a thick white halo with ink rims round the swatch and a golden star on its outer side,
    /// which points away from the ring's centre when the marker takes the swatch's turn.
    /// </summary>
    public static Sprite Marker
    {
        get
        {
            var size = (int)(SwatchPixels * MarkerScale);
            return Cached("ring-marker", size, size, c =>
            {
                var m = size / 2f;
                using var halo = UiDraw.Circle(m, m + 4, 66);
                UiDraw.Outline(c, halo, 22);
                UiDraw.Outline(c, halo, 12, SKColors.White);
                using var star = UiDraw.Star(m, 22, 20, 9);
                using var round = UiDraw.RoundCorners(star, 3);
                UiDraw.Sticker(c, round, UiPalette.Of(UiColor.Yellow), 4, 6, glint: false);
            });
        }
    }

    /// <summary>The name field: a white rounded box with an ink rim and a shade inside its top edge; nine-sliced.</summary>
    public static Sprite NameField
    {
        get
        {
            var key = "name-field";
            return cache.GetOrAdd(key, _ =>
            {
                var tex = SkiaTextures.FromDrawing("editor-" + key, 200, 140, c =>
                {
                    using var box = UiDraw.RoundRect(new SKRect(8, 8, 192, 132), 44);
                    UiDraw.Fill(c, box, SKColors.White);
                    c.Save();
                    c.ClipPath(box, SKClipOperation.Intersect, true);
                    using var below = UiDraw.Moved(box, 0, 10);
                    using var lip = box.Op(below, SKPathOp.Difference);
                    if (lip != null) UiDraw.Fill(c, lip, UiDraw.Sk(UiPalette.CreamShade));
                    c.Restore();
                    UiDraw.Outline(c, box, 7);
                });
                return new Sprite(key, tex, Centre, UiSprites.PixelsPerUnit, new Vector4(60, 60, 60, 60));
            });
        }
    }

    /// <summary>The name error's friend: a round toy face looking up at a pencil and a question mark.</summary>
    public static Sprite NameNeeded => Cached("name-needed", 300, 260, c =>
    {
        Face(c, 120, 150, 92, UiColor.Orange, puzzled: true);
        // The pencil, leaning in from the right.
        c.Save();
        c.Translate(238, 120);
        c.RotateDegrees(35);
        using (var body = UiDraw.RoundRect(new SKRect(-17, -78, 17, 40), 6))
        {
            UiDraw.Shadow(c, body, 5, 4);
            UiDraw.Sticker(c, body, UiPalette.Of(UiColor.Yellow), 5, 8, glint: false);
        }
        using (var tip = UiDraw.Poly(true, new SKPoint(-17, 40), new SKPoint(17, 40), new SKPoint(0, 76)))
        {
            UiDraw.InkFill(c, tip, UiDraw.Sk(UiPalette.Cream), 2.5f);
            using var lead = UiDraw.Poly(true, new SKPoint(-6, 63), new SKPoint(6, 63), new SKPoint(0, 76));
            UiDraw.Fill(c, lead, UiDraw.Ink);
        }
        using (var rubber = UiDraw.RoundRect(new SKRect(-17, -100, 17, -76), 8))
            UiDraw.Sticker(c, rubber, UiPalette.Of(UiColor.Pink), 5, 6, glint: false);
        c.Restore();
        Bubble(c, 220, 44, "?");
    });

    /// <summary>The maximum message's friend: a smiling face under a full shelf of three small stars.</summary>
    public static Sprite ShelfFull => Cached("shelf-full", 300, 260, c =>
    {
        Face(c, 150, 160, 86, UiColor.Teal, puzzled: false);
        UiColor[] colours = [UiColor.Pink, UiColor.Yellow, UiColor.Blue];
        for (var i = 0; i < 3; i++)
        {
            using var star = UiDraw.Star(70 + i * 80, 42 - (i == 1 ? 8 : 0), 32, 14);
            using var round = UiDraw.RoundCorners(star, 4);
            UiDraw.Shadow(c, round, 4, 3);
            UiDraw.Sticker(c, round, UiPalette.Of(colours[i]), 5, 8, glint: false);
        }
    });

    /// <summary>
    /// The friend of a toy that could not be kept: a puzzled face beside a toy box whose lid will not close, a heart
    /// peeking out, and a "!" bubble.
    /// </summary>
    public static Sprite NotKept => Cached("not-kept", 300, 260, c =>
    {
        Face(c, 104, 156, 84, UiColor.Blue, puzzled: true);
        using (var box = UiDraw.RoundRect(new SKRect(182, 150, 288, 238), 14))
        {
            UiDraw.Shadow(c, box, 5, 4);
            UiDraw.Sticker(c, box, UiPalette.Of(UiColor.Yellow), 5, 14, glint: false);
        }
        using (var band = UiDraw.RoundRect(new SKRect(226, 150, 244, 238), 4))
            UiDraw.InkFill(c, band, UiDraw.Sk(UiPalette.Of(UiColor.Orange).Fill), 2.5f);
        using (var heart = UiDraw.Heart(222, 140, 40))
        {
            UiDraw.Shadow(c, heart, 3, 3);
            UiDraw.Sticker(c, heart, UiPalette.Of(UiColor.Pink), 4, 6, glint: false);
        }
        // The lid stands open at a slant: the box is not closed.
        c.Save();
        c.Translate(182, 146);
        c.RotateDegrees(-28);
        using (var lid = UiDraw.RoundRect(new SKRect(-4, -24, 110, 2), 10))
        {
            UiDraw.Shadow(c, lid, 4, 3);
            UiDraw.Sticker(c, lid, UiPalette.Of(UiColor.Yellow), 5, 8, glint: false);
        }
        c.Restore();
        Bubble(c, 236, 44, "!");
    });

    /// <summary>A round cartoon face: eyes with shines, cheeks, and a smile or a puzzled little mouth.</summary>
    private static void Face(SKCanvas c, float cx, float cy, float r, UiColor colour, bool puzzled)
    {
        using var head = UiDraw.Circle(cx, cy, r);
        UiDraw.Shadow(c, head, 8, 6);
        UiDraw.Sticker(c, head, UiPalette.Of(colour), 7, r * 0.28f, lightBand: true, glint: false);
        UiDraw.Glint(c, cx - r * 0.45f, cy - r * 0.52f, r * 0.17f, r * 0.09f, -35);
        var eyeY = cy - r * 0.12f;
        var look = puzzled ? -r * 0.06f : 0;
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * r * 0.36f;
            using var eye = UiDraw.Oval(new SKRect(ex - r * 0.13f, eyeY - r * 0.19f, ex + r * 0.13f, eyeY + r * 0.19f));
            UiDraw.Fill(c, eye, UiDraw.Ink);
            UiDraw.Glint(c, ex - r * 0.03f, eyeY - r * 0.08f + look, r * 0.055f, r * 0.055f, 0, 1);
            using var cheek = UiDraw.Oval(new SKRect(ex - r * 0.16f, cy + r * 0.16f, ex + r * 0.16f, cy + r * 0.3f));
            UiDraw.Fill(c, cheek, UiDraw.Sk(UiPalette.Blush, 0.75f));
        }
        if (puzzled)
        {
            // One brow raised: a question, not a frown.
            using var brow = UiDraw.Build(b =>
            {
                b.MoveTo(cx + r * 0.22f, eyeY - r * 0.36f);
                b.QuadTo(cx + r * 0.38f, eyeY - r * 0.5f, cx + r * 0.52f, eyeY - r * 0.38f);
            });
            UiDraw.Outline(c, brow, r * 0.07f);
            using var mouth = UiDraw.Oval(new SKRect(cx - r * 0.1f, cy + r * 0.34f, cx + r * 0.1f, cy + r * 0.52f));
            UiDraw.InkFill(c, mouth, UiDraw.Sk(UiPalette.Blush), r * 0.05f);
        }
        else
        {
            using var smile = UiDraw.Build(b =>
            {
                b.MoveTo(cx - r * 0.3f, cy + r * 0.3f);
                b.QuadTo(cx, cy + r * 0.62f, cx + r * 0.3f, cy + r * 0.3f);
                b.Close();
            });
            UiDraw.InkFill(c, smile, UiDraw.Sk(UiPalette.Blush), r * 0.05f);
        }
    }

    /// <summary>A small round speech bubble with a mark in it.</summary>
    private static void Bubble(SKCanvas c, float cx, float cy, string mark)
    {
        using var disc = UiDraw.Circle(cx, cy, 34);
        using var tail = UiDraw.Poly(true, new SKPoint(cx - 24, cy + 18), new SKPoint(cx - 8, cy + 30), new SKPoint(cx - 40, cy + 48));
        using var bubble = UiDraw.Union(disc, tail);
        UiDraw.Shadow(c, bubble, 5, 4);
        UiDraw.Sticker(c, bubble, new UiShades(UiPalette.Cream, UiPalette.CreamShade, Color.White), 5, 8, glint: false);
        using var font = new SKFont(FontLibrary.Shared.Bold, 52);
        UiDraw.OutlinedText(c, mark, cx, cy + 18, font, UiDraw.Sk(UiPalette.Of(UiColor.Purple).Fill), 3);
    }

    private static Sprite Cached(string key, int width, int height, Action<SKCanvas> draw) =>
        UiSprites.Drawn("editor-" + key, width, height, draw);
}
