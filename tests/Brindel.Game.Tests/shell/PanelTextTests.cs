/*
 * Checks that questions and notes fit their panels once real glyphs are laid out, in three
 * languages and four window sizes. On prepares a game with the Skia text renderer and starts the
 * scene, Named picks the texts by object name, and DrawnText lays each one out with that same
 * renderer. The tests then look at the line count or the height of the layout.
 */
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Tests.Kit.Ui;
using Brindel.Skia;

namespace Brindel.Game.Tests.Shell;

public sealed class PanelTextTests
{
    /// <summary>
    /// Combines 4 scenes, 3 languages and 4 window sizes into 48 rows; the language numbers are the
    /// ids used by ControlConfigMenu.
    /// </summary>
    public static TheoryData<string, int, int, int> Screens()
    {
        var data = new TheoryData<string, int, int, int>();
        foreach (var scene in new[] { SceneNames.TitleScreen, SceneNames.Config, SceneNames.CreateAvatar, SceneNames.MyToys })
            foreach (var language in new[] { 0, 1, 2 })
                foreach (var (w, h) in new[] { (540, 960), (720, 1280), (1280, 720), (1920, 1080) })
                    data.Add(scene, language, w, h);
        return data;
    }

    private static (ShellWorld World, SkiaTextRenderer Renderer) On(string scene, int language, int width, int height)
    {
        var s = ShellWorld.Game();
        var renderer = new SkiaTextRenderer(() => FontLibrary.Shared);
        // The renderer and the window size are in place before the scene starts, so its first
        // frames already use them.
        s.World.Services.Set<ITextRenderer>(renderer);
        s.World.Screen.Resize(width, height);
        // Must come after ShellWorld.Game, whose constructor resets the language to 0, and before
        // the frames in which the widgets pick their text.
        ControlConfigMenu.currentLanguageId = language;
        s.Start(scene);
        s.Frames(2);
        return (s, renderer);
    }

    private static List<Text> Named(ShellWorld s, string name) =>
        s.World.AllObjects().Where(o => o.Name == name).Select(o => o.GetRequired<Text>()).ToList();

    // "¿Empezar de nuevo?" wrapped at 720x1280 and its second line ran into the note below it.
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_question_stands_on_one_line(string scene, int language, int width, int height)
    {
        var (s, renderer) = On(scene, language, width, height);
        var questions = Named(s, "Question");
        // Without this, a renamed object would leave the loop empty and the test would pass
        // unchecked.
        Assert.NotEmpty(questions);
        foreach (var q in questions)
            Assert.True(DrawnText.Of(q, renderer).Layout.Lines.Count == 1, $"\"{q.Value}\" breaks over lines");
    }

    // The grown-up gate's three lines spilled out of their room up against its question.
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_panels_note_stays_in_its_room(string scene, int language, int width, int height)
    {
        var (s, renderer) = On(scene, language, width, height);
        foreach (var note in Named(s, "Note"))
        {
            // The rect is in canvas units while the layout is in pixels, so the scale factor
            // converts it: 100 units at a factor of 1.5 make a room of 150 px.
            var room = ((RectTransform)note.GameObject.Transform).Rect.Height * note.GameObject.GetComponentInParent<Canvas>()!.ScaleFactor;
            var layout = DrawnText.Of(note, renderer).Layout;
            Assert.True(layout.Height <= room + 0.5f, $"\"{note.Value}\" is {layout.Height:0} px tall in {room:0} px");
        }
    }
}
