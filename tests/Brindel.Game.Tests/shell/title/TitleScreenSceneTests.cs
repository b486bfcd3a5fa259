/*
 * Checks, at portrait and landscape window sizes, that the title screen's parade stands between
 * the banner at the top and the window's bottom edge, by projecting its sole and crown heights
 * through the main camera.
 */
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Shell.Title;

public sealed class TitleScreenSceneTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_parade_stands_with_its_soles_in_the_window_below_the_banner(int w, int h)
    {
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, w, h, 5);
        var holder = s.World.FindPath("Parade")!.Transform;
        var cam = Camera.Main(s.World)!;
        var soles = cam.WorldToScreenPoint(holder.Position with { Y = holder.Position.Y + FigureGeometry.GroundY * holder.LossyScale.Y });
        var crown = cam.WorldToScreenPoint(holder.Position with { Y = holder.Position.Y + FigureGeometry.CrownY * holder.LossyScale.Y });
        // Screen points count Y up from the bottom; the subtraction gives pixels from the top, so
        // the crown has the smaller number.
        var (solesY, crownY) = (h - soles.Y, h - crown.Y);
        Assert.True(solesY < h && crownY > BannerRoom.TopPixels(w, h),
            $"at {w}x{h} the parade stands from y {crownY:0} to {solesY:0} px; the banner takes the top {BannerRoom.TopPixels(w, h):0}");
    }
}
