/*
 * Checks that buttons shown together draw their labels at one text size in each of three
 * languages. Title starts the title screen with a real Skia text renderer, and Drawn asks
 * DrawnText for the size a label gets after fitting. The sizes are compared exactly, since labels
 * that merely fit separately would differ with the length of their words.
 */
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Tests.Shell;
using Brindel.Skia;

namespace Brindel.Game.Tests.Kit.Ui;

public sealed class SharedTextSizeTests
{
    /// <summary>The size a label is drawn at, as the renderer fits it.</summary>
    private static float Drawn(World world, string button) =>
        DrawnText.Of(world.FindRequired(button).Transform.FindRequired("Text").GameObject.GetRequired<Text>(),
            world.Services.Get<ITextRenderer>()).Size;

    /// <summary>
    /// The renderer, window size and language are set before the scene starts, so its labels are
    /// built and fitted with them. The language is static and stays set after the test, so each
    /// test passes its own.
    /// </summary>
    private static ShellWorld Title(int language, int width = 540, int height = 960)
    {
        var s = ShellWorld.Game();
        s.World.Services.Set<ITextRenderer>(new SkiaTextRenderer(() => FontLibrary.Shared));
        s.World.Screen.Resize(width, height);
        ControlConfigMenu.currentLanguageId = language;
        s.Start(SceneNames.TitleScreen);
        s.Frames(2);
        return s;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_exit_panels_two_buttons_speak_at_one_size(int language)
    {
        var s = Title(language);
        s.Player.Key(Key.Escape);
        s.Frame();
        Assert.Equal(Drawn(s.World, "ConfirmBtn"), Drawn(s.World, "CancelBtn"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_title_menus_bubbles_speak_at_one_size(int language)
    {
        var s = Title(language);
        // Distinct leaves one value only if all three sizes are equal to the last bit.
        var sizes = new[] { "StartBtn", "MyToysBtn", "ConfigBtn" }.Select(b => Drawn(s.World, b)).Distinct();
        Assert.Single(sizes);
    }
}
