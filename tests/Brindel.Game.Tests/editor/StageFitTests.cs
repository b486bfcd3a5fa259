/*
 * Checks where the editor's stage lands for different window shapes. Wide and square windows must
 * keep the category wheel under the banner's room and the toy's soles above the ring, both
 * measured in pixels through the main camera. Portrait windows must keep the scene's own camera
 * size and height, also after a live resize. A frame has to run after each size change before the
 * camera is read.
 */
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Editor;

namespace Brindel.Game.Tests.Editor;

public sealed class StageFitTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    public void In_a_wide_window_the_wheel_stands_below_the_banner_and_the_toys_soles_above_the_shown_ring(int width, int height)
    {
        var e = new EditorWorld(width: width, height: height);
        e.S.Frame();
        var cam = Camera.Main(e.World)!;

        // Screen points count up from the bottom, so subtracting from the height gives the
        // distance from the top; the smallest one belongs to the highest corner of any button.
        var wheelTop = e.Editor.allCategoriesBtns.Min(b => b.GetWorldCorners().Min(c => height - cam.WorldToScreenPoint(c).Y));
        Assert.True(wheelTop >= BannerRoom.TopPixels(width, height) - 0.5f,
            $"the wheel's top button reaches {wheelTop:0} px from the top, into the banner's {BannerRoom.TopPixels(width, height):0}");
        var soles = height - cam.WorldToScreenPoint(new System.Numerics.Vector3(0, CreateAvatarScene.FigureFloorY, 0)).Y;
        // RingTop is scaled by the shorter side over 1080: at 1280 by 720 it counts for two thirds
        // of its value, measured up from the bottom edge.
        var ringTop = height - StageFit.RingTop * MathF.Min(width, height) / 1080f;
        Assert.True(soles <= ringTop + 0.5f, $"the soles stand {soles:0} px down, the shown ring's top {ringTop:0}");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void A_phones_window_keeps_the_scenes_own_framing(int width, int height)
    {
        var e = new EditorWorld(width: width, height: height);
        e.S.Frame();
        var cam = Camera.Main(e.World)!;
        Assert.Equal(StageFit.SceneSize, cam.OrthographicSize);
        Assert.Equal(0, cam.Transform.Position.Y);
    }

    [Fact]
    public void A_window_turned_back_to_portrait_gets_the_scenes_framing_again()
    {
        var e = new EditorWorld(width: 1280, height: 720);
        e.S.Frame();
        e.World.Screen.Resize(720, 1280);
        e.S.Frame();
        var cam = Camera.Main(e.World)!;
        Assert.Equal((StageFit.SceneSize, 0f), (cam.OrthographicSize, cam.Transform.Position.Y));
    }
}
