/*
 * Checks how ToyNameFit makes a name fit a width, first by shrinking, then by cutting.
 */
using Brindel.Game.Gallery;

namespace Brindel.Game.Tests.Gallery;

public sealed class ToyNameFitTests
{
    // One unit of width a letter at size 1.
    private static float Measure(string text, float size) => text.Length * size;

    /// <summary>
    /// Width is letters times size: Maximo fits at 4.8 / 6 = 0.8. Maximiliano stops shrinking at
    /// 0.7, where six characters take 4.2 and seven would take 4.9.
    /// </summary>
    [Theory]
    [InlineData("Lulu", "Lulu", 1f)]
    [InlineData("Maximo", "Maximo", 0.8f)]
    [InlineData("Maximiliano", "Maxim…", 0.7f)]
    [InlineData("  Bia  ", "Bia", 1f)]
    public void A_name_too_wide_gets_smaller_and_then_shortened_with_an_ellipsis(string name, string text, float size)
    {
        var (shown, shownSize) = ToyNameFit.Fit(name, 1, 4.8f, Measure);
        Assert.Equal(text, shown);
        Assert.Equal(size, shownSize, 3);
        Assert.True(Measure(shown, shownSize) <= 4.8f);
    }

    [Fact]
    public void Shortening_never_splits_a_letter_from_its_accent()
    {
        var name = "Jose\u0301e\u0301e\u0301e\u0301";
        var (shown, _) = ToyNameFit.Fit(name, 1, 4.2f, Measure);
        // The character before the ellipsis; a bare e there would have lost its accent.
        Assert.NotEqual('e', shown[^2]);
        Assert.EndsWith("\u0301…", shown);
    }
}
