/*
 * Paints the pictograms of the editor's category buttons as Skia vector paths. Sprite checks the
 * key, then gives IconSprites.Make a callback that leads through Draw by key, where the category
 * is looked up, to Draw by icon, which picks one painter. Each painter works in the same 100 × 100
 * coordinates, with y growing downwards, and takes its look from the shared helpers and the
 * read-only shades. Later calls cover earlier ones, so the order of calls inside a painter is the
 * order of its layers. Paths are native Skia objects, so a painter holds each one in a using and
 * frees it when it returns.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// The category buttons' icons in the kit's sticker style (dark outline, one soft shade, a glint), each one thing a
/// child knows at a glance: a hair tuft, an eye, a beard, a necklace, a hat, glasses, a painted face, a T-shirt, a
/// jacket, trousers, a toy ball and a paint drop for the skin. Drawn in a 100 × 100 box.
/// </summary>
internal static class CategoryIconArt
{
    /// <summary>
    /// Outline width in box units. Painters that stroke a shape's edge a second time use it again,
    /// so that the second stroke covers the first exactly.
    /// </summary>
    public const float Rim = 4.5f;

    /// <summary>
    /// The three colours follow the parameter order of Shades: the body's fill, then the darker
    /// shade, then the light one. Hair and Trousers also take single colours out of these sets for
    /// their strands and seams.
    /// </summary>
    private static readonly UiShades Brown = Shades("#b8744a", "#8e5232", "#dca37c");
    private static readonly UiShades Skin = Shades("#fbc9ad", "#eba486", "#ffe3d4");
    private static readonly UiShades Denim = Shades("#5b8fe0", "#3f6fc0", "#9fc2f5");
    private static readonly UiShades Gold = UiPalette.Of(UiColor.Yellow);
    private static readonly UiShades Paper = Shades("#fffcf7", "#e8ded6", "#ffffff");

    /// <summary>The icon of <paramref name="key"/>; null for a key that is no category.</summary>
    public static Sprite? Sprite(string key) =>
        ButtonPictures.CategoryKeys.Contains(key) ? IconSprites.Make($"editor-icon-{key}", c => Draw(c, key)) : null;

    /// <summary>
    /// Leaves the canvas untouched when PartCategories does not find the key. Sprite tests its key
    /// against ButtonPictures.CategoryKeys instead, so a category has to be known in both places to
    /// get a painted button.
    /// </summary>
    public static void Draw(SKCanvas c, string key)
    {
        if (PartCategories.Find(key) is { } category) Draw(c, category.Icon);
    }

    /// <summary>
    /// The switch only chooses the method, and nothing is painted until the choice is made. An icon
    /// without an arm therefore throws before it leaves a mark on the canvas, and a new PartIcon
    /// needs both a painter and an arm here.
    /// </summary>
    public static void Draw(SKCanvas c, PartIcon icon)
    {
        Action<SKCanvas> paint = icon switch
        {
            PartIcon.HairTuft => Hair, PartIcon.Eye => Eye, PartIcon.Beard => Beard, PartIcon.Necklace => Necklace,
            PartIcon.Hat => Hat, PartIcon.Glasses => Glasses, PartIcon.PaintedFace => PaintedFace, PartIcon.TShirt => TShirt,
            PartIcon.Jacket => Jacket, PartIcon.Trousers => Trousers, PartIcon.Ball => Ball, PartIcon.PaintDrop => Drop,
            _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, "an icon with no drawing"),
        };
        paint(c);
    }

    /// <summary>
    /// Parses three hex strings into one set. The order matters, since swapping shade and light
    /// still compiles but turns the shading round.
    /// </summary>
    public static UiShades Shades(string fill, string shade, string light) =>
        new(Color.FromHex(fill), Color.FromHex(shade), Color.FromHex(light));

    /// <summary>A shape in the sticker style, with its soft drop shadow.</summary>
    public static void Sticker(SKCanvas c, SKPath path, UiShades shades, float shade = 9, bool glint = true)
    {
        // The shadow goes down first, so that the body covers the part of it that lies beneath.
        UiDraw.Shadow(c, path, 3, 2.5f, 0.22f);
        // The outline is always Rim wide here. Details that need a thinner one, or no shadow on
        // the shape below them, call UiDraw.Sticker directly.
        UiDraw.Sticker(c, path, shades, Rim, shade, glint: glint);
    }

    private static void Line(SKCanvas c, SKPath path, float width, SKColor colour) =>
        UiDraw.Outline(c, path, width, colour);

    /// <summary>A cord or a wire: a dark line with a coloured one down its middle.</summary>
    private static void Rod(SKCanvas c, SKPath path, float width, float core, Color colour)
    {
        // The wide dark line has to come first, and core must be smaller than width or no dark
        // edge is left. The necklace's 6 and 2.5 leave (6 − 2.5) / 2 = 1.75 units of dark on
        // either side.
        UiDraw.Outline(c, path, width);
        UiDraw.Outline(c, path, core, UiDraw.Sk(colour));
    }

    /// <summary>A small flat sticker without a glint (a star, a flower) on a bigger shape, its corners rounded first.</summary>
    private static void FlatSticker(SKCanvas c, SKPath sharp, float corner, UiShades shades, float outline, float shade)
    {
        // Only the rounded path is disposed here; the sharp one stays the caller's to dispose.
        using var round = UiDraw.RoundCorners(sharp, corner);
        UiDraw.Sticker(c, round, shades, outline, shade, glint: false);
    }

    private static void Hair(SKCanvas c)
    {
        // A mop of hair with a fringe of three locks and a curl sticking up.
        using var mop = UiDraw.Build(b =>
        {
            // The outline runs from the lower left over the crown at (50, 22) to the lower right,
            // then back along the fringe, whose points at (72, 56), (60, 62), (48, 50) and (32,
            // 58) part the locks.
            b.MoveTo(16, 74);
            b.CubicTo(10, 40, 28, 22, 50, 22);
            b.CubicTo(72, 22, 90, 40, 84, 74);
            b.CubicTo(80, 64, 76, 58, 72, 56);
            b.CubicTo(70, 64, 64, 66, 60, 62);
            b.CubicTo(56, 54, 52, 50, 48, 50);
            b.CubicTo(44, 58, 38, 62, 32, 58);
            b.CubicTo(28, 56, 24, 60, 16, 74);
            b.Close();
        });
        // The curl's foot, at y 26 to 28, lies inside the mop, whose top is at y 22. The two
        // shapes must overlap like this for their union to be one piece.
        using var curl = UiDraw.Build(b =>
        {
            b.MoveTo(44, 26);
            b.CubicTo(40, 12, 52, 6, 58, 12);
            b.CubicTo(62, 17, 56, 22, 52, 18);
            b.CubicTo(50, 22, 50, 26, 50, 28);
            b.Close();
        });
        // Merged before painting, so that a single outline runs round both and no rim crosses the
        // place where the curl grows out.
        using var all = UiDraw.Union(mop, curl);
        Sticker(c, all, Brown);
        using var strand = UiDraw.Build(b =>
        {
            b.MoveTo(30, 40);
            b.CubicTo(36, 32, 44, 30, 50, 31);
        });
        Line(c, strand, 3, UiDraw.Sk(Brown.Light));
        using var parting = UiDraw.Build(b =>
        {
            b.MoveTo(62, 34);
            b.CubicTo(68, 38, 72, 44, 74, 52);
        });
        Line(c, parting, 2.5f, UiDraw.Sk(Brown.Shade));
    }

    private static void Eye(SKCanvas c)
    {
        using var white = UiDraw.Build(b =>
        {
            b.MoveTo(10, 52);
            b.CubicTo(24, 24, 76, 24, 90, 52);
            b.CubicTo(76, 80, 24, 80, 10, 52);
            b.Close();
        });
        Sticker(c, white, Paper, 6, glint: false);
        // The clip keeps the iris inside the eye. It has to be undone before the lashes, which lie
        // outside the white and would be cut away.
        c.Save();
        c.ClipPath(white, SKClipOperation.Intersect, true);
        using var iris = UiDraw.Circle(50, 52, 19);
        UiDraw.Sticker(c, iris, UiPalette.Of(UiColor.Blue), 3, 6, glint: false);
        using var pupil = UiDraw.Circle(50, 52, 9);
        UiDraw.Fill(c, pupil, UiDraw.Ink);
        UiDraw.Glint(c, 43, 45, 5, 4, -30, 0.95f);
        UiDraw.Glint(c, 57, 59, 2.5f, 2, 0, 0.8f);
        c.Restore();
        // The lid's middle is at y = (52 + 3 × 24 + 3 × 24 + 52) / 8 = 31 and the iris reaches up
        // to 52 − 19 = 33, close enough to paint over the rim's inner side. The rim is therefore
        // stroked again on top.
        UiDraw.Outline(c, white, Rim);
        // Three lashes over the lid.
        foreach (var (x0, y0, x1, y1) in new[] { (28f, 34f, 22f, 24f), (50f, 29f, 50f, 17f), (72f, 34f, 78f, 24f) })
        {
            using var lash = UiDraw.Poly(false, new SKPoint(x0, y0), new SKPoint(x1, y1));
            Line(c, lash, Rim, UiDraw.Ink);
        }
    }

    private static void Beard(SKCanvas c)
    {
        using var beard = UiDraw.Build(b =>
        {
            b.MoveTo(14, 30);
            b.CubicTo(14, 56, 22, 86, 50, 90);
            b.CubicTo(78, 86, 86, 56, 86, 30);
            b.CubicTo(80, 40, 74, 46, 66, 46);
            b.CubicTo(60, 40, 40, 40, 34, 46);
            b.CubicTo(26, 46, 20, 40, 14, 30);
            b.Close();
        });
        Sticker(c, beard, Brown);
        // The mouth peeking out and the mustache over it.
        using var mouth = UiDraw.Oval(new SKRect(40, 50, 60, 62));
        // Painted before the mustache, whose lower edge meets the mouth's top at y 50, so that the
        // mustache's rim lies over the mouth and not under it.
        UiDraw.Fill(c, mouth, new SKColor(0x8e, 0x2e, 0x3e));
        UiDraw.Outline(c, mouth, 3);
        using var stache = UiDraw.Build(b =>
        {
            b.MoveTo(50, 44);
            b.CubicTo(42, 36, 28, 38, 24, 50);
            b.CubicTo(34, 48, 42, 52, 50, 50);
            b.CubicTo(58, 52, 66, 48, 76, 50);
            b.CubicTo(72, 38, 58, 36, 50, 44);
            b.Close();
        });
        UiDraw.Sticker(c, stache, Brown, Rim, 4, glint: false);
        foreach (var x in new[] { 38f, 50f, 62f })
        {
            // The strands fan out from the middle: the lower end moves by 0.12 of the distance
            // from x 50, so 38 ends at 36.56, 50 stays, and 62 ends at 63.44.
            using var strand = UiDraw.Poly(false, new SKPoint(x, 68), new SKPoint(x + (x - 50) * 0.12f, 80));
            Line(c, strand, 2.5f, UiDraw.Sk(Brown.Shade));
        }
    }

    private static void Necklace(SKCanvas c)
    {
        using var cord = UiDraw.Build(b =>
        {
            b.MoveTo(16, 18);
            b.CubicTo(16, 52, 32, 66, 50, 66);
            b.CubicTo(68, 66, 84, 52, 84, 18);
        });
        Rod(c, cord, 6, 2.5f, Gold.Fill);
        // Pearls along the cord and a heart hanging from it.
        using var measure = new SKPathMeasure(cord);
        // Pearls sit at tenths of the cord's length, so they are evenly spaced along the curve.
        // Steps 0 and 10, the bare ends, are left out.
        for (var i = 1; i <= 9; i++)
        {
            // Step 5 is the cord's lowest point, (50, 66), which is kept free for the heart.
            if (i == 5) continue;
            measure.GetPosition(measure.Length * i / 10f, out var p);
            using var pearl = UiDraw.Circle(p.X, p.Y, 5.5f);
            UiDraw.Sticker(c, pearl, Paper, 3, 3, glint: false);
            UiDraw.Glint(c, p.X - 1.8f, p.Y - 1.8f, 1.6f, 1.2f, -30, 0.9f);
        }
        using var heart = Heart(50, 78, 17);
        Sticker(c, heart, UiPalette.Of(UiColor.Red), 6);
    }

    /// <summary>
    /// The point lies 0.95 r below cy and the notch 0.45 r above it, so r = 17 at cy = 78 spans
    /// 94.15 to 70.35 there. The control points at 1.4 r only pull the curve, which reaches about
    /// 0.82 r to each side. The caller disposes the path.
    /// </summary>
    private static SKPath Heart(float cx, float cy, float r) => UiDraw.Build(b =>
    {
        b.MoveTo(cx, cy + r * 0.95f);
        b.CubicTo(cx - r * 1.4f, cy - r * 0.05f, cx - r * 0.75f, cy - r * 1.1f, cx, cy - r * 0.45f);
        b.CubicTo(cx + r * 0.75f, cy - r * 1.1f, cx + r * 1.4f, cy - r * 0.05f, cx, cy + r * 0.95f);
        b.Close();
    });

    private static void Hat(SKCanvas c)
    {
        var purple = UiPalette.Of(UiColor.Purple);
        // The brim comes before the crown, whose foot at y 78 stands on the brim's middle line and
        // hides its far edge.
        using var brim = UiDraw.Oval(new SKRect(8, 68, 92, 88));
        Sticker(c, brim, purple, 5, glint: false);
        using var crownSharp = UiDraw.Poly(true, new SKPoint(26, 78), new SKPoint(28, 18), new SKPoint(72, 18), new SKPoint(74, 78));
        using var crown = UiDraw.RoundCorners(crownSharp, 8);
        Sticker(c, crown, purple, 8);
        using var band = UiDraw.Rect(27, 58, 73, 70);
        c.Save();
        c.ClipPath(crown, SKClipOperation.Intersect, true);
        UiDraw.Fill(c, band, UiDraw.Sk(UiPalette.Of(UiColor.Red).Fill));
        c.Restore();
        UiDraw.Outline(c, band, 3);
        // At y 58 the crown's side is at x 26.67 and the band starts at 27, so the band paints
        // over the inner half of the crown's rim. Stroking the rim again covers the band's ends.
        UiDraw.Outline(c, crown, Rim);
        using var flower = UiDraw.Burst(62, 64, 7, 4, 5);
        FlatSticker(c, flower, 2.5f, Paper, 2.5f, 2);
        // Here heart is the flower's middle, a plain circle on the same centre, not a path from
        // Heart.
        using var heart = UiDraw.Circle(62, 64, 2.2f);
        UiDraw.Fill(c, heart, UiDraw.Sk(Gold.Fill));
    }

    private static void Glasses(SKCanvas c)
    {
        var frame = UiPalette.Of(UiColor.Blue);
        using var bridge = UiDraw.Build(b =>
        {
            b.MoveTo(42, 48);
            b.CubicTo(46, 42, 54, 42, 58, 48);
        });
        // Drawn before the rings so that they hide its ends: the bridge starts at x 42, while the
        // left ring reaches 26 + 20 = 46.
        Rod(c, bridge, 10, 4, frame.Fill);
        foreach (var x in new[] { 26f, 74f })
        {
            using var ring = UiDraw.Build(b =>
            {
                // The two circles run in opposite directions, so under the winding fill rule they
                // cancel inside the inner one and leave a hole. With equal directions the ring
                // would fill in and cover the glass.
                b.AddCircle(x, 54, 20, SKPathDirection.Clockwise);
                b.AddCircle(x, 54, 13, SKPathDirection.CounterClockwise);
            });
            // Half a unit wider than the ring's hole of 13, and painted before the ring, so that
            // no gap shows between glass and frame.
            using var glass = UiDraw.Circle(x, 54, 13.5f);
            UiDraw.Fill(c, glass, new SKColor(0xd8, 0xf2, 0xff, 0xd0));
            UiDraw.Glint(c, x - 4, 49, 5, 2.5f, -40, 0.95f);
            Sticker(c, ring, frame, 4, glint: false);
        }
        foreach (var (x0, x1) in new[] { (6f, 2f), (94f, 98f) })
        {
            // Each arm starts at the ring's outermost x, 26 − 20 = 6 on the left and 74 + 20 = 94
            // on the right, and leans outwards.
            using var arm = UiDraw.Poly(false, new SKPoint(x0, 48), new SKPoint(x1, 40));
            Rod(c, arm, 9, 3.5f, frame.Fill);
        }
    }

    private static void PaintedFace(SKCanvas c)
    {
        using var face = UiDraw.Circle(50, 52, 38);
        Sticker(c, face, Skin, 10, glint: false);
        foreach (var x in new[] { 36f, 64f })
        {
            using var eye = UiDraw.Oval(new SKRect(x - 4.5f, 38, x + 4.5f, 50));
            UiDraw.Fill(c, eye, UiDraw.Ink);
            UiDraw.Glint(c, x - 1.2f, 41.5f, 1.8f, 1.6f, 0, 0.95f);
        }
        using var smile = UiDraw.Build(b =>
        {
            b.MoveTo(40, 64);
            b.CubicTo(45, 71, 55, 71, 60, 64);
        });
        Line(c, smile, 3.5f, UiDraw.Ink);
        // The paint: a star on one cheek, a heart on the other, and dots over the brow.
        using var sharp = UiDraw.Star(27, 62, 11, 5, -90);
        FlatSticker(c, sharp, 2, Gold, 2.5f, 3);
        using var heart = Heart(73, 62, 9);
        // Takes UiDraw.Sticker directly because the class's own Sticker would add a drop shadow,
        // and this heart is meant as paint on the skin.
        UiDraw.Sticker(c, heart, UiPalette.Of(UiColor.Pink), 2.5f, 3, glint: false);
        var dots = new[] { (UiColor.Blue, 36f), (UiColor.Green, 50f), (UiColor.Purple, 64f) };
        foreach (var (colour, x) in dots)
        {
            using var dot = UiDraw.Circle(x, 27, 4);
            UiDraw.Sticker(c, dot, UiPalette.Of(colour), 2, 2, glint: false);
        }
    }

    /// <summary>
    /// Body, neck and armpits are fixed; only the sleeves vary. The reach counts outwards from the
    /// shoulder at x 78 and the drop downwards from y 21, and the left side mirrors the right about
    /// x 50. The T-shirt's 16 and 28 put the cuff's corners at (94, 33.6) and (84, 49); the
    /// jacket's 14 and 64 bring the lower one to (82, 85), almost level with the hem at 86. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath ShirtShape(float sleeveReach, float sleeveDrop) => UiDraw.Build(b =>
    {
        b.MoveTo(38, 16);
        b.CubicTo(42, 24, 58, 24, 62, 16);
        b.LineTo(78, 21);
        b.LineTo(78 + sleeveReach, 21 + sleeveDrop * 0.45f);
        b.LineTo(78 + sleeveReach - 10, 21 + sleeveDrop);
        b.LineTo(74, 40);
        b.LineTo(74, 86);
        b.LineTo(26, 86);
        b.LineTo(26, 40);
        b.LineTo(22 - sleeveReach + 10, 21 + sleeveDrop);
        b.LineTo(22 - sleeveReach, 21 + sleeveDrop * 0.45f);
        b.LineTo(22, 21);
        b.Close();
    });

    private static void TShirt(SKCanvas c)
    {
        using var sharp = ShirtShape(16, 28);
        using var shirt = UiDraw.RoundCorners(sharp, 5);
        Sticker(c, shirt, UiPalette.Of(UiColor.Orange), 10);
        // Hangs a little lower than the neckline cut into the shirt, 23.5 against 22 in the
        // middle, so it reads as a collar and does not merge with the rim.
        using var neck = UiDraw.Build(b =>
        {
            b.MoveTo(38, 16);
            b.CubicTo(42, 26, 58, 26, 62, 16);
        });
        Line(c, neck, 3, UiDraw.Ink);
        using var sharpStar = UiDraw.Star(50, 55, 13, 6);
        FlatSticker(c, sharpStar, 2, Gold, 3, 3);
    }

    private static void Jacket(SKCanvas c)
    {
        var green = UiPalette.Of(UiColor.Green);
        using var sharp = ShirtShape(14, 64);
        using var jacket = UiDraw.RoundCorners(sharp, 5);
        Sticker(c, jacket, green, 10);
        // A shirt showing in the open front, the lapels, the zip and two pockets.
        using var front = UiDraw.Poly(true, new SKPoint(40, 18), new SKPoint(60, 18), new SKPoint(54, 48), new SKPoint(46, 48));
        UiDraw.Fill(c, front, UiDraw.Sk(Paper.Fill));
        UiDraw.Outline(c, front, 3);
        foreach (var side in new[] { -1f, 1f })
        {
            // One formula gives both lapels by mirroring about x 50. Their lower points, x 46 and
            // 54 at y 48, are the lower corners of the open front, so moving one means moving the
            // other.
            using var lapel = UiDraw.Poly(true, new SKPoint(50 + side * 12, 16), new SKPoint(50 + side * 4, 48), new SKPoint(50 + side * 14, 34));
            UiDraw.Sticker(c, lapel, green, 3, 3, glint: false);
            using var pocket = UiDraw.RoundRect(new SKRect(50 + side * 13 - 7, 64, 50 + side * 13 + 7, 74), 2);
            UiDraw.Outline(c, pocket, 2.5f);
        }
        using var zip = UiDraw.Poly(false, new SKPoint(50, 48), new SKPoint(50, 86));
        Line(c, zip, 3, UiDraw.Ink);
    }

    private static void Trousers(SKCanvas c)
    {
        // The fifth point, (50, 40), is the crotch that splits the one outline into two legs.
        using var sharp = UiDraw.Poly(true,
            new SKPoint(26, 14), new SKPoint(74, 14), new SKPoint(80, 88), new SKPoint(56, 88),
            new SKPoint(50, 40), new SKPoint(44, 88), new SKPoint(20, 88));
        using var legs = UiDraw.RoundCorners(sharp, 4);
        Sticker(c, legs, Denim, 8);
        using var waist = UiDraw.Poly(false, new SKPoint(26, 24), new SKPoint(74, 24));
        Line(c, waist, 3, UiDraw.Ink);
        using var button = UiDraw.Circle(50, 19, 2.5f);
        UiDraw.Fill(c, button, UiDraw.Sk(Gold.Fill));
        UiDraw.Outline(c, button, 1.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The seam leans outwards from 16 to 20 units off the middle, to follow the leg as it
            // widens towards the hem.
            using var seam = UiDraw.Poly(false, new SKPoint(50 + side * 16, 30), new SKPoint(50 + side * 20, 84));
            Line(c, seam, 2, UiDraw.Sk(Denim.Light));
            using var pocket = UiDraw.Build(b =>
            {
                b.MoveTo(50 + side * 22, 24);
                b.CubicTo(50 + side * 20, 32, 50 + side * 14, 34, 50 + side * 10, 34);
            });
            Line(c, pocket, 2.5f, UiDraw.Ink);
        }
    }

    private static void Ball(SKCanvas c)
    {
        using var ball = UiDraw.Circle(50, 52, 38);
        // Builds the sticker look by hand, since the segments must go between the fill and the
        // rim. The shadow's numbers match those in Sticker and should change together with them.
        UiDraw.Shadow(c, ball, 3, 2.5f, 0.22f);
        UiDraw.Fill(c, ball, UiDraw.Sk(Paper.Fill));
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        var colours = new[] { UiColor.Red, UiColor.Yellow, UiColor.Blue, UiColor.Green };
        for (var i = 0; i < colours.Length; i++)
        {
            // Four coloured segments, every other one of eight, curving round the ball.
            var a = i * 90f - 60;
            using var segment = UiDraw.Build(b =>
            {
                b.MoveTo(50, 52);
                // The angles start at −60, 30, 120 and 210 degrees and each sweep is 45, which
                // leaves equal paper gaps. The arc's radius is 46 against the ball's 38, so the
                // clip, not the arc, forms the outer edge.
                b.ArcTo(new SKRect(4, 6, 96, 98), a, 45, false);
                b.Close();
            });
            UiDraw.Fill(c, segment, UiDraw.Sk(UiPalette.Of(colours[i]).Fill));
        }
        using var low = UiDraw.Moved(ball, 0, -9);
        // Taking away the same disc moved up by 9 leaves a crescent along the bottom. Op can
        // return null when it fails, and the ball is then drawn without this shade.
        using var crescent = ball.Op(low, SKPathOp.Difference);
        using (var shade = new SKPaint { IsAntialias = true, Color = UiDraw.Sk(UiPalette.Ink, 0.18f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2) })
            if (crescent != null) c.DrawPath(crescent, shade);
        c.Restore();
        // Covers the point where the segments meet.
        using var cap = UiDraw.Circle(50, 52, 6);
        UiDraw.Sticker(c, cap, Paper, 2.5f, 2, glint: false);
        UiDraw.Glint(c, 34, 32, 8, 4.5f, -35, 0.9f);
        // Stroked last and outside the clip, so that the rim keeps its full width over the
        // segments and the blurred shade.
        UiDraw.Outline(c, ball, Rim);
    }

    private static void Drop(SKCanvas c)
    {
        using var drop = UiDraw.Build(b =>
        {
            // Starts at the tip and returns to it, mirrored about x 50, with the widest place, 20
            // to 80, at y 62.
            b.MoveTo(50, 10);
            b.CubicTo(62, 30, 80, 44, 80, 62);
            b.CubicTo(80, 80, 66, 92, 50, 92);
            b.CubicTo(34, 92, 20, 80, 20, 62);
            b.CubicTo(20, 44, 38, 30, 50, 10);
            b.Close();
        });
        Sticker(c, drop, Shades("#f2a27e", "#d97e5a", "#ffd2bc"), 12, glint: false);
        UiDraw.Glint(c, 36, 56, 6, 10, 20, 0.9f);
        UiDraw.Glint(c, 40, 74, 2.5f, 2.5f, 0, 0.8f);
    }
}
