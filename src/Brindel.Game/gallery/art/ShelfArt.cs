using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Gallery;

/// <summary>
/// The toy room behind the grid: a striped, dotted wallpaper in bands one row high, a wooden shelf under every row
/// (its front carries the names) and a honey floor under the lowest. Measures are world units, from the line the
/// toys' feet stand on; each picture is drawn once, on first use.
/// </summary>
public static class ShelfArt
{
    /// <summary>The feet line below a toy's origin.</summary>
    public const float FeetY = Avatar.Art.FigureGeometry.GroundY * ToyTemplate.Scale;

    /// <summary>The shelf's top surface reaches this far above and below the feet line.</summary>
    public const float TopBack = 0.06f, TopFront = -0.1f;

    /// <summary>The shelf's front face ends this far below the feet line; its brackets hang lower still.</summary>
    public const float FrontBottom = -0.42f, BracketBottom = -0.75f;

    /// <summary>The middle of the front face, below a toy's origin: where the name goes.</summary>
    public const float FrontMiddle = FeetY + (TopFront + FrontBottom) / 2;

    /// <summary>The lowest thing of a row, below a toy's origin.</summary>
    public const float RowBottom = FeetY + BracketBottom;

    public const float ShelfWidth = 5.9f;

    /// <summary>A wallpaper tile; a band is a row of them, wide enough for any window.</summary>
    public const float TileWidth = 6f, TileHeight = 3.15f;

    public const int TilesPerBand = 7;

    /// <summary>A floor tile (boards running across), under the lowest shelf.</summary>
    public const float FloorWidth = 6f, FloorHeight = 4f;

    private const float WallPpu = 64, ShelfPpu = 150, FloorPpu = 48;

    private static readonly SKColor Wall = SKColor.Parse("#ffe8d2");
    private static readonly SKColor Stripe = SKColor.Parse("#ffdcc0");
    private static readonly SKColor Wood = SKColor.Parse("#d9904e");
    private static readonly SKColor WoodLight = SKColor.Parse("#f2b877");
    private static readonly SKColor WoodShade = SKColor.Parse("#b06a32");
    private static readonly SKColor Honey = SKColor.Parse("#e8a862");
    private static readonly SKColor HoneyShade = SKColor.Parse("#d28f4c");

    private static readonly Lazy<Sprite> wallTile = new(() => Make("gallery-wall", TileWidth, TileHeight, WallPpu, new Vector2(0.5f, 0), DrawWall));
    private static readonly Lazy<Sprite> shelf = new(() =>
        Make("gallery-shelf", ShelfWidth, TopBack - BracketBottom, ShelfPpu, new Vector2(0.5f, -BracketBottom / (TopBack - BracketBottom)), DrawShelf));
    private static readonly Lazy<Sprite> floor = new(() => Make("gallery-floor", FloorWidth, FloorHeight, FloorPpu, new Vector2(0.5f, 1), DrawFloor));

    /// <summary>Pivot at the middle of its bottom edge.</summary>
    public static Sprite WallTile => wallTile.Value;

    /// <summary>Pivot on the feet line, in the middle.</summary>
    public static Sprite Shelf => shelf.Value;

    /// <summary>Pivot at the middle of its top edge.</summary>
    public static Sprite Floor => floor.Value;

    private static Sprite Make(string name, float width, float height, float ppu, Vector2 pivot, Action<SKCanvas, float> draw)
    {
        var w = (int)MathF.Round(width * ppu);
        var h = (int)MathF.Round(height * ppu);
        var tex = SkiaTextures.FromDrawing(name, w, h, c => draw(c, ppu));
        return new Sprite(name, tex, pivot, ppu);
    }

