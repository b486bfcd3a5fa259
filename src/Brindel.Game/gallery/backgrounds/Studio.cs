using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>The white studio: plain white, the floor curving softly into the wall.</summary>
[PhotoBackground(4, "studio", 0f, 0f, 0f)]
internal sealed class Studio : BackgroundScene
{
    public override float GroundTop => 700;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        c.Clear(SKColors.White);
        Gradient(c, new SKRect(0, 700, f.Width, H), SKColors.White, C("#f6f6f6"), C("#ededed"));
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 26);
    }
}
