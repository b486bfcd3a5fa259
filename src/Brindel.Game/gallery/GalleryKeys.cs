using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Gallery;

/// <summary>
/// The gallery's keys: the focus starts on the newest toy, the arrows go between the toys in view, and an arrow
/// past the top or bottom row turns the page as the page buttons do, the focus landing on the nearest toy of the
/// new page. Enter zooms in on the focused toy; its edit menu and the buttons round the grid follow the plain rules.
/// </summary>
public sealed class GalleryKeys : Component, IFocusHandler
{
    public MyToys? gallery;

    private GameObject? lastToy;
    private NavCommand? pageTurn;
    private float pageX;

    protected override void Update()
    {
        var focus = World.Focus;
        if (focus.Focused is { } f && IsToy(f)) lastToy = f;
        if (pageTurn is not { } turn || gallery == null || gallery.CanAnimateCamera) return;
        pageTurn = null;
        // Arriving from below lands on the new page's bottom row, from above on its top row.
        var toys = Toys(focus);
        if (toys.Count == 0) return;
        var rows = toys.Select(t => focus.ScreenRect(t)!.Value).ToList();
        var edgeY = turn == NavCommand.Up ? rows.Min(r => r.Center.Y) : rows.Max(r => r.Center.Y);
        var best = toys
            .Select((t, i) => (Toy: t, Rect: rows[i]))
            .Where(p => MathF.Abs(p.Rect.Center.Y - edgeY) < p.Rect.Height / 2)
            .OrderBy(p => MathF.Abs(p.Rect.Center.X - pageX))
            .First().Toy;
        focus.Focus(best);
    }

    public bool Navigate(FocusNavigator focus, NavCommand command)
    {
        if (gallery == null || gallery.IsFocusOnChar || focus.Focused is not { } from || !IsToy(from)) return false;
        if (command is not (NavCommand.Up or NavCommand.Down or NavCommand.Left or NavCommand.Right)) return false;
        if (pageTurn != null || gallery.CanAnimateCamera) return true;
        if (focus.Nearest(from, command, Toys(focus)) is { } next)
        {
            focus.Focus(next);
            return true;
        }
        var canTurn = command == NavCommand.Up ? gallery.atualLine < gallery.maxNumberOfLines
            : command == NavCommand.Down && gallery.atualLine > 0;
        if (!canTurn) return false;
        pageX = focus.ScreenRect(from)?.Center.X ?? 0;
        if (command == NavCommand.Up) gallery.OnPressUp();
        else gallery.OnPressDown();
        if (gallery.CanAnimateCamera) pageTurn = command;
        return true;
    }

    public GameObject? StartFocus(FocusNavigator focus)
    {
        if (gallery == null || gallery.IsFocusOnChar) return null;
        if (lastToy != null && focus.IsPressable(lastToy)) return lastToy;
        // The newest toy is the first made.
        return gallery.listOfChars.FirstOrDefault(focus.IsPressable);
    }

    private bool IsToy(GameObject go) => gallery != null && gallery.listOfChars.Contains(go);

    private List<GameObject> Toys(FocusNavigator focus) =>
        gallery == null ? [] : gallery.listOfChars.Where(focus.IsPressable).ToList();
}
