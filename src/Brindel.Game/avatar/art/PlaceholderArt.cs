using Brindel.Engine;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A stand-in for a variant nobody has drawn yet: a striped magenta box with its category and number, roughly where
/// the category's art goes. It is meant to look unfinished.
/// </summary>
public static class PlaceholderArt
{
    private static readonly SKColor Magenta = new(0xe0, 0x20, 0xc0);

    /// <summary>
    /// The placeholder of variant <paramref name="id"/>, with the children the rig reaches for: an eye's iris (and the
    /// blink of eyes 5 and 15), so every rule runs on it as on the finished art.
    /// </summary>
    public static ArtPiece Piece(ArtCategory category, int id)
    {
        var area = AreaOf(category.Holder);
        var label = $"{category.Key} {id}";
        var (layer, order) = category.SortingOf(id);
        var piece = ArtSprites.Piece(category.VariantName(id), category.Frame, area, c => Draw(c, area, label), category.RestPosition(id), category.RestScale(id)) with
        {
            SortingLayer = layer, SortingOrder = order,
        };
        if (category.Holder != "eyes") return piece;
        List<ArtPiece> children = [ArtPiece.Empty("iris") with { TakesTint = true, SortingOrder = SortingScheme.Iris }];
        if (id is 5 or 15) children.Add(ArtPiece.Empty("blink") with { Active = false, TakesTint = true });
        return piece with { Children = children };
    }

    /// <summary>Where a category's placeholder shows on the figure (figure units).</summary>
    public static RectF AreaOf(string holder) => holder switch
    {
        "eyes" => new RectF(-1.9f, 4.4f, 3.8f, 1.2f),
        "Hair" => new RectF(-2.9f, 7.3f, 5.8f, 1.6f),
        "beard" => new RectF(-1.6f, 2.9f, 3.2f, 1.1f),
        "acessories" => new RectF(2.3f, 3.6f, 1.2f, 1.2f),
        "hats" => new RectF(-2.2f, 8.8f, 4.4f, 1.6f),
        "glasses" => new RectF(-2.1f, 4.55f, 4.2f, 0.9f),
        "extras" => new RectF(1.0f, 3.7f, 1.5f, 0.8f),
        "t_shirts" => new RectF(-1.6f, 0.1f, 3.2f, 2.6f),
        "jackets" => new RectF(-1.9f, -0.3f, 3.8f, 0.9f),
        "pants_dresses" => new RectF(-1.8f, -3.5f, 3.6f, 3.6f),
        "Objects" => new RectF(2.2f, -1.6f, 1.8f, 1.5f),
        _ => throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder)),
    };

    private static void Draw(SKCanvas c, RectF area, string label)
    {
        var r = new SKRect(area.X, area.Y, area.XMax, area.YMax);
        using var fill = new SKPaint { IsAntialias = true, Color = Magenta.WithAlpha(0x50) };
        c.DrawRoundRect(r, 0.15f, 0.15f, fill);
        c.Save();
        c.ClipRect(r);
        using var stripe = new SKPaint { IsAntialias = true, Color = Magenta.WithAlpha(0x90), StrokeWidth = 0.12f, Style = SKPaintStyle.Stroke };
        for (var x = area.X - area.Height; x < area.XMax; x += 0.4f)
            c.DrawLine(x, area.Y, x + area.Height, area.YMax, stripe);
        c.Restore();
        using var edge = new SKPaint
        {
            IsAntialias = true, Color = Magenta, Style = SKPaintStyle.Stroke, StrokeWidth = 0.08f,
            PathEffect = SKPathEffect.CreateDash([0.25f, 0.15f], 0),
        };
        c.DrawRoundRect(r, 0.15f, 0.15f, edge);
        DrawLabel(c, area, label);
    }

    private static void DrawLabel(SKCanvas c, RectF area, string label)
    {
        SKTypeface face;
        try
        {
            face = FontLibrary.Shared.Bold;
        }
        catch (IOException)
        {
            return; // without the font file the stripes alone mark the placeholder
        }
        // Text is laid out in texel-sized units: at figure units its glyph advances would round to nothing.
        const float Units = 100;
        using var font = new SKFont(face, MathF.Min(0.5f, area.Height * 0.45f) * Units);
        // Shrink a long label to the box.
        var fit = area.Width * Units * 0.85f / font.MeasureText(label);
        if (fit < 1) font.Size *= fit;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var rim = new SKPaint { IsAntialias = true, Color = Magenta, Style = SKPaintStyle.Stroke, StrokeWidth = 0.1f * Units, StrokeJoin = SKStrokeJoin.Round };
        var centre = area.Center;
        c.Save();
        // The canvas is y up; text is drawn y down, so flip about the label's centre.
        c.Translate(centre.X, centre.Y);
        c.Scale(1 / Units, -1 / Units);
        var width = font.MeasureText(label);
        var y = font.Size * 0.35f;
        c.DrawText(label, -width / 2, y, SKTextAlign.Left, font, rim);
        c.DrawText(label, -width / 2, y, SKTextAlign.Left, font, paint);
        c.Restore();
    }
}
