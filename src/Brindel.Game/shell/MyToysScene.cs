/*
 * Builds the toy shelf screen by letting Placeholder.Begin set up the camera, canvas and driver,
 * filling the content with six frames and a button to the editor, then closing with
 * ShellScene.End.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>"MyToys" for now: an empty shelf of frames and the button that starts a new toy.</summary>
public static class MyToysScene
{
    /// <summary>
    /// Placeholder.Say picks one entry while the scene is being built, so the banner gets a plain
    /// string.
    /// </summary>
    private static readonly string[] Title = ["Meus Toys", "My Toys", "Mis Toys"];

    public static void Build(World world)
    {
        var (root, canvas, screen) = Placeholder.Begin(world, UiBackdrop.Mint, Title, UiColor.Teal, SceneNames.TitleScreen);

        var shelf = world.CreateUi("Shelf", canvas);
        UiKit.Place(shelf, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(960, 1000));
        for (var i = 0; i < 6; i++)
        {
            var frame = UiKit.Panel(world, shelf.Transform, $"Frame{i}", 290, 330);
            // Integer division gives the row, the remainder the column: frame 4 is column 1, row
            // 1, anchored at (0.5, 0.25).
            UiKit.Place(frame, new Vector2((i % 3 + 0.5f) / 3, 1 - (i / 3 + 0.5f) / 2), Vector2.Zero);
            if (i == 0)
            {
                var toy = Placeholder.Head(world, frame.Transform, "Toy", 6, 1, 250);
                UiKit.Place(toy, new Vector2(0.5f, 0.5f), new Vector2(0, 10));
            }
        }

        var create = UiKit.IconButton(world, canvas, "NewToyBtn", UiIcon.Plus, UiColor.Green, 240);
        UiKit.Place(create, new Vector2(0.5f, 0), new Vector2(0, 300));
        Placeholder.Bind(create, () => screen.OnPressGo(SceneNames.CreateAvatar));
        // Takes root, not the fitted content: PlaceholderScreen.Start looks for "Loading" directly
        // under "Canvas".
        ShellScene.End(world, root);
    }
}
