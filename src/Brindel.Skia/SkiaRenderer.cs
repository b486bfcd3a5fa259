/*
 * Turns a render list into pixels in memory. Render walks the quads in list order, later ones
 * painting over earlier ones, and passes each to DrawQuad or, when it names a mask set, to
 * DrawMasked, which draws it into a layer and cuts that with DrawMask. ImageOf converts a texture
 * at its first draw and keeps the image for later lists. Dispose frees those images, so it must
 * come after the last draw.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;

namespace Brindel.Skia;

/// <summary>
/// Draws render lists on the CPU with Skia: for pictures made without a window (the render and sheets commands,
/// tests). Same results as the window's renderer up to filtering.
/// </summary>
public sealed class SkiaRenderer : IRenderer, IDisposable
{
    private readonly ConditionalWeakTable<Texture, SKImage> images = new();
    /// <summary>
    /// Strong references, so Dispose can free the images even after the weak table has dropped
    /// their textures.
    /// </summary>
    private readonly List<SKImage> owned = new();

    /// <summary>Transparent background instead of the list's colour (for cut-out pictures).</summary>
    public bool TransparentBackground { get; set; }

    public void Draw(RenderList list) => DrawOffscreen(list);

    /// <summary>
    /// The bytes are premultiplied RGBA, row after row without padding: a list 2 wide and 3 high
    /// gives 24.
    /// </summary>
    public byte[] DrawOffscreen(RenderList list)
    {
        using var bitmap = Render(list);
        var bytes = new byte[list.Width * list.Height * 4];
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), bytes, 0, bytes.Length);
        return bytes;
    }

    /// <summary>Draws the list into a new premultiplied RGBA bitmap.</summary>
    public SKBitmap Render(RenderList list)
    {
        var bitmap = new SKBitmap(new SKImageInfo(list.Width, list.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(TransparentBackground ? SKColors.Transparent : SkiaTextRenderer.ToSk(list.Background));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var q in list.Quads)
        {
            // Save and Restore bracket each quad, so its clip does not carry over to the next.
            canvas.Save();
            if (q.Clip >= 0)
            {
                var c = list.Clips[q.Clip];
                canvas.ClipRect(new SKRect(c.X, c.Y, c.XMax, c.YMax));
            }
            if (q.MaskSet >= 0) DrawMasked(canvas, list, q, sampling);
            else DrawQuad(canvas, q, sampling);
            canvas.Restore();
        }
        return bitmap;
    }

    private void DrawQuad(SKCanvas canvas, in Quad q, SKSamplingOptions sampling)
    {
        var image = ImageOf(q.Texture);
        var s = q.Source;
        // The affine map from the source rectangle to the quad (P0 top-left, P1 top-right, P3 bottom-left).
        var ux = (q.P1 - q.P0) / s.Width;
        var vy = (q.P3 - q.P0) / s.Height;
        // For an upright quad with source X 10 and width 20, P0.X 100 and P1.X 140, the scale is 2
        // and the shift 100 - 2 * 10 = 80: texel 10 lands on 100, texel 30 on 140.
        var m = new SKMatrix(ux.X, vy.X, q.P0.X - ux.X * s.X - vy.X * s.Y, ux.Y, vy.Y, q.P0.Y - ux.Y * s.X - vy.Y * s.Y, 0, 0, 1);
        canvas.Save();
        canvas.Concat(in m);
        var tint = q.Tint;
        // Quad edges are not smoothed: the art smooths its own edges, and smoothing would open seams between nine-slice pieces.
        using var paint = new SKPaint { IsAntialias = false };
        if (tint != Color.White)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(SkiaTextRenderer.ToSk(tint), SKBlendMode.Modulate);
        canvas.DrawImage(image, new SKRect(s.X, s.Y, s.XMax, s.YMax), new SKRect(s.X, s.Y, s.XMax, s.YMax), sampling, paint);
        canvas.Restore();
    }

    private void DrawMasked(SKCanvas canvas, RenderList list, in Quad q, SKSamplingOptions sampling)
    {
        var set = list.MaskSets[q.MaskSet];
        // The layer holds this quad alone; without it the mask blends would also erase what
        // earlier quads left on the canvas.
        canvas.SaveLayer();
        DrawQuad(canvas, q, sampling);
        if (set.Mode == MaskInteraction.VisibleOutsideMask)
        {
            for (var i = 0; i < set.Count; i++)
                DrawMask(canvas, list.Masks[list.MaskRefs[set.First + i]], SKBlendMode.DstOut, sampling);
        }
        else
        {
            // The masks are merged in a second layer, whose Restore applies DstIn once: the quad
            // stays where at least one mask covers it, and an empty set hides it. DstIn per mask
            // would lose areas covered by just one.
            using var union = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.SaveLayer(union);
            for (var i = 0; i < set.Count; i++)
                DrawMask(canvas, list.Masks[list.MaskRefs[set.First + i]], SKBlendMode.SrcOver, sampling);
            canvas.Restore();
        }
        canvas.Restore();
    }

    private void DrawMask(SKCanvas canvas, MaskShape mask, SKBlendMode mode, SKSamplingOptions sampling)
    {
        // A mask whose matrix has no inverse is skipped, so it counts as covering nothing.
        if (!Matrix3x2.Invert(mask.TargetToTexel, out var texelToTarget)) return;
        var image = ImageOf(mask.Texture);
        // Matrix3x2 works on row vectors and SKMatrix on column vectors, hence M21 before M12.
        var m = new SKMatrix(texelToTarget.M11, texelToTarget.M21, texelToTarget.M31, texelToTarget.M12, texelToTarget.M22, texelToTarget.M32, 0, 0, 1);
        // Alpha at or above the cutoff counts as fully masked.
        var table = new byte[256];
        var identity = new byte[256];
        // A cutoff of 0.5 gives 127.5, so cut is 128: alpha 127 becomes 0 and 128 becomes 255.
        var cut = (int)MathF.Ceiling(mask.AlphaCutoff * 255);
        for (var i = 0; i < 256; i++)
        {
            table[i] = (byte)(i >= cut ? 255 : 0);
            identity[i] = (byte)i;
        }
        using var paint = new SKPaint { BlendMode = mode, ColorFilter = SKColorFilter.CreateTable(table, identity, identity, identity) };
        canvas.Save();
        canvas.Concat(in m);
        var s = mask.Source;
        canvas.DrawImage(image, new SKRect(s.X, s.Y, s.XMax, s.YMax), new SKRect(s.X, s.Y, s.XMax, s.YMax), sampling, paint);
        canvas.Restore();
    }

    private SKImage ImageOf(Texture t)
    {
        if (images.TryGetValue(t, out var img)) return img;
        var info = new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var data = SKData.CreateCopy(t.GetPixels());
        img = SKImage.FromPixels(info, data, t.Width * 4) ?? throw new InvalidOperationException($"Skia could not read {t}");
        images.Add(t, img);
        lock (owned) owned.Add(img);
        return img;
    }

    public void Dispose()
    {
        lock (owned)
        {
            foreach (var i in owned) i.Dispose();
            owned.Clear();
        }
    }
}
