/*
 * Paints a whole cartoon head per call, back to front, on a canvas the caller supplies. Draw picks
 * a character method, which typically lays down the shadow, the hair behind the face, the face
 * with ears, the mouth, then headwear and any front hair; BearHood puts its face together itself.
 * The shared pieces use fixed coordinates fitted to Face, so moving or resizing the face means
 * adjusting them too. Clips and rotations are restored by the method that sets them. The private
 * Sticker and Cut dispose the path they are given, unlike direct calls to UiDraw here, whose paths
 * the caller disposes.
 */
using Brindel.Engine;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>
/// The cartoon heads of the loading transition, drawn on a 320 x 320 canvas: a round face centred on (160, 180)
/// with room for the eyes between x 80..240 and y 125..215 (the eyes are separate sprites), hair and a hat each.
/// </summary>
internal static class HeadArt
{
    public const int Size = 320;
    /// <summary>
    /// Has to match the switch in Draw: indices 0 to 6 have a case of their own and 7 is reached
    /// through the default.
    /// </summary>
    public const int Count = 8;

    /// <summary>The eye area in head pixels (y down): left, top, right, bottom.</summary>
    public static readonly SKRect EyeArea = new(80, 125, 240, 215);

    /// <summary>
    /// Outline width that Sticker uses unless told otherwise; smaller details take a fraction of it
    /// or pass their own width.
    /// </summary>
    private const float Rim = 7f;
    private static readonly SKPoint Face = new(160, 180);
    private const float FaceR = 100;

    /// <summary>
    /// Each skin pairs a fill with a darker shade; the shade also colours the nose and the inner
    /// ears, so it must stand out against the fill.
    /// </summary>
    private static readonly UiShades LightSkin = Shades("#ffd9b8", "#f2b48c");
    private static readonly UiShades FairSkin = Shades("#ffe6d2", "#f5c3a4");
    private static readonly UiShades TanSkin = Shades("#e9b587", "#d0966a");
    private static readonly UiShades GoldenSkin = Shades("#f2c393", "#dba474");
    private static readonly UiShades OliveSkin = Shades("#d8a878", "#bd8b5c");
    private static readonly UiShades BrownSkin = Shades("#a06a45", "#855434");
    private static readonly UiShades DeepSkin = Shades("#7d5032", "#663e24");

    public static void Draw(SKCanvas c, int character)
    {
        // The default case takes 7 and also any index out of range, which therefore draws the bear
        // hood instead of failing.
        switch (character)
        {
            case 0: Pigtails(c); break;
            case 1: Cap(c); break;
            case 2: Beanie(c); break;
            case 3: Crown(c); break;
            case 4: Puffs(c); break;
            case 5: PartyHat(c); break;
            case 6: Propeller(c); break;
            default: BearHood(c); break;
        }
    }

    private static void Pigtails(SKCanvas c)
    {
        var hair = Shades("#b4552f", "#8f3f1f");
        FaceShadow(c);
        // The hair bunches go down before the face, so the face and ears cover their inner parts;
        // the bows come last, on top of the bangs.
        foreach (var x in new[] { 56f, 264f })
            Sticker(c, UiDraw.Circle(x, 136, 42), hair);
        FaceWithEars(c, LightSkin);
        Grin(c);
        Bangs(c, hair, 56, 128, 4);
        foreach (var x in new[] { 70f, 250f }) Bow(c, x, 86, UiColor.Pink);
    }

    private static void Cap(SKCanvas c)
    {
        var hair = Shades("#3a2a26", "#271b18");
        var cap = UiPalette.Of(UiColor.Blue);
        FaceShadow(c);
        foreach (var (x, y, r) in new[] { (70f, 146f, 26f), (250f, 146f, 26f), (82f, 120f, 24f), (238f, 120f, 24f) })
            Sticker(c, UiDraw.Circle(x, y, r), hair);
        FaceWithEars(c, BrownSkin);
        BigGrin(c);
        // The oval reaches down to 210 but is cut flat at 126. The brim, drawn later, runs across
        // that height and hides the straight edge, so the cut and the brim must move together.
        using var dome = Cut(UiDraw.Oval(new SKRect(58, 30, 262, 210)), 126);
        UiDraw.Sticker(c, dome, cap, Rim, 18);
        using var seam = UiDraw.Build(b =>
        {
            b.MoveTo(160, 32);
            b.QuadTo(150, 80, 154, 124);
        });
        UiDraw.Outline(c, seam, 5);
        Sticker(c, UiDraw.Circle(160, 34, 11), cap);
        using var brim = UiDraw.Build(b =>
        {
            b.MoveTo(54, 126);
            b.QuadTo(170, 104, 298, 116);
            b.QuadTo(318, 132, 296, 146);
            b.QuadTo(170, 136, 58, 148);
            b.Close();
        });
        // Swaps the cap's colours one step darker: its shade becomes the brim's fill, and its fill
        // becomes the brim's light tone. The brim so reads as a separate piece of the same cap.
        UiDraw.Sticker(c, brim, new UiShades(cap.Shade, Darker(cap.Shade, 0.85f), cap.Fill), Rim, 8, glint: false);
    }

