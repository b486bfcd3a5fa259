/*
 * Measures the ink of the drawn beards in figure units and compares it with the landmarks of the
 * face. Beard fetches a variant with the frame it was drawn for; PieceInk then gives its extent or
 * its alpha at one point. Above 200 counts as covered and below 60 as open, so a half-transparent
 * edge satisfies neither.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

public class BeardArtTests
{
    private static readonly ArtCategory Beards = ArtCategory.Beard;

    /// <summary>
    /// Variant 0 is left out: a count of 14 would give the ids 1 to 13.
    /// </summary>
    public static TheoryData<int> DrawnBeards() => new(Enumerable.Range(1, Beards.Count - 1));

    private static (ArtPiece Beard, ArtFrame At) Beard(int id)
    {
        var beard = ArtCatalogue.Variant("beard", id);
        return (beard, PieceInk.FrameOf(Beards, beard));
    }

    [Theory]
    [MemberData(nameof(DrawnBeards))]
    public void EveryBeardGrowsOnTheLowerFaceAndStaysInsideTheFiguresOutline(int id)
    {
        var (beard, at) = Beard(id);
        var ink = PieceInk.Box(beard.Sprite!, at);
        Assert.True(ink.X >= FigureBounds.X && ink.XMax <= FigureBounds.XMax, $"beard {id} reaches {ink}, wider than the figure");
        // The ink must start below the mouth, and may climb to 0.4 above the brows.
        Assert.True(ink.Y < Mouth.Y && ink.YMax < BrowY + 0.4f, $"beard {id} covers {ink}, not the lower face");
    }

    [Theory]
    [MemberData(nameof(DrawnBeards))]
    public void EveryBeardButTheWalrusMoustacheLeavesTheMiddleOfTheSmileOpen(int id)
    {
        var (beard, at) = Beard(id);
        // Probes a point 0.12 below the mouth's reference point, on the middle line of the face.
        var alpha = PieceInk.AlphaAt(beard.Sprite!, at, Mouth + new Vector2(0, -0.12f));
        if (id == 10) Assert.True(alpha > 200, "the walrus moustache should hang over the mouth");
        else Assert.True(alpha < 60, $"beard {id} hides the smile (alpha {alpha})");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(13)]
    public void TheBeardsThatBringExtra5ForwardCoverTheUpperLip(int id)
    {
        var (beard, at) = Beard(id);
        Assert.True(PieceInk.AlphaAt(beard.Sprite!, at, Mouth + new Vector2(0, 0.22f)) > 200, $"beard {id} leaves the upper lip bare");
    }

    [Fact]
    public void TheLongBeardFallsOverTheNeckDownTheChest()
    {
        var (beard, at) = Beard(11);
        Assert.True(PieceInk.AlphaAt(beard.Sprite!, at, new Vector2(0, NeckBottom.Y)) > 200, "the long beard does not cover the neck");
        Assert.True(PieceInk.Box(beard.Sprite!, at).Y < WaistY + 0.5f, "the long beard stops above the belly");
    }
}