    private static void DrawWall(SKCanvas c, float ppu)
    {
        var w = TileWidth * ppu;
        var h = TileHeight * ppu;
        c.Clear(Wall);
        using var paint = new SKPaint { IsAntialias = true, Color = Stripe };
        // Eight stripes a tile, so the tiles join without a seam.
        var stripe = w / 8;
        for (var i = 0; i < 8; i++) c.DrawRect(i * stripe + stripe * 0.3f, 0, stripe * 0.4f, h, paint);
        paint.Color = SKColors.White.WithAlpha(190);
        for (var i = 0; i < 8; i++)
        {
            var x = i * stripe + stripe / 2;
            var y = h * (i % 2 == 0 ? 0.3f : 0.72f);
            c.DrawCircle(x, y, ppu * 0.09f, paint);
        }
        paint.Color = SKColor.Parse("#ffd88a");
        for (var i = 0; i < 4; i++)
        {
            using var star = UiDraw.Star(i * 2 * stripe + stripe, h * (i % 2 == 0 ? 0.56f : 0.14f), ppu * 0.14f, ppu * 0.06f);
            c.DrawPath(star, paint);
        }
    }

    private static void DrawShelf(SKCanvas c, float ppu)
    {
        var w = ShelfWidth * ppu;
        float Y(float units) => (TopBack - units) * ppu;
        var outline = ppu * 0.035f;
        // Two brackets under the board, a third of the way in from each end.
        foreach (var x in new[] { w * 0.2f, w * 0.8f })
        {
            using var bracket = UiDraw.Poly(true, new SKPoint(x - ppu * 0.14f, Y(FrontBottom) - outline),
                new SKPoint(x + ppu * 0.14f, Y(FrontBottom) - outline), new SKPoint(x + ppu * 0.05f, Y(BracketBottom) + outline),
                new SKPoint(x - ppu * 0.05f, Y(BracketBottom) + outline));
            UiDraw.Fill(c, bracket, WoodShade);
            UiDraw.Outline(c, bracket, outline);
        }
        var inset = outline;
        using var top = UiDraw.RoundRect(new SKRect(inset, Y(TopBack) + inset, w - inset, Y(TopFront) + ppu * 0.04f), ppu * 0.05f);
        UiDraw.Fill(c, top, WoodLight);
        UiDraw.Outline(c, top, outline);
        using var front = UiDraw.RoundRect(new SKRect(inset, Y(TopFront), w - inset, Y(FrontBottom) - inset), ppu * 0.08f);
        UiDraw.Sticker(c, front, new UiShades(FromSk(Wood), FromSk(WoodShade), FromSk(WoodLight)), outline, ppu * 0.1f, glint: false);
        // A little wood grain along the front.
        using var grain = new SKPaint { IsAntialias = true, Color = WoodShade.WithAlpha(150), Style = SKPaintStyle.Stroke, StrokeWidth = ppu * 0.02f, StrokeCap = SKStrokeCap.Round };
        var mid = (Y(TopFront) + Y(FrontBottom)) / 2;
        c.DrawLine(w * 0.06f, mid - ppu * 0.1f, w * 0.16f, mid - ppu * 0.1f, grain);
        c.DrawLine(w * 0.86f, mid + ppu * 0.11f, w * 0.95f, mid + ppu * 0.11f, grain);
    }

    private static void DrawFloor(SKCanvas c, float ppu)
    {
        var w = FloorWidth * ppu;
        var h = FloorHeight * ppu;
        c.Clear(Honey);
        using var line = new SKPaint { IsAntialias = true, Color = HoneyShade, Style = SKPaintStyle.Stroke, StrokeWidth = ppu * 0.05f };
        var board = ppu * 0.5f;
        for (var i = 1; i * board < h; i++)
        {
            var y = i * board;
            c.DrawLine(0, y, w, y, line);
            // Board ends, staggered from one board to the next.
            var x = (i % 2 == 0 ? 0.25f : 0.75f) * w;
            c.DrawLine(x, y - board, x, y, line);
        }
        using var skirting = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRect(0, 0, w, ppu * 0.22f, skirting);
        line.Color = UiDraw.Ink;
        c.DrawLine(0, ppu * 0.22f, w, ppu * 0.22f, line);
    }

    private static Color FromSk(SKColor c) => Color.FromBytes(c.Red, c.Green, c.Blue);
}
