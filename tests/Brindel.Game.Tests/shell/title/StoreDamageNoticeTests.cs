/*
 * Tests the title screen's notice about a damaged store. Title starts the scene with a recovery
 * service that reports a chosen set-aside path, and the tests then read the notice panel by its
 * name. A path must bring up the notice with that path in the player's language, and a null path
 * must leave it hidden. Once closed, the notice must stay closed when the same shell starts the
 * scene again.
 */
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Title;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Shell.Title;

public sealed class StoreDamageNoticeTests
{
    private sealed class SetAside(string? path) : IStoreRecovery
    {
        public string? SetAsidePath => path;
    }

    private const string Kept = "/home/ana/.local/share/brindel-toy/prefs.db.damaged-20270103-101500";

    private static ShellWorld Title(string? setAside, int language = 1)
    {
        var s = ShellWorld.Game();
        s.World.Services.Set<IStoreRecovery>(new SetAside(setAside));
        // The language is static and outlives a test, so it is set on every call, before the scene
        // starts.
        ControlConfigMenu.currentLanguageId = language;
        s.Start(SceneNames.TitleScreen);
        s.Frame();
        return s;
    }

    /// <summary>
    /// The panel has to exist even while hidden, because the tests read ActiveSelf from it and do
    /// not look for null.
    /// </summary>
    private static Engine.GameObject Notice(ShellWorld s) => s.World.FindPath(MainMenu.StoreDamagedPanelName)!;

    private static string Note(ShellWorld s) => s.World.FindPath(MainMenu.StoreDamagedPanelName + "/Panel/Note")!.GetRequired<Text>().Value;

    [Theory]
    [InlineData(0, "Eles foram guardados à parte em:\n")]
    [InlineData(1, "They were kept aside in:\n")]
    [InlineData(2, "Se guardaron aparte en:\n")]
    public void Toys_kept_aside_at_start_are_told_on_the_title_screen_with_the_files_name(int language, string start)
    {
        var s = Title(Kept, language);

        Assert.True(Notice(s).ActiveSelf);
        // Only the start of the note is held fixed; words after the path are left free.
        Assert.StartsWith(start + Kept, Note(s));
        Assert.Equal(Texts.StoreDamagedTitle[language], s.World.FindPath(MainMenu.StoreDamagedPanelName + "/Panel/Title")!.GetRequired<Text>().Value);
    }

    [Fact]
    public void The_notice_is_told_once_a_run_and_its_ok_closes_it()
    {
        var s = Title(Kept);
        s.Player.Tap(MainMenu.StoreDamagedPanelName + "/OkBtn");
        s.Frame();
        Assert.False(Notice(s).ActiveSelf);

        // The path is still reported on this second start, so only the memory of having told it
        // can keep the notice hidden.
        s.Start(SceneNames.TitleScreen);
        s.Frame();
        Assert.False(Notice(s).ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_notice_before_it_asks_to_leave()
    {
        var s = Title(Kept);
        s.Player.Key(Key.Escape);
        Assert.False(Notice(s).ActiveSelf);
        // One press does one thing: Escape closes the notice, and the exit question stays down.
        Assert.False(s.World.FindAll<MainMenu>().Single().exitCanvas!.ActiveInHierarchy);
    }

    [Fact]
    public void A_sound_store_tells_nothing()
    {
        Assert.False(Notice(Title(null)).ActiveSelf);
    }
}
