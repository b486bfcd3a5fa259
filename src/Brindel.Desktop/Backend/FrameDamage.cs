using System.Numerics;
using System.Runtime.InteropServices;
using Brindel.Engine;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Which parts of the window a frame must draw again, found by comparing what each of its quads draws with what the
/// last frame's drew. A pixel's colour follows from the quads that cover it, in their order, over the background:
/// where no quad that changed, came or went covers it (in either frame), it keeps last frame's colour. Most frames
/// of the game move a few things over a still screen, so most of the window is left as it is.
/// </summary>
internal sealed class FrameDamage
{
    /// <summary>
    /// What one quad draws: its picture (where on the GPU), the part of it, its corners, premultiplied tint, how it
    /// is blended, its mask set (-1 for none) and the pixels it can reach (clip included). Two equal ones fill the
    /// same pixels the same way.
    /// </summary>
    internal readonly record struct Drawn(
        uint Texture, int OffsetX, int OffsetY, RectF Source, Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3,
        uint Tint, bool Opaque, int MaskSet, RectF Reach);

    /// <summary>Most separate regions a frame is drawn in; more are joined, each costing a pass over the frame's quads.</summary>
    internal const int MaxRegions = 6;


    /// <summary>Beyond this share of the window, the whole window is drawn in one pass.</summary>
    internal const float WholeShare = 0.6f;

    private readonly List<Drawn> last = new();
    private readonly List<RectF> regions = new();
    private bool haveLast;
    private bool masksChanged;
    private (int W, int H, uint Background) lastFrame;

    /// <summary>The next frame is drawn whole (its target was made anew, or lost what it held).</summary>
    public void Forget() => haveLast = false;

    /// <summary>A quad that draws nothing (hidden, clear, not on the GPU yet): equal to any other such.</summary>
    public static readonly Drawn Nothing = new() { MaskSet = -1 };

    /// <summary>
    /// The regions to draw again for a frame of the given size and background whose quads draw
    /// <paramref name="drawn"/>, in order (the first <paramref name="count"/> of them are the frame kept), in list
    /// pixels: whole pixels and apart from each other; the whole window when there is no last frame to keep from;
    /// empty when nothing changed. <paramref name="masksChanged"/> says whether any mask moved or changed picture.
    /// </summary>
    public IReadOnlyList<RectF> Regions(IReadOnlyList<Drawn> drawn, int count, int width, int height, uint background, bool masksChanged)
    {
        if (lastFrame != (width, height, background)) haveLast = false;
        lastFrame = (width, height, background);
        this.masksChanged = masksChanged;
        var window = new RectF(0, 0, width, height);
        regions.Clear();
        count = Math.Min(count, drawn.Count);
        if (!haveLast) regions.Add(window);
        else Compare(drawn, count, window);
        last.Clear();
        for (var i = 0; i < count; i++) last.Add(drawn[i]);
        haveLast = true;
        return regions;
    }

    private void Compare(IReadOnlyList<Drawn> b, int count, RectF window)
    {
        var a = CollectionsMarshal.AsSpan(last);
        var start = 0;
        while (start < a.Length && start < count && Same(a[start], b[start])) start++;
        int endA = a.Length, endB = count;
        while (endA > start && endB > start && Same(a[endA - 1], b[endB - 1])) { endA--; endB--; }
        if (endA - start == endB - start)
        {
            // The same quads in the same order, some of them changed: only those.
            for (var i = start; i < endA; i++)
            {
                if (Same(a[i], b[i])) continue;
                Damage(a[i].Reach, window);
                Damage(b[i].Reach, window);
            }
        }
        else
        {
            // Quads came or went: everything between the first and last difference may have moved in the order.
            for (var i = start; i < endA; i++) Damage(a[i].Reach, window);
            for (var i = start; i < endB; i++) Damage(b[i].Reach, window);
        }
        if (Area(regions) > WholeShare * window.Width * window.Height)
        {
            regions.Clear();
            regions.Add(window);
        }
    }

    /// <summary>Equal and drawing the same; a masked quad also needs its masks unchanged.</summary>
    private bool Same(in Drawn x, in Drawn y) => x == y && !(masksChanged && x.MaskSet >= 0);

    /// <summary>Adds a quad's reach, grown to whole pixels and a pixel more, to the regions, joining those it meets.</summary>
    private void Damage(RectF reach, RectF window)
    {
        if (!(reach.Width > 0 && reach.Height > 0)) return;
        Add(regions, Snap(reach, window));
    }

    /// <summary>
    /// Adds a region to regions apart from each other, joining every one it meets into it, and the two whose union
    /// adds the fewest pixels while there are more than <see cref="MaxRegions"/>.
    /// </summary>
    internal static void Add(List<RectF> regions, RectF r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // Join every region it meets, again with the grown one, until none is left to join.
        for (var i = 0; i < regions.Count; i++)
        {
            if (!Near(regions[i], r)) continue;
            r = Union(regions[i], r);
            regions.RemoveAt(i);
            i = -1;
        }
        regions.Add(r);
        while (regions.Count > MaxRegions)
        {
            var (bi, bj, best) = (0, 1, float.MaxValue);
            for (var i = 0; i < regions.Count; i++)
            {
                for (var j = i + 1; j < regions.Count; j++)
                {
                    var u = Union(regions[i], regions[j]);
                    var added = u.Width * u.Height - regions[i].Width * regions[i].Height - regions[j].Width * regions[j].Height;
                    if (added < best) (bi, bj, best) = (i, j, added);
                }
            }
            var joined = Union(regions[bi], regions[bj]);
            regions.RemoveAt(bj);
            regions.RemoveAt(bi);
            Add(regions, joined);
        }
    }

    /// <summary>The pixels of the regions together.</summary>
    internal static float Area(IReadOnlyList<RectF> regions)
    {
        var area = 0f;
        foreach (var r in regions) area += r.Width * r.Height;
        return area;
    }

    /// <summary>Overlapping or touching.</summary>
    private static bool Near(RectF a, RectF b) => a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;

    private static RectF Union(RectF a, RectF b) => RectF.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Whole pixels round a rectangle and one more each side (no rounding of the rasterizer escapes it), inside the window.</summary>
    internal static RectF Snap(RectF r, RectF window)
    {
        var min = Vector2.Max(new Vector2(MathF.Floor(r.X) - 1, MathF.Floor(r.Y) - 1), window.Min);
        var max = Vector2.Min(new Vector2(MathF.Ceiling(r.XMax) + 1, MathF.Ceiling(r.YMax) + 1), window.Max);
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
