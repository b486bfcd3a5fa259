/*
 * Checks the catalogue that maps each category and id of the figure's art to the painter that
 * draws it. The first tests read the full catalogue and compare its counts, order, names and child
 * layout with what the rig and the toy store expect. The later ones call Discover with a
 * hand-picked list of painter types, which keeps the real painters out and lets the small painters
 * at the end of the class provoke one error each. Discover rejects wrong claims at once, while a
 * wrong name or id comes to light only in Paint.
 */
using Brindel.Game.Avatar.Art;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Avatar.Art;

public class ArtCatalogueTests
{
    [Theory]
    [InlineData("eyes", 22)]
    [InlineData("Hair", 38)]
    [InlineData("beard", 14)]
    [InlineData("acessories", 8)]
    [InlineData("hats", 19)]
    [InlineData("glasses", 10)]
    [InlineData("extras", 9)]
    [InlineData("t_shirts", 40)]
    [InlineData("jackets", 12)]
    [InlineData("pants_dresses", 32)]
    [InlineData("Objects", 19)]
    public void EveryCategoryHasItsNumberOfVariants(string holder, int count)
    {
        Assert.Equal(count, ArtCatalogue.For(holder).Count);
        // The catalogue and the built holder are counted separately, so a variant that is listed
        // but never added to the figure is noticed.
        Assert.Equal(count, FigureArt.Holder(holder).Children.Count);
    }

    [Fact]
    public void TheCountsAreTheOnesTheToyStoreChecksIdsAgainst()
    {
        var c = PartCounts.Default;
        // The comparison goes by position, so this array must follow the order of Categories, with
        // Extras and Objects at the end and not in the order of the PartCounts names.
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
                Assert.Equal($"{c.Category.Holder}_{i}", holder.Children[i].Name);
                // Variant 0 is the starting choice of its category; a second active variant would
                // be drawn on top of it.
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
            // The iris is reached as child 0, so its place among the children matters as much as
            // its tint flag.
            Assert.True(eye.Child(0).TakesTint, $"eye {i}'s child 0 does not take the eye colour");
            if (i is 5 or 15) Assert.False(eye.Child(1).Active, $"eye {i}'s blink shows all the time");
        }
    }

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
    public void AVariantNobodyDrewYetIsAPlaceholder()
    {
        // With no painter types at all, no variant is claimed, so hat 7 stays undrawn whatever
        // painters exist in the game.
        var hats = ArtCatalogue.Discover([]).Single(c => c.Category.Holder == "hats");
        Assert.False(hats.IsDrawn(7));
        // A placeholder still has a sprite, so an undrawn variant can be seen in the figure.
        Assert.NotNull(hats.Paint(7).Sprite);
    }

    [Fact]
    public void TheBaldHairAndTheOtherNoneVariantsDrawNothing()
    {
        Assert.Null(ArtCatalogue.Variant("Hair", 0).Sprite);
        // No sprite but still a renderer: the colour has to be kept somewhere while the head is
        // bald.
        Assert.True(ArtCatalogue.Variant("Hair", 0).HasRenderer, "the bald hair must keep the chosen hair colour");
        Assert.Null(ArtCatalogue.Variant("hats", 0).Sprite);
        Assert.Null(ArtCatalogue.Variant("Objects", 0).Sprite);
    }

    [Fact]
    public void TwoPaintersClaimingOneVariantIsAnErrorNamingBoth()
    {
        // Both painters claim Hair 3. The message has to name the two types, so whoever adds a
        // painter can find the clash.
        var ex = Assert.Throws<InvalidOperationException>(() => ArtCatalogue.Discover([typeof(HairThreeA), typeof(HairThreeB)]));
        Assert.Contains(nameof(HairThreeA), ex.Message);
        Assert.Contains(nameof(HairThreeB), ex.Message);
    }

    /// <summary>
    /// The rows cover an id one past the last hair (0 to 37), a holder name that does not exist,
    /// and a painter without the attribute.
    /// </summary>
    [Theory]
    [InlineData(typeof(HairPastTheEnd), "Hair 38")]
    [InlineData(typeof(UnknownHolder), "\"Hairs\"")]
    [InlineData(typeof(Unmarked), "[ArtVariant")]
    public void APainterThatClaimsNoRealVariantIsRejected(Type painter, string message)
    {
        // ThrowsAny leaves the exception type open, so only the message is fixed by this test.
        var ex = Assert.ThrowsAny<Exception>(() => ArtCatalogue.Discover([painter]));
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void AVariantMisnamedByItsPainterFailsWithTheExpectedName()
    {
        // Discover accepts this painter because its claim on Hair 4 is valid; the name can be
        // checked only once Paint returns the piece.
        var categories = ArtCatalogue.Discover([typeof(Misnamed)]);
        var hair = categories.Single(c => c.Category.Holder == "Hair");
        var ex = Assert.Throws<InvalidOperationException>(() => hair.Paint(4));
        Assert.Contains("\"Hair_4\"", ex.Message);
    }

    [Fact]
    public void AskingForAVariantOutsideTheCategoryFails()
    {
        // Beard has 14 variants, so 14 is the first id outside, and the message must give the
        // valid range.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => ArtCatalogue.For("beard").Paint(14));
        Assert.Contains("0 to 13", ex.Message);
    }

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

    [ArtVariant("Hair", 38)]
    private sealed class HairPastTheEnd : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    [ArtVariant("Hairs", 1)]
    private sealed class UnknownHolder : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    /// <summary>
    /// Carries no ArtVariant attribute on purpose; adding one would defeat the "[ArtVariant" row
    /// above.
    /// </summary>
    private sealed class Unmarked : VariantPainter
    {
        public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
    }

    [ArtVariant("Hair", 4)]
    private sealed class Misnamed : VariantPainter
    {
        /// <summary>
        /// The name should follow the pattern holder, underscore, id, here "Hair_4"; any other text
        /// triggers the error under test.
        /// </summary>
        public override ArtPiece Paint(ArtCategory category, int id) => ArtPiece.Empty("hair four");
    }
}
