/*
 * Checks RaylibRenderer by drawing small hand-built render lists and looking at the pixels, the
 * frame's counts and the texture atlas. Builder methods make the lists, whose quads point at clips
 * and mask sets by index, with -1 for none. Off-screen tests hand a list to DrawOffscreen;
 * on-screen ones need BeginFrame, Draw and EndFrame in that order. The fixture's renderer is
 * shared, and with it the atlas, LastFrame, DrawLess and UploadBudget, so a setting that a test
 * changes has to be put back for the next.
 */
using System.Runtime.CompilerServices;
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Raylib_cs;
using static Brindel.Desktop.Tests.Backend.TestTextures;
using Color = Brindel.Engine.Color;

namespace Brindel.Desktop.Tests.Backend;

[Collection(RaylibCollection.Name)]
public sealed class RaylibRendererTests(WindowFixture fixture)
{
    private RaylibRenderer Renderer => fixture.Renderer;

    /// <summary>
    /// 200x200 on a transparent background: a solid quad with a half-transparent white one over its corner, a
    /// half-transparent blue one, a green one clipped to a band at its top, a purple one with a disc cut out
    /// (visible outside the mask) and an orange one seen only through a disc (visible inside the mask).
    /// </summary>
    private static RenderList KnownScene()
    {
        var white = Solid("white", 1, 1, 255, 255, 255);
        var list = new RenderList();
        list.Reset(200, 200);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(Solid("brick", 4, 4, 200, 100, 50), 10, 10, 80, 80));
        list.Quads.Add(Rect(white, 60, 60, 30, 30, new Color(1, 1, 1, 0.5f)));
        list.Quads.Add(Rect(white, 110, 10, 80, 40, new Color(0, 0, 1, 0.5f)));
        // The clip keeps rows 60 to 74 of a quad that reaches down to row 99, so y = 65 shows
        // green and y = 90 nothing.
        list.Clips.Add(new RectF(110, 60, 80, 15));
        list.Quads.Add(Rect(Solid("green", 2, 2, 0, 160, 0), 110, 60, 80, 40, clip: 0));

