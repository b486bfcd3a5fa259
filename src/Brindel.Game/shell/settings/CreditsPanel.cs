/*
 * Builds the credits screen as a tree of UI objects and hands it back switched off, together with
 * its close button. Build lays out the card, header and masked view, then walks Texts.CreditLines
 * once, asking Line for each widget and its spacing and stacking them downwards in one tall
 * holder. Every translated text is gathered on the way and given to the Credits component on that
 * holder, which refreshes them whenever the panel opens and then scrolls the holder up. The caller
 * has to show the panel and give the close button its action.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell.Settings;

/// <summary>
/// The settings screen's credits: "Credits" (closed) with a dimmer, a card with its header, the masked view in
/// which "CreditsHolder2" scrolls up, and "CloseBtn".
/// </summary>
internal static class CreditsPanel
{
    private const float CardWidth = 940;
    private const float CardHeight = 1440;
    private const float HeaderHeight = 180;
    private const float LineWidth = 780;
    /// <summary>
    /// What the mask leaves visible: 1440 less the paper's margins (204 above, 54 below) and the
    /// view's own (30 and 24), so 1128. It repeats the numbers in the two Stretch calls in Build;
    /// change them together, or the goodbye no longer stops in the middle.
    /// </summary>
    private const float ViewHeight = CardHeight - (HeaderHeight + 24) - 54 - 30 - 24;

    /// <summary>Where the credits' scroll stops (the holder's anchored y).</summary>
    private const float ScrollEnd = 1777;

    public static (GameObject Panel, GameObject Close) Build(World world, Transform parent)
    {
        var panel = world.CreateUi("Credits", parent);
        panel.RectTransform.Stretch();
        ShellUi.Dimmer(world, panel.Transform);
        var card = UiKit.Panel(world, panel.Transform, "Card", CardWidth, CardHeight, UiColor.Purple);
        UiKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        card.AddComponent(ShellUi.PanelFit(CardHeight + 40, keepSize: true));
        var translates = new List<TranslateEngine>();

        var header = world.CreateUi("Header", card.Transform);
        UiKit.Place(header, new Vector2(0.5f, 1), new Vector2(0, -HeaderHeight / 2 - 14), new Vector2(CardWidth - 100, HeaderHeight));
        var star = world.CreateUi("Star", header.Transform);
        star.AddComponent(new Image { Sprite = MenuSprites.Icon(MenuIcon.Star), PreserveAspect = true, RaycastTarget = false });
        UiKit.Place(star, new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(120, 120));
        var title = ShellUi.Label(world, header.Transform, "Title", Texts.Credits, 88, width: CardWidth - 340);
        title.GetRequired<Text>().BestFit = true;
        translates.Add(title.GetRequired<TranslateEngine>());

        var paper = UiKit.Panel(world, card.Transform, "Paper", 0, 0);
        paper.RectTransform.Stretch(46, 54, 46, HeaderHeight + 24);
        paper.GetRequired<Image>().RaycastTarget = false;
        var view = world.CreateUi("View", paper.Transform);
        view.RectTransform.Stretch(20, 30, 20, 24);
        view.AddComponent<RectMask>();

        var holder = world.CreateUi("CreditsHolder2", view.Transform);
        var hrt = holder.RectTransform;
        hrt.AnchorMin = new Vector2(0.5f, 1);
        hrt.AnchorMax = new Vector2(0.5f, 1);
        hrt.Pivot = new Vector2(0.5f, 1);
        // Distance from the holder's top to the top of the next line, growing downwards; the first
        // line starts 40 below the edge.
        var y = 40f;
        var n = 0;
        var roles = 0;
        // A goodbye is pushed down to at least 1777 + 564 - 90 = 2251, so its centre lies at 2341
        // and, after a scroll of 1777, 564 below the view's top, which is half of 1128. If the
        // lines before it already reach past 2251 it keeps its place in the stack and ends up
        // lower than the middle.
        foreach (var line in Texts.CreditLines)
        {
            // Only roles advance the counter, so neighbouring ribbons differ however many names
            // lie between them; with six colours the seventh role is orange again. Other styles
            // get the first colour, which Line ignores.
            var colour = RoleColours[line.Style == CreditStyle.Role ? roles++ % RoleColours.Length : 0];
            var (go, height, after) = Line(world, holder.Transform, $"Line{n++}", line, colour);
            // The goodbye stops in the middle of the view when the scroll ends.
            if (line.Style == CreditStyle.Farewell) y = MathF.Max(y, ScrollEnd + ViewHeight / 2 - height / 2);
            // The offset is to the line's centre, hence the half height: a title at y 40 and 160
            // tall sits at -120.
            UiKit.Place(go, new Vector2(0.5f, 1), new Vector2(0, -y - height / 2));
            // Searches the children too, because a role's translator sits on the ribbon's "Text"
            // child and not on the ribbon itself.
            translates.Add(go.GetComponentInChildren<TranslateEngine>(includeInactive: true)!);
            y += height + after;
        }
        hrt.SizeDelta = new Vector2(LineWidth, y);
        hrt.AnchoredPosition = Vector2.Zero;
        // No finalPos is passed, so the scroll stops at the default y of 1777 in Credits;
        // ScrollEnd must stay equal to it.
        holder.AddComponent(new Credits { translates = translates.ToArray() });

        var close = world.CreateUi("CloseBtn", header.Transform);
        close.AddComponent(new Image { Sprite = UiSprites.IconButton(UiIcon.Close, UiColor.Red) });
        close.AddComponent<Button>();
        UiKit.Place(close, new Vector2(1, 0.5f), new Vector2(-70, 4), new Vector2(150, 150));

        // Drawn when the screen loads, so the panel opens without a pause.
        panel.AddComponent(new PrewarmTextures());
        panel.SetActive(false);
        return (panel, close);
    }

    /// <summary>One credits line: the widget, its height and the space after it.</summary>
    private static (GameObject Line, float Height, float After) Line(World world, Transform parent, string name, CreditLine line, UiColor colour)
    {
        switch (line.Style)
        {
            case CreditStyle.Title:
                return (ShellUi.Label(world, parent, name, line.Text, 100, width: LineWidth), 160, 10);
            case CreditStyle.Role:
                var ribbon = UiKit.Banner(world, parent, name, "", colour, 620, 110);
                // The banner is made with an empty text, and its label then gets the role in all
                // languages.
                ShellUi.Translated(ribbon.Transform.FindRequired("Text").GameObject, line.Text);
                return (ribbon, 110, 8);
            case CreditStyle.Name:
                var who = ShellUi.Label(world, parent, name, line.Text, 54, outlined: false, width: LineWidth, height: 76);
                who.GetRequired<Text>().BestFit = true;
                return (who, 76, 34);
            case CreditStyle.Farewell:
                var bye = ShellUi.Label(world, parent, name, line.Text, 84, width: LineWidth, height: 180);
                return (bye, 180, 600);
            default:
                var note = ShellUi.Label(world, parent, name, line.Text, 42, outlined: false, width: LineWidth, height: 110);
                var noteText = note.GetRequired<Text>();
                noteText.Bold = false;
                // One line a little smaller, rather than a last word alone on a second one.
                noteText.Wrap = false;
                noteText.BestFit = true;
                // Counts 90 for a label 110 tall, so the box reaches 10 past its slot on both
                // sides, within the gap of 40 that follows.
                return (note, 90, 40);
        }
    }

    private static readonly UiColor[] RoleColours = [UiColor.Orange, UiColor.Blue, UiColor.Green, UiColor.Pink, UiColor.Teal, UiColor.Red];
}
