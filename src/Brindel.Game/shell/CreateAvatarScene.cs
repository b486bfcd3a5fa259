/*
 * Lays out a placeholder screen in one pass: Placeholder.Begin supplies the root, canvas and
 * screen, the stand and the two buttons are hung under that canvas, and ShellScene.End is given
 * the root last.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>"CreateAvatar" for now: a toy on a stand, restart (reloads the scene) and save (on to the gallery).</summary>
public static class CreateAvatarScene
{
    /// <summary>
    /// Entries follow the language ids of ControlSplashScreen.LanguageIdFor: 0 Portuguese, 1
    /// English, 2 Spanish; the other two arrays keep the same order.
    /// </summary>
    private static readonly string[] Title = ["Crie seu Toy", "Make your Toy", "Crea tu Toy"];
    private static readonly string[] Restart = ["Recomeçar", "Restart", "Reiniciar"];
    private static readonly string[] Save = ["Salvar", "Save", "Guardar"];

    public static void Build(World world)
    {
        var (root, canvas, screen) = Placeholder.Begin(world, UiBackdrop.Peach, Title, UiColor.Pink, SceneNames.TitleScreen);

        var stand = UiKit.Panel(world, canvas, "Stand", 820, 900);
        UiKit.Place(stand, new Vector2(0.5f, 0.5f), new Vector2(0, 110));
        var toy = Placeholder.Head(world, stand.Transform, "Toy", 2, 0, 700);
        UiKit.Place(toy, new Vector2(0.5f, 0.5f), new Vector2(0, 20));

        var restart = UiKit.Button(world, canvas, "RestartBtn", Placeholder.Say(Restart), UiColor.Yellow, 440, 170);
        // Centres at x -250 and 250 with widths of 440 leave a gap of 60 between the buttons.
        UiKit.Place(restart, new Vector2(0.5f, 0), new Vector2(-250, 330));
        Placeholder.Bind(restart, () => screen.OnPressReload(SceneNames.CreateAvatar));

        Placeholder.GoButton(world, canvas, screen, "SaveBtn", Save, UiColor.Green, SceneNames.MyToys,
            new Vector2(0.5f, 0), new Vector2(250, 330), 440);
        ShellScene.End(world, root);
    }
}
