/*
 * Drops real files from a temporary folder onto the game's window and checks what the panel asks,
 * what gets stored and which scene follows. Drop plays frames until the panel opens; Shown and
 * Showing then read its texts and buttons, and a tap or the back key answers it. The tests cover
 * single and multiple files, unreadable ones, a full gallery and a failing write. Wherever the
 * drop is refused, cancelled or cannot be written, the stored toys must stay exactly as they were.
 */
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Input;
using Brindel.Engine.IO;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Ads;
using Brindel.Game.Tests.Shell;
using Brindel.Game.Tests.Storage;
using SkiaSharp;

namespace Brindel.Game.Tests.Gallery;

/// <summary>Files dropped on the window, injected as the window reports them, and "AddToyPanel".</summary>
[Collection(AdsWorld.Collection)]
public sealed class AddDroppedToysTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets its own folder, and Dispose
    /// removes it with everything in it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brindel-drop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The name holds a character outside the basic Unicode plane, so the tests also show that such
    /// a name survives the card, the panel and the store.
    /// </summary>
    private static readonly ToyRecord Carried = ToyRecord.FromValues("Bia 🦊", [3, 5, 7, 2, 1, 4, 2, 3, 6, 2, 5, 4, 40, 12, 66, 9]);

    /// <summary>
    /// Makes a real PNG and puts the toy's data into it. The name parameter lets a test drop a card
    /// under a file name of its own.
    /// </summary>
    private string Card(ToyRecord toy, string name = "card.png")
    {
        using var bitmap = new SKBitmap(new SKImageInfo(20, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, ToyCard.Add(data.ToArray(), toy));
        return path;
    }

    private string File_(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static GameObject Panel(ShellWorld s) => s.World.FindPath(AddToyPanel.ObjectName)!;

    private static string Shown(ShellWorld s, string part) => s.World.FindPath($"{AddToyPanel.ObjectName}/Panel/{part}")!.GetRequired<Text>().Value;

    private static bool Showing(ShellWorld s, string button) => s.World.FindPath($"{AddToyPanel.ObjectName}/{button}")!.ActiveInHierarchy;

    /// <summary>Drops the files and plays until the panel opens, letting the reading off the frame loop finish.</summary>
    private static void Drop(ShellWorld s, params string[] paths)
    {
        s.Player.Drop(paths);
        // The limit is wall-clock time, not a number of frames: the files are read on another
        // thread, and frames could run out before it finishes. The loop ends at once if the panel
        // is already open, so an earlier panel must be closed before dropping again.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!Panel(s).ActiveSelf)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the dropped files were not read within 30 s");
            Thread.Sleep(2);
            s.Frame();
        }
    }

    /// <summary>A text of the panel in the player's language, with its blanks filled.</summary>
    private static string Say(string[] texts, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, texts[ControlConfigMenu.currentLanguageId], values);

    [Fact]
    public void A_card_dropped_on_the_gallery_asks_and_yes_adds_it_last_and_shows_it_blinking()
    {
        var g = new GalleryWorld(4);
        // Kept so that the wait after the tap can tell the reloaded gallery from this one;
        // checking IsLoaded alone would pass at once on the old one.
        var gallery = g.Gallery;

        Drop(g.Shell, Card(Carried));

        Assert.Equal(Say(GalleryTexts.AddOne), Shown(g.Shell, "Title"));
        Assert.Equal("Bia 🦊", Shown(g.Shell, "Note"));
        Assert.NotNull(g.World.FindPath(AddToyPanel.ObjectName + "/Panel/Picture")!.GetRequired<Image>().Sprite);
        Assert.True(Showing(g.Shell, "ConfirmBtn") && Showing(g.Shell, "CancelBtn") && !Showing(g.Shell, "OkBtn"));

        g.Shell.Player.Tap(AddToyPanel.ObjectName + "/ConfirmBtn");
        g.Until(() => g.Gallery != gallery && g.Gallery.IsLoaded);
        g.Frames(2);

        // Slots count from 1, so with four toys saved the added one is number 5.
        Assert.Equal(Carried, g.Store.Read(5)!.Toy);
        Assert.Equal(5, g.Store.Count);
        Assert.True(g.Slot(5).GetRequired<Animator>().IsInState(FigureAnimations.OnlyBlink));
        // The former last toy must not blink, which shows that only the new arrival is marked and
        // not the whole page.
        Assert.False(g.Slot(4).GetRequired<Animator>().IsInState(FigureAnimations.OnlyBlink));
    }

    [Fact]
    public void Several_files_dropped_on_the_title_screen_ask_for_all_and_yes_opens_the_gallery_with_them()
    {
        var s = ShellWorld.Game();
        s.Start(SceneNames.TitleScreen);
        s.Frames(2);
        var backup = File_("two.json", System.Text.Encoding.UTF8.GetBytes(ToyBackup.Write([ToyRecord.Plain("Ana"), ToyRecord.Plain("Rui")])));

        Drop(s, Card(Carried), backup);

        // One card and a backup of two toys make three. The note names the first toy and counts
        // the other two.
        Assert.Equal(Say(GalleryTexts.AddSeveral, 3), Shown(s, "Title"));
        Assert.Equal(Say(GalleryTexts.AddSeveralNote, "Bia 🦊", 2), Shown(s, "Note"));
        s.Player.Tap(AddToyPanel.ObjectName + "/ConfirmBtn");
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.MyToys && s.World.FindPath("ControlMyToys")!.GetRequired<MyToys>().IsLoaded);

        var store = new ToyStore(s.World.Preferences, s.World.Log);
        // ReadAll gives the newest toy first, so it is reversed to compare with the order in which
        // the toys were dropped: the card, then the backup's two in their own order.
        Assert.Equal(["Bia 🦊", "Ana", "Rui"], store.ReadAll().Reverse().Select(t => t.Toy.Name));
    }

    [Fact]
    public void No_closes_the_panel_and_changes_nothing_and_so_does_the_back_key_without_asking_to_leave()
    {
        var prefs = new CommittingStore();
        var g = new GalleryWorld(2, prefs: prefs);
        var before = prefs.Copy();

        Drop(g.Shell, Card(Carried));
        g.Shell.Player.Tap(AddToyPanel.ObjectName + "/CancelBtn");
        g.Frames(2);
        Assert.False(Panel(g.Shell).ActiveSelf);

        // The same card is dropped a second time, since the back key needs an open panel of its
        // own to close.
        Drop(g.Shell, Card(Carried));
        g.Shell.Player.Key(Key.Escape);
        // Thirty frames leave time for a scene change to show itself, had the back key also
        // reached the gallery behind the panel.
        g.Frames(30);

        Assert.False(Panel(g.Shell).ActiveSelf);
        Assert.Equal(SceneNames.MyToys, g.World.Scenes.ActiveSceneName);
        Assert.Equal(before, prefs.Copy());
    }

    /// <summary>
    /// Each case is a function of the test instance because the files must be made in that
    /// instance's folder, which does not exist yet when the static data is built.
    /// </summary>
    public static TheoryData<string, Func<AddDroppedToysTests, string>> NotCards => new()
    {
        { "a text file", t => t.File_("notes.txt", "hello"u8.ToArray()) },
        { "a picture without a toy", t => t.File_("photo.png", PngTextChunks.Insert(Convert.FromBase64String(TinyPng), [("Title", "Name")])) },
        { "a card with a toy the game has no parts for", t => t.Card(Carried with { HatId = PartCategories.Hat.Count }) },
        { "a cut card", t => t.File_("cut.png", File.ReadAllBytes(t.Card(Carried))[..60]) },
        { "a folder", t => t.folder },
        { "a file that is not there", t => Path.Combine(t.folder, "gone.png") },
    };

    private const string TinyPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGNgYPj/HwADAgH/eL9GtQAAAABJRU5ErkJggg==";

    [Theory]
    [MemberData(nameof(NotCards))]
    public void A_file_that_is_no_card_is_said_so_by_its_name_and_nothing_is_added(string what, Func<AddDroppedToysTests, string> make)
    {
        // The text only labels the case in the test results; the discard keeps the parameter from
        // counting as unused.
        _ = what;
        var g = new GalleryWorld(2);
        var path = make(this);

        // A good card goes along with the bad file, so the unchanged count at the end shows that
        // one bad file stops the whole drop.
        Drop(g.Shell, Card(Carried, "good.png"), path);

        Assert.Equal(Say(GalleryTexts.NotACardTitle), Shown(g.Shell, "Title"));
        Assert.Equal(Say(GalleryTexts.NotACardNote, Path.GetFileName(path)), Shown(g.Shell, "Note"));
        Assert.True(Showing(g.Shell, "OkBtn") && !Showing(g.Shell, "ConfirmBtn"));
        g.Shell.Player.Tap(AddToyPanel.ObjectName + "/OkBtn");
        g.Frames(2);
        Assert.False(Panel(g.Shell).ActiveSelf);
        Assert.Equal(2, g.Store.Count);
    }

    /// <summary>
    /// Both cases go over the limit by exactly one: a full gallery with one more toy, and a gallery
    /// with one free slot offered two. The second shows that a drop is not added in part.
    /// </summary>
    [Theory]
    [InlineData(ToyStore.MaxToys, 1)]
    [InlineData(ToyStore.MaxToys - 1, 2)]
    public void A_drop_that_does_not_fit_says_the_gallery_is_full_and_adds_nothing(int saved, int dropped)
    {
        var g = new GalleryWorld(saved);
        var backup = File_("many.json", System.Text.Encoding.UTF8.GetBytes(ToyBackup.Write(Enumerable.Repeat(Carried, dropped).ToArray())));

        Drop(g.Shell, backup);

        Assert.Equal(Say(GalleryTexts.FullTitle), Shown(g.Shell, "Title"));
        Assert.Equal(Say(GalleryTexts.FullNote, ToyStore.MaxToys), Shown(g.Shell, "Note"));
        Assert.False(Showing(g.Shell, "ConfirmBtn"));
        Assert.Equal(saved, g.Store.Count);
    }

    [Fact]
    public void A_gallery_filled_while_the_panel_asks_adds_nothing_and_says_it_is_full()
    {
        var g = new GalleryWorld(ToyStore.MaxToys - 1);
        Drop(g.Shell, Card(Carried));
        // Another run of the game takes the last slot meanwhile.
        g.Store.Append([ToyRecord.Plain("late")]);

        // There was room when the panel opened, so the space must be checked again on confirming.
        // Relying on the earlier count would go past the limit.
        g.Shell.Player.Tap(AddToyPanel.ObjectName + "/ConfirmBtn");
        g.Frames(2);

        Assert.Equal(Say(GalleryTexts.FullTitle), Shown(g.Shell, "Title"));
        // The last slot still holds the toy that arrived first; the dropped one has not replaced
        // it.
        Assert.Equal("late", g.Store.Read(ToyStore.MaxToys)!.Toy.Name);
    }

    [Fact]
    public void A_write_that_fails_says_so_and_keeps_the_gallery_as_it_was()
    {
        var prefs = new CommittingStore();
        var g = new GalleryWorld(2, prefs: prefs);
        var gallery = g.Gallery;
        var before = prefs.Copy();
        Drop(g.Shell, Card(Carried));
        // Set only after the panel is open, so that the write started by the confirm button is the
        // one that fails.
        prefs.FailFlushes = true;

        g.Shell.Player.Tap(AddToyPanel.ObjectName + "/ConfirmBtn");
        g.Frames(10);

        Assert.Equal(Say(GalleryTexts.AddFailedTitle), Shown(g.Shell, "Title"));
        // The same gallery object means the scene was not reloaded after the failed write.
        Assert.Same(gallery, g.Gallery);
        Assert.Equal(before, prefs.Copy());
        Assert.Equal(2, g.Store.Count);
    }

    [Theory]
    [InlineData(SceneNames.CreateAvatar)]
    [InlineData(SceneNames.Config)]
    public void A_drop_on_another_screen_does_nothing(string scene)
    {
        var s = ShellWorld.Game();
        s.Start(scene);
        s.Frames(2);

        // Calls the player's Drop directly, because the helper above waits for a panel, and on
        // these screens none exists.
        s.Player.Drop(Card(Carried));
        s.Frames(30);

        Assert.Null(s.World.FindPath(AddToyPanel.ObjectName));
        Assert.Equal(0, new ToyStore(s.World.Preferences, s.World.Log).Count);
    }
}
