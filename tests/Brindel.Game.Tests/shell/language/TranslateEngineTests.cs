/*
 * Tests how a TranslateEngine component puts the entry for the current language into the text or
 * picture beside it. Widget builds a small scene holding one UI object, which the test fills with
 * components. The language is a static value that a new ShellWorld resets to 0, so tests set it
 * after calling Widget and before the frame or the Translate call that reads it.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Tests.Shell.Language;

public sealed class TranslateEngineTests
{
    /// <summary>
    /// One tiny picture per language id; the tests compare them by reference, so their content does
    /// not matter.
    /// </summary>
    private static readonly Sprite[] Pictures = Enumerable.Range(0, 3)
        .Select(i => new Sprite($"lang{i}", new Texture($"lang{i}", 1, 1, () => new byte[4]), new Vector2(0.5f, 0.5f), 100))
        .ToArray();

    /// <summary>
    /// Start runs the scene's builder, which sets widget before the method returns. No frame has
    /// been played by then, so the components have not started yet.
    /// </summary>
    private static (ShellWorld Shell, GameObject Widget) Widget(Action<GameObject> make)
    {
        var s = new ShellWorld();
        GameObject? widget = null;
        s.World.Scenes.Register("widgets", w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            widget = w.CreateUi("Widget", canvas);
            make(widget);
        });
        s.Start("widgets");
        return (s, widget!);
    }

    [Theory]
    [InlineData(0, "Olá")]
    [InlineData(1, "Hello")]
    [InlineData(2, "¡Hola!")]
    public void A_text_widget_shows_the_text_of_the_current_language_at_its_start(int language, string expected)
    {
        var (s, widget) = Widget(go =>
        {
            go.AddComponent<Text>();
            go.AddComponent(new TranslateEngine { languagesText = ["Olá", "Hello", "¡Hola!"] });
        });
        // Set between loading and the first frame, in time for the component's start to read it.
        ControlConfigMenu.currentLanguageId = language;
        s.Frame();
        Assert.Equal(expected, widget.GetRequired<Text>().Value);
    }

    [Fact]
    public void A_picture_widget_changes_the_UI_image_when_it_has_one_else_the_sprite_renderer()
    {
        var (s, ui) = Widget(go =>
        {
            go.AddComponent<Image>();
            go.AddComponent(new TranslateEngine { isText = false, images = Pictures });
        });
        // This object stands outside the canvas and has no Image, so the engine must fall back to
        // its SpriteRenderer.
        var world = s.World.Create("WorldPicture");
        world.AddComponent<SpriteRenderer>();
        var translate = world.AddComponent(new TranslateEngine { isText = false, images = Pictures });
        ControlConfigMenu.currentLanguageId = 2;
        s.Frame();
        Assert.Same(Pictures[2], ui.GetRequired<Image>().Sprite);
        Assert.Same(Pictures[2], world.GetRequired<SpriteRenderer>().Sprite);

        ControlConfigMenu.currentLanguageId = 1;
        // Translate is called on this one object with no frame in between, so it changes to
        // picture 1 while the UI widget keeps picture 2: a new language reaches a widget only when
        // its Translate runs.
        translate.Translate();
        Assert.Same(Pictures[1], world.GetRequired<SpriteRenderer>().Sprite);
        Assert.Same(Pictures[2], ui.GetRequired<Image>().Sprite);
    }

    [Fact]
    public void A_widget_without_an_entry_for_the_language_says_which_widget_and_field()
    {
        var (s, widget) = Widget(go =>
        {
            go.AddComponent<Text>();
            // A single entry covers id 0 only, so id 1 is past the end.
            go.AddComponent(new TranslateEngine { languagesText = ["só um"] });
        });
        ControlConfigMenu.currentLanguageId = 1;
        // Called directly, without a frame, so the exception reaches the test straight from
        // Translate.
        var e = Assert.Throws<EngineException>(() => widget.GetRequired<TranslateEngine>().Translate());
        Assert.Contains("Canvas/Widget", e.Message);
        Assert.Contains("languagesText", e.Message);
    }
}
