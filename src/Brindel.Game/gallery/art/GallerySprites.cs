using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Gallery;

/// <summary>The gallery's own button pictures, in the kit's round sticker style, each drawn once on first use.</summary>
public static class GallerySprites
{
    /// <summary>A round button with an arrow pointing up or down: the scroll buttons.</summary>
    public static Sprite RoundArrow(bool up, UiColor colour) =>
        UiSprites.Drawn($"gallery-arrow-{up}-{colour}", UiSprites.RoundSize, UiSprites.RoundSize, c =>
        {
            UiDraw.RoundButton(c, UiPalette.Of(colour));
            c.Save();
            // The kit's right arrow, turned.
            c.RotateDegrees(up ? -90 : 90, 100, 97);
            IconArt.Draw(c, UiIcon.ArrowRight, 100 - 64, 97 - 64, 128);
            c.Restore();
        });
}
