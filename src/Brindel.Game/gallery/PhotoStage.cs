using Brindel.Engine;

namespace Brindel.Game.Gallery;

/// <summary>
/// The scene content of the photo shoot that the editor and the gallery share: "PhotoControler" with its chooser
/// "SelectBGMenu", the backgrounds, the flash and the saved-photo panel.
/// </summary>
public static class PhotoStage
{
    /// <summary>
    /// Builds "PhotoControler" as a root object, its chooser hidden. <paramref name="menuCategories"/> is shown again
    /// when the shoot ends; <paramref name="canvasRef"/> is the interface canvas shown again on cancel.
    /// </summary>
    public static GameObject Build(World world, GameObject menuCategories, GameObject canvasRef)
    {
        var controller = world.Create("PhotoControler");
        var photo = controller.AddComponent(new Photo());
        var menu = world.Create("SelectBGMenu", controller.Transform);
        var chooser = menu.AddComponent(new SelectBackground
        {
            photoRef = photo, menuCategories = menuCategories, canvasRef = canvasRef,
        });
        chooser.bgsHolder = world.Create("Backgrounds", controller.Transform);
        menu.SetActive(false);
        return controller;
    }
}
