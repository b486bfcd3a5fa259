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

    /// <summary>One transparent pixel drawn through the mask shader, over what the frame shows: it changes nothing.</summary>
    private void DrawThroughMask()
    {
        var clear = new Texture("mask-first-draw", 4, 4, () => new byte[4 * 4 * 4]);
        var list = new RenderList();
        list.Reset(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        list.Masks.Add(new MaskShape(clear, new RectF(0, 0, 4, 4), System.Numerics.Matrix3x2.Identity, 0.5f));
        list.MaskRefs.Add(0);
        list.MaskSets.Add(new MaskSet(MaskInteraction.VisibleInsideMask, 0, 1));
        list.Quads.Add(new Quad
        {
            Texture = clear,
            Source = new RectF(0, 0, 4, 4),
            P0 = new(0, 0), P1 = new(1, 0), P2 = new(1, 1), P3 = new(0, 1),
            Tint = Color.Clear,
            Clip = -1,
            MaskSet = 0,
        });
        Render(list, list.Width, list.Height, null, clear: false);
    }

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
        Render(list, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), UploadBudget);
    }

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
    private void Render(RenderList list, int fbW, int fbH, TimeSpan? budget, int bottom = 0, bool clear = true)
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

        if (clear)
        {
            var bg = Premultiply(list.Background);
            Rlgl.ClearColor(bg.R, bg.G, bg.B, bg.A);
            Rlgl.ClearScreenBuffers();
        }

        try
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var stats = DrawQuads(list, fbW, fbH, bottom);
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

    private RenderStats DrawQuads(RenderList list, int fbW, int fbH, int bottom)
    {
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        var batchQuads = Rlgl.DEFAULT_BATCH_BUFFER_ELEMENTS;
        uint texture = 0;
        var clip = -1;
        var maskSet = -1;
        var masking = false;
        var skipSet = false;
        var open = false;
        var drawCalls = 0;
        var drawn = 0;
        var inCall = 0;
        var waiting = 0;

        try
        {
            for (var i = 0; i < quads.Length; i++)
            {
                ref readonly var q = ref quads[i];
                if (q.Texture is null) throw new InvalidOperationException($"quad {i} of the render list has no texture");
                var drawnFrom = slots[i];
                var slot = drawnFrom.Slot;
                if (slot == null)
                {
                    waiting++;
                    continue;
                }
                if (slot.Failed) continue;

                if (q.Clip != clip || q.MaskSet != maskSet)
                {
                    if (open) { Rlgl.End(); open = false; }
                    Rlgl.DrawRenderBatchActive();
                    if (q.Clip != clip)
                    {
                        clip = q.Clip;
                        if (clip < 0) Rlgl.DisableScissorTest();
                        else
                        {
                            var (x, y, w, h) = ScissorBox(list.Clips[clip], list.Width, list.Height, fbW, fbH);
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

                var s = drawnFrom.Map(q.Source);
                var u0 = (slot.OffsetX + s.X) * slot.InvWidth;
                var u1 = (slot.OffsetX + s.XMax) * slot.InvWidth;
                var v0 = (slot.OffsetY + s.Y) * slot.InvHeight;
                var v1 = (slot.OffsetY + s.YMax) * slot.InvHeight;
                var c = Premultiply(q.Tint);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(u0, v0);
                Rlgl.Vertex2f(q.P0.X, q.P0.Y);
                Rlgl.TexCoord2f(u0, v1);
                Rlgl.Vertex2f(q.P3.X, q.P3.Y);
                Rlgl.TexCoord2f(u1, v1);
                Rlgl.Vertex2f(q.P2.X, q.P2.Y);
                Rlgl.TexCoord2f(u1, v0);
                Rlgl.Vertex2f(q.P1.X, q.P1.Y);
                drawn++;
            }
        }
        finally
        {
            // Also after a bad quad, so the next frame starts from a clean state.
            if (open) Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.DrawRenderBatchActive();
            if (masking) MaskShader.End();
        }
        return new RenderStats(drawn, drawCalls, 0, waiting);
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
        maskShader?.Dispose();
        atlas.Dispose();
    }
}
