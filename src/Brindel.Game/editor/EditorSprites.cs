using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Editor;

/// <summary>
/// The editor's own button faces: white, so the menus' tints colour them, with the kit's ink rim, soft shade and
/// glint. Drawn once on first use and kept.
/// </summary>
public static class EditorSprites
{
    private const int Size = 200;
    private static readonly UiShades White = new(Color.White, Color.FromBytes(214, 214, 222), Color.White);

    /// <summary>A round button face that takes its colour from the image's tint.</summary>
    public static Sprite TintableRound => UiSprites.Drawn("editor-round", Size, Size, c => UiDraw.RoundButton(c, White));

    /// <summary>A round paint blob with an ink rim, white so that it shows a body colour by its tint.</summary>
    public static Sprite Swatch => UiSprites.Drawn("editor-swatch", 128, 128, c =>
    {
        using var disc = UiDraw.Circle(64, 64, 54);
        UiDraw.Sticker(c, disc, White, 6, 12, lightBand: false, glint: false);
        UiDraw.Glint(c, 44, 42, 11, 6, -40);
    });

    /// <summary>The restart button: a yellow round button with a white arrow going round (start again).</summary>
    public static Sprite Restart => UiSprites.Drawn("editor-restart", Size, Size, c =>
    {
        UiDraw.RoundButton(c, UiPalette.Of(UiColor.Yellow));
        // Three quarters of a circle, its open end at the top left, with the head pointing on round.
        using var arc = UiDraw.Build(b => b.AddArc(new SKRect(58, 53, 142, 137), -60, 280));
        UiDraw.InkStroke(c, arc, 18, SKColors.White, 6);
        var end = new SKPoint(100 + 42 * MathF.Cos(220 * MathF.PI / 180), 95 + 42 * MathF.Sin(220 * MathF.PI / 180));
        using var head = UiDraw.Poly(true, new SKPoint(end.X - 24, end.Y - 4), new SKPoint(end.X + 16, end.Y - 20),
            new SKPoint(end.X + 6, end.Y + 22));
        UiDraw.InkFill(c, head, SKColors.White, 6);
    });
}
