/*
 * Checks glasses 1 to 9 for a frame that takes the tint and a "lens" child that does not.
 */
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class GlassesArtTests
{
    public static TheoryData<int> Glasses() => new(Enumerable.Range(1, 9));

    [Theory]
    [MemberData(nameof(Glasses))]
    public void TheFrameTakesTheGlassesColourAndTheLensesKeepTheirOwnBehindIt(int id)
    {
        var glasses = ArtCatalogue.Variant("glasses", id);
        Assert.True(glasses.TakesTint, $"glasses {id}'s frame is not tinted");
        var lens = glasses.Child("lens");
        Assert.False(lens.TakesTint, $"glasses {id}'s lenses would take the frame's colour");
        // Strictly between the two: the lens must cover the eye's shine yet stay under the frame's
        // edge.
        Assert.True(lens.SortingOrder < glasses.SortingOrder && lens.SortingOrder > SortingScheme.EyeShine, $"glasses {id}'s lenses are not between the eyes and the frame");
    }
}