        var disc = Disc("disc", 64);
        // Each disc is 40 pixels wide and lies inside the 80x80 quad it acts on: the first at x 30
        // to 70 and y 120 to 160, the second at 130 to 170 both ways.
        list.Masks.Add(new MaskShape(disc, new RectF(0, 0, 64, 64), MaskOver(30, 120, 40, 64), 0.5f));
        list.Masks.Add(new MaskShape(disc, new RectF(0, 0, 64, 64), MaskOver(130, 130, 40, 64), 0.5f));
        // A quad names a mask set, a set names a run of MaskRefs by start and count, and each ref
        // is an index into Masks. Set 0 thus leads through ref 0 to mask 0, and set 1 through ref
        // 1 to mask 1.
        list.MaskRefs.AddRange([0, 1]);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleOutsideMask, 0, 1));
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleInsideMask, 1, 1));
        list.Quads.Add(Rect(white, 10, 110, 80, 80, Color.FromBytes(128, 0, 160), maskSet: 0));
        list.Quads.Add(Rect(white, 110, 110, 80, 80, Color.FromBytes(240, 120, 0), maskSet: 1));
        return list;
    }

    /// <summary>
    /// Each row gives a pixel and the RGBA expected there. Half white over the brick is 0.5 * 255 +
    /// 0.5 * 200 = 227.5 for red, so 228. Half blue over a clear background stays multiplied by its
    /// alpha, so blue is 128 and not 255.
    /// </summary>
    [WindowTheory]
    [InlineData(50, 50, 200, 100, 50, 255, "solid quad")]
    [InlineData(75, 75, 228, 178, 153, 255, "half-transparent white over the solid quad")]
    [InlineData(150, 30, 0, 0, 128, 128, "half-transparent blue: premultiplied")]
    [InlineData(150, 65, 0, 160, 0, 255, "clipped quad inside its clip")]
    [InlineData(150, 90, 0, 0, 0, 0, "clipped quad below its clip")]
    [InlineData(100, 100, 0, 0, 0, 0, "background")]
    [InlineData(50, 140, 0, 0, 0, 0, "under the mask of a quad visible outside it")]
    [InlineData(50, 180, 128, 0, 160, 255, "beside the mask of a quad visible outside it")]
    [InlineData(15, 115, 128, 0, 160, 255, "corner of a quad visible outside its mask")]
    [InlineData(150, 150, 240, 120, 0, 255, "under the mask of a quad visible inside it")]
    [InlineData(115, 185, 0, 0, 0, 0, "beside the mask of a quad visible inside it")]
    public void Off_screen_pictures_show_each_kind_of_quad_in_premultiplied_colour(int x, int y, int r, int g, int b, int a, string what)
    {
        var px = Renderer.DrawOffscreen(KnownScene());

        Assert.Equal(200 * 200 * 4, px.Length);
        AssertNear((r, g, b, a), At(px, 200, x, y), what);
    }

    /// <summary>
    /// 160x120: quads that need not all be drawn. A soft disc with wide clear margins, turned; a solid quad and a
    /// tinted one wholly under an opaque one drawn after them, and one only partly under it; a quad tinted clear; a
    /// half-clear picture; a clear picture; and a text-like picture in a clip.
    /// </summary>
    private static RenderList ScenesToDrawLess()
    {
        var list = new RenderList();
        list.Reset(160, 120);
        list.Background = Color.FromBytes(30, 60, 90);
        // Only texels 30 to 51 across and 40 to 59 down are not clear. Their alpha lies between
        // 120 and 254, so the patch is visible but has to be blended, and no colour channel
        // exceeds alpha, as premultiplied colour requires.
        var margins = new Texture("wide-margins", 96, 96, () =>
        {
            var p = new byte[96 * 96 * 4];
            for (var y = 40; y < 60; y++)
                for (var x = 30; x < 52; x++)
                {
                    var i = (y * 96 + x) * 4;
                    var a = (byte)(120 + (x * 7 + y * 3) % 135);
                    p[i] = (byte)(a * 0.9f); p[i + 1] = (byte)(a / 3); p[i + 2] = (byte)(a / 5); p[i + 3] = a;
                }
            return p;
        });
        var q = Rect(margins, 5, 5, 90, 90);
        // The quad spans 5 to 95 both ways, so this turns it about its own centre. Leaving out its
        // margins must therefore work along slanted edges too.
        var turn = System.Numerics.Matrix3x2.CreateRotation(0.4f, new System.Numerics.Vector2(50, 50));
        (q.P0, q.P1, q.P2, q.P3) = (Transform(q.P0, turn), Transform(q.P1, turn), Transform(q.P2, turn), Transform(q.P3, turn));
        list.Quads.Add(q);
        // The cover added below spans x 95 to 145 and y 5 to 55. This quad and the tinted one lie
        // wholly inside that, while the half-under one reaches on to (160, 60). List order is
        // drawing order, so the cover must stay after all three to hide anything.
        list.Quads.Add(Rect(Solid("under", 2, 2, 200, 0, 0), 100, 10, 30, 30));
        list.Quads.Add(Rect(Solid("under-tinted", 2, 2, 0, 200, 0), 105, 15, 20, 20, new Color(1, 1, 1, 0.5f)));
        list.Quads.Add(Rect(Solid("half-under", 2, 2, 0, 0, 200), 130, 30, 30, 30));
        list.Quads.Add(Rect(Solid("cover", 3, 3, 220, 220, 40), 95, 5, 50, 50));
        // An alpha of 0.001 is about a quarter of one 8-bit level, too little to change a pixel,
        // so the whole 160x120 quad can be left out.
        list.Quads.Add(Rect(Solid("tinted-clear", 2, 2, 255, 255, 255), 0, 0, 160, 120, new Color(1, 1, 1, 0.001f)));
        list.Quads.Add(Rect(Solid("half-clear", 2, 2, 64, 64, 64, 128), 60, 60, 90, 50));
        list.Quads.Add(Rect(Solid("clear", 4, 4, 0, 0, 0, 0), 0, 60, 100, 60));
        // At 80x80 the visible patch of the picture lands at about x 25 to 43 and y 103 to 120.
        // The clip ends at y = 110 and so cuts through the patch itself, not just through its
        // margins.
        list.Clips.Add(new RectF(10, 90, 60, 20));
        list.Quads.Add(Rect(margins, 0, 70, 80, 80, clip: 0));
        return list;
    }

    private static System.Numerics.Vector2 Transform(System.Numerics.Vector2 p, System.Numerics.Matrix3x2 m) => System.Numerics.Vector2.Transform(p, m);

    /// <summary>
    /// These are the names Scene knows. A name without an arm of its own falls through to the last
    /// scene there and would quietly test that one again.
    /// </summary>
    public static TheoryData<string> Scenes => new() { "known", "banded", "to draw less" };

    private static RenderList Scene(string name) => name switch
    {
        "known" => KnownScene(),
        "banded" => BandedScene(),
        _ => ScenesToDrawLess(),
    };

    /// <summary>
    /// Draws one list with DrawLess off and then on, and allows no difference, not even a level of
    /// rounding. Covered may stay equal, so a scene with nothing to leave out passes as well.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void Drawing_less_leaves_every_pixel_as_drawing_every_quad_whole_does(string scene)
    {
        var list = Scene(scene);
        try
        {
            Renderer.DrawLess = false;
            var whole = Renderer.DrawOffscreen(list);
            // Taken before the second drawing, which replaces LastFrame with its own counts.
            var all = Renderer.LastFrame;
            Renderer.DrawLess = true;
            var less = Renderer.DrawOffscreen(list);

            Assert.Equal((0, 0), Differing(whole, less));
            Assert.True(Renderer.LastFrame.Covered <= all.Covered, $"covered {Renderer.LastFrame.Covered} against {all.Covered}");
        }
        finally
        {
            // Runs when an assertion fails too, so the tests that follow on the shared renderer do
            // not inherit the slow setting.
            Renderer.DrawLess = true;
        }
    }

    [WindowFact]
    public void Hidden_clear_and_margin_pixels_are_not_filled_and_opaque_ones_not_blended()
    {
        var list = ScenesToDrawLess();
        try
        {
            Renderer.DrawLess = false;
            Renderer.DrawOffscreen(list);
            var all = Renderer.LastFrame;
            Renderer.DrawLess = true;
            Renderer.DrawOffscreen(list);
            var less = Renderer.LastFrame;

            // Left out: the two quads under the cover (900 + 400 px), the clear-tinted one (19200) and the clear
            // picture (6000); the turned disc drawn only round its content (a 22x20 texel patch of 96x96).
            Assert.Equal(all.Blended, all.Covered);
            // The 4000 is a cautious share for the turned picture. Its quad is 90 * 90 = 8100
            // pixels, less the corners outside the picture, while its visible patch comes to only
            // about 22 * 20 * (90 / 96)^2 = 387.
            Assert.True(all.Covered - less.Covered > 900 + 400 + 19200 + 6000 + 4000, $"covered {less.Covered} against {all.Covered}");
            // The opaque quads are not blended: the cover and the one half under it.
            Assert.Equal(2500 + 900, less.Covered - less.Blended, 1);
        }
        finally
        {
            Renderer.DrawLess = true;
        }
    }

    /// <summary>
    /// Red marks the top left and green the bottom right, on blue. Returned with the bottom row
    /// first, the picture would show blue at the top left and green at the top right, so these
    /// checks tell the row order as well as the size.
    /// </summary>
    [WindowTheory]
    [InlineData(1080, 1920)]
    [InlineData(2160, 3840)]
    [InlineData(2550, 3300)]
    public void Large_off_screen_pictures_come_back_whole_with_the_top_row_first(int w, int h)
    {
        var list = new RenderList();
        list.Reset(w, h);
        list.Background = Color.FromBytes(0, 0, 255);
        list.Quads.Add(Rect(Solid("red", 1, 1, 255, 0, 0), 0, 0, 20, 10));
        list.Quads.Add(Rect(Solid("green", 1, 1, 0, 255, 0), w - 20, h - 10, 20, 10));

        var px = Renderer.DrawOffscreen(list);

        Assert.Equal(w * h * 4, px.Length);
        AssertNear((255, 0, 0, 255), At(px, w, 5, 5), "top-left");
        AssertNear((0, 255, 0, 255), At(px, w, w - 5, h - 5), "bottom-right");
        AssertNear((0, 0, 255, 255), At(px, w, w - 5, 5), "top-right");
    }

    /// <summary>
    /// The picture is 233 rows high, which neither 37 nor 64 divides, so both sizes end on a band
    /// that has to be moved up. One row at a time is the extreme case.
    /// </summary>
    [WindowTheory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(64)]
    public void A_picture_drawn_a_band_of_rows_at_a_time_is_the_one_drawn_whole_but_for_rounding(int bandRows)
    {
        var list = BandedScene();
        var whole = Renderer.DrawOffscreen(list);

        var banded = new byte[whole.Length];
        var row = list.Width * 4;
        // The last band ends at the bottom, over rows drawn already.
        for (var top = 0; top < list.Height; top += bandRows)
        {
            // Keeps the band inside the picture. With 64 rows the tops are 0, 64, 128 and 192, and
            // the last becomes 233 - 64 = 169, so rows 169 to 191 are drawn twice.
            var from = Math.Min(top, list.Height - bandRows);
            Renderer.DrawOffscreenRows(list, from, banded.AsSpan(from * row, bandRows * row));
        }

        // Moving the viewport by whole rows changes the rasterizer's rounding here and there by one level, no more.
        var (pixels, most) = Differing(whole, banded);
        Assert.True(most <= 1, $"a channel is off by {most}");
        // Fewer than one pixel in a thousand: of 301 * 233 = 70133 pixels at most 70 may differ.
        Assert.True(pixels * 1000 < list.Width * list.Height, $"{pixels} pixels differ");
    }

    /// <summary>
    /// 301x233: the known scene moved to odd places and turned, a clip and masks across band edges, soft sprites
    /// magnified at fractional positions.
    /// </summary>
    private static RenderList BandedScene()
    {
        var list = new RenderList();
        list.Reset(301, 233);
        list.Background = Color.FromBytes(20, 40, 60);
        var known = KnownScene();
        // Copied whole and before anything is added, so the indices carried by the known quads
        // still hold. The clips and masks stay where they were while the quads turn, and so cut
        // them in other places.
        list.Clips.AddRange(known.Clips);
        list.Masks.AddRange(known.Masks);
        list.MaskRefs.AddRange(known.MaskRefs);
        list.MaskSets.AddRange(known.MaskSets);
        // The left factor applies first: the scene turns about (100, 100) and is then moved by
        // (40.3, 7.7).
        var turn = System.Numerics.Matrix3x2.CreateRotation(0.3f, new(100, 100)) * System.Numerics.Matrix3x2.CreateTranslation(40.3f, 7.7f);
        foreach (var q in known.Quads)
            list.Quads.Add(q with
            {
                P0 = System.Numerics.Vector2.Transform(q.P0, turn), P1 = System.Numerics.Vector2.Transform(q.P1, turn),
                P2 = System.Numerics.Vector2.Transform(q.P2, turn), P3 = System.Numerics.Vector2.Transform(q.P3, turn),
            });
        // The known scene brought one clip, index 0, so this one is index 1, the number used in
        // the loop below. It spans y 30.6 to 129.9, across band edges at 37, 64, 74, 111 and 128.
        list.Clips.Add(new RectF(12.4f, 30.6f, 270, 99.3f));
        var disc = Disc("soft disc", 16);
        // Sprites 0, 3, 6 and 9 take the new clip, and 1, 5 and 9 take mask set 0, so sprite 9 has
        // both at once.
        for (var i = 0; i < 12; i++)
            list.Quads.Add(Rect(disc, 3.37f + i * 23.1f, 1.9f + i * 18.45f, 41.3f, 37.9f,
                new Color(1, 0.5f + i / 30f, 0.2f, 0.4f + i / 20f), clip: i % 3 == 0 ? 1 : -1, maskSet: i % 4 == 1 ? 0 : -1));
        return list;
    }

    /// <summary>How many pixels of two RGBA pictures differ, and by how much the channel furthest apart does.</summary>
    private static (int Pixels, int Most) Differing(byte[] a, byte[] b)
    {
        // Takes the largest channel difference of each pixel, so a pixel off in three channels
        // counts once. For example, (10, 20, 30, 255) against (11, 18, 30, 255) is one pixel, off
        // by 2. The length of the first array sets the loop, so both must be the same size.
        var (pixels, most) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            var off = 0;
            for (var c = 0; c < 4; c++) off = Math.Max(off, Math.Abs(a[i + c] - b[i + c]));
            if (off > 0) pixels++;
            most = Math.Max(most, off);
        }
        return (pixels, most);
    }

    /// <summary>
    /// Frame <paramref name="t"/> of a little play at the window's size: a backdrop; a quad walking right; one that
    /// blinks in and out; one whose tint pulses; one in a clip that narrows; one seen outside a disc mask that moves
    /// from frame 4; a soft disc turning; and a black cover on top fading out over the first frames, then still.
    /// </summary>
    private static RenderList PlayFrame(int t, int w, int h, Texture[] pictures)
    {
        // The caller makes the pictures once, in this order with the cover at index 4, and passes
        // the same ones for each frame. Two frames then differ by their quads, clips and masks,
        // not by new textures.
        var (backdrop, walker, blinker, disc) = (pictures[0], pictures[1], pictures[2], pictures[3]);
        var list = new RenderList();
        list.Reset(w, h);
        list.Background = Color.FromBytes(10, 20, 30);
        list.Quads.Add(Rect(backdrop, 0, 0, w, h * 0.8f));
        list.Quads.Add(Rect(walker, 10 + 7.3f * t, 30, 25, 25));
        // Present in even frames only, so in odd ones the place it leaves has to be drawn again
        // from what lies beneath.
        if (t % 2 == 0) list.Quads.Add(Rect(blinker, 60, 80, 30, 20));
        list.Quads.Add(Rect(walker, 120, 80, 20, 20, new Color(1, 1, 1, 0.3f + 0.1f * (t % 4))));
        // Loses 6 pixels of width a frame. It is 2 wide at t = 13, and from t = 14 the width is
        // negative (80 - 84 = -4), so both ways of drawing must agree on such a clip too.
        list.Clips.Add(new RectF(10, 120, 80 - 6 * t, 30));
        list.Quads.Add(Rect(blinker, 10, 110, 90, 50, clip: 0));
        // Stands at 150 for frames 0 to 3, jumps to 170 at frame 4 and then moves by 5. From frame
        // 10, at x = 200, it no longer overlaps the quad it cuts, which ends there.
        var at = t < 4 ? 150f : 150f + 5 * t;
        list.Masks.Add(new MaskShape(disc, new RectF(0, 0, 32, 32), MaskOver(at, 120, 30, 32), 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleOutsideMask, 0, 1));
        list.Quads.Add(Rect(walker, 140, 110, 60, 50, Color.FromBytes(200, 100, 250), maskSet: 0));
        var q = Rect(disc, 30, 170, 60, 60, new Color(1, 0.8f, 0.4f, 0.7f));
        var turn = System.Numerics.Matrix3x2.CreateRotation(0.2f * t, new System.Numerics.Vector2(60, 200));
        (q.P0, q.P1, q.P2, q.P3) = (Transform(q.P0, turn), Transform(q.P1, turn), Transform(q.P2, turn), Transform(q.P3, turn));
        list.Quads.Add(q);
        // Reaches a window's size past each side. Its alpha is 0.9, 0.7, 0.5, 0.3 and 0.1 in
        // frames 0 to 4 and stays at 0.05 from frame 5, so up to there the whole window changes
        // with each frame, and afterwards only the parts that move beneath it.
        list.Quads.Add(Rect(pictures[4], -w, -h, 3 * w, 3 * h, new Color(0, 0, 0, Math.Max(0.05f, 0.9f - 0.2f * t))));
        return list;
    }

    /// <summary>
    /// Reads each frame back from the window and compares it with the same list drawn off screen
    /// with DrawLess off. Frames must come in order, because what is kept from one is the ground
    /// for the next; an area wrongly taken as unchanged shows up as stale pixels.
    /// </summary>
    [WindowFact]
    public void On_screen_every_frame_shows_what_drawing_it_whole_shows_though_only_what_changed_is_drawn_again()
    {
        var window = fixture.Window;
        int w = window.RenderWidth, h = window.RenderHeight;
        Texture[] pictures =
        [
            Solid("play-backdrop", 4, 4, 90, 160, 220), Solid("play-walker", 4, 4, 250, 200, 40),
            Solid("play-blinker", 4, 4, 40, 200, 90), Disc("play-disc", 32), Solid("play-cover", 4, 4, 255, 255, 255),
        ];
        var redrawn = new List<double>();
        // Frame 0 is drawn once here and again as the first of the loop, which thus starts with a
        // frame in which nothing has changed.
        DrawOnScreen(PlayFrame(0, w, h, pictures));
        Renderer.PrepareCopy(); // as the game's window does after its first frame
        for (var t = 0; t < 20; t++)
        {
            var list = PlayFrame(t, w, h, pictures);
            var screen = DrawAndReadScreen(list);
            // Read before the off-screen drawing below replaces LastFrame. Divided by the window's
            // pixels, it is the share drawn again.
            redrawn.Add(Renderer.LastFrame.Redrawn / (w * h));
            Renderer.DrawLess = false;
            var whole = Renderer.DrawOffscreen(list);
            Renderer.DrawLess = true;
            // The window keeps no alpha: its colour is the picture's premultiplied colour. What is drawn over the
            // kept frame is blended into the window, which may round a level apart from an off-screen picture.
            for (var i = 0; i < whole.Length; i += 4) whole[i + 3] = screen[i + 3];
            var (pixels, most) = Differing(whole, screen);
            Assert.True(most <= 2 && pixels <= w * h / 1000, $"frame {t}: {pixels} pixels differ, by up to {most}");
        }
        // Once the cover is still, a frame draws again only a small part of the window.
        Assert.True(redrawn[^1] <= 0.5, string.Join(" ", redrawn.Select(r => r.ToString("0.00"))));
        Assert.Equal(0, Renderer.LastFrame.Waiting);
    }

    /// <summary>
    /// Eight texels over 160 pixels make 20 pixels a texel. The centre of pixel 159 falls at 159.5
    /// / 20 = 7.975 texels, where smooth filtering already reaches past the last texel into what
    /// lies beside it on the page. An edge pixel that is not pure red has picked some of that up.
    /// </summary>
    [WindowFact]
    public void Neighbours_on_an_atlas_page_do_not_bleed_into_a_magnified_sprite()
    {
        // Uploaded one after the other, so they sit side by side on the page.
        var red = Solid("red", 8, 8, 255, 0, 0);
        var green = Solid("green", 8, 8, 0, 255, 0);
        var list = new RenderList();
        list.Reset(200, 200);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(red, 0, 0, 160, 160));
        list.Quads.Add(Rect(green, 0, 180, 16, 16));

        var px = Renderer.DrawOffscreen(list);

        // Were the two on different pages, the pixels below would say nothing about neighbours.
        Assert.Same(((TextureSlot)red.RendererData!).Page, ((TextureSlot)green.RendererData!).Page);
        foreach (var (x, y) in new[] { (159, 80), (0, 80), (80, 0), (80, 159), (159, 159) })
            AssertNear((255, 0, 0, 255), At(px, 200, x, y), $"edge pixel ({x}, {y})");
    }

    /// <summary>
    /// The sheet is 64x32 and the mask lays its left 32x32 over (0, 0) to (32, 32). A lookup that
    /// ignored the source rectangle would meet the opaque right half at (48, 16) and hide the blue
    /// there.
    /// </summary>
    [WindowFact]
    public void A_mask_covers_nothing_outside_its_source_rectangle()
    {
        // The texture is opaque everywhere, but the mask uses only its left half.
        var sheet = Solid("sheet", 64, 32, 255, 255, 255);
        var list = new RenderList();
        list.Reset(100, 100);
        list.Background = Color.Clear;
        list.Masks.Add(new MaskShape(sheet, new RectF(0, 0, 32, 32), MaskOver(0, 0, 32, 32), 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleOutsideMask, 0, 1));
        list.Quads.Add(Rect(Solid("blue", 1, 1, 0, 0, 255), 0, 0, 100, 100, maskSet: 0));

        var px = Renderer.DrawOffscreen(list);

        AssertNear((0, 0, 0, 0), At(px, 100, 16, 16), "inside the source rectangle");
        AssertNear((0, 0, 255, 255), At(px, 100, 48, 16), "right of it, where the texture is opaque too");
        AssertNear((0, 0, 255, 255), At(px, 100, 16, 48), "below it");
    }

    [WindowFact]
    public void A_mask_is_read_from_its_own_place_on_the_atlas_page()
    {
        // Raylib needs its window before textures can go to the GPU, and this test makes a
        // renderer of its own. That one starts with an empty atlas, so earlier tests cannot decide
        // where the disc lands.
        _ = fixture.Window;
        using var renderer = new RaylibRenderer(fixture.Log, atlasPageSize: 256);
        var list = new RenderList();
        list.Reset(100, 100);
        list.Background = Color.Clear;
        // An opaque texture goes on the fresh page first, so the disc lands beside it.
        list.Quads.Add(Rect(Solid("opaque", 64, 64, 9, 9, 9), 0, 0, 1, 1));
        var disc = Disc("disc", 64);
        list.Masks.Add(new MaskShape(disc, new RectF(0, 0, 64, 64), MaskOver(0, 0, 64, 64), 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleInsideMask, 0, 1));
        list.Quads.Add(Rect(Solid("blue", 1, 1, 0, 0, 255), 0, 0, 100, 100, maskSet: 0));

        var px = renderer.DrawOffscreen(list);

        var slot = (TextureSlot)disc.RendererData!;
        // Makes sure the disc is not in the page's first place, where a lookup that forgot the
        // slot's offset could go unnoticed.
        Assert.NotEqual((TextureAtlas.Padding, TextureAtlas.Padding), (slot.OffsetX, slot.OffsetY));
        AssertNear((0, 0, 255, 255), At(px, 100, 32, 32), "centre of the disc");
        // This pixel is about 39.6 from the centre at (32, 32), outside a radius of 32 yet inside
        // the 64x64 square.
        AssertNear((0, 0, 0, 0), At(px, 100, 4, 60), "corner of the disc's square");
        AssertNear((0, 0, 0, 0), At(px, 100, 80, 80), "beyond the mask");
    }

    [WindowTheory]
    [InlineData(false, 1)]
    [InlineData(true, 20)]
    public void Consecutive_quads_on_one_atlas_page_make_one_draw_call(bool ownTextures, int expectedCalls)
    {
        // Textures wider than a page get GPU textures of their own, so alternating between two costs a call each.
        var w = ownTextures ? RaylibRenderer.DefaultPageSize + 8 : 8;
        var a = Solid("a", w, 2, 255, 0, 0);
        var b = Solid("b", w, 2, 0, 255, 0);
        var list = new RenderList();
        list.Reset(100, 100);
        // The quads are 5 wide and lie side by side over the 100 pixels, so none hides another and
        // all 20 are counted.
        for (var i = 0; i < 20; i++) list.Quads.Add(Rect(i % 2 == 0 ? a : b, i * 5, 0, 5, 100));

        Renderer.DrawOffscreen(list);

        Assert.Equal((20, expectedCalls), (Renderer.LastFrame.Quads, Renderer.LastFrame.DrawCalls));
    }

    [WindowFact]
    public void Clip_and_mask_changes_start_new_draw_calls()
    {
        var t = Solid("t", 4, 4, 9, 9, 9);
        var list = new RenderList();
        list.Reset(100, 100);
        list.Clips.Add(new RectF(0, 0, 50, 50));
        list.Masks.Add(new MaskShape(Disc("d", 16), new RectF(0, 0, 16, 16), MaskOver(0, 0, 16, 16), 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleOutsideMask, 0, 1));
        // A call ends where the clip or mask set differs from the quad before: two plain, one
        // clipped, one masked, one plain. The last has the same state as the first two but cannot
        // join them, since the quads must be drawn in list order.
        list.Quads.AddRange([Rect(t, 0, 0, 9, 9), Rect(t, 0, 0, 9, 9), Rect(t, 0, 0, 9, 9, clip: 0), Rect(t, 0, 0, 9, 9, maskSet: 0), Rect(t, 0, 0, 9, 9)]);

        Renderer.DrawOffscreen(list);

        Assert.Equal(4, Renderer.LastFrame.DrawCalls);
        Assert.Equal(5, Renderer.LastFrame.Quads);
    }

    [WindowFact]
    public void A_texture_whose_pixels_fail_is_left_out_and_told_once()
    {
        var broken = new Texture("broken-art", 4, 4, () => throw new InvalidDataException("bad drawing"));
        var list = new RenderList();
        list.Reset(50, 50);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(broken, 0, 0, 50, 50));
        list.Quads.Add(Rect(Solid("fine", 1, 1, 0, 255, 0), 0, 0, 10, 10));

        // Drawn twice, because the failure has to be logged once in all and not once a frame.
        Renderer.DrawOffscreen(list);
        var px = Renderer.DrawOffscreen(list);

        AssertNear((0, 255, 0, 255), At(px, 50, 5, 5), "the good quad");
        AssertNear((0, 0, 0, 0), At(px, 50, 30, 30), "where the broken one would be");
        Assert.Single(fixture.LogLines.Lines, l => l.Contains("'broken-art'") && l.Contains("bad drawing"));
    }

    /// <summary>
    /// Quad 0 asks for a 10x10 clip before quad 1 fails. The next frame widens the clip to 50x50
    /// and looks at (40, 40), which would stay clear if the first clip were still in force.
    /// </summary>
    [WindowFact]
    public void A_quad_without_a_texture_fails_loudly_and_the_next_frame_draws_normally()
    {
        var list = new RenderList();
        list.Reset(50, 50);
        list.Background = Color.Clear;
        list.Clips.Add(new RectF(0, 0, 10, 10));
        list.Quads.Add(Rect(Solid("red", 1, 1, 255, 0, 0), 0, 0, 50, 50, clip: 0));
        list.Quads.Add(new Quad { Clip = -1, MaskSet = -1 });

        var e = Assert.Throws<InvalidOperationException>(() => Renderer.DrawOffscreen(list));
        Assert.Contains("quad 1", e.Message);

        list.Quads.RemoveAt(1);
        list.Clips[0] = new RectF(0, 0, 50, 50);
        var px = Renderer.DrawOffscreen(list);
        AssertNear((255, 0, 0, 255), At(px, 50, 40, 40), "outside the failed frame's clip");
    }

    /// <summary>
    /// One texture nearly fills a page, the other is wider than a page and gets a GPU texture of
    /// its own. Sweep can give back only what the collector has already taken, hence the collection
    /// and the wait for finalizers before it. The sweep must then return at least these two.
    /// </summary>
    [WindowFact]
    public void Space_of_textures_the_game_dropped_is_given_back()
    {
        var atlas = Renderer.Atlas;
        // Textures earlier tests dropped go first, so only this test's can be given back below.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        atlas.Sweep();
        var soloBefore = atlas.SoloCount;
        DrawAndDrop(RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100);
        DrawAndDrop(RaylibRenderer.DefaultPageSize + 100, 4);
        // Counted while the first filler's space is still taken, which makes it the ceiling for
        // the count after the second filler.
        var pagesWithFirst = atlas.PageCount;
        Assert.Equal(soloBefore + 1, atlas.SoloCount);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(atlas.Sweep() >= 2);
        Assert.Equal(soloBefore, atlas.SoloCount);
        // A second page-filling texture takes the first one's place.
        DrawAndDrop(RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100);
        Assert.True(atlas.PageCount <= pagesWithFirst);
    }

    [WindowFact]
    public void Once_the_last_page_is_taken_a_spare_one_is_made_ahead_and_the_next_big_picture_lands_on_it()
    {
        var atlas = Renderer.Atlas;
        // Work left to do ahead is drained first, so that a spare page is there and the count
        // below starts from rest. The limit of 10 turns work that does not end into a failed test.
        var calls = 0;
        while (Renderer.PrepareAhead(quiet: true)) Assert.True(++calls < 10, "one-off work never ran out");
        var pages = atlas.PageCount;

        var big = Solid("page filler", RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100, 1, 2, 3);
        var list = new RenderList();
        list.Reset(16, 16);
        list.Quads.Add(Rect(big, 0, 0, 16, 16));
        Renderer.DrawOffscreen(list);

        // The picture needs nearly a page, so an unchanged count means it went onto the spare.
        // That uses the spare up: the next PrepareAhead adds one page, and the call after it finds
        // nothing to do.
        Assert.Equal(pages, atlas.PageCount);
        Assert.True(Renderer.PrepareAhead(quiet: false));
        Assert.Equal(pages + 1, atlas.PageCount);
        Assert.False(Renderer.PrepareAhead(quiet: false));
        // Keeps the texture reachable to the end. Collected earlier, it could leave its page
        // empty, and no new spare would be called for.
        GC.KeepAlive(big);
    }

    [WindowFact]
    public void An_emptied_page_stays_about_a_minute_before_it_goes_back()
    {
        var atlas = Renderer.Atlas;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        atlas.Sweep();
        // Three page fillers: the first page and one empty spare always stay, so at least one page beyond them is
        // emptied, whether or not the first page was empty when they came (earlier tests' pictures may be gone).
        DrawAndDrop(RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100);
        DrawAndDrop(RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100);
        DrawAndDrop(RaylibRenderer.DefaultPageSize - 100, RaylibRenderer.DefaultPageSize - 100);
        var busiest = atlas.PageCount;
        GC.Collect();
        GC.WaitForPendingFinalizers();

        atlas.Sweep();
        // The fillers are gone, but a sweep alone must leave their emptied pages in place.
        Assert.Equal(busiest, atlas.PageCount);
        // No Sweep follows these frames, so EndFrame itself has to let a page go. The extra 240
        // frames leave it time to do so.
        for (var i = 0; i < TextureAtlas.KeepEmptyPageFrames + 240; i++) atlas.EndFrame();

        Assert.True(atlas.PageCount < busiest, $"{atlas.PageCount} of {busiest} pages");
    }

    /// <summary>
    /// The texture stays referenced by the test throughout, so it loses its place on the GPU by
    /// going unshown, not through the collector. The counter then proves that drawing it again ran
    /// the pixel maker a second time.
    /// </summary>
    [WindowFact]
    public void An_uploaded_picture_lets_its_own_pixels_go_and_is_made_again_after_it_went_unshown()
    {
        var made = 0;
        var disc = new Texture("counted disc", 16, 16, () =>
        {
            made++;
            return Disc("disc", 16).GetPixels();
        });
        var list = new RenderList();
        list.Reset(16, 16);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(disc, 0, 0, 16, 16));

        Renderer.DrawOffscreen(list);
        Assert.False(disc.HasPixels, "the GPU copy is the one drawn from");
        Assert.NotNull(disc.RendererData);

        // Runs KeepFrames + 1 times, one frame past the time an unshown picture is kept.
        for (var i = 0; i <= TextureAtlas.KeepFrames; i++) Renderer.Atlas.EndFrame();
        Renderer.Atlas.Sweep();
        Assert.Null(disc.RendererData);

        var px = Renderer.DrawOffscreen(list);
        Assert.Equal(2, made);
        AssertNear((255, 255, 255, 255), At(px, 16, 8, 8), "the centre, drawn again");
        AssertNear((0, 0, 0, 0), At(px, 16, 0, 0), "the corner, outside the disc");
    }

    /// <summary>
    /// Even with a budget of zero a frame sends one picture, or none would ever arrive. The first
    /// frame sends the one called first, while one picture has no pixels and the other is over
    /// budget: 1 drawn, 2 waiting. The two frames after it send one each.
    /// </summary>
    [WindowFact]
    public void On_screen_a_picture_not_made_yet_or_over_the_upload_budget_waits_for_a_later_frame()
    {
        var window = fixture.Window;
        var notMade = Solid("not made yet", 4, 4, 255, 0, 0);
        var first = Solid("first", 4, 4, 0, 255, 0);
        var second = Solid("second", 4, 4, 0, 0, 255);
        // Makes the pixels here and now, so only the budget can hold these two back.
        first.GetPixels();
        second.GetPixels();
        var list = new RenderList();
        list.Reset(window.RenderWidth, window.RenderHeight);
        list.Quads.Add(Rect(notMade, 0, 0, 10, 10));
        list.Quads.Add(Rect(first, 20, 0, 10, 10));
        list.Quads.Add(Rect(second, 40, 0, 10, 10));

        Renderer.UploadBudget = TimeSpan.Zero;
        try
        {
            DrawOnScreen(list);
            Assert.Equal((1, 2), (Renderer.LastFrame.Quads, Renderer.LastFrame.Waiting));

            notMade.GetPixels(); // what the worker started for it does
            DrawOnScreen(list);
            var screen = DrawAndReadScreen(list);
            Assert.Equal(0, Renderer.LastFrame.Waiting);
            AssertNear((255, 0, 0, 255), At(screen, window.RenderWidth, 5, 5), "the picture made late");
            AssertNear((0, 255, 0, 255), At(screen, window.RenderWidth, 25, 5), "the first within the budget");
            AssertNear((0, 0, 255, 255), At(screen, window.RenderWidth, 45, 5), "the second");
        }
        finally
        {
            // A budget of zero left on the shared renderer would make pictures wait in later
            // on-screen tests.
            Renderer.UploadBudget = null;
        }
    }

    [WindowFact]
    public void A_picture_larger_than_a_frames_budget_goes_up_in_bands_and_shows_once_whole()
    {
        var atlas = Renderer.Atlas;
        // The pixels take 510 * 510 * 4 = 1040400 bytes, which at about 220 KB a frame makes five
        // frames.
        var large = Solid("large", 510, 510, 200, 100, 50);
        var small = Solid("small", 4, 4, 9, 9, 9);
        large.GetPixels();
        small.GetPixels();
        // About 220 KB a frame: a fifth of the large picture.
        var budget = TimeSpan.FromMilliseconds(1);
        // Begins a new frame, so uploads by earlier tests do not count against the budget of this
        // one.
        atlas.EndFrame();

        Assert.Null(atlas.TrySlotOf(large, budget));
        // The band of the large picture has used up this frame's budget, so even 4x4 texels have
        // to wait.
        Assert.Null(atlas.TrySlotOf(small, budget));
        TextureSlot? slot = null;
        // Starts at 1 for the call above, so a slot that comes with the fifth call leaves 5. If
        // none comes, the loop ends at 20 and the range check fails.
        var frames = 1;
        for (; slot == null && frames < 20; frames++)
        {
            atlas.EndFrame();
            slot = atlas.TrySlotOf(large, budget);
        }
        Assert.InRange(frames, 4, 7);
        Assert.False(large.HasPixels, "the GPU copy is the one drawn from");

        var list = new RenderList();
        list.Reset(16, 16);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(large, 0, 0, 16, 16));
        var px = Renderer.DrawOffscreen(list);
        AssertNear((200, 100, 50, 255), At(px, 16, 8, 8), "the middle, sent in a later band");
    }

    [WindowFact]
    public void On_screen_a_picture_not_on_the_GPU_yet_is_drawn_from_its_stand_in_only_if_that_one_is_there()
    {
        var window = fixture.Window;
        var small = Solid("small", 2, 2, 0, 255, 0);
        using var drawing = new ManualResetEventSlim();
        var full = new Texture("full", 8, 8, () =>
        {
            drawing.Wait();
            return Solid("red", 8, 8, 255, 0, 0).GetPixels();
        });
        full.SetStandIn(small, 0.25f);
        var list = new RenderList();
        list.Reset(window.RenderWidth, window.RenderHeight);
        list.Quads.Add(Rect(full, 0, 0, 10, 10));

        Renderer.UploadBudget = TimeSpan.Zero;
        try
        {
            DrawOnScreen(list);
            Assert.Equal((0, 1), (Renderer.LastFrame.Quads, Renderer.LastFrame.Waiting));
            Assert.False(small.HasPixels, "a stand-in is never made for the picture it stands in for");

            var shown = new RenderList();
            shown.Reset(window.RenderWidth, window.RenderHeight);
            shown.Quads.Add(Rect(small, 20, 0, 10, 10));
            DrawOnScreen(shown);
            while (small.RendererData == null) DrawOnScreen(shown);
            DrawOnScreen(list);
            Assert.Equal((1, 0), (Renderer.LastFrame.Quads, Renderer.LastFrame.Waiting));
        }
        finally
        {
            Renderer.UploadBudget = null;
            // Releases the blocked pixel maker even after a failed assertion, so that its thread
            // does not wait on.
            drawing.Set();
        }
    }

    [WindowFact]
    public void Off_screen_a_picture_is_drawn_from_itself_even_where_its_stand_in_is_on_the_GPU()
    {
        var small = Solid("small", 2, 2, 0, 255, 0);
        var full = Solid("full", 8, 8, 255, 0, 0);
        full.SetStandIn(small, 0.25f);
        var list = new RenderList();
        list.Reset(16, 16);
        list.Background = Color.Clear;
        list.Quads.Add(Rect(small, 0, 0, 16, 16));
        Renderer.DrawOffscreen(list);

        list.Quads[0] = Rect(full, 0, 0, 16, 16);
        var px = Renderer.DrawOffscreen(list);
        AssertNear((255, 0, 0, 255), At(px, 16, 8, 8), "the full picture's own colour");
    }

    private void DrawOnScreen(RenderList list)
    {
        fixture.Window.BeginFrame();
        Renderer.Draw(list);
        fixture.Window.EndFrame();
    }

    /// <summary>Draws a frame on screen and reads what the window shows (rows top to bottom, alpha 255).</summary>
    private byte[] DrawAndReadScreen(RenderList list)
    {
        var window = fixture.Window;
        window.BeginFrame();
        Renderer.Draw(list);
        // Read after Draw and before EndFrame, since what a back buffer holds once it has been
        // swapped is undefined.
        var screen = window.ReadFrame();
        window.EndFrame();
        return screen;
    }

    /// <summary>
    /// Not inlined, so the list and its texture are unreachable once this returns; inlined, the
    /// caller could keep them alive and the sweeps would find nothing to give back. The texture's
    /// space on the GPU stays taken until a sweep.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawAndDrop(int w, int h)
    {
        var list = new RenderList();
        list.Reset(16, 16);
        list.Quads.Add(Rect(Solid($"big {w}x{h}", w, h, 1, 2, 3), 0, 0, 16, 16));
        Renderer.DrawOffscreen(list);
    }

    /// <summary>
    /// With shrink 2 the list is half the window's size each way, so its 20x10 clip has to come out
    /// as 40x20 window pixels. Left in list units it would end at x = 20, and (30, 10) would be
    /// blue.
    /// </summary>
    [WindowTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void On_screen_the_list_fills_the_window_and_clips_keep_their_place(int shrink)
    {
        var window = fixture.Window;
        int w = window.RenderWidth, h = window.RenderHeight;
        var list = new RenderList();
        list.Reset(w / shrink, h / shrink);
        list.Background = Color.FromBytes(0, 0, 255);
        list.Clips.Add(new RectF(0, 0, 40f / shrink, 20f / shrink));
        list.Quads.Add(Rect(Solid("red", 1, 1, 255, 0, 0), 0, 0, 100f / shrink, 100f / shrink, clip: 0));

        window.BeginFrame();
        Renderer.Draw(list);
        var screen = window.ReadFrame();
        window.EndFrame();

        Assert.Equal(1, Renderer.LastFrame.Quads);
        AssertNear((255, 0, 0, 255), At(screen, w, 30, 10), "inside the clip");
        AssertNear((0, 0, 255, 255), At(screen, w, 30, 30), "below the clip");
        AssertNear((0, 0, 255, 255), At(screen, w, 60, 10), "right of the clip");
    }

    /// <summary>
    /// Allows each channel two levels either way for rounding, so 226 to 230 pass for 228. The
    /// bytes widen to int before they are subtracted, so a difference below zero does not wrap
    /// round.
    /// </summary>
    private static void AssertNear((int R, int G, int B, int A) expected, (byte R, byte G, byte B, byte A) actual, string what)
    {
        var ok = Math.Abs(expected.R - actual.R) <= 2 && Math.Abs(expected.G - actual.G) <= 2
            && Math.Abs(expected.B - actual.B) <= 2 && Math.Abs(expected.A - actual.A) <= 2;
        Assert.True(ok, $"{what}: expected {expected}, got {actual}");
    }
}
