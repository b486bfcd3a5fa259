using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Shell.Loading;

/// <summary>
/// Builds the object "Loading" of a scene: the transition's backdrop (child 0), its cells (children 1 to
/// <see cref="CellCount"/>), the whoosh and the <see cref="LoadingController"/> with the head templates.
/// </summary>
public static class LoadingBuilder
{
    /// <summary>The cells of every scene's transition; the same everywhere, so heads recorded in one scene fit the next.</summary>
    public const int CellCount = 60;

    /// <summary>
    /// Makes "Loading" as the last child of <paramref name="canvas"/>, so it draws over the whole screen. Scenes keep
    /// the default number of cells; another number suits only scenes that never share a transition with them.
    /// </summary>
    public static LoadingController Build(World world, Transform canvas, int cells = CellCount)
    {
        var loading = world.CreateUi("Loading", canvas);
        loading.RectTransform.Stretch();

        var backdrop = world.CreateUi("Backdrop", loading.Transform);
        backdrop.AddComponent(new Image { Sprite = ShellSprites.Sunburst });
        backdrop.AddComponent<LoadingBackdrop>();

        for (var i = 0; i < cells; i++) world.CreateUi($"Cell{i}", loading.Transform);

        GameSounds.Source(loading, SoundNames.Whoosh);
        loading.AddComponent<HeadGrid>();
        return loading.AddComponent(new LoadingController { heads = TransitionHeads.Templates.ToArray() });
    }
}
