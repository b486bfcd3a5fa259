/*
 * Reads the pants and dresses sprites directly in figure units, without a placement frame. One
 * test samples alpha under each foot for all variants, costumes included; the other compares
 * sprite bounds with the figure's box for a narrower list.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Every pants, dress and costume brings its own shoes; the ordinary ones stay inside the figure's box.</summary>
public class ClothesPainterTests
{
    public static TheoryData<int> AllVariants() => new(Enumerable.Range(0, ArtCategory.PantsDresses.Count));

    /// <summary>
    /// Ids 0 to 26 without 17; the rest are not held to the box.
    /// </summary>
    public static TheoryData<int> OrdinaryAndDresses() => new(Enumerable.Range(0, 27).Where(i => i != 17));

    private static Brindel.Engine.Rendering.Sprite SpriteOf(int id) => ArtCatalogue.Variant("pants_dresses", id).Sprite!;

    /// <summary>The variant's alpha at a figure point: pants sit at the clothes holder's origin, in figure units.</summary>
    private static int AlphaAt(int id, Vector2 p)
    {
        var s = SpriteOf(id);
        var b = s.LocalBounds;
        var x = (int)((p.X - b.X) * s.PixelsPerUnit);
        // Texture rows run downwards while figure y runs up, so the row is measured from the top
        // of the bounds.
        var y = (int)((b.YMax - p.Y) * s.PixelsPerUnit);
        // A point outside the texture counts as transparent.
        if (x < 0 || y < 0 || x >= s.Texture.Width || y >= s.Texture.Height) return 0;
        return s.Texture.GetPixels()[(y * s.Texture.Width + x) * 4 + 3];
    }

    [Theory]
    [MemberData(nameof(AllVariants))]
    public void EveryVariantPutsShoesOrFeetUnderBothFeet(int id)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var sole = new Vector2(Foot(side).X, GroundY + 0.12f);
            Assert.True(AlphaAt(id, sole) > 250, $"pants {id} leaves the {side} foot bare at the sole");
        }
    }

    [Theory]
    [MemberData(nameof(OrdinaryAndDresses))]
    public void PantsAndDressesStayInsideTheFiguresBox(int id)
    {
        var b = SpriteOf(id).LocalBounds;
        var box = FigureBounds;
        // The bottom may hang 0.2 below the box, and the top is not checked.
        Assert.True(b.X >= box.X && b.XMax <= box.XMax && b.Y >= box.Y - 0.2f, $"pants {id} pokes out of the figure: {b}");
    }
}
