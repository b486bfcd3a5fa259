/*
 * Draws a photo background straight onto a Skia canvas with vector shapes, in one pass and without
 * loading images. Paint scales the canvas to a fixed layout and uses the id to pick a scene
 * method, which looks up its tint and then paints from back to front, so the order of calls is the
 * layering and moving a call changes what hides what. Repeated objects such as balloons, pines and
 * mushrooms have local helpers, while ground, clouds, sticker shading and colour parsing come from
 * Scenery and UiDraw. Nothing is remembered between calls: the only shared data is the painter
 * table and the tints in PhotoBackgrounds.All. Scattered details use fixed seeds, so a scene
 * places them alike whenever it is painted.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Paints the photo backgrounds, one scene per id, each built around its arrow tint (the tint is a main colour of the
/// scene, so the arrows look part of it). The toy stands in the middle, its feet about two thirds down, so the middle
/// is kept calm and the detail stays at the sides, the sky and the floor.
/// </summary>
internal static class BackgroundArt
{
    /// <summary>
    /// The id indexes the painter table directly, so it must be 0 to 9; anything else throws. Save
    /// and Restore bracket the scene, so the caller gets its canvas back without the layout scale.
    /// </summary>
    public static void Paint(SKCanvas c, int id, int width, int height)
    {
        // Drawn on a 720 x 1280 layout, scaled to the picture.
        c.Save();
        // The two axes scale separately: 1080 x 1920 gives 1.5 on both, but a picture that is not
        // 9:16 would stretch the scene, turning circles into ovals.
        c.Scale(width / 720f, height / 1280f);
        Painters[id](c);
        c.Restore();
    }

    /// <summary>
    /// Layout units, not pixels. Floor is where wall or sky meets the ground in the scenes that use
    /// it, 860 / 1280 or about 67% of the way down, and the contact shadows are placed relative to
    /// it.
    /// </summary>
    private const float W = 720, H = 1280, Floor = 860;

    /// <summary>
    /// The position in this table is the id, and it has to agree with the order of
    /// PhotoBackgrounds.All. The scenes also pass their own number to Tint, so moving an entry
    /// means changing that number too, or the scene takes another background's colour.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters = [Party, Beach, Park, Space, Studio, Snow, Savanna, Castle, Bedroom, Forest];

    /// <summary>
    /// Reads the colour from the shared list instead of repeating it here, so changing a tint there
    /// recolours the parts of the scene built from it. Not all colours follow: many companion
    /// shades are fixed hex values and may need matching by hand.
    /// </summary>
    private static SKColor Tint(int id)
    {
        var t = PhotoBackgrounds.All[id].Tint;
        return UiDraw.Sk(t);
    }

    /// <summary>0: a birthday party: coral bunting and balloons on a peach wall, a wooden floor.</summary>
    private static void Party(SKCanvas c)
    {
        var coral = Tint(0);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#ffe9dc"), C("#ffd9c8"));
        // Stripes are 45 wide at a pitch of 90, so eight fit across the 720 units with equal gaps.
        // The partial alpha lets the wall gradient show through them.
        using (var stripe = new SKPaint { Color = C("#ffcdbd").WithAlpha(140) })
            for (var x = 0f; x < W; x += 90) c.DrawRect(x, 0, 45, Floor, stripe);
        Gradient(c, new SKRect(0, Floor, W, H), C("#e8ae7e"), C("#d08f5e"));
        // The gap between boards grows with the distance from the wall, which gives the floor its
        // perspective. Lines fall at about 920, 1005, 1111 and 1244; the next step would land past
        // the bottom edge and ends the loop.
        using (var board = new SKPaint { Color = C("#b97a4c").WithAlpha(110), StrokeWidth = 4, Style = SKPaintStyle.Stroke })
            for (var y = Floor + 60; y < H; y += 70 + (y - Floor) * 0.25f) c.DrawLine(0, y, W, y, board);
        // Painted after wall and floor to cover the seam between them at 860. It runs 10 units
        // past both sides so that its end edges stay outside the picture.
        using (var skirting = UiDraw.Rect(-10, Floor - 14, W + 10, Floor + 6)) Sticker(c, skirting, Shades("#fff3ea", "#f0d3c2"), 6, 4);

        // Bunting across the top.
        using (var cord = UiDraw.Build(b => { b.MoveTo(-10, 120); b.QuadTo(W / 2, 230, W + 10, 120); }))
            UiDraw.Outline(c, cord, 4);
        string[] flags = ["#de6c6d", "#ffd34d", "#84ccc1", "#de6c6d", "#f5acd0", "#ffd34d", "#84ccc1", "#de6c6d"];
        for (var i = 0; i < flags.Length; i++)
        {
            // Takes the middle of each of eight equal parts, from 0.0625 to 0.9375, so no flag
            // sits on an end of the cord. The first x is -10 + 0.0625 * 740 = 36.25, and with a
            // half width of 36 the outer flags just fit inside the picture.
            var t = (i + 0.5f) / flags.Length;
            var x = -10 + t * (W + 20);
            var y = 120 + 110 * 4 * t * (1 - t) * 0.93f;
            using var flag = UiDraw.Poly(true, new SKPoint(x - 36, y), new SKPoint(x + 36, y), new SKPoint(x, y + 70));
            using var round = UiDraw.RoundCorners(flag, 6);
            Sticker(c, round, Of(C(flags[i]), 0.85f), 8, 4);
        }
        Balloon(c, 95, 420, coral);
        Balloon(c, 170, 500, C("#ffd34d"));
        Balloon(c, 630, 400, C("#84ccc1"));
        Balloon(c, 560, 480, coral);
        // The fixed seed makes the confetti fall in the same places on every paint. The layout
        // depends on the order of the draws, so adding or removing one call to random shifts all
        // the pieces after it.
        var random = new Random(3);
        string[] confetti = ["#de6c6d", "#ffd34d", "#84ccc1", "#f5acd0", "#9fd36a"];
        for (var i = 0; i < 40; i++)
        {
            var (x, y) = (random.NextSingle() * W, 260 + random.NextSingle() * 560);
            // Leaves the middle free for the toy. A skipped piece is not replaced, so fewer than
            // 40 may appear, and it uses two random numbers where a painted one uses three;
            // changing these limits therefore also moves later pieces. The test comes before Save,
            // which keeps Save and Restore paired.
            if (x > 220 && x < 500 && y > 300) continue;
            c.Save();
            // Turns the canvas about the piece's own centre, so it spins in place and does not
            // swing around the canvas origin.
            c.RotateDegrees(random.NextSingle() * 180, x, y);
            using var bit = UiDraw.RoundRect(new SKRect(x - 9, y - 4, x + 9, y + 4), 3);
            Fill(c, bit, C(confetti[i % confetti.Length]));
            c.Restore();
        }
        // A present beside the spot.
        using (var box = UiDraw.RoundRect(new SKRect(530, 930, 660, 1050), 12)) Sticker(c, box, Shades("#de6c6d", "#b8494d"), 14);
        // Box, ribbon, lid and bow are all centred on x = 595 and painted in that order: the lid
        // hides the ribbon's top end and the bow sits over the lid. Moving the present means
        // shifting all four together.
        using (var ribbon = UiDraw.Rect(585, 930, 605, 1050)) Sticker(c, ribbon, Shades("#ffd34d", "#f2b630"), 4, 3.5f);
        using (var lid = UiDraw.RoundRect(new SKRect(520, 905, 670, 945), 10)) Sticker(c, lid, Shades("#e57c7d", "#c55a5d"), 8);
        using (var bow = UiDraw.Heart(595, 888, 60)) Sticker(c, bow, Shades("#ffd34d", "#f2b630"), 8, 4);
        // The contact shadow comes last, here and in the other scenes, so that it falls on top of
        // the floor and whatever is painted there. It is centred on the spot where the toy stands.
        FloorShadow(c, W / 2, Floor + 70, 330, 60);
    }

    /// <summary>
    /// The point (x, y) is the centre of the balloon's body, which is 110 wide and 140 high; the
    /// string hangs down to y + 220.
    /// </summary>
    private static void Balloon(SKCanvas c, float x, float y, SKColor colour)
    {
        // String and knot go first because the body must cover where they join. The knot's tip is
        // at y + 66, 4 units inside the body's lower edge at y + 70, so no gap can show.
        using var str = UiDraw.Build(b => { b.MoveTo(x, y + 70); b.QuadTo(x + 18, y + 140, x - 4, y + 220); });
        UiDraw.Outline(c, str, 3);
        using var knot = UiDraw.Poly(true, new SKPoint(x - 9, y + 80), new SKPoint(x + 9, y + 80), new SKPoint(x, y + 66));
        Fill(c, knot, colour);
        UiDraw.Outline(c, knot, 3);
        using var body = UiDraw.Oval(new SKRect(x - 55, y - 70, x + 55, y + 70));
        Sticker(c, body, Of(colour, 0.82f), 20);
        UiDraw.Glint(c, x - 22, y - 32, 14, 8, -40);
    }

    /// <summary>1: a beach: a mint sea under a bright sky, sand, a beach ball, a palm and shells.</summary>
    private static void Beach(SKCanvas c)
    {
        var mint = Tint(1);
        Gradient(c, new SKRect(0, 0, W, 640), C("#8fd3f5"), C("#d6f3fb"));
        Sun(c, 580, 190, 70);
        Cloud(c, 170, 230, 170);
        Cloud(c, 430, 360, 110);
        // Starts at 600 although the sky runs to 640, so the two overlap and leave no gap at the
        // horizon. The tint is turned back into an engine colour because UiShades is built from
        // those, not from Skia colours.
        using (var sea = UiDraw.Rect(-10, 600, W + 10, 800)) Sticker(c, sea, new UiShades(Engine.Color.FromBytes(mint.Red, mint.Green, mint.Blue), Engine.Color.FromHex("#5fb3a8"), Engine.Color.White), 40, 0);
        // Foam arcs sweep from 200 to 340 degrees, the upper part of their oval, since Skia's
        // angles run clockwise from the right. Each row starts 60 further right and 50 lower, at x
        // = 30, 90 and 150, so the crests do not line up in columns.
        using (var foam = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round })
            for (var row = 0; row < 3; row++)
                for (var x = 30f + row * 60; x < W; x += 190)
                    c.DrawArc(new SKRect(x, 640 + row * 50, x + 70, 670 + row * 50), 200, 140, false, foam);
        UiDraw.Outline(c, UiDraw.Rect(-10, 600, W + 10, 600), 4);
        using (var sand = Ground(W, H, 790, 14, 1.3f, 0.2f)) Sticker(c, sand, Shades("#f9e4ad", "#eac98a", "#fff4d6"), 30);
        var random = new Random(5);
        using (var grain = new SKPaint { Color = C("#e2bd78").WithAlpha(150), IsAntialias = true })
            for (var i = 0; i < 90; i++) c.DrawCircle(random.NextSingle() * W, 830 + random.NextSingle() * 440, 3, grain);
        // A palm leaning in from the left.
        using (var trunk = UiDraw.Build(b => { b.MoveTo(40, 900); b.QuadTo(70, 620, 150, 470); b.LineTo(178, 480); b.QuadTo(110, 640, 96, 905); b.Close(); }))
            Sticker(c, trunk, Shades("#c98e5b", "#a26b3f"), 12);
        // One leaf shape pointing right is reused for all five fronds, turned about the crown at
        // (162, 470) to -150, -95, -40, 15 and 70 degrees. Negative angles point upwards, so -95
        // is almost straight up. They come after the trunk and cover its top.
        for (var i = 0; i < 5; i++)
        {
            c.Save();
            c.RotateDegrees(-150 + i * 55, 162, 470);
            using var leaf = UiDraw.Build(b => { b.MoveTo(162, 470); b.QuadTo(230, 430, 320, 480); b.QuadTo(230, 490, 162, 470); b.Close(); });
            Sticker(c, leaf, Shades("#7cc46a", "#4f9a48"), 10, 4.5f);
            c.Restore();
        }
        // A beach ball and shells.
        BeachBall(c, 600, 1010, 62);
        using (var shell = UiDraw.Build(b => { b.MoveTo(150, 1130); b.QuadTo(175, 1070, 200, 1130); b.Close(); })) Sticker(c, shell, Shades("#f5acd0", "#e07fa9"), 8, 4);
        using (var star = UiDraw.Star(460, 1170, 34, 16, -90)) { using var r = UiDraw.RoundCorners(star, 6); Sticker(c, r, Shades("#ffb36b", "#f08a3c"), 8, 4); }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 36);
    }

    /// <summary>
    /// Three coloured wedges of 60 degrees start at -90, 30 and 150, and the white disc painted
    /// first shows in the three gaps between them, making six equal panels.
    /// </summary>
    private static void BeachBall(SKCanvas c, float x, float y, float r)
    {
        using var ball = UiDraw.Circle(x, y, r);
        Fill(c, ball, SKColors.White);
        c.Save();
        // The wedges reach to 1.2 times the radius so that they surely fill the disc to its rim,
        // and this clip cuts off the excess. It has to be lifted by Restore before the outline is
        // drawn, or the outer half of that stroke would be lost.
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        string[] parts = ["#de6c6d", "#ffd34d", "#84ccc1"];
        for (var i = 0; i < 3; i++)
        {
            using var wedge = UiDraw.Build(b =>
            {
                b.MoveTo(x, y);
                b.ArcTo(new SKRect(x - r * 1.2f, y - r * 1.2f, x + r * 1.2f, y + r * 1.2f), -90 + i * 120, 60, false);
                b.Close();
            });
            Fill(c, wedge, C(parts[i]));
        }
        c.Restore();
        UiDraw.Glint(c, x - r * 0.4f, y - r * 0.45f, r * 0.2f, r * 0.11f, -35);
        UiDraw.Outline(c, ball, 4.5f);
    }

    /// <summary>2: a sunny park: lime hills, round trees, flowers and a path.</summary>
    private static void Park(SKCanvas c)
    {
        var lime = Tint(2);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#7ec8f2"), C("#cdeefc"));
        Sun(c, 130, 170, 72);
        Cloud(c, 470, 200, 170);
        Cloud(c, 640, 330, 100);
        using (var far = Ground(W, H, 690, 30, 1.1f, 0.1f)) Sticker(c, far, Shades("#a9d86b", "#8cc457"), 20);
        Tree(c, 90, 720, 230, Shades("#6dbb4a", "#4f9a3a"));
        Tree(c, 640, 700, 260, Shades("#7cc65a", "#58a444"));
        // Comes after the trees so that the near grass hides whatever of them reaches below its
        // edge, while the far hills stay behind them.
        using (var near = Ground(W, H, 800, 18, 0.8f, 0.6f)) Sticker(c, near, Of(lime, 0.86f), 30);
        // A path winding to the spot where the toy stands.
        using (var path = UiDraw.Build(b =>
        {
            // The path widens from 120 units at the top to 420 at the bottom, which makes it
            // recede. Its lower edge lies 10 units past the picture, so the path seems to run on
            // towards the viewer.
            b.MoveTo(300, 820); b.QuadTo(250, 1000, 140, H + 10); b.LineTo(560, H + 10); b.QuadTo(450, 1000, 420, 820); b.Close();
        })) Sticker(c, path, Shades("#f4dfb0", "#e2c48a"), 16);
        Flower(c, 70, 1000, 22, "#f5acd0");
        Flower(c, 130, 1110, 20, "#ffffff");
        Flower(c, 620, 980, 22, "#de6c6d");
        Flower(c, 660, 1130, 20, "#ffd34d");
        Flower(c, 580, 1200, 18, "#f5acd0");
        // Joining the circles into one path gives the bush a single silhouette; as two stickers
        // they would show an edge where they overlap.
        using (var bush = UiDraw.Union(UiDraw.Circle(30, 890, 60), UiDraw.Circle(100, 900, 50))) Sticker(c, bush, Shades("#8ccf5c", "#6aaf45"), 14);
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 36);
    }

    /// <summary>3: space: a slate starry sky with a ringed planet, and a pale moon to stand on.</summary>
    private static void Space(SKCanvas c)
    {
        var slate = Tint(3);
        // Covers the whole height, not just down to Floor, so the wavy top of the moon's surface
        // can dip anywhere without uncovering bare canvas.
        Gradient(c, new SKRect(0, 0, W, H), C("#262b3a"), slate, C("#6b7590"));
        var random = new Random(11);
        for (var i = 0; i < 110; i++)
        {
            var (x, y) = (random.NextSingle() * W, random.NextSingle() * 860);
            // The alpha is 140 plus 0 to 114, so it is at most 254 and the cast to byte cannot
            // wrap. Arguments are evaluated left to right, so the radius takes its random number
            // before the alpha does.
            Disc(c, x, y, 1.5f + random.NextSingle() * 2.5f, SKColors.White.WithAlpha((byte)(140 + random.Next(115))));
        }
        Twinkle(c, 120, 160, 22, C("#fff2a8"));
        Twinkle(c, 600, 560, 18, C("#fff2a8"));
        Twinkle(c, 300, 90, 14, SKColors.White);
        // A ringed planet.
        c.Save();
        // Turning about the planet's centre tilts the ring while leaving the round planet in its
        // place. The ring is drawn as a level oval around the same centre (540, 250), so both must
        // move together.
        c.RotateDegrees(-18, 540, 250);
        using (var planet = UiDraw.Circle(540, 250, 95)) Sticker(c, planet, Shades("#ffb36b", "#e0813c"), 30);
        // Only the ring's front half shows: the back half is behind the planet.
        using (var front = UiDraw.Build(b => b.ArcTo(new SKRect(400, 225, 680, 275), 0, 180, true)))
            UiDraw.InkStroke(c, front, 14, C("#f5acd0"), 4);
        c.Restore();
        using (var moonlet = UiDraw.Circle(120, 420, 40)) Sticker(c, moonlet, Shades("#9fd3f0", "#6fb0d6"), 12);
        // A rocket far off.
        c.Save();
        // The rocket is laid out upright and tilted as a whole, which keeps body, window and flame
        // aligned. Its coordinates are therefore those before the turn.
        c.RotateDegrees(30, 250, 560);
        using (var body = UiDraw.RoundRect(new SKRect(235, 500, 275, 600), 20)) Sticker(c, body, Shades("#ffffff", "#d5dbe8"), 8, 4);
        using (var window = UiDraw.Circle(255, 535, 9)) { Fill(c, window, C("#84ccc1")); UiDraw.Outline(c, window, 3); }
        using (var fire = UiDraw.Poly(true, new SKPoint(240, 604), new SKPoint(270, 604), new SKPoint(255, 640))) Sticker(c, fire, Shades("#ffd34d", "#ff9e3d"), 6, 3);
        c.Restore();
        // The moon's surface.
        using (var moon = Ground(W, H, 830, 22, 0.7f, 0.15f)) Sticker(c, moon, Shades("#d9dce6", "#b4b9c9", "#f4f5fa"), 40);
        // Each entry is a centre and a half width. The height is 0.45 of the width, so r = 40
        // gives an oval of 80 by 36, flattened as a round hole looks on ground seen at a slant.
        foreach (var (x, y, r) in new[] { (90f, 960f, 40f), (610f, 930f, 30f), (530f, 1140f, 52f), (170f, 1190f, 28f), (360f, 1250f, 36f) })
        {
            using var crater = UiDraw.Oval(new SKRect(x - r, y - r * 0.45f, x + r, y + r * 0.45f));
            Sticker(c, crater, Shades("#b9bfcf", "#9aa1b5"), -r * 0.3f, 4);
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 50);
    }

    /// <summary>4: the white studio: plain white, the floor curving softly into the wall.</summary>
    private static void Studio(SKCanvas c)
    {
        // White over the whole canvas first, because the gradient below only begins at 700. That
        // gradient also starts from white, so its upper edge leaves no visible line.
        c.Clear(SKColors.White);
        Gradient(c, new SKRect(0, 700, W, H), SKColors.White, C("#f6f6f6"), C("#ededed"));
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 26);
    }

    /// <summary>5: snowy hills: sky-blue sky, white mountains, pines with snow and a snowman.</summary>
    private static void Snow(SKCanvas c)
    {
        var sky = Tint(5);
        Gradient(c, new SKRect(0, 0, W, Floor), sky, C("#dff0fb"));
        Cloud(c, 560, 180, 150);
        Cloud(c, 160, 300, 110);
        using (var peaks = UiDraw.Poly(true, new SKPoint(-20, 760), new SKPoint(160, 420), new SKPoint(300, 620), new SKPoint(470, 380),
                   new SKPoint(740, 760)))
        {
            using var round = UiDraw.RoundCorners(peaks, 30);
            Sticker(c, round, Shades("#a9c6e8", "#8aaed8"), 30);
        }
        // The snow cap shares its summit (160, 420) with the mountain's outline, and its outer
        // corners lie close to the slopes. The second cap does the same at (470, 380). If a peak
        // moves, its cap has to move with it.
        using (var caps = UiDraw.Poly(true, new SKPoint(112, 505), new SKPoint(160, 420), new SKPoint(212, 505), new SKPoint(185, 490),
                   new SKPoint(160, 520), new SKPoint(135, 490)))
        {
            using var round = UiDraw.RoundCorners(caps, 8);
            Sticker(c, round, Shades("#ffffff", "#e2eef9"), 6, 4);
        }
        using (var cap2 = UiDraw.Poly(true, new SKPoint(405, 480), new SKPoint(470, 380), new SKPoint(540, 485), new SKPoint(505, 465),
                   new SKPoint(470, 500), new SKPoint(440, 465)))
        {
            using var round = UiDraw.RoundCorners(cap2, 8);
            Sticker(c, round, Shades("#ffffff", "#e2eef9"), 6, 4);
        }
        using (var ground = Ground(W, H, 780, 20, 0.9f, 0.3f)) Sticker(c, ground, Shades("#ffffff", "#d8e8f6"), 36);
        Pine(c, 70, 900, 240);
        Pine(c, 650, 880, 280);
        Pine(c, 585, 940, 170);
        Snowman(c, 110, 1090);
        // Flakes are painted after hills, pines and snowman so that snow falls in front of them.
        // Unlike the confetti they are not kept out of the middle.
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var (x, y) = (random.NextSingle() * W, random.NextSingle() * 1250);
            Disc(c, x, y, 3 + random.NextSingle() * 4, SKColors.White.WithAlpha(220));
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 30);
    }

    /// <summary>
    /// The point (x, groundY) is the foot of the trunk, and the other measures are fractions of
    /// size. The tree is slightly taller than size: the top tier peaks at 1.05 of it, so 240 gives
    /// 252 units.
    /// </summary>
    private static void Pine(SKCanvas c, float x, float groundY, float size)
    {
        using var trunk = UiDraw.Rect(x - size * 0.06f, groundY - size * 0.2f, x + size * 0.06f, groundY);
        Sticker(c, trunk, Shades("#a06a45", "#7d4e31"), 6, 4);
        // Tiers go from the lowest and widest to the highest, each covering the tip of the one
        // below: the second reaches down to 0.42 of size while the first peaks at 0.55. The lowest
        // ends at 0.17, just under the trunk's top at 0.2, so the trunk always meets it.
        for (var i = 0; i < 3; i++)
        {
            var top = groundY - size * (0.55f + i * 0.25f);
            var half = size * (0.38f - i * 0.09f);
            using var tier = UiDraw.Poly(true, new SKPoint(x - half, top + size * 0.38f), new SKPoint(x, top), new SKPoint(x + half, top + size * 0.38f));
            using var round = UiDraw.RoundCorners(tier, 10);
            Sticker(c, round, Shades("#4f9a6a", "#357a50"), 10, 4.5f);
            // The snow covers 0.17 of the tier's 0.38 height, about 45%, and is 45% as wide as its
            // base, so its lower corners land on the tier's slopes. Changing one fraction alone
            // would leave snow hanging outside or short of the edge.
            using var snow = UiDraw.Poly(true, new SKPoint(x - half * 0.45f, top + size * 0.17f), new SKPoint(x, top + 2), new SKPoint(x + half * 0.45f, top + size * 0.17f));
            using var rs = UiDraw.RoundCorners(snow, 6);
            Fill(c, rs, SKColors.White);
        }
    }

    /// <summary>
    /// The point (x, y) is the centre of the lower ball, not the ground; the figure stands at y +
    /// 62.
    /// </summary>
    private static void Snowman(SKCanvas c, float x, float y)
    {
        using var bottom = UiDraw.Circle(x, y, 62);
        Sticker(c, bottom, Shades("#ffffff", "#d5e5f3"), 16);
        using var head = UiDraw.Circle(x, y - 92, 42);
        Sticker(c, head, Shades("#ffffff", "#d5e5f3"), 12);
        Disc(c, x - 14, y - 100, 5, UiDraw.Ink);
        Disc(c, x + 14, y - 100, 5, UiDraw.Ink);
        using var nose = UiDraw.Poly(true, new SKPoint(x - 2, y - 92), new SKPoint(x + 34, y - 86), new SKPoint(x - 2, y - 82));
        Sticker(c, nose, Shades("#ff9e3d", "#e07a20"), 4, 3);
        // The balls overlap between y - 62 and y - 50, and the scarf, from y - 60 to y - 42, is
        // painted over that joint.
        using var scarf = UiDraw.RoundRect(new SKRect(x - 44, y - 60, x + 44, y - 42), 8);
        Sticker(c, scarf, Shades("#de6c6d", "#b8494d"), 6, 4);
        Disc(c, x, y - 10, 6, UiDraw.Ink);
        Disc(c, x, y + 15, 6, UiDraw.Ink);
    }

    /// <summary>6: a savanna: olive grass under a warm sky, acacia trees and far hills.</summary>
    private static void Savanna(SKCanvas c)
    {
        var olive = Tint(6);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#ffd98a"), C("#fff1c9"));
        Sun(c, 520, 300, 110);
        using (var hills = Ground(W, H, 700, 35, 1.4f, 0.55f)) Sticker(c, hills, Shades("#d8c98e", "#c4b277"), 24);
        Acacia(c, 120, 760, 1f);
        Acacia(c, 610, 730, 0.7f);
        using (var grass = Ground(W, H, 790, 12, 1.2f, 0.1f)) Sticker(c, grass, Of(olive, 0.82f, 1.08f), 30);
        using (var blades = new SKPaint { Color = C("#7f7f4a"), IsAntialias = true, StrokeWidth = 4, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round })
        {
            var random = new Random(9);
            for (var i = 0; i < 40; i++)
            {
                var (x, y) = (random.NextSingle() * W, 880 + random.NextSingle() * 380);
                // Keeps tall grass away from the toy's feet. Both random numbers are already drawn
                // by now, so changing these limits does not move the remaining tufts.
                if (x > 230 && x < 490 && y < 1000) continue;
                c.DrawLine(x, y, x - 6, y - 22, blades);
                c.DrawLine(x + 6, y, x + 10, y - 18, blades);
            }
        }
        using (var rock = UiDraw.RoundRect(new SKRect(530, 1040, 680, 1120), 36)) Sticker(c, rock, Shades("#c9b79a", "#a8957a"), 18);
        Flower(c, 90, 1150, 18, "#ffd34d");
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 36);
    }

    /// <summary>
    /// The point (x, groundY) is the foot of the trunk and s scales the shape around it, so a
    /// smaller s makes a tree that looks farther off.
    /// </summary>
    private static void Acacia(SKCanvas c, float x, float groundY, float s)
    {
        using var trunk = UiDraw.Build(b =>
        {
            b.MoveTo(x - 14 * s, groundY); b.QuadTo(x - 4 * s, groundY - 120 * s, x - 50 * s, groundY - 190 * s);
            b.LineTo(x - 30 * s, groundY - 196 * s); b.QuadTo(x + 6 * s, groundY - 150 * s, x + 10 * s, groundY - 120 * s);
            b.QuadTo(x + 30 * s, groundY - 170 * s, x + 60 * s, groundY - 196 * s); b.LineTo(x + 74 * s, groundY - 186 * s);
            b.QuadTo(x + 20 * s, groundY - 120 * s, x + 16 * s, groundY); b.Close();
        });
        Sticker(c, trunk, Shades("#9b6b45", "#7a4f30"), 8, 4.5f);
        // The trunk's two arms end between 186 and 196 units up, just above the crown's lower edge
        // at 180, so painting the crown afterwards hides their cut ends.
        using var top = UiDraw.RoundRect(new SKRect(x - 150 * s, groundY - 260 * s, x + 160 * s, groundY - 180 * s), 40 * s);
        Sticker(c, top, Shades("#8a9a4a", "#6b7a36"), 20 * s, 4.5f);
    }

    /// <summary>7: a castle at dusk: an indigo sky with a moon and stars, a lavender castle on the hill.</summary>
    private static void Castle(SKCanvas c)
    {
        var indigo = Tint(7);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#3d3b7a"), indigo, C("#c9a7d9"));
        // One generator serves both the stars and the glowing dots on the ground. Sixty stars take
        // three numbers each, so changing their count or their draws also rearranges the dots.
        var random = new Random(13);
        for (var i = 0; i < 60; i++)
            Disc(c, random.NextSingle() * W, random.NextSingle() * 520, 1.5f + random.NextSingle() * 2, SKColors.White.WithAlpha(200));
        // The crescent is the moon's disc minus a slightly smaller one shifted up and to the
        // right, which leaves the lit edge at the lower left. The sky shows through because the
        // bite is cut out, not painted over.
        using (var moon = UiDraw.Circle(570, 170, 70))
        using (var bite = UiDraw.Circle(600, 150, 62))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
            Sticker(c, crescent, Shades("#fff2a8", "#f2d66b"), 10);
        Twinkle(c, 150, 140, 20, C("#fff2a8"));
        Twinkle(c, 420, 90, 14, C("#fff2a8"));
        using (var hill = Ground(W, H, 700, 40, 0.6f, 0.75f)) Sticker(c, hill, Shades("#8d7fc2", "#7366a8"), 24);
        // The castle, off to the left so the toy stands in front of the open hill.
        var towers = new[] { (40f, 420f, 90f), (200f, 460f, 80f) };
        using (var wall = UiDraw.Rect(60, 560, 260, 720)) Sticker(c, wall, Shades("#d6c8f0", "#b7a6dc"), 16);
        foreach (var (x, top, w) in towers)
        {
            using var tower = UiDraw.Rect(x, top, x + w, 720);
            Sticker(c, tower, Shades("#e4d9f7", "#c3b3e6"), 16);
            using var roof = UiDraw.Poly(true, new SKPoint(x - 14, top), new SKPoint(x + w / 2, top - 110), new SKPoint(x + w + 14, top));
            using var r = UiDraw.RoundCorners(roof, 8);
            Sticker(c, r, Shades("#f5acd0", "#d987ad"), 14);
            using var window = UiDraw.RoundRect(new SKRect(x + w / 2 - 13, top + 50, x + w / 2 + 13, top + 95), 13);
            Sticker(c, window, Shades("#ffe066", "#ffc233"), 6, 4);
        }
        using (var door = UiDraw.RoundRect(new SKRect(130, 640, 190, 720), 30)) Sticker(c, door, Shades("#7a5a9e", "#5d4480"), 8, 4);
        using (var ground = Ground(W, H, 800, 16, 0.9f, 0.2f)) Sticker(c, ground, Shades("#6f6aa8", "#59548f", "#8b86c2"), 30);
        for (var i = 0; i < 14; i++)
        {
            var (x, y) = (random.NextSingle() * W, 860 + random.NextSingle() * 400);
            if (x > 220 && x < 500 && y < 1020) continue;
            // A faint disc of radius 9 under a solid one of radius 4 gives the dot its glow; in
            // the other order the halo would veil the centre.
            Disc(c, x, y, 9, C("#fff2a8").WithAlpha(60));
            Disc(c, x, y, 4, C("#fff2a8"));
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 50);
    }

    /// <summary>8: a pink bedroom: heart wallpaper, a window, a shelf, a round rug on the floor.</summary>
    private static void Bedroom(SKCanvas c)
    {
        var pink = Tint(8);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#fde0ec"), C("#f9cfe1"));
        // y / 120 % 2 alternates between 0.5 and 1.5, because y starts at 60 and rises by 120.
        // Rows therefore start at x = 70 and 130 in turn, half a spacing apart, which staggers the
        // hearts. Another starting y or step would change this offset.
        for (var y = 60f; y < Floor - 60; y += 120)
            for (var x = (y / 120 % 2) * 60 + 40; x < W; x += 120)
            {
                using var heart = UiDraw.Heart(x, y, 26);
                Fill(c, heart, pink.WithAlpha(120));
            }
        // A window with the sky and a cloud.
        using (var frame = UiDraw.RoundRect(new SKRect(440, 120, 660, 380), 24)) Sticker(c, frame, Shades("#ffffff", "#f0e0ea"), 10);
        using (var glass = UiDraw.RoundRect(new SKRect(460, 140, 640, 360), 16))
        {
            Gradient(c, glass.Bounds, C("#9fd3f5"), C("#d6f0fb"));
            c.Save();
            // The clip keeps the cloud inside the pane's rounded shape, and it is lifted before
            // the outline so that the stroke keeps its full width.
            c.ClipPath(glass, SKClipOperation.Intersect, true);
            Cloud(c, 560, 300, 100);
            c.Restore();
            UiDraw.Outline(c, glass, 4);
        }
        using (var bar = UiDraw.Rect(546, 140, 554, 360)) Fill(c, bar, SKColors.White);
        // The two curtains mirror each other about x = 550, the middle of the window: matching x
        // values add up to 1100, as 480 and 620 do. Change both together.
        using (var curtainL = UiDraw.Build(b => { b.MoveTo(420, 100); b.LineTo(480, 100); b.QuadTo(450, 250, 490, 420); b.LineTo(420, 420); b.Close(); }))
            Sticker(c, curtainL, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        using (var curtainR = UiDraw.Build(b => { b.MoveTo(680, 100); b.LineTo(620, 100); b.QuadTo(650, 250, 610, 420); b.LineTo(680, 420); b.Close(); }))
            Sticker(c, curtainR, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        // A shelf with a teddy ball and blocks.
        using (var shelf = UiDraw.RoundRect(new SKRect(40, 420, 250, 446), 8)) Sticker(c, shelf, Shades("#e8b489", "#c78f63"), 8);
        using (var block = UiDraw.RoundRect(new SKRect(60, 360, 118, 418), 10)) Sticker(c, block, Shades("#84ccc1", "#5fb0a5"), 10);
        using (var block2 = UiDraw.RoundRect(new SKRect(124, 372, 170, 418), 10)) Sticker(c, block2, Shades("#ffd34d", "#f2b630"), 8);
        using (var ball = UiDraw.Circle(210, 392, 26)) Sticker(c, ball, Shades("#de6c6d", "#b8494d"), 10);
        Twinkle(c, 300, 220, 18, C("#ffffff"));
        Twinkle(c, 90, 620, 14, C("#ffffff"));
        Gradient(c, new SKRect(0, Floor, W, H), C("#f0c9a4"), C("#dfae83"));
        using (var skirting = UiDraw.Rect(-10, Floor - 14, W + 10, Floor + 6)) Sticker(c, skirting, Shades("#ffffff", "#f0dbe5"), 6, 4);
        using (var rug = UiDraw.Oval(new SKRect(130, 880, 590, 1060))) Sticker(c, rug, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 20);
        // The stitching follows an oval with the rug's own centre, (360, 970), inset by 50 at the
        // sides and 25 at top and bottom to suit the flattened shape.
        using (var rugIn = UiDraw.Oval(new SKRect(180, 905, 540, 1035)))
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White.WithAlpha(200), PathEffect = SKPathEffect.CreateDash([16, 12], 0) })
            c.DrawPath(rugIn, dash);
        // A bed corner on the right.
        using (var bed = UiDraw.RoundRect(new SKRect(560, 690, 760, 900), 30)) Sticker(c, bed, Shades("#ffffff", "#ecdde6"), 20);
        // The blanket ends at 760 like the bed, past the picture's edge at 720, so the bed appears
        // to continue out of view. The pillow is painted after it and overlaps its top by 10
        // units.
        using (var blanket = UiDraw.RoundRect(new SKRect(575, 740, 760, 880), 26)) Sticker(c, blanket, Shades("#b9a6e8", "#9886cf"), 18);
        using (var pillow = UiDraw.RoundRect(new SKRect(600, 700, 720, 750), 24)) Sticker(c, pillow, Shades("#fff7e6", "#f3e2c4"), 8, 4);
        FloorShadow(c, W / 2, Floor + 70, 330, 60, 40);
    }

    /// <summary>9: a leafy forest: tall trunks, round canopies in greens, mushrooms and sunbeams.</summary>
    private static void Forest(SKCanvas c)
    {
        var leaf = Tint(9);
        Gradient(c, new SKRect(0, 0, W, Floor), C("#cde9a9"), C("#eef7d8"));
        using (var beams = new SKPaint { Color = SKColors.White.WithAlpha(45), IsAntialias = true })
            foreach (var x in new[] { 300f, 470f })
            {
                // Each beam widens from 40 units at the top to 70 at the floor and leans to the
                // left. Beams come before the trunks, so the trees stand in front of the light.
                using var beam = UiDraw.Poly(true, new SKPoint(x, 0), new SKPoint(x + 40, 0), new SKPoint(x - 30, Floor), new SKPoint(x - 100, Floor));
                c.DrawPath(beam, beams);
            }
        // The entries are a trunk's centre and a factor for its width only. The trunks begin at
        // 150, where the canopy painted next covers their tops, and end 10 units below Floor, so
        // the ground painted later can hide their feet.
        foreach (var (x, s) in new[] { (40f, 1.1f), (200f, 0.8f), (560f, 0.9f), (690f, 1.2f) })
        {
            using var trunk = UiDraw.RoundRect(new SKRect(x - 26 * s, 150, x + 26 * s, Floor + 10), 12);
            Sticker(c, trunk, Shades("#a9744c", "#83563a"), 14);
        }
        // One union gives the leaves a single outline. The rectangle closes the gaps between the
        // circles along the top edge, where sky would otherwise show.
        using (var canopy = UiDraw.Union(UiDraw.Circle(40, 140, 150), UiDraw.Circle(220, 60, 140), UiDraw.Circle(400, 30, 130),
                   UiDraw.Circle(570, 70, 140), UiDraw.Circle(710, 150, 150), UiDraw.Rect(-10, -10, W + 10, 60)))
            Sticker(c, canopy, Of(leaf, 0.82f), 40);
        using (var canopy2 = UiDraw.Union(UiDraw.Circle(130, 230, 80), UiDraw.Circle(620, 240, 90)))
            Sticker(c, canopy2, Shades("#6fa545", "#56883a"), 20);
        using (var ground = Ground(W, H, 800, 14, 1f, 0.4f)) Sticker(c, ground, Shades("#9cc764", "#7fae4c", "#b9dc85"), 30);
        Mushroom(c, 100, 1000, 1f);
        Mushroom(c, 150, 1030, 0.6f);
        Mushroom(c, 620, 1080, 0.9f);
        using (var bush = UiDraw.Union(UiDraw.Circle(660, 900, 60), UiDraw.Circle(710, 880, 55))) Sticker(c, bush, Of(leaf, 0.82f), 16);
        Flower(c, 520, 1180, 16, "#ffffff");
        Flower(c, 230, 1200, 16, "#ffd34d");
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 40);
    }

    /// <summary>
    /// The point (x, y) lies just above the foot, since the stem reaches y + 10 * s. The cap's
    /// lower edge at y - 40 * s covers the top of the stem, and both halves of the cap meet with a
    /// level tangent at y - 110 * s, so its crown has no kink.
    /// </summary>
    private static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        using var stem = UiDraw.RoundRect(new SKRect(x - 18 * s, y - 50 * s, x + 18 * s, y + 10 * s), 12 * s);
        Sticker(c, stem, Shades("#fff7e6", "#f0dcc0"), 8, 4);
        using var cap = UiDraw.Build(b =>
        {
            b.MoveTo(x - 60 * s, y - 40 * s); b.QuadTo(x - 55 * s, y - 110 * s, x, y - 110 * s);
            b.QuadTo(x + 55 * s, y - 110 * s, x + 60 * s, y - 40 * s); b.Close();
        });
        Sticker(c, cap, Shades("#de6c6d", "#b8494d"), 14 * s, 4.5f);
        Disc(c, x - 22 * s, y - 78 * s, 9 * s, SKColors.White);
        Disc(c, x + 18 * s, y - 86 * s, 7 * s, SKColors.White);
        Disc(c, x + 32 * s, y - 58 * s, 6 * s, SKColors.White);
    }
}
