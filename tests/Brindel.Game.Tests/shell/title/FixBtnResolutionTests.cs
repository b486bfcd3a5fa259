/*
 * Checks that FixBtnResolution moves its button to newPos when the window is narrow for its
 * height, and that it decides only once, as the scene starts. The test builds a scene with one
 * button and sets the window size before starting it.
 */
using System.Numerics;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Title;

namespace Brindel.Game.Tests.Shell.Title;

public sealed class FixBtnResolutionTests
{
    /// <summary>
    /// 540 / 1059 is 0.5099, just under the limit, while 540 / 960 and 1080 / 1920 are both 0.5625
    /// and leave the button alone.
    /// </summary>
    [Theory]
    [InlineData(540, 1080, true)]
    [InlineData(540, 1059, true)]
    [InlineData(540, 960, false)]
    [InlineData(1080, 1920, false)]
    public void A_button_moves_to_its_new_place_only_on_screens_at_most_051_as_wide_as_tall(int width, int height, bool moves)
    {
        var s = new ShellWorld();
        s.World.Screen.Resize(width, height);
        var rest = new Vector2(40, -260);
        var tall = new Vector2(40, -215);
        FixBtnResolution? fix = null;
        s.World.Scenes.Register("fix", w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            var button = w.CreateUi("Button", canvas);
            button.RectTransform.AnchoredPosition = rest;
            fix = button.AddComponent(new FixBtnResolution { newPos = tall });
        });
        s.Start("fix");
        s.Frame();
        Assert.Equal(moves ? tall : rest, fix!.GameObject.RectTransform.AnchoredPosition);

        // Only at its start: later shapes of the window change nothing.
        s.World.Screen.Resize(540, moves ? 960 : 1080);
        // The new size lies on the other side of the limit, so a component that looked again in
        // these frames would be caught if it moved the button.
        s.Frames(2);
        Assert.Equal(moves ? tall : rest, fix.GameObject.RectTransform.AnchoredPosition);
    }
}
