/*
 * Pins the argument order of CharacterState's setters and the sizes and some entries of
 * ControlCharacter's palettes.
 */
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public sealed class CharacterStateTests
{
    [Fact]
    public void SetColorIds_takes_the_eye_colour_third_and_AcessoriesId1_mirrors_AcessoriesId()
    {
        var s = new CharacterState();
        // Each argument has its own value, so a swapped pair would show.
        s.SetColorIds(1, 2, 3, 4);
        s.SetIds(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12);

        Assert.Equal((1, 2, 3, 4), (s.HairColorId, s.BeardColorId, s.EyeColorId, s.GlassesColorId));
        Assert.Equal(4, s.AcessoriesId);
        Assert.Equal(s.AcessoriesId, s.AcessoriesId1);
        Assert.Equal(12, s.ColorBodyId);
    }

    [Fact]
    public void The_palettes_hold_75_colours_and_7_skins_with_entry_74_from_floats()
    {
        var rig = new ControlCharacter();
        Assert.Equal(75, rig.ListOfColors.Count);
        Assert.Equal(7, rig.ColorsBody.Count);
        // Entries 54 and 55 are equal; dropping one as a duplicate would shift the later colour
        // ids.
        Assert.Equal(rig.ListOfColors[54], rig.ListOfColors[55]);
        Assert.Equal(0.2040684f, rig.ListOfColors[74].R);
        Assert.Equal(251 / 255f, rig.ColorsBody[0].R);
    }
}