    private static void Beanie(SKCanvas c)
    {
        var hair = Shades("#e9783a", "#c75e26");
        var hat = UiPalette.Of(UiColor.Green);
        FaceShadow(c);
        FaceWithEars(c, FairSkin);
        Freckles(c);
        Smile(c);
        Bangs(c, hair, 60, 136, 5);
        using var dome = Cut(UiDraw.Oval(new SKRect(54, 20, 266, 200)), 110);
        UiDraw.Sticker(c, dome, hat, Rim, 16, glint: false);
        // Spans y 90 to 130 and so covers the dome's flat cut at 110.
        using var band = UiDraw.RoundRect(new SKRect(48, 90, 272, 130), 20);
        UiDraw.Sticker(c, band, new UiShades(hat.Shade, Darker(hat.Shade, 0.85f), hat.Fill), Rim, 8, glint: false);
        // Nine ribs, at x 74, 96 and so on up to 250, which keeps them inside the band's 48 to
        // 272.
        for (var x = 74f; x <= 250; x += 22)
        {
            using var rib = UiDraw.Poly(false, new SKPoint(x, 100), new SKPoint(x, 120));
            UiDraw.Outline(c, rib, 4, UiDraw.Sk(Darker(hat.Shade, 0.75f)));
        }
        Sticker(c, UiDraw.Circle(160, 34, 24), Shades("#fff7e6", "#f3e2c4"));
    }

    private static void Crown(SKCanvas c)
    {
        var hair = Shades("#ffd56b", "#e8ad3a");
        FaceShadow(c);
        // One large rounded block behind the head; once the face covers its middle, what remains
        // reads as long hair on both sides.
        Sticker(c, UiDraw.RoundRect(new SKRect(44, 72, 276, 268), 92), hair, glint: false);
        FaceWithEars(c, TanSkin);
        OMouth(c);
        Bangs(c, hair, 62, 130, 1);
        var gold = UiPalette.Of(UiColor.Yellow);
        using var crown = UiDraw.Poly(true,
            new SKPoint(98, 96), new SKPoint(104, 40), new SKPoint(132, 66), new SKPoint(160, 26),
            new SKPoint(188, 66), new SKPoint(216, 40), new SKPoint(222, 96));
        using var round = UiDraw.RoundCorners(crown, 8);
        UiDraw.Sticker(c, round, gold, Rim, 12, glint: false);
        // The three jewels sit 2 above the crown's points at x 104, 160 and 216, so they have to
        // follow if those points move. Their discs also cover the rounded tips.
        foreach (var (x, y, col) in new[] { (104f, 38f, UiColor.Red), (160f, 24f, UiColor.Blue), (216f, 38f, UiColor.Pink) })
            Sticker(c, UiDraw.Circle(x, y, 10), UiPalette.Of(col), glint: false);
        Sticker(c, UiDraw.Circle(160, 80, 9), UiPalette.Of(UiColor.Teal), glint: false);
    }

