using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Editor;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Desktop.Tools;

/// <summary>
/// The editor's button pictures as the menus show them: every part button of a category on its tinted button, iris
/// images over the picture, labelled with the part id ("buttons-KEY.png"), and the category icons and dice on round
/// buttons ("buttons-icons.png"). Also times making every picture from cold.
/// </summary>
public static class ButtonSheet
{
    /// <summary>Drawn at 1080 × 1920 canvas scale: twice a 540 × 960 screen.</summary>
    private const float Zoom = 1f;

    private const int Cell = 128, Label = 22, Columns = 10;

    /// <summary>The menus' button tints; each key's index into them is the editor's.</summary>
    private static readonly Color[] Tints = new CreateChar().btnsColor;

    public static void Write(string dir)
    {
        Time();
        foreach (var key in ButtonPictures.PartKeys) WriteMenu(dir, key);
        WriteIcons(dir);
    }

    /// <summary>Times the shapes of the art (which the game makes first, while the splash shows), then the pictures from them.</summary>
    private static void Time()
    {
        var clock = Stopwatch.StartNew();
        FigureTemplate.WarmUp().Wait();
        var shapes = clock.Elapsed.TotalMilliseconds;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        clock.Restart();
        ButtonPictures.WarmAsync().Wait();
        var ms = clock.Elapsed.TotalMilliseconds;
        var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds;
        var textures = ButtonPictures.All().Select(s => s.Texture).Distinct().ToList();
        var bytes = textures.Sum(t => (long)t.Width * t.Height * 4);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"art shapes: {shapes:0} ms; button pictures: {textures.Count} sprites in {ms:0} ms on {Math.Max(1, Environment.ProcessorCount / 2)} workers ({cpuMs:0} ms of CPU), {bytes / 1048576.0:0.0} MB of pixels"));
    }

    private static void WriteMenu(string dir, string key)
    {
        var ids = Enumerable.Range(0, ButtonPictures.VariantCount(key)).ToList();
        Sheet(Path.Combine(dir, $"buttons-{key}.png"), ids.Count, (c, i) =>
        {
            var id = ids[i];
            Button(c, Tints[CreateChar.MenuTintIndex(key)]);
            // The irises are children after the picture, so they are drawn over it.
            if (ButtonPictures.Picture(key, id) is { } picture)
            {
                var place = ButtonPictures.Placement(key, id);
                Image(c, picture, place?.AnchoredPosition ?? Vector2.Zero,
                    place is { } p ? p.Size.X * p.Scale : ButtonPictures.PictureSize, SKColors.White);
            }
            if (key == "eyes")
                foreach (var iris in ButtonPictures.Irises(id))
                    Image(c, iris.Sprite, iris.AnchoredPosition ?? Vector2.Zero, ButtonPictures.PictureSize, SKColors.Black);
            return $"{key} {id}";
        });
    }

    private static void WriteIcons(string dir)
    {
        var keys = ButtonPictures.CategoryKeys.Append("dice").ToList();
        Sheet(Path.Combine(dir, "buttons-icons.png"), keys.Count, (c, i) =>
        {
            using (var disc = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xb3, 0x47) })
                c.DrawCircle(0, 0, ButtonPictures.ButtonSize / 2, disc);
            var sprite = keys[i] == "dice" ? ButtonPictures.Dice : ButtonPictures.CategoryIcon(keys[i]);
            if (sprite != null) Image(c, sprite, Vector2.Zero, ButtonPictures.PictureSize, SKColors.White);
            return keys[i];
        });
    }

    /// <summary>A sheet of <paramref name="count"/> cells; <paramref name="draw"/> draws cell i in button units (origin at its centre, y down) and names it.</summary>
    private static void Sheet(string path, int count, Func<SKCanvas, int, string> draw)
    {
        var columns = Math.Min(Columns, count);
        var rows = (count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * Cell, rows * (Cell + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(250, 244, 232));
        using var font = new SKFont(FontLibrary.Shared.Bold, 14);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(74, 43, 58) };
        for (var i = 0; i < count; i++)
        {
            var x = i % columns * Cell;
            var y = i / columns * (Cell + Label);
            canvas.Save();
            canvas.Translate(x + Cell / 2f, y + Cell / 2f);
            canvas.Scale(Zoom);
            var label = draw(canvas, i);
            canvas.Restore();
            canvas.DrawText(label, x + Cell / 2f, y + Cell + 15, SKTextAlign.Center, font, ink);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>A round part button, as the editor's template draws it.</summary>
    private static void Button(SKCanvas c, Color tint)
    {
        var r = ButtonPictures.ButtonSize / 2 - 2;
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor((byte)(tint.R * 255), (byte)(tint.G * 255), (byte)(tint.B * 255)) };
        c.DrawCircle(0, 0, r, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(74, 43, 58) };
        c.DrawCircle(0, 0, r, rim);
    }

    /// <summary>A sprite in a square rect of <paramref name="size"/> at anchored <paramref name="at"/> (y up), aspect kept, multiplied by <paramref name="tint"/>.</summary>
    private static void Image(SKCanvas c, Sprite sprite, Vector2 at, float size, SKColor tint)
    {
        var t = sprite.Texture;
        using var bitmap = SkiaTextures.ToBitmap(t.GetPixels(), t.Width, t.Height);
        using var image = SKImage.FromBitmap(bitmap);
        var k = size / Math.Max(t.Width, t.Height);
        var w = t.Width * k;
        var h = t.Height * k;
        var rect = new SKRect(at.X - w / 2, -at.Y - h / 2, at.X + w / 2, -at.Y + h / 2);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        c.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
