/*
 * Checks how an InputField gains and loses focus, edits its text and applies its character limit.
 * Make builds a small form, and each test then acts as a player would: Tap gives the field the
 * focus, while Type and Key queue input and play the frames that deliver it. Without the tap,
 * typed text is ignored. The tests compare the field's value with what its events reported, so
 * both the result and the number of notifications count.
 */
using System.Numerics;
using Brindel.Engine.Input;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>A name field at the window centre with its "Text" and "Placeholder" children, and a button below it.</summary>
    private static (World World, InputField Field, Text Shown, Text Placeholder) Make(int limit = 0)
    {
        var world = UiScene.Start((w, canvas) =>
        {
            var field = w.CreateUi("NameField", canvas);
            field.RectTransform.SizeDelta = new Vector2(400, 100);
            field.AddComponent<Image>();
            w.CreateUi("Text", field.Transform).AddComponent<Text>();
            w.CreateUi("Placeholder", field.Transform).AddComponent(new Text { Value = "Name" });
            field.AddComponent(new InputField { CharacterLimit = limit });
            // The offset of -400 canvas units is 200 pixels down the window, which puts the button
            // at window point (270, 680).
            UiScene.AddButton(w, canvas, "Save", new Vector2(0, -400));
        });
        var f = world.FindRequired("NameField").GetRequired<InputField>();
        return (world, f, f.TextComponent!, f.Placeholder!);
    }

    private static void Type(World world, string text)
    {
        world.Input.Type(text);
        world.Frame(TestWorld.Dt);
    }

    /// <summary>
    /// Press and release are both queued before a frame runs, so the field must still notice a key
    /// that is already up again.
    /// </summary>
    private static void Key(World world, Key key)
    {
        world.Input.PressKey(key);
        world.Input.ReleaseKey(key);
        world.Frames(2);
    }

    [Fact]
    public void A_tap_focuses_the_field_and_typed_text_shows_in_place_of_the_placeholder()
    {
        var (world, field, shown, placeholder) = Make();
        var changes = new List<string>();
        field.OnValueChanged += changes.Add;

        Type(world, "ignored while not focused");
        world.Tap(UiScene.Centre);
        Type(world, "Lia");
        Type(world, "na");

        Assert.True(field.IsFocused);
        Assert.Equal("Liana", field.Value);
        Assert.Equal("Liana", shown.Value);
        Assert.False(placeholder.GameObject.ActiveSelf);
        Assert.Equal(["Lia", "Liana"], changes);
    }

    [Fact]
    public void Backspace_removes_the_last_whole_character_even_an_emoji_or_accented_letter()
    {
        var (world, field, _, placeholder) = Make();
        world.Tap(UiScene.Centre);
        // The thumb and its skin tone are two code points and four chars, yet one Backspace must
        // remove them together.
        Type(world, "Zoé👍🏽");

        // The full name is needed because Key alone, in an expression, means the helper method of
        // this class.
        Key(world, Brindel.Engine.Input.Key.Backspace);
        Assert.Equal("Zoé", field.Value);
        Key(world, Brindel.Engine.Input.Key.Backspace);
        Assert.Equal("Zo", field.Value);
        // Only "Zo" is left, so the last of these three presses meets an empty field and must do
        // nothing.
        Key(world, Brindel.Engine.Input.Key.Backspace);
        Key(world, Brindel.Engine.Input.Key.Backspace);
        Key(world, Brindel.Engine.Input.Key.Backspace);

        Assert.Equal("", field.Value);
        Assert.True(placeholder.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enter_or_a_tap_elsewhere_ends_the_edit_once_with_the_value()
    {
        var (world, field, _, _) = Make();
        var ended = new List<string>();
        field.OnEndEdit += ended.Add;

        world.Tap(UiScene.Centre);
        Type(world, "Tavo");
        Key(world, Brindel.Engine.Input.Key.Enter);
        Assert.False(field.IsFocused);

        world.Tap(UiScene.Centre);
        // Focusing again keeps the old value and typing appends to it, hence "Tavo!" as the second
        // result.
        Type(world, "!");
        world.Tap(UiScene.Centre + new Vector2(0, 200)); // on the Save button
        Type(world, "?");

        Assert.False(field.IsFocused);
        Assert.Equal(["Tavo", "Tavo!"], ended);
        Assert.Equal("Tavo!", field.Value);
    }

    [Fact]
    public void The_character_limit_counts_whole_characters_and_control_characters_are_dropped()
    {
        var (world, field, _, _) = Make(limit: 4);

        world.Tap(UiScene.Centre);
        // The tab and U+0007 are dropped without using up the limit, so a, b, the balloon and é
        // make exactly four, and the "zz" that follows finds no room.
        Type(world, "a\tb\u0007🎈é");
        Type(world, "zz");

        Assert.Equal("ab🎈é", field.Value);
    }

    [Fact]
    public void A_key_past_the_limit_types_nothing_and_says_the_field_refused_it()
    {
        var (world, field, _, _) = Make(limit: 3);
        var refused = 0;
        field.OnRefused += () => refused++;
        world.Tap(UiScene.Centre);

        Type(world, "Lia");
        Assert.Equal(0, refused);
        Type(world, "n");
        Type(world, "👍🏽");
        // Each of the two calls to Type was refused once. The emoji counts as one refusal although
        // it has several chars.
        Assert.Equal(("Lia", 2), (field.Value, refused));

        Key(world, Brindel.Engine.Input.Key.Backspace);
        Type(world, "ne");
        // Backspace leaves "Li", so of "ne" the n fits and the e does not: input taken only in
        // part also raises OnRefused, once.
        Assert.Equal(("Lin", 3), (field.Value, refused));
    }
}
