/*
 * Starts the editor at three window sizes, opens the hair category and checks that the back button
 * stays clear of the room kept for the banner.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;

namespace Brindel.Game.Tests.Editor;

public class CreateAvatarSceneTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void The_category_back_button_stands_wholly_below_the_banners_room(int width, int height)
    {
        var e = new EditorWorld(width: width, height: height);
        e.Open("hair");
        var back = e.World.FindRequired("BackBtn");
        Assert.True(back.ActiveInHierarchy);

        var camera = Camera.Main(e.World)!;
        // Screen points count y upwards from the bottom, so height minus Y is the distance from
        // the top; the smallest marks the top edge.
        var top = back.RectTransform.GetWorldCorners().Min(c => height - camera.WorldToScreenPoint(c).Y);
        Assert.True(top >= BannerRoom.TopPixels(width, height),
            $"the back button's top at {top:0} px lies under the banner's {BannerRoom.TopPixels(width, height):0} px");
    }
}
