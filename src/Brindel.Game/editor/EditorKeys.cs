using System.Globalization;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Editor;

/// <summary>
/// The editor's keys. With no category open: Left and Right turn the wheel one category (the focus stays on the
/// button at its front), Enter opens it, Down goes to the bottom row and Up back to the wheel. With a category open:
/// Left and Right go along the parts, scrolling the strip, Down goes to the colour ring, where Left and Right (and
/// the pad's shoulders from anywhere) step one swatch, turning the ring; Up goes back to the parts. Panels over the
/// editor are left to the plain rules.
/// </summary>
public sealed class EditorKeys : Component, IFocusHandler
{
    public CreateChar? editor;
    public AnalogStick? stick;

    private bool wasSelecting = true;

    /// <summary>The longest the focus waits for a button of the wheel or of a part menu to arrive.</summary>
    public const float ArrivalSeconds = 8f;

    /// <summary>A category opened or closed by keys hands the focus on once its buttons arrive.</summary>
    protected override void Update()
    {
        if (editor == null || editor.IsSelectingCategory == wasSelecting) return;
        wasSelecting = editor.IsSelectingCategory;
        if (!World.Focus.RingVisible) return;
        // The wheel comes back, or the parts drop in one by one, over a few seconds.
        World.Focus.Focus(wasSelecting ? FrontButton() : ChosenPart(), ArrivalSeconds);
        if (!wasSelecting && ChosenPart() is { } part) ScrollIntoView(part);
    }

    public bool Navigate(FocusNavigator focus, NavCommand command)
    {
        if (editor == null) return false;
        // While the wheel and the row fly the keys would land on buttons on their way; they wait, as the back key does.
        if (Animating) return true;
        if (editor.IsSelectingCategory)
        {
            // Under a panel the wheel and the row are covered: the panel's own buttons take the keys.
            if (!editor.optionsMenuBtns.Any(b => focus.IsPressable(b.GameObject)) && !AnyWheelButtonPressable(focus)) return false;
            return OnWheel(focus, command);
        }
        if (editor.backButton == null || !focus.IsPressable(editor.backButton)) return false;
        return OnCategory(focus, command);
    }

    /// <summary>The category is closing, and the wheel and the bottom row are on their way back.</summary>
    private bool Animating => editor != null && editor.IsSelectingCategory
        && (editor.canAnimateMenu || editor.canAnimateOptionsMenu || editor.canAnimateCategoryMenu || editor.isReturning);

    public GameObject? StartFocus(FocusNavigator focus)
    {
        if (editor == null) return null;
        return editor.IsSelectingCategory ? FrontButton() : ChosenPart();
    }

    private bool OnWheel(FocusNavigator focus, NavCommand command)
    {
        var row = editor!.optionsMenuBtns.Select(b => b.GameObject).ToList();
        var inRow = focus.Focused != null && row.Contains(focus.Focused);
        switch (command)
        {
            case NavCommand.Left or NavCommand.Right when !inRow:
                TurnWheel(command == NavCommand.Right ? 1 : -1);
                focus.Focus(FrontButton());
                return true;
            case NavCommand.Left or NavCommand.Right:
                if (focus.Nearest(focus.Focused!, command, row.Where(focus.IsPressable)) is { } next) focus.Focus(next);
                return true;
            case NavCommand.Down when !inRow:
                var finish = row.LastOrDefault(focus.IsPressable);
                if (finish != null) focus.Focus(finish);
                return true;
            case NavCommand.Up when inRow:
                focus.Focus(FrontButton());
                return true;
            case NavCommand.Up or NavCommand.Down:
                return true;
            case NavCommand.Press when !inRow && FrontButton() is { } front:
                focus.Focus(front);
                focus.Press(front);
                return true;
            default:
                return false;
        }
    }