    private static void Puffs(SKCanvas c)
    {
        var hair = Shades("#3b2720", "#2a1a15");
        FaceShadow(c);
        // Puffs and their curl marks are finished before the face is drawn, so the face overlaps
        // them.
        foreach (var x in new[] { 76f, 244f })
        {
            using var puff = UiDraw.Circle(x, 76, 58);
            UiDraw.Sticker(c, puff, hair, Rim, 14, glint: false);
            Texture(c, x, 76, 40);
        }
        FaceWithEars(c, DeepSkin);
        Grin(c);
        Bangs(c, hair, 60, 124, 1);
        // Angles run clockwise from the right with y down, so 200 to 340 degrees passes over the
        // top at 270. The hairband goes on after the bangs, and the flower then sits on its right
        // half.
        using var band = UiDraw.Build(b => b.AddArc(new SKRect(56, 74, 264, 262), 200, 140));
        UiDraw.InkStroke(c, band, 20, UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Fill), Rim / 2 + 1);
        Flower(c, 236, 106);
    }

    private static void PartyHat(SKCanvas c)
    {
        var hair = Shades("#2f2a36", "#1f1b24");
        FaceShadow(c);
        FaceWithEars(c, GoldenSkin);
        CatMouth(c);
        using var spikes = UiDraw.Poly(true,
            new SKPoint(62, 152), new SKPoint(60, 104), new SKPoint(88, 118), new SKPoint(96, 70), new SKPoint(124, 100),
            new SKPoint(146, 58), new SKPoint(168, 96), new SKPoint(196, 62), new SKPoint(208, 102), new SKPoint(240, 80),
            new SKPoint(238, 118), new SKPoint(264, 112), new SKPoint(258, 152), new SKPoint(230, 128), new SKPoint(160, 118),
            new SKPoint(90, 128));
        using var soft = UiDraw.RoundCorners(spikes, 10);
        UiDraw.Sticker(c, soft, hair, Rim, 10, glint: false);
        c.Save();
        // Tilts the cone, stripes and pompom together, 16 degrees clockwise about (200, 80), so
        // their coordinates can be given upright.
        c.RotateDegrees(16, 200, 80);
        using var cone = UiDraw.Poly(true, new SKPoint(152, 96), new SKPoint(248, 96), new SKPoint(200, 30));
        using var roundCone = UiDraw.RoundCorners(cone, 8);
        var pink = UiPalette.Of(UiColor.Pink);
        UiDraw.Fill(c, roundCone, UiDraw.Sk(pink.Fill));
        // A second save inside the rotated one: its restore drops only the clip. The outline and
        // pompom after it are still tilted but no longer cut at the cone's edge.
        c.Save();
        c.ClipPath(roundCone, SKClipOperation.Intersect, true);
        foreach (var y in new[] { 44f, 64f, 84f })
        {
            // Each stripe is 16 high and the next starts 20 lower, leaving 4 of pink between them.
            // They rise by 14 from left to right and overrun the cone, where the clip trims them.
            using var stripe = UiDraw.Poly(true, new SKPoint(120, y), new SKPoint(280, y - 14), new SKPoint(280, y + 2), new SKPoint(120, y + 16));
            UiDraw.Fill(c, stripe, UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Fill));
        }
        c.Restore();
        UiDraw.Outline(c, roundCone, Rim);
        Sticker(c, UiDraw.Circle(200, 30, 15), UiPalette.Of(UiColor.Teal));
        c.Restore();
    }

    private static void Propeller(SKCanvas c)
    {
        var hair = Shades("#7a4a2c", "#5c341c");
        FaceShadow(c);
        FaceWithEars(c, OliveSkin);
        Smile(c, tooth: true);
        Bangs(c, hair, 62, 136, 3);
        // The dome has three colours, so it can't go through Sticker with a single fill; the steps
        // below build the fill, shade, glint and outline by hand.
        using var dome = Cut(UiDraw.Oval(new SKRect(56, 40, 264, 214)), 118);
        c.Save();
        c.ClipPath(dome, SKClipOperation.Intersect, true);
        var bands = new[] { UiColor.Red, UiColor.Yellow, UiColor.Blue };
        for (var i = 0; i < 3; i++)
        {
            // Each wedge is 70 wide plus 1 of overlap, for instance 56 to 127 and then 126 to 197,
            // so no gap shows at the joins.
            using var wedge = UiDraw.Rect(56 + i * 70, 30, 56 + (i + 1) * 70 + 1, 130);
            UiDraw.Fill(c, wedge, UiDraw.Sk(UiPalette.Of(bands[i]).Fill));
        }
        // Taking away a copy of the dome raised by 14 leaves a strip along its lower edge, which
        // is darkened as shade. If the path operation yields null, the shade is skipped and the
        // dome stays flat.
        using (var up = UiDraw.Moved(dome, 0, -14))
        using (var shade = dome.Op(up, SKPathOp.Difference))
            if (shade != null) UiDraw.Fill(c, shade, new SKColor(0x5b, 0x3a, 0x2e, 60));
        c.Restore();
        UiDraw.Glint(c, 104, 70, 14, 7, -30);
        UiDraw.Outline(c, dome, Rim);
        using var stem = UiDraw.RoundRect(new SKRect(153, 22, 167, 46), 4);
        UiDraw.InkFill(c, stem, UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Shade), Rim / 2);
        // The blades end at x 158 and start again at 162; the yellow hub, drawn last with a radius
        // of 10, covers that gap and the top of the stem.
        Sticker(c, UiDraw.Oval(new SKRect(92, 8, 158, 32)), UiPalette.Of(UiColor.Red), glint: false);
        Sticker(c, UiDraw.Oval(new SKRect(162, 8, 228, 32)), UiPalette.Of(UiColor.Blue), glint: false);
        Sticker(c, UiDraw.Circle(160, 20, 10), UiPalette.Of(UiColor.Yellow), glint: false);
    }

    private static void BearHood(SKCanvas c)
    {
        var hood = Shades("#b69cff", "#9479e6");
        var inner = Shades("#ffc2d9", "#f5a3c4");
        // The hood is wider than the face, so it casts its own shadow with radius 134 in place of
        // FaceShadow.
        using var shadow = UiDraw.Circle(160, 178, 134);
        UiDraw.Shadow(c, shadow, 10, 8, 0.25f);
        foreach (var x in new[] { 64f, 256f })
        {
            Sticker(c, UiDraw.Circle(x, 64, 40), hood, glint: false);
            Sticker(c, UiDraw.Circle(x, 66, 20), inner, glint: false);
        }
        // Covers the lower parts of the ears drawn just before, then leaves a ring about 32 to 36
        // wide around the face disc that follows.
        Sticker(c, UiDraw.Circle(160, 178, 134), hood);
        Sticker(c, UiDraw.Circle(Face.X, Face.Y, FaceR), FairSkin, glint: false);
        Cheeks(c);
        Nose(c, FairSkin);
        Grin(c);
        using var curl = UiDraw.Build(b =>
        {
            b.MoveTo(140, 84);
            b.QuadTo(160, 60, 178, 84);
            b.QuadTo(168, 104, 152, 96);
        });
        UiDraw.InkStroke(c, curl, 12, UiDraw.Sk(Color.FromHex("#8a5536")), Rim / 2);
    }

    // --- shared pieces -----------------------------------------------------------------------------------------

    private static void FaceShadow(SKCanvas c)
    {
        // Has to be called before the other pieces, since it would darken whatever is already
        // there.
        using var disc = UiDraw.Circle(Face.X, Face.Y, FaceR + 6);
        UiDraw.Shadow(c, disc, 10, 8, 0.25f);
    }

    private static void FaceWithEars(SKCanvas c, UiShades skin)
    {
        // The ears are centred near the face's left and right edges and drawn first, so the face
        // disc hides their inner halves. The smaller disc has outline 0, which makes Sticker fill
        // it flat.
        foreach (var x in new[] { 62f, 258f })
        {
            Sticker(c, UiDraw.Circle(x, 190, 24), skin, glint: false);
            Sticker(c, UiDraw.Circle(x, 190, 11), new UiShades(skin.Shade, skin.Shade, skin.Fill), glint: false, outline: 0);
        }
        Sticker(c, UiDraw.Circle(Face.X, Face.Y, FaceR), skin, glint: false);
        Cheeks(c);
        Nose(c, skin);
    }

    private static void Cheeks(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = UiDraw.Sk(UiPalette.Blush, 0.55f) };
        foreach (var x in new[] { 100f, 220f }) c.DrawOval(new SKRect(x - 19, 204, x + 19, 226), paint);
    }

    private static void Nose(SKCanvas c, UiShades skin)
    {
        using var nose = UiDraw.Oval(new SKRect(151, 198, 169, 212));
        UiDraw.Fill(c, nose, UiDraw.Sk(skin.Shade));
    }

    private static void Freckles(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xc9, 0x6a, 0x3a, 200) };
        // Three on each cheek; they must follow FaceWithEars, whose skin would paint over them.
        foreach (var (x, y) in new[] { (92f, 206f), (106f, 214f), (96f, 222f), (214f, 214f), (228f, 206f), (224f, 222f) })
            c.DrawCircle(x, y, 3.6f, paint);
    }

    private static void Grin(SKCanvas c)
    {
        using var mouth = UiDraw.Build(b =>
        {
            b.MoveTo(128, 232);
            b.QuadTo(160, 240, 192, 232);
            b.QuadTo(190, 268, 160, 270);
            b.QuadTo(130, 268, 128, 232);
            b.Close();
        });
        // The tongue is a circle whose top is at 282 - 22 = 260, so only its upper 10 show above
        // the mouth's lowest point at 270.
        OpenMouth(c, mouth, 160, 282, 22);
    }

    private static void BigGrin(SKCanvas c)
    {
        using var mouth = UiDraw.Build(b =>
        {
            b.MoveTo(118, 228);
            b.QuadTo(160, 238, 202, 228);
            b.QuadTo(198, 276, 160, 278);
            b.QuadTo(122, 276, 118, 228);
            b.Close();
        });
        OpenMouth(c, mouth, 160, 290, 26, teeth: true);
    }

    private static void OMouth(SKCanvas c)
    {
        using var mouth = UiDraw.Oval(new SKRect(144, 230, 176, 264));
        OpenMouth(c, mouth, 160, 268, 14);
    }

    private static void OpenMouth(SKCanvas c, SKPath mouth, float tongueX, float tongueY, float tongueR, bool teeth = false)
    {
        // Fill, then clipped tongue and teeth, then the outline after the restore. Inside the clip
        // the outline would lose its outer half, and drawn earlier it would be painted over.
        UiDraw.Fill(c, mouth, UiDraw.Ink);
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        using var tongue = UiDraw.Circle(tongueX, tongueY, tongueR);
        UiDraw.Fill(c, tongue, new SKColor(0xff, 0x7f, 0x8f));
        if (teeth)
        {
            // Starts above the lip and is trimmed by the clip: in the middle of BigGrin the lip is
            // at 233, so 7 of the teeth show, down to 240.
            using var row = UiDraw.RoundRect(new SKRect(130, 222, 190, 240), 6);
            UiDraw.Fill(c, row, SKColors.White);
        }
        c.Restore();
        UiDraw.Outline(c, mouth, 5);
    }

    private static void Smile(SKCanvas c, bool tooth = false)
    {
        using var smile = UiDraw.Build(b =>
        {
            b.MoveTo(126, 232);
            b.QuadTo(160, 268, 194, 232);
        });
        // The tooth is drawn before the smile line, so the thick stroke covers its top edge and it
        // seems to hang from the lip.
        if (tooth)
        {
            using var t = UiDraw.RoundRect(new SKRect(150, 244, 170, 262), 4);
            UiDraw.InkFill(c, t, SKColors.White, 2.5f);
        }
        UiDraw.Outline(c, smile, 9);
    }

    private static void CatMouth(SKCanvas c)
    {
        using var w = UiDraw.Build(b =>
        {
            b.MoveTo(130, 232);
            b.QuadTo(145, 254, 160, 236);
            b.QuadTo(175, 254, 190, 232);
        });
        UiDraw.Outline(c, w, 8);
    }

    /// <summary>Hair over the top of the face, its lower edge scalloped <paramref name="scallops"/> times at <paramref name="bottom"/>.</summary>
    private static void Bangs(SKCanvas c, UiShades hair, float top, float bottom, int scallops)
    {
        // The bottom works out as 384 - top, so the oval's centre stays at y 192 whatever the top.
        // With top 56 it ends at 328; a smaller top gives taller hair without moving it sideways.
        using var cap = UiDraw.Oval(new SKRect(52, top, 268, top + 2 * (180 - top) + 24));
        using var cut = UiDraw.Build(b =>
        {
            b.MoveTo(30, 0);
            b.LineTo(290, 0);
            b.LineTo(290, bottom + 24);
            var step = 260f / scallops;
            // Walks from right to left, since the outline has just come down the right side. With
            // 4 scallops the step is 65 and the arcs end at x 225, 160, 95 and 30. Inner joins
            // hang at bottom + 6 and both outer ends at bottom + 24, so the hair reaches lower at
            // the temples. Callers pass 1 to 5; a count of 1 gives one wide arch whose middle is
            // at bottom + 1.
            for (var i = scallops - 1; i >= 0; i--)
            {
                var x0 = 30 + step * (i + 1);
                var x1 = 30 + step * i;
                b.QuadTo((x0 + x1) / 2, bottom - 22, x1, bottom + (i == 0 ? 24 : 6));
            }
            b.Close();
        });
        using var bangs = cap.Op(cut, SKPathOp.Intersect);
        // A null result from the path operation leaves the head without bangs rather than stopping
        // the drawing.
        if (bangs == null) return;
        UiDraw.Sticker(c, bangs, hair, Rim, 12, glint: false);
        UiDraw.Glint(c, 110, top + 26, 18, 7, -24, 0.6f);
    }

    private static void Bow(SKCanvas c, float x, float y, UiColor colour)
    {
        var s = UiPalette.Of(colour);
        using var left = UiDraw.Poly(true, new SKPoint(x, y), new SKPoint(x - 28, y - 18), new SKPoint(x - 28, y + 18));
        using var right = UiDraw.Poly(true, new SKPoint(x, y), new SKPoint(x + 28, y - 18), new SKPoint(x + 28, y + 18));
        // The loop only borrows both wings, which their own using declarations dispose; the
        // rounded copy is disposed on each pass. The knot comes after, to cover the point where
        // the wings meet.
        foreach (var p in new[] { left, right })
        {
            using var r = UiDraw.RoundCorners(p, 7);
            UiDraw.Sticker(c, r, s, Rim - 1, 8, glint: false);
        }
        Sticker(c, UiDraw.Circle(x, y, 10), s, glint: false);
    }

    private static void Flower(SKCanvas c, float x, float y)
    {
        var petals = UiPalette.Of(UiColor.Pink);
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart, turned into radians, on a circle of radius 13; the
            // first lies straight to the right of the centre.
            var a = i * 72 * MathF.PI / 180;
            Sticker(c, UiDraw.Circle(x + 13 * MathF.Cos(a), y + 13 * MathF.Sin(a), 10), petals, glint: false, outline: 5);
        }
        Sticker(c, UiDraw.Circle(x, y, 8), UiPalette.Of(UiColor.Yellow), glint: false, outline: 5);
    }

    private static void Texture(SKCanvas c, float x, float y, float r)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(255, 255, 255, 40), Style = SKPaintStyle.Stroke, StrokeWidth = 4,
            StrokeCap = SKStrokeCap.Round,
        };
        for (var i = 0; i < 6; i++)
        {
            // Steps of 1.1 radians take the six arcs from 0 to 5.5, just short of a full turn of
            // about 6.28, so none lands on another. With r 40 they lie 22 from a point 6 above the
            // centre.
            var a = i * 1.1f;
            var cx = x + r * 0.55f * MathF.Cos(a);
            var cy = y + r * 0.55f * MathF.Sin(a) - 6;
            c.DrawArc(new SKRect(cx - 8, cy - 8, cx + 8, cy + 8), 200, 120, false, paint);
        }
    }

    private static void Sticker(SKCanvas c, SKPath path, UiShades s, bool glint = true, float outline = Rim)
    {
        // Takes ownership of the path and disposes it, so callers can pass a new shape inline. A
        // shape needed again afterwards, such as a dome or a clip, goes to UiDraw.Sticker
        // directly.
        using (path)
        {
            if (outline <= 0)
            {
                UiDraw.Fill(c, path, UiDraw.Sk(s.Fill));
                return;
            }
            // The shade's depth follows the shape's height: a disc of radius 40 is 80 high and
            // gets 9.6.
            UiDraw.Sticker(c, path, s, outline, path.Bounds.Height * 0.12f, glint: glint);
        }
    }

    /// <summary>The part of the shape above <paramref name="bottom"/>.</summary>
    private static SKPath Cut(SKPath shape, float bottom)
    {
        // Disposes the shape passed in and hands back a new path that the caller must dispose. If
        // the operation fails, an empty path stands in, so callers need no null check. Only what
        // lies between x 0 and Size and below y -50 is kept.
        using (shape)
        using (var above = UiDraw.Rect(0, -50, Size, bottom))
            return shape.Op(above, SKPathOp.Intersect) ?? new SKPath();
    }


    /// <summary>
    /// The third tone, used for highlights, isn't given by hand but lies 40 percent of the way from
    /// the fill to white.
    /// </summary>
    private static UiShades Shades(string fill, string shade)
    {
        var f = Color.FromHex(fill);
        return new UiShades(f, Color.FromHex(shade), Color.Lerp(f, Color.White, 0.4f));
    }

    /// <summary>
    /// Scales the colour channels only and keeps alpha, so a k below 1 darkens without making the
    /// colour more transparent.
    /// </summary>
    private static Color Darker(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
