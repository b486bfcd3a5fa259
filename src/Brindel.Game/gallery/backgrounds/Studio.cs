using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>The white studio: plain white, the floor curving softly into the wall.</summary>
[PhotoBackground(4, "studio", 0f, 0f, 0f)]
internal sealed class Studio : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        c.Clear(SKColors.White);
        Gradient(c, new SKRect(0, 700, W, H), SKColors.White, C("#f6f6f6"), C("#ededed"));
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 26);
    }

}
