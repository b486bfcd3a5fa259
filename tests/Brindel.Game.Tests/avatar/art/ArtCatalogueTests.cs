/*
 * Checks how painters marked with ArtVariant become numbered variants, and that their counts suit
 * the rig and the store. Tests of the real art go through ArtCatalogue.For, Variant and
 * Categories, and compare them with the tree from FigureArt. Tests of the discovery rules pass
 * Discover the small painters at the end of the class, each of which shows one case. Names and
 * order matter throughout: a variant is called by its holder and id, and its index among the
 * holder's children is that id.
 */
using Brindel.Game.Avatar.Art;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Avatar.Art;

public class ArtCatalogueTests
{
    // The rig's rules address variants by number, up to these: the art must reach them.
    [Theory]
    [InlineData("eyes", 22)]
    [InlineData("Hair", 38)]
    [InlineData("beard", 14)]
    [InlineData("acessories", 7)]
    [InlineData("hats", 15)]
    [InlineData("glasses", 1)]
    [InlineData("extras", 8)]
    [InlineData("t_shirts", 37)]
    [InlineData("jackets", 1)]
    [InlineData("pants_dresses", 32)]
    [InlineData("Objects", 19)]
    public void EveryCategoryDrawsAtLeastTheVariantsTheRulesNameAndTheFigureHoldsThemAll(string holder, int atLeast)
    {
        // The number given is a count, so the highest id the rules use is one less: 22 eyes means
        // ids up to 21.
        var count = ArtCatalogue.For(holder).Count;
        Assert.True(count >= atLeast, $"{holder} has {count} variants; the rules name ids up to {atLeast - 1}");
        Assert.Equal(count, FigureArt.Holder(holder).Children.Count);
    }

    [Fact]
    public void ACategoryHasAsManyVariantsAsItsHighestPaintedIdAndShowsAPlaceholderInAGap()
    {
        // A single painter for id 8 makes nine variants, 0 to 8. Id 7 lies in the gap, so it is
        // not drawn, yet painting it still gives a sprite.
        var hats = ArtCatalogue.Discover([typeof(HatEight)]).Single(c => c.Category.Holder == "hats");
        Assert.Equal(9, hats.Count);
        Assert.True(hats.IsDrawn(8));
        Assert.False(hats.IsDrawn(7));
        Assert.NotNull(hats.Paint(7).Sprite);
    }

    [Fact]
    public void TheCountsAreTheOnesTheToyStoreChecksIdsAgainst()
    {
        var c = PartCounts.Default;
        // The counts must be listed in the order of ArtCatalogue.Categories, since the comparison
        // goes position by position. Trousers and dresses come before extras.
        int[] store = [c.Eyes, c.Hairs, c.Beards, c.Acessories, c.Hats, c.Glasses, c.Tshirts, c.Jackets, c.DressesPaints, c.Extras, c.Objects];
        Assert.Equal(store, ArtCatalogue.Categories.Select(p => p.Count));
    }

    [Fact]
    public void CategoriesComeInTheOrderAWholeAvatarIsApplied()
    {
        Assert.Equal(
            ["eyes", "Hair", "beard", "acessories", "hats", "glasses", "t_shirts", "jackets", "pants_dresses", "extras", "Objects"],
            ArtCatalogue.Categories.Select(c => c.Category.Holder));
    }

    [Fact]
    public void EveryVariantIsNamedByItsHolderAndIdAndOnlyVariant0StartsActive()
    {
        foreach (var c in ArtCatalogue.Categories)
        {
            var holder = FigureArt.Holder(c.Category.Holder);
            for (var i = 0; i < c.Count; i++)
            {
                // Index and name are checked together, so child 3 of the holder \"Hair\" has to be
                // \"Hair_3\".
                Assert.Equal($"{c.Category.Holder}_{i}", holder.Children[i].Name);
                Assert.Equal(i == 0, holder.Children[i].Active);
            }
        }
    }

    [Fact]
    public void EveryEyeHasATintedIrisFirstAndEyes5And15AnInactiveBlinkSecond()
    {
        var eyes = ArtCatalogue.For("eyes");
        for (var i = 0; i < eyes.Count; i++)
        {
            var eye = ArtCatalogue.Variant("eyes", i);
            // The iris is found by position, not by name, so a painter that puts another piece
            // first would have the wrong one tinted.
            Assert.True(eye.Child(0).TakesTint, $"eye {i}'s child 0 does not take the eye colour");
            if (i is 5 or 15) Assert.False(eye.Child(1).Active, $"eye {i}'s blink shows all the time");
        }
    }

