using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.HairShapes;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>The hair kit's caps and partings: they cover the head where hair grows and leave the face and ears clear.</summary>
public class HairShapesTests
{
    [Fact]
    public void AShortCapCoversTheTopOfTheHeadAndLeavesTheFaceClear()
    {
        using var cap = ShortCap(8.9f, 7.05f);
        Assert.True(cap.Contains(0, 8.6f), "the crown is bare");
        Assert.True(cap.Contains(-2.7f, 6.2f) && cap.Contains(2.7f, 6.2f), "the temples are bare");
        Assert.False(cap.Contains(0, 6.6f), "the forehead is covered");
        Assert.False(cap.Contains(FigureGeometry.RightEar.X, FigureGeometry.RightEar.Y), "the ear is covered");
    }

    [Fact]
    public void APartingCutsThroughTheHairFromTheHairlineBack()
    {
        using var cap = ShortCap(8.9f, 7.05f);
        using var part = Parting(new Vector2(0, 7.05f), new Vector2(0, 8.9f));
        using var parted = ArtPaths.Difference(cap, part);
        Assert.False(parted.Contains(0, 7.3f), "no scalp shows at the front of the parting");
        Assert.True(parted.Contains(0.3f, 7.3f), "the parting is too wide");
    }

    [Fact]
    public void TheHelmetsRoomIsInsideTheHelmet()
    {
        // The close styles are cut to this room; the helmet's own bubble must contain it.
        var suit = ArtCatalogue.Variant("pants_dresses", 27);
        var helmet = suit.Child(1);
        var frame = PieceInk.FrameOf(ArtCategory.PantsDresses, suit, helmet);
        using var room = Room();
        var b = room.Bounds;
        Vector2[] rim = [new(b.MidX, b.Bottom), new(b.Left, b.MidY), new(b.Right, b.MidY), new(b.MidX - b.Width * 0.35f, b.MidY + b.Height * 0.35f)];
        foreach (var p in rim) Assert.True(PieceInk.AlphaAt(helmet.Sprite!, frame, p) > 0, $"the room reaches outside the helmet at {p}");
    }
}
