/*
 * Checks the end of editing a toy: naming it in the finish panel, saving it, and the panel or
 * scene that follows. Make fills the store and chooses the slot before the scene starts, Name
 * opens the panel and types, and Save presses the button; the tests then look at which panels show
 * and read the toys back from the world's preferences. Slots count from 1: a new toy goes into the
 * slot after the last, up to 100, while an edit goes back into its own slot and leaves the count
 * alone. A save that succeeds leads to the photo step, and one that fails leaves the finish panel
 * open.
 */
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Shell;
using Brindel.Game.Tests.Storage;

namespace Brindel.Game.Tests.Editor;

public class FinishedTests
{
    /// <summary>The game in the editor, with <paramref name="stored"/> toys ("Toy1" ...) in its store, editing <paramref name="editSlot"/> (0: a new toy).</summary>
    private static Run Make(int stored = 0, int editSlot = 0, int language = 0, Engine.Storage.IPreferenceStore? prefs = null)
    {
        var s = ShellWorld.Game(prefs: prefs);
        var toys = Store(s.World);
        // The hair number tells neighbouring toys apart and stays from 0 to 29: Toy29 gets 29,
        // Toy30 gets 0. With nothing stored this appends an empty array.
        toys.Append(Enumerable.Range(1, stored).Select(i => ToyRecord.Plain("Toy" + i) with { HairId = i % 30 }).ToArray());
        // Has to come before the scene starts, so that the editor comes up on this toy. The
        // assertion stops a test whose slot could not be read.
        if (editSlot != 0) Assert.True(toys.ReadForEdit(editSlot));
        // The language is static and outlives a world, so it is set on each call, or a test would
        // inherit the one before it.
        ControlConfigMenu.currentLanguageId = language;
        s.Start(SceneNames.CreateAvatar);
        s.Frames(2);
        return new Run(s);
    }

    /// <summary>
    /// The editor is looked up anew at each use, and Single throws unless the world holds exactly
    /// one.
    /// </summary>
    private sealed record Run(ShellWorld S)
    {
        public World World => S.World;
        public CreateChar Editor => World.FindAll<CreateChar>().Single();
    }

    /// <summary>
    /// A new store over the same preferences at each call, so the tests read what was written there
    /// and not the state of a store kept from earlier.
    /// </summary>
    private static ToyStore Store(World world) => new(world.Preferences, world.Log);

    private static Finished Finish(Run e) => e.World.FindPath("Finish")!.GetRequired<Finished>();

    /// <summary>
    /// Asks about the whole chain of parents, so a panel that is switched on under a hidden parent
    /// counts as not shown.
    /// </summary>
    private static bool Shown(Run e, string panel) => e.World.FindPath("Finish/" + panel)!.ActiveInHierarchy;

    /// <summary>Opens the finish panel and types <paramref name="name"/> into the name field.</summary>
    private static void Name(Run e, string name)
    {
        e.S.Player.Tap("FinishBtn");
        // An empty name leaves the field untouched, which keeps its placeholder on view.
        if (name.Length == 0) return;
        e.S.Player.Tap("NameField");
        e.S.Player.Type(name);
        e.S.Frame();
    }

    private static void Save(Run e)
    {
        e.S.Player.Tap("SaveBtn");
        e.S.Frame();
    }

