using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Gallery;

/// <summary>The photo shoot's own stickers: the chooser's arrow, drawn white so each background's tint colours it.</summary>
public static class PhotoSprites
{
    /// <summary>A chunky arrow, white with an ink rim, pointing right or left; its renderer tints it.</summary>
    public static Sprite Arrow(bool right) => UiSprites.Drawn("photo-arrow-" + right, 180, 180, c =>
    {
        if (!right)
        {
            c.Translate(180, 0);
            c.Scale(-1, 1);
        }
        using var arrow = UiDraw.Poly(true,
            new SKPoint(26, 66), new SKPoint(90, 66), new SKPoint(90, 26), new SKPoint(160, 90),
            new SKPoint(90, 154), new SKPoint(90, 114), new SKPoint(26, 114));
        using var round = UiDraw.RoundCorners(arrow, 12);
        UiDraw.Shadow(c, round, 7, 4);
        UiDraw.Sticker(c, round, new UiShades(Engine.Color.White, Engine.Color.FromBytes(205, 205, 205), Engine.Color.White), 8, 18, glint: false);
        UiDraw.Glint(c, 48, 78, 12, 5, 0);
    });
}
