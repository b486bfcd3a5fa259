/*
 * Checks how hats, hair, accessories and clothes affect one another on a ControlCharacter. Tests
 * apply variants through DefineAssets and then read transforms, sorting layers, visibility and the
 * rig's flags. The order of calls matters: the rig remembers what is worn, and applying one part
 * can re-place, re-sort, hide or take off another. Hat placement tests use a BoneTras record with
 * easily traced numbers, while the others use a plain RigFixture.
 */
using System.Numerics;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar;

public sealed class ControlCharacterClothesTests
{
    /// <summary>
    /// Builds a rig whose hatsData holds one record that covers hats 3 and 14.
    /// </summary>
    private static RigFixture WithHatRecord() => new(configure: rig =>
    {
        // Hair 7 appears twice in the mask list, to show which entry wins, and second in the back
        // list, after 5, to show that its matching index is used.
        var record = new BoneTras
        {
            hatIds = [3, 14],
            defautMaskPosition = new Vector3(0, 0.5f, 0),
            defautMaskScale = new Vector3(1.1f, 1.1f, 1),
            hatsToChangeMask = [7, 7],
            newMaskPosition = [new(0, 1, 0), new(0, 2, 0)],
            newMaskScale = [Vector3.One, new(2, 2, 1)],
            defautBackPos = new Vector3(0, -1, 0),
            idsToChangeBack = [5, 7],
            newBackPos = [new(9, 9, 0), new(7, 7, 0)],
            newBackScale = [new(3, 3, 1), new(4, 4, 1)],
        };
        // Positions and scales are indexed by hair id, so every hair needs an entry. The id is
        // written into x: hair 4 gives position (4, 1, 0) and scale (1.04, 1, 1).
        for (var hair = 0; hair < ArtCategory.Hair.Count; hair++)
        {
            record.hatPosition.Add(new Vector3(hair, 1, 0));
            record.hatScale.Add(new Vector3(1 + hair / 100f, 1, 1));
        }
        rig.hatsData.Add(record);
    });

    [Fact]
    public void A_listed_hat_takes_its_place_and_mask_fit_for_the_current_hair()
    {
        var f = WithHatRecord();
        var rig = f.Rig;
        rig.DefineAssets(4, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(3, rig.RefHats, rig.Hats);

        var hat = rig.Hats[3].Transform;
        Assert.Equal(new Vector3(4, 1, 0), hat.LocalPosition);
        Assert.Equal(new Vector3(1.04f, 1, 1), hat.LocalScale);
        // Hair 4 is not in hatsToChangeMask, so the mask, the hat's first child, gets the default
        // position.
        Assert.Equal(new Vector3(0, 0.5f, 0), hat.GetChild(0).LocalPosition);

        // Applying hair re-places the current hat; when several mask entries match the last one wins.
        rig.DefineAssets(7, rig.RefHairs, rig.Hairs);
        // Only the hair was applied this time, so the hat must have been placed again from the
        // remembered choice.
        Assert.Equal(new Vector3(7, 1, 0), hat.LocalPosition);
        Assert.Equal(new Vector3(0, 2, 0), hat.GetChild(0).LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), hat.GetChild(0).LocalScale);
    }

