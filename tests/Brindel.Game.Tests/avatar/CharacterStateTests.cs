/*
 * Checks which positional arguments CharacterState stores in which id, and the sizes and chosen
 * entries of ControlCharacter's colour palettes.
 */
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public sealed class CharacterStateTests
{
    [Fact]
    public void SetColorIds_takes_the_eye_colour_third_and_AcessoriesId1_mirrors_AcessoriesId()
    {
        var s = new CharacterState();
        // Distinct numbers expose swapped arguments, and the colour ids must survive the SetIds
        // call that follows.
        s.SetColorIds(1, 2, 3, 4);
        s.SetIds(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12);

        Assert.Equal((1, 2, 3, 4), (s.HairColorId, s.BeardColorId, s.EyeColorId, s.GlassesColorId));
        Assert.Equal(4, s.AcessoriesId);
        Assert.Equal(s.AcessoriesId, s.AcessoriesId1);
        Assert.Equal(12, s.ColorBodyId);
    }

    [Fact]
    public void The_palettes_are_the_colour_list_and_7_skins_with_the_last_colour_from_floats()
    {
        var rig = new ControlCharacter();
        Assert.Equal(Palette.Colors, rig.ListOfColors);
        Assert.Equal(7, rig.ColorsBody.Count);
        // Two neighbouring entries share one colour, so a colour does not identify a single index.
        Assert.Equal(rig.ListOfColors[54], rig.ListOfColors[55]);
        Assert.Equal(0.2040684f, rig.ListOfColors[^1].R);
        Assert.Equal(251 / 255f, rig.ColorsBody[0].R);
    }
}
