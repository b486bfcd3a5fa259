/*
 * Pins down two fixed rules about figure variants: which ones get a menu button, and which hair
 * and hat pairs put the bangs in front.
 */
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public sealed class VariantFactsTests
{
    /// <summary>
    /// Key and id must both match to lose the button: "tshirt" 36 has none, while "pants" 36 keeps
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("tshirt", 36, false)]
    [InlineData("hat", 17, false)]
    [InlineData("tshirt", 17, true)]
    [InlineData("hat", 11, true)]
    [InlineData("hat", 0, true)]
    [InlineData("pants", 36, true)]
    [InlineData("eyes", 17, true)]
    public void OnlyTheVariantsTheRigShowsByItselfHaveNoMenuButton(string key, int id, bool button) =>
        Assert.Equal(button, VariantFacts.HasMenuButton(key, id));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, false)]
    [InlineData(6, 11, false)]
    public void TheBangsFallInFrontOfTheBrimmedHatsOnly(int hair, int hat, bool inFront) =>
        Assert.Equal(inFront, VariantFacts.BangsOverBrims.Applies(hair, hat));
}
