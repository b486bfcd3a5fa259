/*
 * Builds the title screen in one pass and keeps no scene state of its own. Placeholder.Begin
 * supplies the frame, the logo, buttons and heads go under its canvas, and ShellScene.End closes
 * the scene. End has to stay last, because it appends the loading transition to the root as the
 * child that draws over the rest.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>"TitleScreen" for now: the logo, a little crowd of heads, and the three menu bubbles.</summary>
public static class TitleScreenScene
{
    /// <summary>
    /// Texts stand in language id order, 0 Portuguese, 1 English, 2 Spanish, the same ids
    /// FlagArt.Draw takes.
    /// </summary>
    private static readonly string[] Play = ["Jogar", "Play", "Jugar"];
    private static readonly string[] MyToys = ["Meus Toys", "My Toys", "Mis Toys"];
    private static readonly string[] Settings = ["Ajustes", "Settings", "Ajustes"];

    public static void Build(World world)
    {
        var (root, canvas, screen) = Placeholder.Begin(world, UiBackdrop.Sky, [], UiColor.Orange, "");

        var logo = UiKit.Picture(world, canvas, "Logo", ShellSprites.Logo(1), 980, 980);
        UiKit.Place(logo, new Vector2(0.5f, 1), new Vector2(0, -560));

        (string Name, string[] Text, UiColor Colour, string Scene)[] menu =
        [
            ("StartBtn", Play, UiColor.Green, SceneNames.CreateAvatar),
            ("MyToysBtn", MyToys, UiColor.Orange, SceneNames.MyToys),
            ("ConfigBtn", Settings, UiColor.Blue, SceneNames.Config),
        ];
        for (var i = 0; i < menu.Length; i++)
        {
            var (name, text, colour, scene) = menu[i];
            // Each button sits 230 below the one before, at y -90, -320 and -550 from its anchor.
            var button = Placeholder.GoButton(world, canvas, screen, name, text, colour, scene, new Vector2(0.5f, 0.5f),
                new Vector2(0, -90 - i * 230), 620);
            button.AddComponent(new BubbleMoviment { offSet = new Vector2(18, 12), animationSpeed = 0.5f });
        }

        (int Character, int Eyes, float X, float Turn)[] crowd = [(0, 1, 0.1f, 14), (4, 3, 0.3f, -6), (1, 0, 0.5f, 4), (7, 5, 0.7f, -10), (5, 2, 0.9f, 12)];
        foreach (var (character, eyes, x, turn) in crowd)
        {
            var head = Placeholder.Head(world, canvas, $"Peek{character}", character, eyes, 300, turn);
            UiKit.Place(head, new Vector2(x, 0), new Vector2(0, 60));
        }
        ShellScene.End(world, root);
    }
}
