/*
 * Checks TextBound, which limits text both by whole characters and by UTF-16 chars, first on its
 * own through Fit and Fits and then inside an InputField. The second limit matters because one
 * visible character can carry any number of combining marks.
 */
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class TextBoundTests
{
    private static readonly TextBound Bound = new(Elements: 3, Chars: 8);

    /// <summary>
    /// With a cap of 8, the letter keeps 7 marks. The emoji sequence fills it as 2 letters, 2
    /// chars, a joiner, 2 chars and a joiner, so the last emoji goes. In the last case 7 chars are
    /// used and a pair would make 9, so it is left out whole.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "short text stays", "abc", "abc" },
        { "a fourth letter goes", "abcd", "abc" },
        { "accents count with their letter", "e\u0301e\u0301e\u0301x", "e\u0301e\u0301e\u0301" },
        { "marks piled on one letter stop at the cap", "a" + new string('\u0301', 50), "a" + new string('\u0301', 7) },
        { "an emoji sequence that reaches the cap is cut between code points", "ab\U0001F468\u200D\U0001F469\u200D\U0001F467", "ab\U0001F468\u200D\U0001F469\u200D" },
        { "a surrogate pair is never halved", "a" + new string('\u0301', 6) + "\U0001F600", "a" + new string('\u0301', 6) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Fit_keeps_the_longest_start_within_both_bounds(string what, string text, string fitted)
    {
        var got = Bound.Fit(text);
        Assert.True(got == fitted, $"{what}: got {got.Length} chars");
        Assert.True(Bound.Fits(got), what);
        // Fits must accept the input exactly when Fit had nothing to cut.
        Assert.Equal(text == fitted, Bound.Fits(text));
    }

    [Fact]
    public void A_field_bounded_this_way_takes_no_more_than_its_cap_however_many_marks_are_typed()
    {
        var world = UiScene.Start((w, canvas) =>
        {
            var field = w.CreateUi("NameField", canvas);
            field.RectTransform.SizeDelta = new System.Numerics.Vector2(400, 100);
            field.AddComponent<Image>();
            field.AddComponent(new InputField { Bound = new TextBound(20, 200) });
        });
        var f = world.FindRequired("NameField").GetRequired<InputField>();
        world.Tap(UiScene.Centre);

        // The first input alone fills the 200 chars with the letter and 199 marks. The 30 rounds
        // after it must add nothing, even though only one of the 20 allowed characters is used.
        world.Input.Type("a" + new string('\u0301', 300_000));
        world.Frame(TestWorld.Dt);
        for (var i = 0; i < 30; i++)
        {
            world.Input.Type("b" + new string('\u0301', 1000));
            world.Frame(TestWorld.Dt);
        }

        Assert.Equal(200, f.Value.Length);
        Assert.StartsWith("a" + new string('\u0301', 199), f.Value, StringComparison.Ordinal);
    }
}
