/*
 * Checks how a toy's name is fitted into a given width: first at a smaller size, then cut with an
 * ellipsis. The tests hand ToyNameFit.Fit a measuring function of their own, so widths come from
 * simple arithmetic and not from a font. Some of those functions also record what they are asked,
 * which lets the tests bound the number and the length of the measurements.
 */
using Brindel.Game.Gallery;

namespace Brindel.Game.Tests.Gallery;

public sealed class ToyNameFitTests
{
    // One unit of width a letter at size 1.
    private static float Measure(string text, float size) => text.Length * size;

    /// <summary>
    /// Maximo's six letters fit at 4.8 / 6 = 0.8. Maximiliano's eleven would need about 0.44, so it
    /// stops at 0.7 and is cut: five letters and the ellipsis take 6 × 0.7 = 4.2, one more would
    /// take 4.9.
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
        // An accented e is two chars here, so a cut counted in chars could leave a bare e just
        // before the ellipsis, at shown[^2].
        var name = "Jose\u0301e\u0301e\u0301e\u0301";
        var (shown, _) = ToyNameFit.Fit(name, 1, 4.2f, Measure);
        Assert.NotEqual('e', shown[^2]);
        Assert.EndsWith("\u0301…", shown);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10_000)]
    [InlineData(100_000)]
    public void A_long_name_is_cut_by_halving_and_only_its_beginning_is_measured(int length)
    {
        var name = "Maximiliano" + new string('x', length);
        var measured = new List<string>();
        float Counting(string text, float size)
        {
            measured.Add(text);
            return Measure(text, size);
        }

        var (shown, size) = ToyNameFit.Fit(name, 1, 4.8f, Counting);

        Assert.Equal(("Maxim…", 0.7f), (shown, size));
        // Halving keeps the count small even for 100,000 letters; trying one letter fewer each
        // time would go far past 12.
        Assert.InRange(measured.Count, 1, 12);
        Assert.All(measured, text => Assert.InRange(text.Length, 0, ToyNameFit.MaxMeasuredChars + 1));
    }

    [Fact]
    public void A_letter_with_endless_accents_is_measured_only_in_part()
    {
        // The accents join the o into one huge letter, so keeping letters whole cannot by itself
        // limit what is measured.
        var name = "Bo" + new string('\u0301', 300_000) + "b";
        var longest = 0;

        var (shown, _) = ToyNameFit.Fit(name, 1, 4.8f, (text, size) =>
        {
            longest = Math.Max(longest, text.Length);
            return Measure(text, size);
        });

        Assert.StartsWith("B", shown);
        Assert.EndsWith(ToyNameFit.Ellipsis, shown);
        Assert.InRange(longest, 1, ToyNameFit.MaxMeasuredChars + 1);
    }

    [Theory]
    [InlineData("Emiliamillimeter", "Emilia…", 0.7f)]
    [InlineData("Mimimimimimimimi", "Mimimi…", 0.7f)]
    [InlineData("Ana Maria Joaquina", "Ana M…", 0.7f)]
    [InlineData("illillillillillilli", "illillillillillilli", 0.842f)]
    public void A_cut_keeps_as_many_letters_as_fit_whatever_their_widths(string name, string text, float size)
    {
        // With these widths "Emilia…" takes 5.5 × 0.7 = 3.85, and the next m would bring it to
        // 4.97, over 4.8. The nineteen thin letters take 5.7, so they fit uncut at 4.8 / 5.7 =
        // 0.842.
        static float Uneven(string s, float size) => s.Sum(c => c is 'i' or 'l' ? 0.3f : c == 'm' ? 1.6f : 1f) * size;

        var (shown, shownSize) = ToyNameFit.Fit(name, 1, 4.8f, Uneven);

        Assert.Equal(text, shown);
        Assert.Equal(size, shownSize, 3);
    }
}
