/*
 * Checks how much room `BannerRoom` reserves at the top of the window and that the title and
 * settings scenes keep out of it. The layout test runs the game at several window sizes, walks
 * what is under Canvas/Content and compares the top edge of each shown picture or text with the
 * reserved pixels.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Ads;

public sealed class BannerRoomTests
{
    [Theory]
    [InlineData(540, 960, 56)] // portrait: a sixth and a bit of 360 units
    [InlineData(720, 1280, 56)]
    [InlineData(1536, 2048, 56)]
    [InlineData(1280, 720, 54)] // landscape: 90 for 640 units, held to 15 % of the height
    [InlineData(1920, 1080, 54)]
    [InlineData(3000, 400, 54)]
    public void A_full_width_banner_is_as_tall_as_its_width_asks_and_never_over_15_percent_of_the_height(int w, int h, float units)
    {
        // At 1280x720 the overlay is 640x360 units: the width asks for 90, but 15 % of 360 is 54,
        // so 54 wins.
        Assert.Equal(units, BannerRoom.FullWidthHeight(BannerRoom.OverlaySize(w, h)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Nothing_of_the_title_or_the_settings_lies_in_the_banners_room(int w, int h)
    {
        foreach (var scene in new[] { SceneNames.TitleScreen, SceneNames.Config })
        {
            var s = ShellWorld.GameOn(scene, w, h, 240); // the title's bubbles have flown in
            var room = BannerRoom.TopPixels(w, h);
            var content = s.World.FindPath("Canvas/Content") ?? throw new InvalidOperationException($"{scene} has no Canvas/Content");
            // Half a pixel of tolerance absorbs rounding in the layout and the projection.
            foreach (var (name, top) in ShownTops(s.World, content.Transform))
                Assert.True(top >= room - 0.5f, $"{scene} at {w}x{h}: \"{name}\" reaches {top:0.0} px from the top, into the banner's {room:0.0} px");
        }
    }

    /// <summary>Each shown picture or text under the root, with its top edge in window pixels from the top.</summary>
    private static IEnumerable<(string Name, float Top)> ShownTops(World world, Transform root)
    {
        var cam = Camera.Main(world)!;
        foreach (var t in Descendants(root))
        {
            if (t is not RectTransform rt || !t.GameObject.ActiveInHierarchy) continue;
            // An object counts as shown if either its `Image` or its `Text` is enabled; bare
            // containers are passed over.
            if (t.GameObject.GetComponent<Image>() is not { Enabled: true } && t.GameObject.GetComponent<Text>() is not { Enabled: true }) continue;
            var overlay = t.GameObject.GetComponentInParent<Canvas>() is { Mode: CanvasMode.Overlay };
            // Y grows upwards, so height minus Y is the distance from the top, and the minimum
            // picks the highest corner: Y 900 in a 960 px window gives 60. Overlay corners are
            // window pixels already; others go through the camera first.
            var top = rt.GetWorldCorners().Min(c => world.Screen.Height - (overlay ? c.Y : cam.WorldToScreenPoint(c).Y));
            yield return (t.GameObject.Name, top);
        }
    }

    private static IEnumerable<Transform> Descendants(Transform t)
    {
        foreach (var c in t.Children)
        {
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }
}