    [Fact]
    public void Hat_14_places_its_back_piece_by_the_first_matching_hair_else_the_default()
    {
        var f = WithHatRecord();
        var rig = f.Rig;
        // The back piece is the hat's second child; the first is the mask.
        var back = rig.Hats[14].Transform.GetChild(1);
        rig.DefineAssets(7, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(14, rig.RefHats, rig.Hats);
        // Hair 7 sits at index 1 of idsToChangeBack, which selects the second position and the
        // second scale.
        Assert.Equal((new Vector3(7, 7, 0), new Vector3(4, 4, 1)), (back.LocalPosition, back.LocalScale));

        rig.DefineAssets(2, rig.RefHairs, rig.Hairs);
        // Hair 2 is not listed, so the back piece returns to its default position and to a scale
        // of one.
        Assert.Equal((new Vector3(0, -1, 0), Vector3.One), (back.LocalPosition, back.LocalScale));
    }

    [Fact]
    public void Hair_18_under_hat_14_hides_both_side_masks_and_another_hair_shows_them_again()
    {
        var f = WithHatRecord();
        var rig = f.Rig;
        rig.DefineAssets(18, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(14, rig.RefHats, rig.Hats);
        var hat = rig.Hats[14].Transform;
        Assert.False(hat.Find("mask1")!.GameObject.ActiveSelf);
        Assert.False(hat.Find("mask2")!.GameObject.ActiveSelf);

        // Hat 14 is not applied again; changing the hair alone has to bring the masks back.
        rig.DefineAssets(3, rig.RefHairs, rig.Hairs);
        Assert.True(hat.Find("mask1")!.GameObject.ActiveSelf);
        Assert.True(hat.Find("mask2")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Placing_a_hat_writes_the_two_diagnostic_lines_for_every_listed_hat()
    {
        var f = WithHatRecord();
        var before = f.Log.Lines.Count;
        f.Rig.DefineAssets(2, f.Rig.RefHats, f.Rig.Hats);
        // Hat 2 is not in the record, yet both listed hats are still walked: each logs its own id,
        // then "ai" with the worn hat's id. Lines starting with "Scene" are filtered out because
        // they are not part of the placement.
        Assert.Equal(["3", "ai 2", "14", "ai 2"], f.Log.Lines.Skip(before).Where(l => !l.StartsWith("Scene")).ToArray());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Accessories_2_and_3_re_place_the_hat_others_do_not(int accessory, bool replaced)
    {
        var f = WithHatRecord();
        var rig = f.Rig;
        rig.DefineAssets(3, rig.RefHats, rig.Hats);
        // An out-of-the-way marker position: if the accessory makes the rig place the hat again,
        // it moves off this spot; otherwise it stays.
        rig.Hats[3].Transform.LocalPosition = new Vector3(50, 50, 0);
        rig.DefineAssets(accessory, rig.RefAcessories, rig.Acessories);
        Assert.Equal(replaced, rig.Hats[3].Transform.LocalPosition != new Vector3(50, 50, 0));
    }

    [Theory]
    [InlineData(3, "hats", 1)]
    [InlineData(1, "hats", 1)]
    [InlineData(2, "hair", 0)]
    public void Hair_1_shows_in_front_of_hats_1_and_3(int hat, string layer, int order)
    {
        var f = new RigFixture();
        f.Rig.DefineAssets(1, f.Rig.RefHairs, f.Rig.Hairs);
        f.Rig.DefineAssets(hat, f.Rig.RefHats, f.Rig.Hats);
        var sr = RigFixture.Renderer(f.Rig.Hairs[1]);
        Assert.Equal((layer, order), (sr.SortingLayerName, sr.SortingOrder));
    }

    [Fact]
    public void Hair_6_shows_in_front_of_the_visor_only()
    {
        var f = new RigFixture();
        var sr = RigFixture.Renderer(f.Rig.Hairs[6]);
        // The hat goes on first here, so the rule has to hold when the hair is applied second.
        f.Rig.DefineAssets(11, f.Rig.RefHats, f.Rig.Hats);
        f.Rig.DefineAssets(6, f.Rig.RefHairs, f.Rig.Hairs);
        Assert.Equal(("hats", 1), (sr.SortingLayerName, sr.SortingOrder));
        // Changing the hat alone must return hair 6 to its own layer.
        f.Rig.DefineAssets(12, f.Rig.RefHats, f.Rig.Hats);
        Assert.Equal(("hair", 0), (sr.SortingLayerName, sr.SortingOrder));
    }

    /// <summary>
    /// With hat 13 the height depends on the hair: 35 gives 2.54, while 4 gives -0.32. The last row
    /// wears hat 12 with hair 35, and hat 13 then stays at -0.32, so the rule acts only while hat
    /// 13 is worn.
    /// </summary>
    [Theory]
    [InlineData(13, 35, 2.54f)]
    [InlineData(13, 11, 1.79f)]
    [InlineData(13, 1, -1.57f)]
    [InlineData(13, 4, -0.32f)]
    [InlineData(12, 35, -0.32f)]
    public void Hat_13_sits_by_its_own_rule(int hat, int hair, float y)
    {
        var f = new RigFixture();
        f.Rig.DefineAssets(hair, f.Rig.RefHairs, f.Rig.Hairs);
        f.Rig.DefineAssets(hat, f.Rig.RefHats, f.Rig.Hats);
        Assert.Equal(new Vector3(1.69f, y, 0), f.Rig.Hats[13].Transform.LocalPosition);
    }

    /// <summary>
    /// Hairs 2 to 37 each have their own fit; hair 30 stands for hairs without one and gets scale
    /// one and the common position.
    /// </summary>
    [Theory]
    [InlineData(2, 1.14f, 1.14f, 1.14f, 1.69f, -2.9f, 0f)]
    [InlineData(8, 1.12f, 1.12f, 1.12f, 1.69f, -2.9f, 0f)]
    [InlineData(12, 1.09f, 1.09f, 1f, 1.69f, -2.9f, 0f)]
    [InlineData(16, 1.13f, 1.13f, 1f, 1.61f, -2.9f, 0f)]
    [InlineData(21, 1.049117f, 1.049117f, 1f, 1.671f, -2.9f, 0f)]
    [InlineData(22, 1.02f, 1.02f, 1f, 1.672f, -2.6f, 0f)]
    [InlineData(37, 1.113615f, 1f, 1f, 1.67f, -2.9f, 1f)]
    [InlineData(30, 1f, 1f, 1f, 1.69f, -2.9f, 0f)]
    public void The_visor_is_fitted_to_the_hair_applied_while_it_is_worn(int hair, float sx, float sy, float sz, float x, float y, float z)
    {
        var f = new RigFixture();
        // The visor goes on before the hair because this fit happens when the hair is applied.
        f.Rig.DefineAssets(11, f.Rig.RefHats, f.Rig.Hats);
        f.Rig.DefineAssets(hair, f.Rig.RefHairs, f.Rig.Hairs);
        var visor = f.Rig.Hats[11].Transform;
        Assert.Equal(new Vector3(sx, sy, sz), visor.LocalScale);
        Assert.Equal(new Vector3(x, y, z), visor.LocalPosition);
    }

    [Fact]
    public void Costume_17_hides_shirt_and_jacket_but_keeps_torso_and_limbs()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(17, rig.RefDressesPaints, rig.DressesPaints);
        Assert.False(rig.RefTshirts.ActiveSelf);
        Assert.False(rig.RefJackets.ActiveSelf);
        Assert.True(rig.bodySprite!.Enabled);
        Assert.All(rig.limbsSpriteRenderer, r => Assert.True(r.Enabled));
        // Costume 17 counts as a dress and has a flag of its own, but it is not a full-body
        // costume.
        Assert.Equal((true, true, false), (rig.isUsingDress, rig.isUsingGrokko, rig.isUsingSuperHero));
    }

    [Fact]
    public void A_dress_keeps_the_holders_and_the_last_pants()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(3, rig.RefDressesPaints, rig.DressesPaints);
        // Pants 3 must remain the remembered pair, because dress 12 is not recorded as pants.
        rig.DefineAssets(12, rig.RefDressesPaints, rig.DressesPaints);
        Assert.True(rig.RefTshirts.ActiveSelf);
        Assert.True(rig.isUsingDress);
        Assert.Equal(3, rig.lastPantId);
    }

    [Theory]
    [InlineData(27, true)]
    [InlineData(31, false)]
    public void Full_body_costumes_replace_shirt_jacket_torso_and_limbs(int costume, bool helmetRule)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(2, rig.RefHairs, rig.Hairs);
        // Switches the helmet off by hand, so it can be on afterwards only if the costume's rule
        // turned it on. Costume 27 does that; costume 31 must leave it off.
        rig.DressesPaints[27].Transform.GetChild(1).GameObject.SetActive(false);
        rig.DefineAssets(costume, rig.RefDressesPaints, rig.DressesPaints);
        Assert.False(rig.RefTshirts.ActiveSelf);
        Assert.False(rig.RefJackets.ActiveSelf);
        Assert.False(rig.bodySprite!.Enabled);
        Assert.All(rig.limbsSpriteRenderer, r => Assert.False(r.Enabled));
        Assert.True(rig.isUsingSuperHero);
        Assert.Equal(helmetRule, rig.DressesPaints[27].Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_shirt_after_a_costume_puts_the_last_pants_back_on()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(5, rig.RefDressesPaints, rig.DressesPaints);
        rig.DefineAssets(30, rig.RefDressesPaints, rig.DressesPaints);
        // Costume 30 covers the shirt, so choosing a shirt takes the costume off and restores
        // pants 5 from lastPantId, along with the torso, limbs and holders.
        rig.DefineAssets(4, rig.RefTshirts, rig.Tshirts);
        Assert.Equal(5, f.ActiveId(rig.DressesPaints));
        Assert.True(rig.bodySprite!.Enabled);
        Assert.All(rig.limbsSpriteRenderer, r => Assert.True(r.Enabled));
        Assert.True(rig.RefTshirts.ActiveSelf && rig.RefJackets.ActiveSelf);
        Assert.False(rig.isUsingSuperHero);
    }

    [Fact]
    public void A_jacket_leaves_an_ordinary_dress_on_once_the_costume_17_flag_was_cleared()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(17, rig.RefDressesPaints, rig.DressesPaints);
        // Pants 3 clear the flag set by costume 17. Had it stayed set, the jacket below could
        // treat dress 12 as that costume and swap it for the last pants.
        rig.DefineAssets(3, rig.RefDressesPaints, rig.DressesPaints);
        rig.DefineAssets(12, rig.RefDressesPaints, rig.DressesPaints);
        rig.DefineAssets(2, rig.RefJackets, rig.Jackets);
        Assert.Equal(12, f.ActiveId(rig.DressesPaints));
    }

    /// <summary>
    /// The first row is the free case. Each other row adds a single obstacle: hat 4, extra 7, hair
    /// 25 or hair 11.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, true)]
    [InlineData(2, 4, false, false)]
    [InlineData(2, 0, true, false)]
    [InlineData(25, 0, false, false)]
    [InlineData(11, 0, false, false)]
    public void The_astronaut_helmet_shows_only_when_nothing_is_in_its_way(int hair, int hat, bool extra7, bool shown)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // The costume goes on first, so the helmet's visibility has to follow the extra, hair and
        // hat applied after it.
        rig.DefineAssets(27, rig.RefDressesPaints, rig.DressesPaints);
        if (extra7) rig.DefineAssets(7, rig.RefExtras, rig.Extras);
        rig.DefineAssets(hair, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(hat, rig.RefHats, rig.Hats);
        Assert.Equal(shown, rig.DressesPaints[27].Transform.GetChild(1).GameObject.ActiveSelf);
    }
}
