/*
 * Checks the ring drawn around the focused control for keyboard players. The tests start a real
 * scene, send keys or taps, and after a few frames compare the ring's state and screen rectangle
 * with the focus system's. The ring is found once by path and its active flag is read as the scene
 * goes on.
 */
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Kit.Ui;

public class FocusRingTests
{
    [Fact]
    public void The_ring_rounds_the_focused_button_on_top_of_everything_from_the_first_key_and_leaves_at_a_tap()
    {
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 120);
        var ring = s.World.FindPath(FocusRing.ObjectName + "/Ring")!;
        Assert.False(ring.ActiveSelf);

        s.Player.Key(Key.Tab);
        s.Frames(2);
        Assert.True(ring.ActiveSelf);
        var focused = s.World.Focus.ScreenRect(s.World.Focus.Focused!)!.Value;
        var drawn = s.World.Focus.ScreenRect(ring)!.Value;
        // The ring must stick out on all four sides; an equal edge already fails.
        Assert.True(drawn.X < focused.X && drawn.Y < focused.Y && drawn.XMax > focused.XMax && drawn.YMax > focused.YMax,
            $"ring {drawn} does not round {focused}");
        // The ring lies on top of the button, so it must not catch the taps meant for it.
        Assert.False(ring.GetRequired<Image>().RaycastTarget);

        s.Player.Tap(5, 500);
        s.Frames(1);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void The_ring_waits_for_a_part_still_dropping_in_and_rounds_it_once_it_is_in_the_strip()
    {
        var s = ShellWorld.GameOn(SceneNames.CreateAvatar, 540, 960, 10);
        var ring = s.World.FindPath(FocusRing.ObjectName + "/Ring")!;
        s.Player.Key(Key.Enter); // the hair opens; its parts drop in after a second
        s.Frames(20);
        // Focus moves to the first part before that part can be pressed, so a focused control
        // alone is not enough to show the ring.
        Assert.Equal("0", s.World.Focus.Focused?.Name);
        Assert.False(ring.ActiveSelf);
        s.Until(() => s.World.Focus.IsPressable(s.World.Focus.Focused!), 5);
        s.Frames(2);
        Assert.True(ring.ActiveSelf);
    }
}
