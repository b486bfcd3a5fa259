/*
 * Runs the photo background chooser with keys alone, opened from the gallery and from the editor.
 * Arrow keys change the background while focus stays on the confirm button, so Enter takes the
 * photo; once the saved panel appears, focus moves to its button and a second Enter closes it.
 */
using Brindel.Engine.Input;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Gallery;

public class BackgroundKeysTests
{
    /// <summary>
    /// Two steps follow the queued key so that its effect is in place before the next check.
    /// </summary>
    private static void Key(PhotoWorld p, Key key)
    {
        p.Player.QueueKey(key);
        p.Step(2);
    }

    [Theory]
    [InlineData(SceneNames.MyToys)]
    [InlineData(SceneNames.CreateAvatar)]
    public void Left_and_right_change_the_background_enter_takes_the_photo_and_enter_again_ends_the_shoot(string scene)
    {
        var p = new PhotoWorld(scene);
        p.Open();
        p.Step(2);
        Key(p, Engine.Input.Key.Right);
        Assert.Equal(1, p.Chooser.currentBgId);
        Key(p, Engine.Input.Key.Left);
        Key(p, Engine.Input.Key.Left);
        // Single throws unless exactly one background is showing, so this also checks that the
        // previous one was hidden.
        Assert.Equal(p.Chooser.currentBgId, p.Shown.Single());
        Assert.NotEqual(1, p.Chooser.currentBgId);
        Assert.Equal("ConfirmBtn", p.World.Focus.Focused?.Name);

        Key(p, Engine.Input.Key.Enter);
        // The flash takes time; the loop gives it at most 180 steps.
        for (var i = 0; i < 180 && !p.SavedPanel.ActiveInHierarchy; i++) p.Step();
        Assert.True(p.SavedPanel.ActiveInHierarchy);
        p.Step(2);
        Assert.Equal("OkBtn", p.World.Focus.Focused?.Name);
        Key(p, Engine.Input.Key.Enter);
        Assert.False(p.SavedPanel.ActiveInHierarchy);
    }
}
