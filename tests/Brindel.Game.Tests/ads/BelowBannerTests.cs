/*
 * Runs the avatar editor and the toy gallery at portrait and landscape sizes and checks that the
 * back button of each starts below the pixels `BannerRoom` reserves.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Ads;

public sealed class BelowBannerTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_top_corner_buttons_of_the_editor_and_the_gallery_keep_below_the_banners_room(int w, int h)
    {
        foreach (var (scene, path) in new[] { (SceneNames.CreateAvatar, "Canvas/BackBtn"), (SceneNames.MyToys, "Canvas/BackToMainMenu") })
        {
            var s = ShellWorld.GameOn(scene, w, h, 5);
            var button = s.World.FindPath(path) ?? throw new InvalidOperationException($"{scene} has no {path}");
            var cam = Camera.Main(s.World)!;
            // The corners are projected to window pixels and measured from the top edge, so the
            // smallest value is the button's highest point.
            var top = button.RectTransform.GetWorldCorners().Min(c => h - cam.WorldToScreenPoint(c).Y);
            var room = BannerRoom.TopPixels(w, h);
            Assert.True(top >= room - 0.5f, $"{scene} at {w}x{h}: {path} reaches {top:0.0} px from the top, into the banner's {room:0.0} px");
        }
    }
}
