using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Game.Gallery;

namespace Brindel.Game.Tests.Gallery;

public class GalleryKeysTests
{
    private static string? Focused(GalleryWorld g) => g.World.Focus.Focused?.Transform.PathName;

    [Theory]
    // Five toys, newest (5) bottom left: row 0 is 5 4 3, row 1 is 2 1.
    [InlineData(5, new string[0], "Toys/5")]
    [InlineData(5, new[] { "right" }, "Toys/4")]
    [InlineData(5, new[] { "right", "right", "right" }, "Toys/3")]
    [InlineData(5, new[] { "up" }, "Toys/2")]
    [InlineData(5, new[] { "right", "up" }, "Toys/1")]
    [InlineData(5, new[] { "down" }, "Canvas/CreateBtn")] // past the bottom row and no page below: the plain rules
    [InlineData(5, new[] { "tab" }, "Toys/4")]
    public void The_focus_starts_on_the_newest_toy_and_the_arrows_go_between_the_toys(int toys, string[] keys, string expected)
    {
        var g = new GalleryWorld(toys);
        g.Shell.Player.Key(Key.Left); // the first key shows the start (nothing to its left)
        foreach (var k in keys) g.Shell.Player.Key(Enum.Parse<Key>(k, true));
        Assert.Equal(expected, Focused(g));
    }

    [Fact]
    public void An_arrow_past_the_top_row_turns_the_page_and_lands_on_the_nearest_toy_of_the_new_page()
    {
        // 14 toys, newest first: rows of 14 13 12 / 11 10 9 / 8 7 6 / 5 4 3 / 2 1, left to right.
        var g = new GalleryWorld(14);
        g.Shell.Player.Key(Key.Right); // from the newest, 14, to 13, in the middle column
        GameObject? left = null;
        for (var i = 0; i < 6 && g.Gallery.atualLine == 0; i++)
        {
            left = g.World.Focus.Focused;
            g.Shell.Player.Key(Key.Up);
        }
        g.Until(() => !g.Gallery.CanAnimateCamera);
        g.Frames(2);
        Assert.Equal(1, g.Gallery.atualLine);
        // The page turned from the top row in view; the focus is in the row above it, in the same column.
        var landed = g.World.Focus.Focused!;
        Assert.Equal(left!.Transform.Position.Y + g.Gallery.toysYDistance, landed.Transform.Position.Y, 3);
        Assert.Equal(left.Transform.Position.X, landed.Transform.Position.X, 3);

        // Down past the lowest row in view turns the page back, to the row below the one left.
        GameObject? from = null;
        for (var i = 0; i < 6 && g.Gallery.atualLine == 1; i++)
        {
            from = g.World.Focus.Focused;
            g.Shell.Player.Key(Key.Down);
        }
        g.Until(() => !g.Gallery.CanAnimateCamera);
        g.Frames(2);
        Assert.Equal(0, g.Gallery.atualLine);
        Assert.Equal(from!.Transform.Position.Y - g.Gallery.toysYDistance, g.World.Focus.Focused!.Transform.Position.Y, 3);
    }

    [Fact]
    public void Enter_zooms_in_on_the_focused_toy_and_its_edit_menu_starts_on_edit()
    {
        var g = new GalleryWorld(3);
        g.Shell.Player.Key(Key.Right);
        g.Shell.Player.Key(Key.Enter);
        Assert.True(g.Gallery.IsFocusOnChar);
        Assert.Equal(2, g.Gallery.CurrentCharOnFocus);
        g.Until(() => g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        g.Frames(2);
        Assert.Equal("Canvas/EditMenu/" + HandleToyPress.EditBtnName, Focused(g));
        g.Shell.Player.Key(Key.Down);
        Assert.Equal("Canvas/EditMenu/" + HandleToyPress.PhotoBtnName, Focused(g));
        g.Shell.Player.Key(Key.Escape);
        g.Until(() => !g.Gallery.IsToyGliding);
        g.Frames(2);
        Assert.Equal("Toys/2", Focused(g));
    }

    [Fact]
    public void The_delete_question_starts_on_keep_so_two_quick_enters_lose_no_toy()
    {
        var g = new GalleryWorld(3);
        g.Shell.Player.Key(Key.Enter);
        g.Until(() => g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        g.Frames(2);
        g.Shell.Player.Key(Key.Down);
        g.Shell.Player.Key(Key.Down);
        Assert.Equal("Canvas/EditMenu/" + HandleToyPress.DeleteBtnName, Focused(g));
        g.Shell.Player.Key(Key.Enter);
        g.Until(() => g.Canvas(HandleToyPress.DeleteMenuName).ActiveSelf);
        g.Frames(2);
        Assert.EndsWith("/" + HandleToyPress.CancelBtnName, Focused(g));

        g.Shell.Player.Key(Key.Enter);
        g.Frames(10);
        Assert.False(g.Canvas(HandleToyPress.DeleteMenuName).ActiveSelf);
        Assert.Equal(3, g.Store.Count);
    }
}
