using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Editor.Art;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Gallery;

/// <summary>
/// "FullGalleryMenu", closed: every toy slot is taken. Over a dimmer, the full shelf, the message in the player's
/// language and "OkBtn". Shown before a new toy is begun, so the child builds nothing that cannot be kept; the
/// editor's own saved panel says the same when it is reached another way.
/// </summary>
public static class FullGalleryPanel
{
    public const string ObjectName = "FullGalleryMenu";

    public static GameObject Build(World world, Transform parent, Action onOk)
    {
        var root = world.CreateUi(ObjectName, parent);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        // The panel and the picture standing out of its top, centred in their room.
        const float rise = 30 + 286 / 2f;
        var panel = UiKit.Panel(world, ShellUi.PanelRoom(world, root.Transform, 860 + rise + 20), "Panel", 860, 860);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -rise / 2));
        var art = UiKit.Picture(world, panel.Transform, "Picture", ColorRingArt.ShelfFull, 330, 286);
        UiKit.Place(art, new Vector2(0.5f, 1), new Vector2(0, 30));
        var text = ShellUi.Label(world, panel.Transform, "FullText", GalleryTexts.Full, 58, outlined: false, width: 740, height: 220);
        text.GetRequired<Text>().Wrap = true;
        UiKit.Place(text, new Vector2(0.5f, 1), new Vector2(0, -430));
        var ok = ShellUi.Button(world, panel.Transform, "OkBtn", GalleryTexts.Ok, UiColor.Green, 380, 160);
        UiKit.Place(ok, new Vector2(0.5f, 0), new Vector2(0, 130));
        ShellUi.Bind(ok, onOk);
        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }
}
