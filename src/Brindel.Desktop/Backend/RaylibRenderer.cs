using System.Numerics;
using System.Runtime.InteropServices;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Raylib_cs;
using Color = Brindel.Engine.Color;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Draws render lists with the window's GPU context, back to front, in premultiplied alpha. Consecutive quads on
/// one atlas page with the same clip and masks go out as one draw call. Needs an open <see cref="RaylibWindow"/>;
/// dispose it before the window.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    public const int DefaultPageSize = 2048;

    private readonly Log? log;
    private readonly TextureAtlas atlas;
    private MaskShader? maskShader;
    private bool maskShaderTried;
    /// <summary>Per quad of the frame, and per mask: where its picture is drawn from (null: a later frame).</summary>
    private readonly List<Drawn> slots = new(), maskSlots = new();

    /// <summary>A texture's slot, or its stand-in's (<see cref="From"/>) with that one's texels per texel of the texture.</summary>
    private readonly record struct Drawn(TextureSlot? Slot, float Scale = 1, Texture? From = null)
    {
        /// <summary>A source rectangle of the texture in the drawn picture's texels, kept inside a stand-in.</summary>
        public RectF Map(RectF s)
        {
            if (From == null) return s;
            var size = new System.Numerics.Vector2(From.Width, From.Height);
            return RectF.FromMinMax(
                System.Numerics.Vector2.Min(s.Min * Scale, size), System.Numerics.Vector2.Min(s.Max * Scale, size));
        }
    }
    private RenderTexture2D target;
    private bool hasTarget;
    private bool warnedTooManyMasks;
    private bool warnedNoShader;
    private bool disposed;

    /// <param name="log">Where texture and shader problems are told (once each).</param>
    /// <param name="atlasPageSize">Side of each atlas page in pixels.</param>
    public RaylibRenderer(Log? log = null, int atlasPageSize = DefaultPageSize)
    {
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("the renderer needs the window's GPU context: open a RaylibWindow first");
        this.log = log;
        atlas = new TextureAtlas(atlasPageSize, log);
    }

    /// <summary>
    /// Compiles the mask shader now if it is not yet (a frame with masks would otherwise do it). Its compile is left
    /// out of start-up: a first screen without masks never waits for it.
    /// </summary>
    private void PrepareMasks()
    {
        if (maskShaderTried) return;
        maskShaderTried = true;
        maskShader = MaskShader.TryLoad(log);
    }

    /// <summary>
    /// Does one piece of the one-off work a later frame would otherwise pay for; call it after <see cref="Draw"/> in a
    /// frame with time to spare. First a spare atlas page whenever the last one has been taken (about 12 ms here),
    /// so the frame that fills a page does not also make the next; then, once <paramref name="quiet"/> (no heavy
    /// work on other threads), the mask shader's compile and the rasterizer's first draw through it (about 14 ms).
    /// False when there was nothing to do.
    /// </summary>
    public bool PrepareAhead(bool quiet)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (atlas.MakeSparePage()) return true;
        if (!quiet) return false;
        if (!maskShaderTried)
        {
            PrepareMasks();
            return true;
        }
        if (maskShader != null && !drawnThroughMask)
        {
            drawnThroughMask = true;
            DrawThroughMask();
            return true;
        }
        return false;
    }

    private bool drawnThroughMask;

    /// <summary>One pixel drawn through the mask shader, seen only inside a clear mask, over what the frame shows: it changes nothing.</summary>
    private void DrawThroughMask()
    {
        var clear = new Texture("mask-first-draw", 4, 4, () => new byte[4 * 4 * 4]);
        // White seen only inside a clear mask: a clear picture or tint would be left out of the draw.
        var ink = new Texture("mask-first-ink", 4, 4, () => Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray());
        var list = new RenderList();
        list.Reset(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        list.Masks.Add(new MaskShape(clear, new RectF(0, 0, 4, 4), System.Numerics.Matrix3x2.Identity, 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleInsideMask, 0, 1));
        list.Quads.Add(new Quad
        {
            Texture = ink,
            Source = new RectF(0, 0, 4, 4),
            P0 = new(0, 0), P1 = new(1, 0), P2 = new(1, 1), P3 = new(0, 1),
            Tint = Color.White,
            Clip = -1,
            MaskSet = 0,
        });
        Render(list, list.Width, list.Height, null, clear: false);
    }

    /// <summary>
    /// Quads are cut to what of their pictures can show, and opaque pictures drawn without blending; false draws every
    /// quad whole and blended, as a reference the same frames can be compared with.
    /// </summary>
    public bool DrawLess { get; set; } = true;

    /// <summary>Quads, draw calls and uploads of the last frame drawn, on screen or off.</summary>
    public RenderStats LastFrame { get; private set; }

    internal TextureAtlas Atlas => atlas;

    /// <summary>Time the last frame spent going through its quads, GPU flushes included (for measuring).</summary>
    internal TimeSpan LastSubmitTime { get; private set; }

    /// <summary>
    /// On screen, the time a frame may spend putting new pictures on the GPU; pictures beyond it, and pictures whose
    /// pixels are still being made, are left out of that frame and come in a later one, so no frame waits for them.
    /// Null: every picture shows in the frame that asks for it. Off-screen pictures never leave anything out.
    /// </summary>
    public TimeSpan? UploadBudget { get; set; }

    /// <summary>The window's <see cref="UploadBudget"/> after its first frame: a few large pictures, well inside a 60 fps frame.</summary>
    public static readonly TimeSpan FrameUploadBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>Draws the list over the whole window (the list's size is stretched to the window's pixels). Call between the window's BeginFrame and EndFrame.</summary>
    public void Draw(RenderList list)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (list.Width <= 0 || list.Height <= 0) return;
        var (fbW, fbH) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (!DrawLess || !UseFrame(fbW, fbH))
        {
            damage.Forget();
            Render(list, fbW, fbH, UploadBudget);
            return;
        }
        Render(list, fbW, fbH, UploadBudget, keep: true);
    }

    /// <summary>
    /// Draws the list straight to the window, every quad whole and blended, as frames were drawn before the window's
    /// frame was kept; what is kept is left as it is (to compare the two).
    /// </summary>
    internal void DrawAsBefore(RenderList list)
    {
        var less = DrawLess;
        DrawLess = false;
        try
        {
            Render(list, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), null);
        }
        finally
        {
            DrawLess = less;
        }
    }

    /// <summary>
    /// Makes the rasterizer's code for copying the kept frame to the window now (about 30 ms the first time here),
    /// one pixel's copy; call it between two frames, not inside one, so that no frame's own work pays for it. The
    /// next frame is drawn whole, over that pixel too.
    /// </summary>
    public void PrepareCopy()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var (w, h) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (!DrawLess || !UseFrame(w, h)) return;
        Rlgl.DrawRenderBatchActive();
        CopyFrame(1, 1);
        Rlgl.Viewport(0, 0, w, h);
        damage.Forget();
        stale.Clear();
    }

    /// <summary>The kept frame's bottom-left <paramref name="w"/> x <paramref name="h"/> pixels copied to the window's: whole rows, no texture sampled, about what clearing them costs.</summary>
    private void CopyFrame(int w, int h)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, frame.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    /// <summary>
    /// The window's frame, kept from one frame to the next so that a frame draws again only what changed (see
    /// <see cref="FrameDamage"/>) and is then copied to the window. False where the GPU cannot keep one: frames are
    /// then drawn whole, straight to the window.
    /// </summary>
    private bool UseFrame(int w, int h)
    {
        if (hasFrame && frame.Texture.Width == w && frame.Texture.Height == h) return true;
        if (frameRefused) return false;
        if (hasFrame) Raylib.UnloadRenderTexture(frame);
        hasFrame = false;
        damage.Forget();
        stale.Clear(); // of the old size; the next frame is drawn whole
        if (w <= 0 || h <= 0) return false;
        frame = Raylib.LoadRenderTexture(w, h);
        if (!Raylib.IsRenderTextureValid(frame))
        {
            frameRefused = true;
            log?.Warning($"the GPU could not keep a {w}x{h} frame: every frame is drawn whole");
            return false;
        }
        hasFrame = true;
        return true;
    }

    private RenderTexture2D frame;
    private bool hasFrame, frameRefused;

    /// <summary>The regions (list pixels) the last frame was drawn again in.</summary>
    internal IReadOnlyList<RectF> LastRegions { get; private set; } = [];
    private readonly FrameDamage damage = new();

    /// <summary>Draws the list into an off-screen texture of its size and reads it back: premultiplied RGBA, rows top to bottom.</summary>
    public byte[] DrawOffscreen(RenderList list)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var w = list.Width;
        var h = list.Height;
        if (w <= 0 || h <= 0) throw new ArgumentException($"an off-screen picture of {w}x{h} pixels has nothing to draw", nameof(list));
        var result = new byte[w * h * 4];
        DrawRows(list, 0, h, result);
        return result;
    }

    /// <summary>
    /// Draws the rows from <paramref name="top"/> of the list's picture, as many as <paramref name="into"/> holds
    /// (premultiplied RGBA, rows top to bottom), exactly as <see cref="DrawOffscreen"/> draws them: a large picture
    /// taken a band at a time over several frames never holds one up. Only a target of the band's size is made and
    /// read back, so bands of one height share it.
    /// </summary>
    public void DrawOffscreenRows(RenderList list, int top, Span<byte> into)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var w = list.Width;
        var h = list.Height;
        if (w <= 0 || h <= 0) throw new ArgumentException($"an off-screen picture of {w}x{h} pixels has nothing to draw", nameof(list));
        var count = into.Length / (w * 4);
        if (count * w * 4 != into.Length || count < 1 || top < 0 || top + count > h)
            throw new ArgumentException($"rows {top} to {top + count} ({into.Length} bytes) are not whole rows of a {w}x{h} picture", nameof(into));
        DrawRows(list, top, count, into);
    }

    private void DrawRows(RenderList list, int top, int count, Span<byte> into)
    {
        var w = list.Width;
        UseTarget(w, count);
        // GL counts rows from the bottom: the band's lowest row is the target's row 0, the picture's row h - top - count.
        var bottom = list.Height - top - count;
        Raylib.BeginTextureMode(target);
        try
        {
            Render(list, w, list.Height, null, bottom);
        }
        finally
        {
            Raylib.EndTextureMode();
        }
        ReadTarget(w, count, into);
    }

    private void UseTarget(int w, int h)
    {
        if (hasTarget && target.Texture.Width == w && target.Texture.Height == h) return;
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        hasTarget = false;
        target = Raylib.LoadRenderTexture(w, h);
        if (!Raylib.IsRenderTextureValid(target))
            throw new InvalidOperationException($"the GPU could not make an off-screen picture of {w}x{h} pixels");
        hasTarget = true;
    }

    private void ReadTarget(int w, int h, Span<byte> into)
    {
        var pixels = (byte*)Rlgl.ReadTexturePixels(target.Texture.Id, w, h, PixelFormat.UncompressedR8G8B8A8);
        if (pixels == null) throw new InvalidOperationException($"the GPU gave no pixels for the {w}x{h} off-screen picture");
        try
        {
            var row = w * 4;
            // GL keeps the bottom row first.
            for (var y = 0; y < h; y++)
                new ReadOnlySpan<byte>(pixels + (long)(h - 1 - y) * row, row).CopyTo(into.Slice(y * row, row));
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    /// <param name="bottom">The framebuffer's row 0 is this row of the picture, counted from its bottom (a band).</param>
    /// <param name="clear">False draws over what the target holds.</param>
    /// <param name="keep">The target holds the last frame: only what changed since is drawn again.</param>
    private void Render(RenderList list, int fbW, int fbH, TimeSpan? budget, int bottom = 0, bool clear = true, bool keep = false)
    {
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelview = Rlgl.GetMatrixModelview();
        // The whole picture's viewport, moved down by whole pixels: a band's pixels are those of the picture.
        Rlgl.Viewport(0, -bottom, fbW, fbH);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, list.Width, list.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling(); // flipped sprites wind the other way
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // Every upload before the first draw: changing a texture the frame already drew from makes the software
        // rasterizer finish what it has so far first, a second pass over the whole frame.
        ResolveSlots(list, budget);

        var bg = Premultiply(list.Background);
        try
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            Shape(list);
            var whole = new RectF(0, 0, list.Width, list.Height);
            RenderStats stats;
            if (!keep)
            {
                if (clear && !(DrawLess && CoveredOpaque(list, whole, list.Quads.Count)))
                {
                    Rlgl.ClearColor(bg.R, bg.G, bg.B, bg.A);
                    Rlgl.ClearScreenBuffers();
                }
                stats = DrawQuads(list, fbW, fbH, bottom, null) with { Redrawn = whole.Width * whole.Height };
            }
            else stats = RenderKept(list, fbW, fbH, bg);
            LastSubmitTime = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            LastFrame = stats with { Uploads = atlas.UploadsThisFrame };
        }
        finally
        {
            Rlgl.DisableScissorTest();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetMatrixProjection(savedProjection);
            Rlgl.SetMatrixModelView(savedModelview);
            atlas.EndFrame();
        }
    }

    /// <summary>
    /// The slot of each quad's texture and of each mask's. Within a budget, a texture not on the GPU yet is drawn
    /// from its stand-in where that one is there already, and otherwise left for a later frame (null).
    /// </summary>
    private void ResolveSlots(RenderList list, TimeSpan? budget)
    {
        slots.Clear();
        foreach (var q in list.Quads)
        {
            if (q.Texture is null) slots.Add(default);
            else if (budget is not { } b) slots.Add(new Drawn(atlas.SlotOf(q.Texture)));
            else slots.Add(atlas.TrySlotOf(q.Texture, b) is { } s ? new Drawn(s) : StandInOf(q.Texture));
        }
        // A mask is never left out: what it hides would show for a frame.
        maskSlots.Clear();
        foreach (var m in list.Masks)
        {
            if (budget is { } b && atlas.TrySlotOf(m.Texture, b) is { } s) maskSlots.Add(new Drawn(s));
            else if (budget != null && StandInOf(m.Texture) is { Slot: not null } standIn) maskSlots.Add(standIn);
            else maskSlots.Add(new Drawn(atlas.SlotOf(m.Texture)));
        }
    }

    private Drawn StandInOf(Texture texture) =>
        texture.StandIn is { } s && atlas.ResidentSlotOf(s) is { } slot ? new Drawn(slot, texture.StandInScale, s) : default;

    /// <param name="region">Only the quads reaching it are drawn, and only inside it (list pixels); null: everywhere.</param>
    /// <param name="count">The quads drawn are those before it, from <paramref name="from"/>.</param>
    private RenderStats DrawQuads(RenderList list, int fbW, int fbH, int bottom, RectF? region, int count = int.MaxValue, int from = 0)
    {
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        quads = quads[..Math.Min(count, quads.Length)];
        var batchQuads = Rlgl.DEFAULT_BATCH_BUFFER_ELEMENTS;
        uint texture = 0;
        RectF? clip = null;
        var maskSet = -1;
        var masking = false;
        var skipSet = false;
        var open = false;
        var drawCalls = 0;
        var drawn = 0;
        var inCall = 0;
        var waiting = 0;
        var unblended = false;
        double covered = 0, blended = 0;
        var whole = region ?? new RectF(0, 0, list.Width, list.Height);
        var shaped = CollectionsMarshal.AsSpan(shapes);

        try
        {
            for (var i = from; i < quads.Length; i++)
            {
                ref readonly var q = ref quads[i];
                if (q.Texture is null) throw new InvalidOperationException($"quad {i} of the render list has no texture");
                var slot = slots[i].Slot;
                if (slot == null)
                {
                    waiting++;
                    continue;
                }
                ref readonly var shape = ref shaped[i];
                if (slot.Failed || shape.Hidden) continue;

                var scissor = shape.Cut ? (q.Clip >= 0 ? Intersect(shape.Box, list.Clips[q.Clip]) : shape.Box) : q.Clip >= 0 ? list.Clips[q.Clip] : (RectF?)null;
                if (region is { } inRegion)
                {
                    var reach = Reach(list, i);
                    if (!(reach.Width > 0 && reach.Height > 0) || !reach.Overlaps(inRegion)) continue;
                    scissor = scissor is { } sc ? Intersect(sc, inRegion) : inRegion;
                }
                if (scissor != clip || q.MaskSet != maskSet)
                {
                    if (open) { Rlgl.End(); open = false; }
                    Rlgl.DrawRenderBatchActive();
                    if (scissor != clip)
                    {
                        clip = scissor;
                        if (clip is not { } r) Rlgl.DisableScissorTest();
                        else
                        {
                            var (x, y, w, h) = ScissorBox(r, list.Width, list.Height, fbW, fbH);
                            Rlgl.EnableScissorTest();
                            Rlgl.Scissor(x, y - bottom, w, h);
                        }
                    }
                    if (q.MaskSet != maskSet)
                    {
                        maskSet = q.MaskSet;
                        if (masking) { MaskShader.End(); masking = false; }
                        skipSet = false;
                        if (maskSet >= 0)
                        {
                            var use = UseMasks(list, list.MaskSets[maskSet]);
                            masking = use == MaskUse.Shader;
                            skipSet = use == MaskUse.Skip;
                        }
                    }
                    texture = 0;
                }
                if (skipSet) continue;

                var s = shape.Source;
                var (p0, p1, p2, p3) = (shape.P0, shape.P1, shape.P2, shape.P3);
                var opaque = shape.Opaque;
                if (opaque != unblended)
                {
                    if (open) { Rlgl.End(); open = false; }
                    Rlgl.DrawRenderBatchActive();
                    unblended = opaque;
                    if (opaque) Rlgl.DisableColorBlend();
                    else Rlgl.EnableColorBlend();
                    texture = 0;
                }
                var area = QuadArea.Inside(p0, p1, p2, p3, clip is { } inside ? Intersect(inside, whole) : whole);
                covered += area;
                if (!opaque) blended += area;

                if (slot.TextureId != texture)
                {
                    if (open) { Rlgl.End(); open = false; }
                    texture = slot.TextureId;
                    Rlgl.SetTexture(texture);
                    drawCalls++;
                    inCall = 0;
                }
                if (!open) { Rlgl.Begin(DrawMode.Quads); open = true; }
                // A full batch is sent on its own mid-run.
                if (++inCall > batchQuads) { drawCalls++; inCall = 1; }

                var u0 = (slot.OffsetX + s.X) * slot.InvWidth;
                var u1 = (slot.OffsetX + s.XMax) * slot.InvWidth;
                var v0 = (slot.OffsetY + s.Y) * slot.InvHeight;
                var v1 = (slot.OffsetY + s.YMax) * slot.InvHeight;
                var c = Premultiply(q.Tint);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(u0, v0);
                Rlgl.Vertex2f(p0.X, p0.Y);
                Rlgl.TexCoord2f(u0, v1);
                Rlgl.Vertex2f(p3.X, p3.Y);
                Rlgl.TexCoord2f(u1, v1);
                Rlgl.Vertex2f(p2.X, p2.Y);
                Rlgl.TexCoord2f(u1, v0);
                Rlgl.Vertex2f(p1.X, p1.Y);
                drawn++;
            }
        }
        finally
        {
            // Also after a bad quad, so the next frame starts from a clean state.
            if (open) Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.DrawRenderBatchActive();
            if (unblended) Rlgl.EnableColorBlend();
            if (masking) MaskShader.End();
        }
        return new RenderStats(drawn, drawCalls, 0, waiting, covered, blended);
    }

    /// <summary>
    /// A frame through the kept one: what changed since the last frame drawn again into it, then the whole of it
    /// copied to the window. A run of changing quads on top of the frame that spans much of the window (a fade, the
    /// heads of a transition) is left out of the kept frame and drawn over the copy instead, so what lies still
    /// beneath it is not drawn again each frame.
    /// </summary>
    private RenderStats RenderKept(RenderList list, int fbW, int fbH, (byte R, byte G, byte B, byte A) bg)
    {
        MakeKeys(list);
        var top = TopRun(list);
        var window = new RectF(0, 0, list.Width, list.Height);
        var changed = damage.Regions(keys, top, list.Width, list.Height, Pack(bg), MasksChanged(list));
        // What the window needs drawn again: what changed, and what the kept frame has missed since it was last
        // brought up to date.
        redraw.Clear();
        redraw.AddRange(changed);
        foreach (var r in stale) FrameDamage.Add(redraw, r);
        LastRegions = redraw;
        // While the same parts keep changing (a hop, a pulse) they are drawn only over the copy on the window, the
        // kept frame left behind there: the rasterizer goes over them once a frame, not twice. Once they settle or
        // spread, the kept frame is brought up to date too, after the window's own drawing, so that nothing this
        // frame waits for it. A frame changed all over is drawn on the window alone, with no copy under it.
        var whole = redraw.Count == 1 && redraw[0] == window;
        var allChanged = changed.Count == 1 && changed[0] == window;
        var direct = changed.Count > 0 && (allChanged || FrameDamage.Area(redraw) <= DirectGrowth * FrameDamage.Area(changed));
        var stats = new RenderStats(0, 0, 0);
        if (!whole)
        {
            CopyFrame(fbW, fbH);
            Rlgl.Viewport(0, 0, fbW, fbH);
        }
        if (redraw.Count > 0) stats = DrawRegions(list, redraw, top, fbW, fbH, bg);
        var redrawn = (double)FrameDamage.Area(redraw);
        if (top < list.Quads.Count)
        {
            var over = DrawQuads(list, fbW, fbH, 0, null, list.Quads.Count, top);
            stats = Sum(stats, over);
            redrawn += Math.Min(over.Covered, (double)list.Width * list.Height);
        }
        if (direct)
        {
            stale.Clear();
            stale.AddRange(redraw);
        }
        else if (redraw.Count > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableFramebuffer(frame.Id);
            try
            {
                DrawRegions(list, redraw, top, fbW, fbH, bg);
            }
            finally
            {
                Rlgl.DisableFramebuffer();
                Rlgl.Viewport(0, 0, fbW, fbH);
            }
            stale.Clear();
        }
        var waiting = 0;
        foreach (var d in slots) if (d.Slot == null) waiting++;
        return stats with { Redrawn = redrawn, Waiting = waiting };
    }

    /// <summary>How much larger than what changed a frame's regions may grow with what the kept frame missed, and still be drawn straight to the window.</summary>
    private const float DirectGrowth = 1.5f;

    /// <summary>Where the kept frame is behind the window (drawn there only), and the regions of this frame.</summary>
    private readonly List<RectF> stale = new(), redraw = new();

    /// <summary>The regions of the frame drawn again into whatever is bound: each cleared (unless covered) and its quads among the first <paramref name="count"/> drawn inside it.</summary>
    private RenderStats DrawRegions(RenderList list, List<RectF> regions, int count, int fbW, int fbH, (byte R, byte G, byte B, byte A) bg)
    {
        var stats = new RenderStats(0, 0, 0);
        try
        {
            foreach (var region in regions)
            {
                var (x, y, w, h) = ScissorBox(region, list.Width, list.Height, fbW, fbH);
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(x, y, w, h);
                if (!CoveredOpaque(list, region, count))
                {
                    Rlgl.ClearColor(bg.R, bg.G, bg.B, bg.A);
                    Rlgl.ClearScreenBuffers();
                }
                stats = Sum(stats, DrawQuads(list, fbW, fbH, 0, region, count));
            }
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
        return stats;
    }

    private static RenderStats Sum(RenderStats a, RenderStats b) =>
        new(a.Quads + b.Quads, a.DrawCalls + b.DrawCalls, 0, 0, a.Covered + b.Covered, a.Blended + b.Blended);

    /// <summary>Share of the window a run of changing quads on top must span to be drawn over the kept frame.</summary>
    private const float TopShare = 0.25f;

    private readonly List<FrameDamage.Drawn> keys = new(), lastKeys = new();

    /// <summary>What each quad of the shaped frame draws (see <see cref="FrameDamage.Drawn"/>), into <see cref="keys"/>.</summary>
    private void MakeKeys(RenderList list)
    {
        keys.Clear();
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var shape = shapes[i];
            keys.Add(slots[i].Slot is not { Failed: false } slot || shape.Hidden
                ? FrameDamage.Nothing
                : new FrameDamage.Drawn(slot.TextureId, slot.OffsetX, slot.OffsetY, shape.Source,
                    shape.P0, shape.P1, shape.P2, shape.P3, Pack(Premultiply(q.Tint)), shape.Opaque, q.MaskSet, Reach(list, i)));
        }
    }

    /// <summary>
    /// Where the run of quads on top that changed since the last frame starts, when it spans at least
    /// <see cref="TopShare"/> of the window (and for a few frames after it stops changing); otherwise the number of quads.
    /// </summary>
    private int TopRun(RenderList list)
    {
        var top = keys.Count;
        double spans = 0;
        for (var back = 1; back <= keys.Count; back++)
        {
            var key = keys[^back];
            if (back <= lastKeys.Count && key == lastKeys[^back]) break;
            top--;
            spans += key.Reach.Width * key.Reach.Height;
        }
        lastKeys.Clear();
        lastKeys.AddRange(keys);
        var run = keys.Count - top;
        if (spans >= TopShare * list.Width * list.Height && run <= MaxOnTop && run < keys.Count / 2) (onTop, stillOnTop) = (run, 0);
        else if (onTop > 0 && ++stillOnTop > KeepOnTopFrames) onTop = 0;
        // A fade's alpha may stay the same for a frame: folding it into the kept frame for that frame alone would
        // draw the whole window twice. Any quads may be drawn over the copy; it only costs them their pixels.
        return Math.Max(0, keys.Count - onTop);
    }

    /// <summary>Quads (counted from the last) drawn over the kept frame, and the frames since they last changed.</summary>
    private int onTop, stillOnTop;

    /// <summary>
    /// Most quads drawn over the kept frame: a cover or a few heads, not a frame whose quads came or went (seen
    /// from its end, all of it differs).
    /// </summary>
    private const int MaxOnTop = 32;

    /// <summary>Frames a run on top stays drawn over the kept frame once it no longer changes, before it is folded in.</summary>
    private const int KeepOnTopFrames = 8;

    /// <summary>
    /// Whether an opaque, unrotated, unclipped quad of the shaped frame fills all of <paramref name="region"/> (list
    /// pixels) among the first <paramref name="count"/>: clearing it first would change no pixel.
    /// </summary>
    private bool CoveredOpaque(RenderList list, RectF region, int count)
    {
        var target = new RectF(0, 0, list.Width, list.Height);
        var shaped = CollectionsMarshal.AsSpan(shapes)[..count];
        for (var i = 0; i < shaped.Length; i++)
        {
            ref readonly var shape = ref shaped[i];
            if (!shape.Opaque || shape.Hidden || shape.Cut || list.Quads[i].Clip >= 0 || slots[i].Slot is not { Failed: false } || !IsUpright(shape)) continue;
            var c = Covering(shape.Box, target);
            if (c.X <= region.X && c.Y <= region.Y && c.XMax >= region.XMax && c.YMax >= region.YMax) return true;
        }
        return false;
    }

    /// <summary>The pixels quad <paramref name="i"/> of the shaped frame can fill: its box, inside its clip.</summary>
    private RectF Reach(RenderList list, int i)
    {
        var box = shapes[i].Box;
        var clip = list.Quads[i].Clip;
        return clip >= 0 ? Intersect(box, list.Clips[clip]) : box;
    }

    private static uint Pack((byte R, byte G, byte B, byte A) c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);

    private readonly List<(MaskShape Shape, uint Texture, int X, int Y, float Scale)> lastMasks = new();
    private readonly List<int> lastMaskRefs = new();
    private readonly List<MaskSet> lastMaskSets = new();

    /// <summary>Whether any mask of the frame differs from the last frame's (picture, place on the GPU, where it lies), or the sets that use them.</summary>
    private bool MasksChanged(RenderList list)
    {
        (MaskShape, uint, int, int, float) Mask(int i) =>
            (list.Masks[i], maskSlots[i].Slot?.TextureId ?? 0, maskSlots[i].Slot?.OffsetX ?? 0, maskSlots[i].Slot?.OffsetY ?? 0, maskSlots[i].Scale);
        var changed = list.Masks.Count != lastMasks.Count || !list.MaskRefs.SequenceEqual(lastMaskRefs) || !list.MaskSets.SequenceEqual(lastMaskSets);
        for (var i = 0; !changed && i < list.Masks.Count; i++) changed = lastMasks[i] != Mask(i);
        if (!changed) return false;
        lastMasks.Clear();
        for (var i = 0; i < list.Masks.Count; i++) lastMasks.Add(Mask(i));
        lastMaskRefs.Clear();
        lastMaskRefs.AddRange(list.MaskRefs);
        lastMaskSets.Clear();
        lastMaskSets.AddRange(list.MaskSets);
        return true;
    }

    /// <summary>What a quad of the frame is drawn as: its source and corners, cut to what can show; whether it is opaque, or hidden.</summary>
    private struct DrawnShape
    {
        public RectF Source;
        public Vector2 P0, P1, P2, P3;
        public bool Opaque;

        /// <summary>Nothing of it shows: all clear, or under opaque quads drawn after it.</summary>
        public bool Hidden;

        /// <summary>
        /// Drawn only inside <see cref="Box"/> (list pixels), the whole pixels round what of its picture can show: the
        /// quad itself is drawn as it is, so every pixel it fills comes out exactly as before.
        /// </summary>
        public bool Cut;
        public RectF Box;
    }

    private readonly List<DrawnShape> shapes = new();
    private readonly List<RectF> occluders = new();

    /// <summary>Most opaque rectangles a quad is checked against for being hidden under them.</summary>
    private const int MaxOccluders = 32;

    /// <summary>
    /// Shapes every quad of the frame (see <see cref="DrawLess"/>): cut to its picture's content, opaque or not, and
    /// hidden when nothing of it can show: a clear tint or picture, or lying wholly under later opaque quads.
    /// </summary>
    private void Shape(RenderList list)
    {
        shapes.Clear();
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var drawnFrom = slots[i];
            var shape = new DrawnShape { Source = drawnFrom.Map(q.Source), P0 = q.P0, P1 = q.P1, P2 = q.P2, P3 = q.P3 };
            shape.Box = Bounds(q.P0, q.P1, q.P2, q.P3);
            if (DrawLess && drawnFrom.Slot is { Failed: false } slot)
            {
                var (source, c0, c1, c2, c3) = (shape.Source, q.P0, q.P1, q.P2, q.P3);
                shape.Hidden = Premultiply(q.Tint) == (0, 0, 0, 0) || !CutToContent(slot.Content.Bounds, ref source, ref c0, ref c1, ref c2, ref c3);
                shape.Opaque = slot.Content.Opaque && q.Tint.A >= 1f && q.MaskSet < 0;
                var box = Bounds(c0, c1, c2, c3);
                box = RectF.FromMinMax(new Vector2(MathF.Floor(box.X) - 1, MathF.Floor(box.Y) - 1), new Vector2(MathF.Ceiling(box.XMax) + 1, MathF.Ceiling(box.YMax) + 1));
                // A cut costs a draw call of its own: only worth it where it saves many pixels.
                if (!shape.Hidden && Area(shape.Box, list) - Area(box, list) >= MinCutPixels)
                {
                    shape.Cut = true;
                    shape.Box = box;
                }
            }
            shapes.Add(shape);
        }
        if (!DrawLess) return;
        // Back to front from the top: a quad wholly inside an opaque rectangle drawn after it cannot show.
        occluders.Clear();
        var shaped = CollectionsMarshal.AsSpan(shapes);
        var target = new RectF(0, 0, list.Width, list.Height);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref var shape = ref shaped[i];
            if (shape.Hidden || slots[i].Slot is not { Failed: false }) continue;
            var (min, max) = (shape.Box.Min, shape.Box.Max);
            // Only what lies on the target (and inside its clip) is drawn at all.
            var bounds = quads[i].Clip >= 0 ? Intersect(list.Clips[quads[i].Clip], target) : target;
            var (lo, hi) = (Vector2.Max(min, bounds.Min), Vector2.Min(max, bounds.Max));
            foreach (var o in occluders)
            {
                // Pixels are covered by their centres, a right or bottom edge excluded: inside means strictly before those.
                if (lo.X >= o.X && lo.Y >= o.Y && hi.X < o.XMax && hi.Y < o.YMax)
                {
                    shape.Hidden = true;
                    break;
                }
            }
            if (shape.Hidden || !shape.Opaque || quads[i].Clip >= 0 || occluders.Count >= MaxOccluders || !IsUpright(shape)) continue;
            occluders.Add(Covering(shape.Box, target));
        }
    }

    /// <summary>
    /// What an opaque upright quad's box covers: no pixel lies beyond the target, so an edge at or past the target's
    /// covers whatever reaches it (pushed a pixel further).
    /// </summary>
    private static RectF Covering(RectF box, RectF target)
    {
        var (min, max) = (box.Min, box.Max);
        if (min.X <= target.X) min.X = target.X - 1;
        if (min.Y <= target.Y) min.Y = target.Y - 1;
        if (max.X >= target.XMax) max.X = target.XMax + 1;
        if (max.Y >= target.YMax) max.Y = target.YMax + 1;
        return RectF.FromMinMax(min, max);
    }

    /// <summary>Pixels a cut must save to be made.</summary>
    private const float MinCutPixels = 2048;

    private static RectF Bounds(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        RectF.FromMinMax(Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3)), Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3)));

    private static float Area(RectF r, RenderList list)
    {
        var a = Intersect(r, new RectF(0, 0, list.Width, list.Height));
        return a.Width * a.Height;
    }

    /// <summary>An unrotated rectangle: its edges run along the pixel rows and columns.</summary>
    private static bool IsUpright(in DrawnShape s) =>
        (s.P0.Y == s.P1.Y && s.P2.Y == s.P3.Y && s.P0.X == s.P3.X && s.P1.X == s.P2.X)
        || (s.P0.X == s.P1.X && s.P2.X == s.P3.X && s.P0.Y == s.P3.Y && s.P1.Y == s.P2.Y);

    /// <summary>
    /// Cuts a quad to the part of its source that can show (a parallelogram stays one), so no pixel of a transparent
    /// margin is filled; false when nothing of it shows.
    /// </summary>
    internal static bool CutToContent(RectI content, ref RectF s, ref Vector2 p0, ref Vector2 p1, ref Vector2 p2, ref Vector2 p3)
    {
        if (content.Width <= 0 || content.Height <= 0) return false;
        if (!(s.Width > 0 && s.Height > 0)) return true;
        var x0 = MathF.Max(s.X, content.X);
        var x1 = MathF.Min(s.XMax, content.Right);
        var y0 = MathF.Max(s.Y, content.Y);
        var y1 = MathF.Min(s.YMax, content.Bottom);
        if (x1 <= x0 || y1 <= y0) return false;
        if (x0 == s.X && x1 == s.XMax && y0 == s.Y && y1 == s.YMax) return true;
        var (u0, u1) = ((x0 - s.X) / s.Width, (x1 - s.X) / s.Width);
        var (v0, v1) = ((y0 - s.Y) / s.Height, (y1 - s.Y) / s.Height);
        var (a, b, c, d) = (p0, p1, p2, p3);
        Vector2 At(float u, float v) => Vector2.Lerp(Vector2.Lerp(a, b, u), Vector2.Lerp(d, c, u), v);
        (p0, p1, p2, p3) = (At(u0, v0), At(u1, v0), At(u1, v1), At(u0, v1));
        s = new RectF(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return RectF.FromMinMax(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private enum MaskUse { None, Shader, Skip }

    private MaskUse UseMasks(RenderList list, MaskSet set)
    {
        if (set.Mode == MaskInteraction.None) return MaskUse.None;
        var inside = set.Mode == MaskInteraction.VisibleInsideMask;
        PrepareMasks();
        if (maskShader == null)
        {
            if (!warnedNoShader)
            {
                log?.Warning("no mask shader: sprites seen only inside masks are left out, the others drawn whole");
                warnedNoShader = true;
            }
            return inside ? MaskUse.Skip : MaskUse.None;
        }
        if (set.Count > MaskShader.MaxMasks && !warnedTooManyMasks)
        {
            log?.Warning($"a sprite obeys {set.Count} masks; only the first {MaskShader.MaxMasks} are applied");
            warnedTooManyMasks = true;
        }
        var n = 0;
        for (var k = 0; k < set.Count && n < MaskShader.MaxMasks; k++)
        {
            var index = list.MaskRefs[set.First + k];
            var drawn = maskSlots[index];
            if (drawn.Slot!.Failed) continue; // an undrawable mask covers nothing
            var mask = list.Masks[index];
            maskShader.SetMask(n++, mask with { Source = drawn.Map(mask.Source) }, drawn.Slot, drawn.Scale);
        }
        maskShader.Begin(n, inside);
        return MaskUse.Shader;
    }

    /// <summary>
    /// A clip rectangle (list pixels, origin top-left) as a GL scissor box (framebuffer pixels, origin bottom-left),
    /// covering the pixels whose centres lie inside the rectangle.
    /// </summary>
    internal static (int X, int Y, int Width, int Height) ScissorBox(RectF clip, int listW, int listH, int fbW, int fbH)
    {
        var sx = fbW / (float)listW;
        var sy = fbH / (float)listH;
        var x0 = Math.Clamp((int)MathF.Floor(clip.X * sx + 0.5f), 0, fbW);
        var x1 = Math.Clamp((int)MathF.Floor(clip.XMax * sx + 0.5f), x0, fbW);
        var y0 = Math.Clamp((int)MathF.Floor(clip.Y * sy + 0.5f), 0, fbH);
        var y1 = Math.Clamp((int)MathF.Floor(clip.YMax * sy + 0.5f), y0, fbH);
        return (x0, fbH - y1, x1 - x0, y1 - y0);
    }

    /// <summary>A straight colour as premultiplied 8-bit channels.</summary>
    internal static (byte R, byte G, byte B, byte A) Premultiply(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return (ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        hasTarget = false;
        if (hasFrame) Raylib.UnloadRenderTexture(frame);
        hasFrame = false;
        maskShader?.Dispose();
        atlas.Dispose();
    }
}
