/*
 * Paints the wall and the floor first, then the bunting, balloons, confetti and presents over
 * them. The stripes and the bunting are laid out from the frame's middle, so the part behind the
 * toy looks the same in any width and the pattern just continues outwards. Balloons is the one
 * source of balloon positions: Paint draws them and Landmarks turns them into boxes.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A birthday party: coral bunting and balloons on a peach wall, a wooden floor.</summary>
[PhotoBackground(0, "party", 0.8705f, 0.4235f, 0.4274f)]
internal sealed class Party : BackgroundScene
{
    /// <summary>
    /// The number of entries sets how many flags hang on each cord and how they are spaced; extra
    /// balloons take their colours from here too.
    /// </summary>
    private static readonly string[] Flags = ["#de6c6d", "#ffd34d", "#84ccc1", "#de6c6d", "#f5acd0", "#ffd34d", "#84ccc1", "#de6c6d"];
    private static readonly string[] Confetti = ["#de6c6d", "#ffd34d", "#84ccc1", "#f5acd0", "#9fd36a"];

    private const float FlagPitch = 92, CordTop = 120, CordSag = 102;

    /// <summary>
    /// The top edge of the skirting board drawn in Paint.
    /// </summary>
    public override float GroundTop => Floor - 14;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var coral = Tint;
        var w = f.Width;
        Gradient(c, new SKRect(0, 0, w, Floor), C("#ffe9dc"), C("#ffd9c8"));
        // The start lies left of the frame and in step with the middle, so a stripe ends exactly
        // at f.Mid. With f.Mid at 360 it is 360 - 45 - 360 = -45, and a later stripe covers 315 to
        // 360.
        using (var stripe = new SKPaint { Color = C("#ffcdbd").WithAlpha(140) })
            for (var x = f.Mid - 45 - 90 * MathF.Ceiling(f.Mid / 90); x < w; x += 90) c.DrawRect(x, 0, 45, Floor, stripe);
        Gradient(c, new SKRect(0, Floor, w, H), C("#e8ae7e"), C("#d08f5e"));
        // The gaps widen towards the viewer: the lines lie 60, 145 and 251.25 below Floor.
        using (var board = new SKPaint { Color = C("#b97a4c").WithAlpha(110), StrokeWidth = 4, Style = SKPaintStyle.Stroke })
            for (var y = Floor + 60; y < H; y += 70 + (y - Floor) * 0.25f) c.DrawLine(0, y, w, y, board);
        using (var skirting = UiDraw.Rect(-10, Floor - 14, w + 10, Floor + 6)) Sticker(c, skirting, Shades("#fff3ea", "#f0d3c2"), 6, 4);

        // Bunting across the top, sagging between hooks a portrait's width apart.
        for (var left = f.Mid - 360 - 720 * MathF.Ceiling((f.Mid - 360) / 720); left < w; left += 720)
        {
            // The loop starts at or left of the frame's edge: with f.Mid at 500, left is -580,
            // then 140 and 860. A curve passes halfway to its control point, so the doubled sag
            // makes the cord hang CordSag deep.
            using (var cord = UiDraw.Build(b => { b.MoveTo(left - 10, CordTop); b.QuadTo(left + 360, CordTop + 2 * CordSag, left + 730, CordTop); }))
                UiDraw.Outline(c, cord, 4);
            for (var i = 0; i < Flags.Length; i++)
            {
                // The flag's place on the cord's own curve; x is linear in t because the control
                // point is midway. The factor 0.93 lifts the flag so it covers the cord: for i =
                // 3, t is 0.4375 and y about 213, with the cord at about 220.
                var t = (i + 0.5f) / Flags.Length;
                var x = left - 10 + t * 740;
                var y = CordTop + CordSag * 4 * t * (1 - t) * 0.93f;
                using var flag = UiDraw.Poly(true, new SKPoint(x - 36, y), new SKPoint(x + 36, y), new SKPoint(x, y + 70));
                using var round = UiDraw.RoundCorners(flag, 6);
                Sticker(c, round, Of(C(Flags[i]), 0.85f), 8, 4);
            }
        }
        foreach (var (x, y, colour) in Balloons(f, coral)) Balloon(c, x, y, colour);
        // The fixed seed repeats the same confetti for the same frame. Pieces that would fall
        // behind the toy are skipped after two draws instead of three, so changing that test also
        // moves the pieces that follow.
        var random = new Random(3);
        for (var i = 0; i < f.Scatter(40); i++)
        {
            var (x, y) = (random.NextSingle() * w, 260 + random.NextSingle() * 560);
            if (MathF.Abs(x - f.Mid) < 140 && y > 300) continue;
            c.Save();
            c.RotateDegrees(random.NextSingle() * 180, x, y);
            using var bit = UiDraw.RoundRect(new SKRect(x - 9, y - 4, x + 9, y + 4), 3);
            Fill(c, bit, C(Confetti[i % Confetti.Length]));
            c.Restore();
        }
        Present(c, f.Keep(235, 75), 1, "#de6c6d", "#b8494d");
        foreach (var (x, side, i) in f.Beyond(260))
            if (i % 2 == 0) Present(c, x, 0.8f, side < 0 ? "#84ccc1" : "#f5acd0", side < 0 ? "#5fb0a5" : "#e07fa9");
        FloorShadow(c, f.Mid, Floor + 70, 330, 60);
    }

    /// <summary>
    /// The colour is a dummy, as only positions are used. The box reaches 220 down to take in the
    /// string.
    /// </summary>
    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f) =>
        Balloons(f, SKColors.White).Select((b, i) => ($"balloon {i}", new SKRect(b.X - 55, b.Y - 70, b.X + 55, b.Y + 220)));

    /// <summary>Two balloons at each side of the toy, more in a wider frame.</summary>
    private static IEnumerable<(float X, float Y, SKColor Colour)> Balloons(SceneFrame f, SKColor coral)
    {
        yield return (f.Keep(-265, 55), 420, coral);
        yield return (f.Keep(-190, 55), 500, C("#ffd34d"));
        yield return (f.Keep(270, 55), 400, C("#84ccc1"));
        yield return (f.Keep(200, 55), 480, coral);
        // Balloons too near the edge are left out, since Landmarks reports each one and it must
        // show whole: 55 for the body and 15 to spare.
        foreach (var (x, side, i) in f.Beyond(200))
            if (x > 70 && x < f.Width - 70)
                yield return (x, i % 2 == 0 ? 450 : 380, C(Flags[(i * 3 + (side > 0 ? 1 : 0)) % Flags.Length]));
    }

    /// <summary>A present with a ribbon and a bow, standing on the floor.</summary>
    private static void Present(SKCanvas c, float x, float s, string colour, string shade)
    {
        // Heights are measured up from this line, so a smaller present still stands on the floor:
        // at 0.8 the box goes from 954 to 1050.
        var bottom = 1050f;
        using (var box = UiDraw.RoundRect(new SKRect(x - 65 * s, bottom - 120 * s, x + 65 * s, bottom), 12)) Sticker(c, box, Shades(colour, shade), 14);
        using (var ribbon = UiDraw.Rect(x - 10 * s, bottom - 120 * s, x + 10 * s, bottom)) Sticker(c, ribbon, Shades("#ffd34d", "#f2b630"), 4, 3.5f);
        using (var lid = UiDraw.RoundRect(new SKRect(x - 75 * s, bottom - 145 * s, x + 75 * s, bottom - 105 * s), 10)) Sticker(c, lid, Of(C(colour), 0.85f, 1.06f), 8);
        using (var bow = UiDraw.Heart(x, bottom - 162 * s, 60 * s)) Sticker(c, bow, Shades("#ffd34d", "#f2b630"), 8, 4);
    }

    private static void Balloon(SKCanvas c, float x, float y, SKColor colour)
    {
        using var str = UiDraw.Build(b => { b.MoveTo(x, y + 70); b.QuadTo(x + 18, y + 140, x - 4, y + 220); });
        UiDraw.Outline(c, str, 3);
        using var knot = UiDraw.Poly(true, new SKPoint(x - 9, y + 80), new SKPoint(x + 9, y + 80), new SKPoint(x, y + 66));
        Fill(c, knot, colour);
        UiDraw.Outline(c, knot, 3);
        // Drawn after the knot, whose tip at y + 66 it covers, so the two look joined.
        using var body = UiDraw.Oval(new SKRect(x - 55, y - 70, x + 55, y + 70));
        Sticker(c, body, Of(colour, 0.82f), 20);
        UiDraw.Glint(c, x - 22, y - 32, 14, 8, -40);
    }
}