    private bool OnCategory(FocusNavigator focus, NavCommand command)
    {
        var parts = Parts();
        var onPart = focus.Focused != null && parts.Contains(focus.Focused);
        var onSwatch = focus.Focused != null && IsSwatch(focus.Focused);
        switch (command)
        {
            case NavCommand.Left or NavCommand.Right when onPart:
                var i = parts.IndexOf(focus.Focused!) + (command == NavCommand.Right ? 1 : -1);
                if (i < 0 || i >= parts.Count) return true;
                ScrollIntoView(parts[i]);
                focus.Focus(parts[i]);
                return true;
            case NavCommand.Left or NavCommand.Right when onSwatch:
                StepSwatch(focus, command == NavCommand.Right);
                return true;
            case NavCommand.TurnBack or NavCommand.TurnOn when editor!.hasColor:
                StepSwatch(focus, command == NavCommand.TurnOn);
                return true;
            case NavCommand.Down when onPart:
                if (editor!.hasColor && Swatch(CurrentColour()) is { } swatch)
                {
                    editor.TurnRingTo(CurrentColour());
                    focus.Focus(swatch);
                }
                return true;
            case NavCommand.Up when onSwatch:
                if (ChosenPart() is { } part)
                {
                    ScrollIntoView(part);
                    focus.Focus(part);
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>Steps the focus one swatch to the right or left on the screen and turns the ring to bring it to the top.</summary>
    private void StepSwatch(FocusNavigator focus, bool right)
    {
        var from = focus.Focused != null && IsSwatch(focus.Focused) ? SwatchId(focus.Focused) : CurrentColour();
        var n = editor!.numberOfColors;
        if (n == 0) return;
        int up = (from + 1) % n, down = (from + n - 1) % n;
        // Swatches go round counter-clockwise, so which neighbour lies to the right is read off the screen.
        var upX = Swatch(up) is { } u && focus.ScreenRect(u) is { } ur ? ur.Center.X : 0;
        var downX = Swatch(down) is { } d && focus.ScreenRect(d) is { } dr ? dr.Center.X : 0;
        var next = (upX > downX) == right ? up : down;
        editor.TurnRingTo(next);
        if (Swatch(next) is { } s) focus.Focus(s);
    }

    /// <summary>Turns the wheel so the next category to the right (1) or left (-1) of the front one comes to the front.</summary>
    private void TurnWheel(int steps)
    {
        if (stick == null || FrontIndex() is not { } front) return;
        var rotation = stick.RestingRotation;
        var angles = editor!.allCategoriesBtns.Select(b => Normalize(AngleOf(b) + rotation)).ToList();
        var best = -1;
        var bestTurn = float.MaxValue;
        for (var k = 0; k < angles.Count; k++)
        {
            if (k == front) continue;
            // Degrees the wheel turns to bring button k to the front: to the right of it means turning anticlockwise.
            var turn = Normalize360((angles[front] - angles[k]) * steps);
            if (turn > 0.01f && turn < bestTurn)
            {
                bestTurn = turn;
                best = k;
            }
        }
        if (best < 0) return;
        stick.TurnTo(rotation - angles[best]);
    }

    /// <summary>The category button nearest the top of the wheel once any key turn has arrived.</summary>
    public GameObject? FrontButton() => FrontIndex() is { } i ? editor!.allCategoriesBtns[i].GameObject : null;

    private int? FrontIndex()
    {
        if (editor == null || editor.allCategoriesBtns.Count == 0) return null;
        var rotation = stick?.RestingRotation ?? editor.categoriesHolder?.LocalEulerAngles.Z ?? 0;
        var best = 0;
        for (var k = 1; k < editor.allCategoriesBtns.Count; k++)
            if (MathF.Abs(Normalize(AngleOf(editor.allCategoriesBtns[k]) + rotation)) < MathF.Abs(Normalize(AngleOf(editor.allCategoriesBtns[best]) + rotation)))
                best = k;
        return best;
    }

    /// <summary>A button's angle on the wheel from straight up, anticlockwise, in degrees.</summary>
    private static float AngleOf(RectTransform button)
    {
        var p = button.AnchoredPosition;
        return MathF.Atan2(-p.X, p.Y) * 180 / MathF.PI;
    }

    private static float Normalize(float a) => a - 360 * MathF.Round(a / 360);

    private static float Normalize360(float a) => a - 360 * MathF.Floor(a / 360);

    private bool AnyWheelButtonPressable(FocusNavigator focus) => FrontButton() is { } b && focus.IsPressable(b);

    /// <summary>The open menu's part buttons, in strip order.</summary>
    private List<GameObject> Parts()
    {
        var content = Content();
        return content == null ? [] : content.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).ToList();
    }

    private RectTransform? Content() =>
        editor?.currentMenu?.Find("Scroll View/Viewport/Content") as RectTransform;

    /// <summary>The part button of the open category's chosen part (the body colour for "body").</summary>
    public GameObject? ChosenPart()
    {
        if (editor?.currentCategory is not { } cat) return null;
        var id = cat == "body" ? editor.currentBodyColor : editor.categorieActiveId.GetValueOrDefault(cat);
        var name = id.ToString(CultureInfo.InvariantCulture);
        return Parts().FirstOrDefault(p => p.Name == name) ?? Parts().FirstOrDefault();
    }

    /// <summary>Scrolls the strip, as a finger would, just far enough that <paramref name="part"/> shows whole.</summary>
    private void ScrollIntoView(GameObject part)
    {
        if (Content() is not { } content || content.Parent is not RectTransform viewport) return;
        var p = viewport.InverseTransformPoint(part.Transform.Position);
        var half = part.Transform is RectTransform rt ? rt.Size.X * rt.LocalScale.X / 2 + 12 : 60;
        var view = viewport.Rect;
        var shift = p.X + half > view.XMax ? view.XMax - (p.X + half) : p.X - half < view.X ? view.X - (p.X - half) : 0;
        if (shift == 0) return;
        content.AnchoredPosition += new Vector2(shift, 0);
        if (viewport.Parent?.GameObject.GetComponent<ScrollRect>() is { } scroll) scroll.Velocity = Vector2.Zero;
    }

    private int CurrentColour() =>
        editor?.currentCategory is { } cat ? editor.categoriesColor.GetValueOrDefault(cat) : 0;

    private GameObject? Swatch(int id) =>
        editor?.colorMenu?.Transform.Find(id.ToString(CultureInfo.InvariantCulture))?.GameObject;

    private bool IsSwatch(GameObject go) => go.Transform.Parent?.GameObject == editor?.colorMenu && go.Name != CreateChar.MarkerName;

    private static int SwatchId(GameObject go) => int.Parse(go.Name, CultureInfo.InvariantCulture);
}
