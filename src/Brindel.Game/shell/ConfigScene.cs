/*
 * Builds the settings screen in one pass: Placeholder.Begin supplies the backdrop, ribbon, back
 * button and driver, then the panel and its contents are added before ShellScene.End.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>"Config" for now: a panel with the sound and language symbols and the way back.</summary>
public static class ConfigScene
{
    /// <summary>
    /// Indexed by currentLanguageId, so the order must stay Portuguese, English, Spanish; id 1
    /// gives "Settings".
    /// </summary>
    private static readonly string[] Title = ["Ajustes", "Settings", "Ajustes"];
    private const string Languages = "Português · English · Español";

    public static void Build(World world)
    {
        // The non-empty back scene is what creates the back button and makes the back key work.
        var (root, canvas, _) = Placeholder.Begin(world, UiBackdrop.Lavender, Title, UiColor.Purple, SceneNames.TitleScreen);

        var panel = UiKit.Panel(world, canvas, "Panel", 860, 900);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        var gear = UiKit.Picture(world, panel.Transform, "Gear", UiSprites.IconButton(UiIcon.Gear, UiColor.Yellow), 300, 300);
        UiKit.Place(gear, new Vector2(0.5f, 1), new Vector2(0, -230));
        var sound = UiKit.Picture(world, panel.Transform, "Sound", UiSprites.IconButton(UiIcon.SpeakerOn, UiColor.Blue), 200, 200);
        UiKit.Place(sound, new Vector2(0.5f, 0.5f), new Vector2(0, -60));
        var languages = UiKit.Label(world, panel.Transform, "Languages", Languages, 52, outlined: false, width: 760);
        UiKit.Place(languages, new Vector2(0.5f, 0), new Vector2(0, 170));
        // Takes the outer root, not the fitted content that holds the panel.
        ShellScene.End(world, root);
    }
}
