using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;

namespace Brindel.Game.Gallery;

/// <summary>
/// The gallery's toy: an avatar rig (with "still" and "onlyBlink") at the grid's scale, a collider over the figure
/// for taps, and its name "toyName" on the shelf front under its feet.
/// </summary>
public static class ToyTemplate
{
    public const string NameLabel = "toyName";

    /// <summary>The rig's scale in the grid: a little under the usual gallery size, so a name fits between rows.</summary>
    public const float Scale = 0.88f * FigureGeometry.GalleryScale;

    /// <summary>The name's line, below the toy's origin (world units): on the front of the shelf it stands on.</summary>
    public const float NameY = ShelfArt.FrontMiddle;

    public const float NameSize = 0.24f;

    /// <summary>The widest a name may be (world units): a little less than a column.</summary>
    public const float NameWidth = 1.62f;

    /// <summary>How far the toy reaches above and below its origin, tall hats and its name included (world units).</summary>
    public const float Top = (FigureGeometry.CrownY + 2.2f) * Scale;

    public const float Bottom = ShelfArt.RowBottom;

    public static Prefab Prefab()
    {
        var figure = FigureTemplate.Prefab("Char");
        return new Prefab("Toy", (world, parent) =>
        {
            var root = world.Instantiate(figure, parent);
            root.Transform.LocalScale = new Vector3(Scale, Scale, 1);
            var b = FigureGeometry.FigureBounds;
            root.AddComponent(new BoxCollider { Size = new Vector2(b.Width * 0.8f, b.Height), Offset = b.Center });
            var label = world.Create(NameLabel, root.Transform);
            label.Transform.LocalPosition = new Vector3(0, NameY / Scale, 0);
            label.AddComponent(new TextLabel
            {
                FontSize = NameSize / Scale, Color = UiPalette.TextLight, OutlineColor = UiPalette.Ink,
                OutlineWidth = NameSize / Scale * UiKit.TextOutline,
                // In front of every toy: the hats and hair of the row below reach up over this shelf.
                SortingLayerName = ShellLayers.Foreground,
            });
            return root;
        });
    }

    /// <summary>Writes the toy's name under it, made smaller or shortened to fit its column.</summary>
    public static void SetName(GameObject toy, string name)
    {
        var label = toy.Transform.FindRequired(NameLabel).GameObject.GetRequired<TextLabel>();
        var fit = ToyNameFit.Fit(name, NameSize, NameWidth, Measurer(toy.World, label));
        label.Text = fit.Text;
        label.FontSize = fit.Size / Scale;
        label.OutlineWidth = fit.Size / Scale * UiKit.TextOutline;
    }

    /// <summary>The width of a text at a world size, as the game's font draws it (estimated where nothing draws).</summary>
    private static Func<string, float, float> Measurer(World world, TextLabel label)
    {
        var text = world.Services.TryGet<ITextRenderer>();
        if (text == null) return ToyNameFit.Estimate;
        const float px = 64;
        return (s, size) => text.Measure(s, label.Style with { Size = px }, px) / px * size;
    }
}
