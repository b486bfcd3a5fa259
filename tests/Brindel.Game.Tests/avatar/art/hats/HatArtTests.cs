/*
 * Pins the child order and the masks of the catalogue's hats, because code that places a hat picks
 * its pieces by index or by name.
 */
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class HatArtTests
{
    public static TheoryData<int> Hats() => new(Enumerable.Range(1, 18));

    [Theory]
    [MemberData(nameof(Hats))]
    public void AHatsFirstChildIsItsHairMask(int id)
    {
        // HatCoverage puts the record's mask position and scale on child 0 only when it is a mask,
        // so a mask must come first. Hats without children pass.
        var hat = ArtCatalogue.Variant("hats", id);
        if (hat.Children.Count > 0) Assert.True(hat.Child(0).IsMask, $"hat {id}'s child 0 is {hat.Child(0).Name}, not its mask");
    }

    [Fact]
    public void Hat14HasItsMaskThenItsBackBehindTheFigureThenItsTwoSideMasks()
    {
        // The back is found by index 1 and the side masks by name, so reordering or renaming these
        // children fails here.
        var hood = ArtCatalogue.Variant("hats", 14);
        Assert.True(hood.Child(0).IsMask);
        var back = hood.Child(1);
        Assert.False(back.IsMask);
        Assert.Equal((SortingScheme.DefaultLayer, SortingScheme.BackPiece), (back.SortingLayer, back.SortingOrder));
        Assert.True(hood.Child("mask1").IsMask && hood.Child("mask2").IsMask);
    }

    [Fact]
    public void HatsThatHideNoHairHaveNoMask()
    {
        // The visor, the bunny ears and the wreath leave all the hair showing.
        foreach (var id in new[] { 8, 9, 11, 13 })
            Assert.DoesNotContain(ArtCatalogue.Variant("hats", id).Walk(), p => p.IsMask);
    }
}
