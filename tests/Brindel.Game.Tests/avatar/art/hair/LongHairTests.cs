/*
 * Tests hair 25 in two ways: first as catalogue pieces, measuring their ink in figure units, then
 * as worn on a FigureWorld, reading the renderers the rig has set up. In both, the front is the
 * root piece and the back is child 0, so the tests depend on that child order.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Hair 25, the very long hair: a tinted front and a tinted back that hangs behind the whole figure.</summary>
public class LongHairTests
{
    private static readonly ArtPiece LongHair = ArtCatalogue.Variant("Hair", 25);

    /// <summary>
    /// The root is placed by its own frame, while another piece is placed as a child of the root,
    /// so both boxes can be compared in figure units.
    /// </summary>
    private static RectF InkBox(ArtPiece piece) =>
        PieceInk.Box(piece.Sprite!, piece == LongHair ? PieceInk.FrameOf(ArtCategory.Hair, LongHair) : PieceInk.FrameOf(ArtCategory.Hair, LongHair, piece));

    [Fact]
    public void ItsBackHangsBehindTheWholeFigureDownToTheWaistAndTakesTheColour()
    {
        var back = LongHair.Child(0);
        Assert.True(back.TakesTint);
        Assert.Equal(SortingScheme.DefaultLayer, back.SortingLayer);
        Assert.True(back.SortingOrder < SortingScheme.Legs, "the back is not behind the body");
        var box = InkBox(back);
        Assert.True(box.Y <= WaistY, $"the back ends at {box.Y}, above the waist");
        // Allows 0.8 beyond the belly on each side, counted over the full width.
        Assert.True(box.Width > 2 * (BellyHalfWidth + 0.8f), "the back does not show beside the body");
        Assert.True(box.YMax > SkullTopY, "the back does not start behind the top of the head");
        Assert.True(InkBox(LongHair).Y > box.Y + 0.5f, "the front locks hang as low as the back");
    }

    [Fact]
    public void WornItFallsBehindBeardsAndItsBackTakesTheChosenColour()
    {
        var f = new FigureWorld();
        f.Apply("Hair", 25);
        // The colour is defined after the hair is applied, and must reach the child renderer as
        // well as the root.
        f.Rig.DefineAssetColor(0.2f, 0.5f, 0.9f, f.Rig.Hairs[25]);
        var root = f.Find("Body/head/Hair/Hair_25").GameObject.GetComponent<SpriteRenderer>()!;
        var back = f.Find("Body/head/Hair/Hair_25").GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal((SortingScheme.BeardLayer, SortingScheme.LayerBack), (root.SortingLayerName, root.SortingOrder));
        Assert.Equal((SortingScheme.DefaultLayer, SortingScheme.BackPiece), (back.SortingLayerName, back.SortingOrder));
        Assert.Equal(new Color(0.2f, 0.5f, 0.9f, 1), back.Color);
        Assert.Equal(root.Color, back.Color);
    }
}
