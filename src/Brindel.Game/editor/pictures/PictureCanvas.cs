using Brindel.Engine;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>Draws picture layers in figure units and finds where they really paint.</summary>
internal static class PictureCanvas
{
    /// <summary>Texels of the probe's longer side: enough to place the crop within a fraction of a button unit.</summary>
    private const int ProbeTexels = 160;

    /// <summary>Draws the layers back to front, each grey one multiplied by its tint.</summary>
    public static void Draw(SKCanvas c, IEnumerable<PictureLayer> layers)
    {
        foreach (var l in layers) Draw(c, l);
    }

    public static void Draw(SKCanvas c, PictureLayer l)
    {
        if (l.Tint is not { } tint)
        {
            c.Save();
            l.Drawing.Draw(c);
            c.Restore();
            return;
        }
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        c.SaveLayer(paint);
        l.Drawing.Draw(c);
        c.Restore();
    }

    /// <summary>
    /// The box (figure units) round what <paramref name="draw"/> paints inside <paramref name="area"/>, found on a small
    /// probe picture; <paramref name="area"/> itself when nothing shows.
    /// </summary>
    public static RectF DrawnBounds(RectF area, Action<SKCanvas> draw)
    {
        if (!(area.Width > 0 && area.Height > 0)) return area;
        var k = ProbeTexels / Math.Max(area.Width, area.Height);
        var w = Math.Max(1, (int)MathF.Ceiling(area.Width * k));
        var h = Math.Max(1, (int)MathF.Ceiling(area.Height * k));
        var pixels = SkiaTextures.Render(w, h, c =>
        {
            c.SetMatrix(new SKMatrix(k, 0, -area.X * k, 0, -k, area.YMax * k, 0, 0, 1));
            draw(c);
        });
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (pixels[(y * w + x) * 4 + 3] > 12)
                {
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    if (y > y1) y1 = y;
                }
        if (x1 < 0) return area;
        return new RectF(area.X + x0 / k, area.YMax - (y1 + 1) / k, (x1 + 1 - x0) / k, (y1 + 1 - y0) / k);
    }
}
