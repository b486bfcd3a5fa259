/*
 * Checks that accessory 6 is a single sprite without children, so moving that sprite's layer moves
 * the whole picture.
 */
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class AcessoriesArtTests
{
    [Fact]
    public void TheBowTieKeepsItsWholePictureOnTheSpriteTheRigMovesBehindTheLongBeard()
    {
        var bowTie = ArtCatalogue.Variant("acessories", 6);
        Assert.NotNull(bowTie.Sprite);
        Assert.Empty(bowTie.Children);
    }
}
