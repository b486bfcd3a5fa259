/*
 * Checks that pictures of a saved toy hold its record in their PNG data, by reading the record
 * back and comparing it with the one in the ToyStore. Photos are taken through the chooser and
 * prints through the K key. Both are finished off the frame loop, so their bytes are read after a
 * wait.
 */
using Brindel.Engine.Input;
using Brindel.Engine.IO;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Ads;

namespace Brindel.Game.Tests.Gallery;

/// <summary>Every picture the game takes of a saved toy carries that toy, and reads back as the toy stored.</summary>
[Collection(AdsWorld.Collection)]
public sealed class ToyCardPicturesTests
{
    /// <summary>
    /// ToyCard reads from a path, so the bytes pass through a temporary file that is deleted even
    /// when reading fails. Single also rejects a picture holding no toy or several.
    /// </summary>
    private static ToyRecord CardOf(byte[] png)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, png);
            return Assert.Single(ToyCard.ReadFile(path, PartCounts.Default));
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static void Shoot(PhotoWorld p)
    {
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.Gallery.Saved.Count > 0 && p.Files.Files.ContainsKey("screenshotShare.png"));
    }

    /// <summary>
    /// Opens a fresh store over the world's own preferences, so it reads what was really kept. An
    /// empty slot makes it throw.
    /// </summary>
    private static ToyRecord Stored(PhotoWorld p, int slot) => new ToyStore(p.World.Preferences, p.World.Log).Read(slot)!.Toy;

    [Fact]
    public void A_photo_of_a_focused_toy_and_its_share_file_carry_the_stored_toy_beside_title_and_description()
    {
        using var p = new PhotoWorld(SceneNames.MyToys);
        Shoot(p);

        var album = p.Gallery.Saved[0].Png;
        Assert.Equal(Stored(p, PhotoWorld.FocusedSlot), CardOf(album));
        Assert.Equal(Stored(p, PhotoWorld.FocusedSlot), CardOf(p.Files.Files["screenshotShare.png"]));
        Assert.Contains(PngTextChunks.Read(album), e => e.Keyword == ToyCard.Keyword);
    }

    [Fact]
    public void A_photo_taken_in_the_editor_after_saving_carries_the_toy_as_it_was_kept()
    {
        using var p = new PhotoWorld();
        p.Player.Click("FinishBtn");
        p.Step(30);
        p.Player.Tap("NameField");
        // An accent and an emoji check that the name survives both storage and picture unchanged.
        p.Player.Type("Lúcia 🐙");
        p.Player.Tap("SaveBtn");
        // Saving opens the chooser by itself, so Open is not called here.
        p.StepUntil(() => p.ChooserObject.ActiveSelf);
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.Gallery.Saved.Count > 0 && p.Files.Files.ContainsKey("screenshotShare.png"));

        // The world starts with toys in slots 1 to 3, so the newly saved one lands in slot 4.
        var kept = Stored(p, PhotoWorld.FocusedSlot + 1);
        Assert.Equal("Lúcia 🐙", kept.Name);
        Assert.Equal(kept, CardOf(p.Gallery.Saved[0].Png));
        Assert.Equal(kept, CardOf(p.Files.Files["screenshotShare.png"]));
    }

    [Fact]
    public void The_print_of_a_focused_toy_carries_it_and_the_print_of_no_saved_toy_carries_none()
    {
        using var p = new PhotoWorld(SceneNames.MyToys);
        p.Player.QueueKey(Key.K);
        p.Step(2);
        p.StepUntil(() => p.Files.Opened.Count > 0);
        Assert.Equal(Stored(p, PhotoWorld.FocusedSlot), CardOf(p.Files.Files.Single().Value));

        // Building a second world resets the shared statics, so the first is not used from here
        // on. No toy has been saved from this editor, so its print has none to carry.
        using var editor = new PhotoWorld();
        editor.Player.QueueKey(Key.K);
        editor.Step(2);
        editor.StepUntil(() => editor.Files.Opened.Count > 0);
        Assert.DoesNotContain(PngTextChunks.Read(editor.Files.Files.Single().Value), e => e.Keyword == ToyCard.Keyword);
    }
}