    /// <summary>
    /// Drawn means that a painter claims the id, not that a picture results: hat 0 and object 0
    /// pass here although their pieces have no sprite.
    /// </summary>
    [Theory]
    [InlineData("eyes", 0)]
    [InlineData("Hair", 0)]
    [InlineData("Hair", 2)]
    [InlineData("t_shirts", 0)]
    [InlineData("pants_dresses", 0)]
    [InlineData("hats", 0)]
    [InlineData("Objects", 0)]
    public void TheFirstVariantsAreDrawnAndNotPlaceholders(string holder, int id) =>
        Assert.True(ArtCatalogue.For(holder).IsDrawn(id));

    [Fact]
    public void TheBaldHairAndTheOtherNoneVariantsDrawNothing()
    {
        Assert.Null(ArtCatalogue.Variant("Hair", 0).Sprite);
        // No sprite, but the renderer must stay, since it is what holds the hair colour while the
        // head is bald.
        Assert.True(ArtCatalogue.Variant("Hair", 0).HasRenderer, "the bald hair must keep the chosen hair colour");
        Assert.Null(ArtCatalogue.Variant("hats", 0).Sprite);
        Assert.Null(ArtCatalogue.Variant("Objects", 0).Sprite);
    }

    [Fact]
    public void TwoPaintersClaimingOneVariantIsAnErrorNamingBoth()
    {
        var ex = Assert.Throws<InvalidOperationException>(() => ArtCatalogue.Discover([typeof(HairThreeA), typeof(HairThreeB)]));
        Assert.Contains(nameof(HairThreeA), ex.Message);
        Assert.Contains(nameof(HairThreeB), ex.Message);
    }

    [Theory]
    [InlineData(typeof(HairBeforeTheStart), "Hair -1")]
    [InlineData(typeof(UnknownHolder), "\"Hairs\"")]
    [InlineData(typeof(Unmarked), "[ArtVariant")]
    public void APainterThatClaimsNoRealVariantIsRejected(Type painter, string message)
    {
        // ThrowsAny accepts any exception type, so the three cases need not fail in the same way;
        // only the message is compared.
        var ex = Assert.ThrowsAny<Exception>(() => ArtCatalogue.Discover([painter]));
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void AVariantMisnamedByItsPainterFailsWithTheExpectedName()
    {
        // Discovery succeeds here, because the name is checked only when the variant is painted.
        var categories = ArtCatalogue.Discover([typeof(Misnamed)]);
        var hair = categories.Single(c => c.Category.Holder == "Hair");
        var ex = Assert.Throws<InvalidOperationException>(() => hair.Paint(4));
        Assert.Contains("\"Hair_4\"", ex.Message);
    }

    [Fact]
    public void AskingForAVariantOutsideTheCategoryFails()
    {
        var beards = ArtCatalogue.For("beard");
        // Ids start at 0, so the count is the first id outside: with 14 beards, 14 fails and the
        // message gives 0 to 13.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => beards.Paint(beards.Count));
        Assert.Contains($"0 to {beards.Count - 1}", ex.Message);
    }

    /// <summary>
    /// Claims the same holder and id as HairThreeB, so passing both to Discover makes the clash.
    /// </summary>
    [ArtVariant("Hair", 3)]
    private sealed class HairThreeA : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    [ArtVariant("Hair", 3)]
    private sealed class HairThreeB : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    [ArtVariant("Hair", -1)]
    private sealed class HairBeforeTheStart : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    /// <summary>
    /// Leaves ids 0 to 7 unclaimed, which gives the gap test its placeholders.
    /// </summary>
    [ArtVariant("hats", 8)]
    private sealed class HatEight : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    /// <summary>
    /// The holder is called \"Hair\", so this name with an added s matches no category.
    /// </summary>
    [ArtVariant("Hairs", 1)]
    private sealed class UnknownHolder : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    /// <summary>
    /// Has no ArtVariant attribute on purpose, so Discover cannot tell which variant it paints.
    /// </summary>
    private sealed class Unmarked : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    [ArtVariant("Hair", 4)]
    private sealed class Misnamed : VariantPainter
    {
        /// <summary>
        /// Returns a piece under a name of its own, where the catalogue expects \"Hair_4\".
        /// </summary>
        public override ArtPiece Paint(ArtCategory category, int id) => ArtPiece.Empty("hair four");
    }
}