    /// <summary>
    /// The language numbers are 0 for Portuguese, 1 for English and 2 for Spanish, as the expected
    /// texts show.
    /// </summary>
    [Theory]
    [InlineData(0, "Crie um nome para o seu Toy.")]
    [InlineData(1, "Create a name for your Toy.")]
    [InlineData(2, "Cree su nombre para su Toy.")]
    public void A_new_toy_is_prompted_for_a_name_in_the_players_language(int language, string prompt)
    {
        var e = Make(language: language);
        Name(e, "");
        Assert.True(Shown(e, "FinishMenu"));
        Assert.Equal(prompt, Finish(e).placeHolderText!.Value);
        Assert.True(Finish(e).placeHolderText!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_letter_past_the_longest_name_shakes_the_field_gently_and_types_nothing()
    {
        var e = Make(language: 1);
        var name = string.Concat(Enumerable.Repeat("Zoé", 6)) + "LY"; // twenty characters
        Name(e, name);
        var field = e.World.FindRequired("NameField");
        // The resting place, taken before any shake, to compare with the place during the shake
        // and after it.
        var rest = field.RectTransform.AnchoredPosition;
        Assert.Equal(name, field.GetRequired<InputField>().Value);
        Assert.False(field.GetRequired<Shake>().IsShaking);

        // One visible character made of two UTF-16 units; it must be refused whole, with no half
        // of it left in the field.
        e.S.Player.Type("🐱");
        // Few enough frames to catch the field away from its place; the 60 further down let the
        // shake run out, and the field must then stand exactly where it was.
        e.S.Frames(6);

        Assert.Equal(name, field.GetRequired<InputField>().Value);
        Assert.True(field.GetRequired<Shake>().IsShaking);
        Assert.NotEqual(rest.X, field.RectTransform.AnchoredPosition.X);
        e.S.Frames(60);
        Assert.Equal(rest, field.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_new_toy_without_a_name_shows_the_name_error_stores_nothing_and_keeps_the_panel_open()
    {
        var e = Make(language: 1);
        Name(e, "");
        Save(e);
        Assert.True(Shown(e, "NameErrorMenu"));
        Assert.True(Shown(e, "FinishMenu"));
        // The count key must be absent, which is stricter than a count of 0: the refused save
        // wrote no count at all.
        Assert.False(e.World.Preferences.HasKey(ToyKeys.Count));
        Assert.Equal(0, Store(e.World).Count);

        e.S.Player.Tap("OkBtn");
        Assert.False(Shown(e, "NameErrorMenu"));
        Assert.True(Shown(e, "FinishMenu"));
    }

    /// <summary>
    /// Slot 0 makes a third toy, so the count goes from 2 to 3; slot 2 rewrites the second toy and
    /// the count stays 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_toy_that_cannot_be_written_is_not_shown_as_kept_and_saving_again_once_there_is_room_keeps_it(int editSlot)
    {
        var prefs = new CommittingStore();
        var e = Make(stored: 2, editSlot: editSlot, prefs: prefs);
        // Toy2 was stored with hair 2, so a write of the edit would show in the record.
        e.Editor.categorieActiveId["hair"] = 17;
        Name(e, "Lua");
        // Copied after the typing and just before the failure, so that a difference later can come
        // only from the failed save.
        var before = prefs.Copy();
        prefs.FailFlushes = true;

        Save(e);

        Assert.True(e.World.FindPath(NoticePanel.SaveFailedName)!.ActiveSelf);
        Assert.True(Shown(e, "FinishMenu"));
        Assert.False(e.World.FindPath("PhotoControler/SelectBGMenu")!.ActiveInHierarchy);
        Assert.Equal(before, prefs.Copy());
        // The typed name survives the failure, which lets the second save below go ahead without
        // typing it again.
        Assert.Equal("Lua", Finish(e).inputNameField!.Value);

        e.S.Player.Tap(NoticePanel.SaveFailedName + "/OkBtn");
        e.S.Frame();
        Assert.False(e.World.FindPath(NoticePanel.SaveFailedName)!.ActiveSelf);
        Assert.True(Shown(e, "FinishMenu"));

        prefs.FailFlushes = false;
        Save(e);

        var slot = editSlot == 0 ? 3 : editSlot;
        Assert.Equal(ToyRecord.FromEditor("Lua", e.Editor.CategorieActiveId, e.Editor.CategoriesColor, e.Editor.CurrentBodyColor),
            Store(e.World).ReadStored(slot));
        // Looks in the committed values, so a count that was set but not flushed would not pass.
        Assert.Equal(editSlot == 0 ? 3 : 2, prefs.Committed[ToyKeys.Count]);
        Assert.True(e.World.FindPath("PhotoControler/SelectBGMenu")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Visible characters and UTF-16 units differ widely here. A family is one visible character of
    /// 8 units, so 15 of them stay under the limit of twenty characters yet take 120 units; a
    /// letter under a pile of combining marks is also one character.
    /// </summary>
    [Theory]
    [InlineData("15 family emoji", 15, "\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("letters under a thousand marks", 30, "a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301")]
    [InlineData("plain letters", 25, "n")]
    public void Whatever_is_typed_the_stored_name_is_one_the_import_takes(string what, int times, string piece)
    {
        var e = Make();
        Name(e, string.Concat(Enumerable.Repeat(piece, times)));
        Save(e);

        var stored = Store(e.World).ReadStored(1).Name;
        // Problem gives null for a name it accepts.
        Assert.True(ToyName.Problem(stored) == null, what);
        // The stored name must begin with what Fit makes of the typed text, so saving cuts no more
        // than Fit does. The comparison is ordinal because a cultural one may treat different
        // sequences of marks as equal.
        Assert.StartsWith(ToyName.Fit(string.Concat(Enumerable.Repeat(piece, times))), stored, StringComparison.Ordinal);
    }

    [Fact]
    public void The_back_key_closes_the_save_failure_before_the_finish_panel()
    {
        var prefs = new CommittingStore();
        var e = Make(prefs: prefs);
        Name(e, "Lua");
        prefs.FailFlushes = true;
        Save(e);

        // One press closes one panel, the topmost; the finish panel beneath it needs a press of
        // its own.
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(e.World.FindPath(NoticePanel.SaveFailedName)!.ActiveSelf);
        Assert.True(Shown(e, "FinishMenu"));
    }

    [Fact]
    public void The_back_key_closes_the_name_error_before_the_finish_panel()
    {
        var e = Make();
        Name(e, "");
        Save(e);
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(Shown(e, "NameErrorMenu"));
        Assert.True(Shown(e, "FinishMenu"));
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(Shown(e, "FinishMenu"));
    }

    [Fact]
    public void A_new_toy_is_saved_with_exactly_the_editors_choices_into_the_next_slot_and_the_photo_step_opens()
    {
        var e = Make(stored: 2);
        var c = e.Editor;
        // The choices are set straight in the editor's fields, with values unlike one another, so
        // that a mixed-up category would show in the saved record.
        c.categorieActiveId["hair"] = 12;
        c.categorieActiveId["object"] = 5;
        c.categoriesColor["eyes"] = 40;
        c.categoriesColor["glasses"] = 7;
        c.currentBodyColor = 3;
        Name(e, "Lua");
        // Counted after the panel was opened, so the clicks of those taps stay out of the sum.
        var clicks = e.S.Plays("click");

        Save(e);

        var saved = Store(e.World).ReadStored(3);
        Assert.Equal(ToyRecord.FromEditor("Lua", c.CategorieActiveId, c.CategoriesColor, 3), saved);
        Assert.Equal(3, e.World.Preferences.GetInt(ToyKeys.Count));
        // The toy in the slot before must be left as it was.
        Assert.Equal("Toy2", Store(e.World).ReadStored(2).Name);
        // The save button's click and the hand-over to the photo step's; the chooser clicks once more as it shows
        // its first background.
        Assert.Equal(clicks + 3, e.S.Plays("click"));
        Assert.False(Shown(e, "FinishMenu"));
        Assert.False(e.World.FindPath("Canvas")!.ActiveSelf);
        Assert.False(e.World.FindPath("MenuBtnsCanvas")!.ActiveSelf);
        Assert.True(e.World.FindPath("PhotoControler/SelectBGMenu")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Just an empty field counts as having no name; spaces are neither trimmed nor refused.
    /// </summary>
    [Fact]
    public void A_name_of_spaces_is_a_name()
    {
        var e = Make();
        Name(e, "   ");
        Save(e);
        Assert.Equal("   ", Store(e.World).ReadStored(1).Name);
        Assert.False(Shown(e, "NameErrorMenu"));
    }

    [Fact]
    public void The_name_field_takes_any_text_up_to_20_characters()
    {
        var e = Make();
        Name(e, "Zoë 🦄 Ñandú Ĳssel 星星 and more letters");
        Save(e);
        // The kept text is 3 letters, a space, the unicorn, a space, 5 letters, a space, 5
        // letters, a space and 2 signs: 20 visible characters, though 21 UTF-16 units. The limit
        // therefore counts characters, not units.
        Assert.Equal("Zoë 🦄 Ñandú Ĳssel 星星", Store(e.World).ReadStored(1).Name);
    }

    [Fact]
    public void An_edit_hints_its_stored_name_and_an_empty_field_keeps_it_in_the_same_slot()
    {
        var e = Make(stored: 5, editSlot: 5);
        e.Editor.categorieActiveId["hat"] = 4;
        Name(e, "");
        // In an edit the placeholder holds the stored name instead of the prompt, and saving an
        // empty field keeps that name where a new toy would get the name error.
        Assert.Equal("Toy5", Finish(e).placeHolderText!.Value);

        Save(e);

        var saved = Store(e.World).ReadStored(5);
        Assert.Equal("Toy5", saved.Name);
        Assert.Equal(4, saved.HatId);
        Assert.Equal(5, e.World.Preferences.GetInt(ToyKeys.Count));
        Assert.Equal("Toy4", Store(e.World).ReadStored(4).Name);
    }

    [Fact]
    public void An_edit_with_a_new_name_renames_its_slot()
    {
        var e = Make(stored: 3, editSlot: 2);
        Name(e, "Pipo");
        Save(e);
        Assert.Equal(["Toy1", "Pipo", "Toy3"], Enumerable.Range(1, 3).Select(s => Store(e.World).ReadStored(s).Name));
    }

    /// <summary>
    /// The last count at which a new toy still fits; the next test stands one step further.
    /// </summary>
    [Fact]
    public void With_99_toys_a_new_toy_is_saved_as_the_100th()
    {
        var e = Make(stored: 99);
        Name(e, "Cem");
        Save(e);
        Assert.Equal(100, e.World.Preferences.GetInt(ToyKeys.Count));
        Assert.Equal("Cem", Store(e.World).ReadStored(100).Name);
    }

    [Theory]
    [InlineData(0, "Numero maximo de personagens criados")]
    [InlineData(1, "Maximum number of characters created")]
    [InlineData(2, "Número máximo de personajes creados")]
    public void With_100_toys_a_new_toy_gets_the_maximum_message_in_the_players_language_and_nothing_is_stored(int language, string message)
    {
        var e = Make(stored: 100, language: language);
        Name(e, "Extra");
        Save(e);

        Assert.True(Shown(e, "SavedMenu"));
        Assert.Equal(message, e.World.FindAll<Text>().Single(t => t.Name == "SavedText").Value);
        Assert.Equal(100, e.World.Preferences.GetInt(ToyKeys.Count));
        // The count alone would not reveal a record written past the end, so the name key of slot
        // 101 is checked too.
        Assert.False(e.World.Preferences.HasKey(ToyKeys.Of(ToyKeys.Name, 101)));
        // The editor's canvas is still on, so the photo step has not taken over.
        Assert.True(e.World.FindPath("Canvas")!.ActiveSelf);

        // Its OK goes on to the gallery through the transition.
        e.S.Player.Tap("OkBtn");
        Assert.False(Shown(e, "SavedMenu"));
        Assert.False(Shown(e, "FinishMenu"));
        e.S.Until(() => e.World.Scenes.ActiveSceneName == SceneNames.MyToys, 10);
    }

    [Fact]
    public void The_back_key_over_the_maximum_message_does_what_its_ok_does()
    {
        var e = Make(stored: 100);
        Name(e, "Extra");
        Save(e);

        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(Shown(e, "SavedMenu"));
        Assert.False(Shown(e, "FinishMenu"));
        Assert.False(e.World.FindPath("Canvas/ConfirmExitBtn")!.ActiveSelf);
        // The first press already chooses the gallery as the next scene. The second falls within
        // the transition and must not bring up the question about leaving.
        Assert.Equal(SceneNames.MyToys, e.S.Loading.newScene);
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(e.World.FindPath("Canvas/ConfirmExitBtn")!.ActiveSelf);
        e.S.Until(() => e.World.Scenes.ActiveSceneName == SceneNames.MyToys, 10);
    }

    /// <summary>
    /// Moments spread over the wait between the camera press and the saved photo: just after the
    /// press, midway and late.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(59)]
    public void The_back_key_does_nothing_from_the_camera_press_until_the_saved_photo_shows(int framesAfterTheCamera)
    {
        var e = Make();
        Name(e, "Lua");
        Save(e);
        e.S.Player.Tap("PhotoControler/SelectBGMenu/ConfirmBtn");
        e.S.Frames(framesAfterTheCamera);
        e.S.Player.Key(Engine.Input.Key.Escape);
        var saved = e.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!;
        // The photo must still appear after the key press, so the key has not cut the sequence
        // short.
        e.S.Until(() => saved.ActiveSelf, 3);
        var exit = e.World.FindPath("Canvas/ConfirmExitBtn")!;
        Assert.False(exit.ActiveSelf);

        // Its OK leaves for the gallery; the back key on the way asks nothing either.
        e.S.Player.Tap("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");
        e.S.Frames(3);
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(exit.ActiveSelf);
        e.S.Until(() => e.World.Scenes.ActiveSceneName == SceneNames.MyToys, 10);
    }

    /// <summary>
    /// The limit of 100 holds for new toys; an edit adds none, so it passes by the maximum message
    /// and goes on to the photo step.
    /// </summary>
    [Fact]
    public void With_100_toys_an_edit_is_still_saved_into_its_own_slot()
    {
        var e = Make(stored: 100, editSlot: 37);
        e.Editor.categorieActiveId["beard"] = 6;
        Name(e, "Renamed");
        Save(e);

        Assert.False(Shown(e, "SavedMenu"));
        var saved = Store(e.World).ReadStored(37);
        Assert.Equal("Renamed", saved.Name);
        Assert.Equal(6, saved.BeardId);
        Assert.Equal(100, e.World.Preferences.GetInt(ToyKeys.Count));
        Assert.True(e.World.FindPath("PhotoControler/SelectBGMenu")!.ActiveInHierarchy);
    }

    [Fact]
    public void Cancel_and_the_back_key_close_the_finish_panel_without_storing()
    {
        var e = Make();
        Name(e, "Nope");
        e.S.Player.Tap("CancelBtn");
        Assert.False(Shown(e, "FinishMenu"));
        // The panel opens again after Cancel, so both ways of closing are tried in one world
        // before the store is checked for the typed name.
        e.S.Player.Tap("FinishBtn");
        e.S.Player.Key(Engine.Input.Key.Escape);
        Assert.False(Shown(e, "FinishMenu"));
        Assert.Equal(0, Store(e.World).Count);
    }
}
