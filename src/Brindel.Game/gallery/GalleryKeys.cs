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
    private System.Numerics.Vector3 pageFrom;

    /// <summary>Seconds the focus waits for the edit menu, or for the toy's return to the grid.</summary>
    public const float GlideSeconds = 3f;

    private bool wasZoomed;
    private bool wasLoaded;

    protected override void Update()
    {
        var focus = World.Focus;
        // The toys are made over the first frames: the focus that started before them moves to the newest.
        if (gallery is { IsLoaded: true } && !wasLoaded)
        {
            wasLoaded = true;
            if (focus.RingVisible && !gallery.IsFocusOnChar && StartFocus(focus) is { } newest) focus.Focus(newest);
        }
        if (gallery != null && gallery.IsFocusOnChar != wasZoomed)
        {
            // Zooming in hands the focus to the edit menu once it opens; going back, to the toy once it is home.
            wasZoomed = gallery.IsFocusOnChar;
            if (focus.RingVisible)
                focus.Focus(wasZoomed ? World.FindPath($"Canvas/{HandleToyPress.EditMenuName}/{HandleToyPress.EditBtnName}") : lastToy, GlideSeconds);
        }
        // Noted after the hand-off, so a toy the focus lands on for a moment on the way back does not replace it.
        if (focus.Focused is { } f && IsToy(f) && gallery is { IsFocusOnChar: false }) lastToy = f;
        if (pageTurn is not { } turn || gallery == null || gallery.CanAnimateCamera) return;
        pageTurn = null;
        // The row next to the one left, on the new page's side, and in it the toy nearest the column left.
        var ahead = Toys(focus).Where(t => turn == NavCommand.Up ? t.Transform.Position.Y > pageFrom.Y + 0.01f : t.Transform.Position.Y < pageFrom.Y - 0.01f).ToList();
        if (ahead.Count == 0) return;
        var rowY = turn == NavCommand.Up ? ahead.Min(t => t.Transform.Position.Y) : ahead.Max(t => t.Transform.Position.Y);
        var best = ahead.Where(t => MathF.Abs(t.Transform.Position.Y - rowY) < 0.01f)
            .OrderBy(t => MathF.Abs(t.Transform.Position.X - pageFrom.X)).First();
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
        pageFrom = from.Transform.Position;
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
