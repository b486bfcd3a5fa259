/*
 * Opens the listed panels in their real scenes and measures them in window pixels. Both theories
 * take their rows from Panels and pass them to Open, which builds a new game at the given window
 * size, forces the named root active and projects the panel's corners through the main camera. One
 * theory compares a portrait window with a landscape one; the other holds the bounds against the
 * window and the strip kept for the banner. Panels are found by object name, so renaming one in
 * its scene breaks its row here.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Shell;

/// <summary>Every panel of the game, opened in windows of every shape.</summary>
public sealed class PanelSizeTests
{
    /// <summary>The scene, the panel's closed root and the panel (or a button of a screen), by object name.</summary>
    public static TheoryData<string, string, string> Panels() => new()
    {
        { SceneNames.TitleScreen, "ExitCanvas", "ExitPanel" },
        { SceneNames.TitleScreen, "GrownUpGate", "GatePanel" },
        { SceneNames.TitleScreen, "StoreDamagedPanel", "Panel" },
        { SceneNames.Config, "ExitCanvas", "ExitPanel" },
        { SceneNames.Config, "Credits", "Card" },
        { SceneNames.Config, "Content", "VolumeBtn" },
        { SceneNames.Config, "Content", "CreditsBtn" },
        { SceneNames.CreateAvatar, "ConfirmExitBtn", "Panel" },
        { SceneNames.CreateAvatar, "UndoMenu", "Panel" },
        { SceneNames.CreateAvatar, "FinishMenu", "Panel" },
        { SceneNames.CreateAvatar, "NameErrorMenu", "Panel" },
        { SceneNames.CreateAvatar, "SavedMenu", "Panel" },
        { SceneNames.CreateAvatar, "SaveFailedPanel", "Panel" },
        { SceneNames.CreateAvatar, "SavedPhoto", "Panel" },
        { SceneNames.MyToys, "DeleteMenu", "DeletePanel" },
        { SceneNames.MyToys, "EmptyMenu", "EmptyPanel" },
        { SceneNames.MyToys, FullGalleryPanel.ObjectName, "Panel" },
        { SceneNames.MyToys, "SaveFailedPanel", "Panel" },
        { SceneNames.MyToys, AddToyPanel.ObjectName, "Panel" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_has_the_same_size_in_a_portrait_and_a_landscape_window_of_one_short_side_unless_the_room_below_the_banner_is_too_short(
        string scene, string root, string panel)
    {
        var portrait = Open(scene, root, panel, 720, 1280);
        var landscape = Open(scene, root, panel, 1280, 720);
        // Less than one pixel of difference counts as equal, which absorbs rounding in the
        // projection.
        var same = MathF.Abs(portrait.Width - landscape.Width) < 1 && MathF.Abs(portrait.Height - landscape.Height) < 1;
        // A panel taller than the room is only as much smaller as it must be: it then fills the room's height.
        var filling = landscape.Width < portrait.Width && landscape.Top - BannerRoom.TopPixels(1280, 720) + (720 - landscape.Bottom) < 20;
        // The filling case adds the gaps above and below the panel. With a banner strip of 100 px,
        // a panel from y 108 to 712 leaves 8 + 8 = 16 px, under the limit of 20, so its smaller
        // size is accepted.
        Assert.True(same || filling,
            $"{root} is {portrait.Width:0} x {portrait.Height:0} px at 720x1280 and {landscape.Width:0} x {landscape.Height:0} px at 1280x720 (y {landscape.Top:0} to {landscape.Bottom:0})");
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void No_panel_nor_its_badge_reaches_under_the_banner_or_out_of_the_window(string scene, string root, string panel)
    {
        foreach (var (w, h) in new[] { (540, 960), (720, 1280), (1280, 720), (1920, 1080), (1000, 1000), (2560, 1080) })
        {
            var r = Open(scene, root, panel, w, h);
            var room = BannerRoom.TopPixels(w, h);
            // Half a pixel of overlap is tolerated on each side, as projected corners are floats
            // and seldom land exactly on an edge.
            Assert.True(r.Top >= room - 0.5f && r.Bottom <= h + 0.5f && r.Left >= -0.5f && r.Right <= w + 0.5f,
                $"{root} at {w}x{h} spans x {r.Left:0} to {r.Right:0}, y {r.Top:0} to {r.Bottom:0} px; the banner takes the top {room:0}");
        }
    }

    /// <summary>
    /// Walks depth first, each object before its own children, and leaves out t itself.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(Transform t) =>
        t.Children.SelectMany(c => new[] { c.GameObject }.Concat(Descendants(c)));

    /// <summary>The window pixels (top-left origin) the panel and the pictures standing out of it cover, once open.</summary>
    private static (float Left, float Top, float Right, float Bottom, float Width, float Height) Open(string scene, string root, string panel, int w, int h)
    {
        // Five frames let the scene's components start before the root is forced open.
        var s = ShellWorld.GameOn(scene, w, h, 5);
        var r = s.World.AllObjects().First(o => o.Name == root);
        // The parents are switched on too, because an object under an inactive parent is not
        // active in the hierarchy. Children are left as they are, so the panel must be active in
        // its own right.
        for (var t = r.Transform; t != null; t = t.Parent) t.GameObject.SetActive(true);
        s.Frames(2);
        // Names such as "Panel" occur under several roots, so the search stays below this one;
        // First throws when nothing active has the name.
        var p = Descendants(r.Transform).First(o => o.Name == panel && o.ActiveInHierarchy);
        var cam = Camera.Main(s.World)!;
        // Only direct children with these two names widen the measured box.
        var parts = new[] { p }.Concat(p.Transform.Children.Select(c => c.GameObject).Where(c => c.Name is "Badge" or "Picture"));
        var corners = parts.SelectMany(o => o.RectTransform.GetWorldCorners()).Select(c => cam.WorldToScreenPoint(c)).ToList();
        var (left, right) = (corners.Min(c => c.X), corners.Max(c => c.X));
        // Screen points count y upwards from the bottom, so they are flipped: in a window 720
        // high, corners at y 100 and 600 give top 120 and bottom 620.
        var (top, bottom) = (h - corners.Max(c => c.Y), h - corners.Min(c => c.Y));
        // Width and height come from the panel alone, so a badge cannot disturb the comparison of
        // sizes.
        var own = p.RectTransform.GetWorldCorners().Select(c => cam.WorldToScreenPoint(c)).ToList();
        return (left, top, right, bottom, own.Max(c => c.X) - own.Min(c => c.X), own.Max(c => c.Y) - own.Min(c => c.Y));
    }
}
