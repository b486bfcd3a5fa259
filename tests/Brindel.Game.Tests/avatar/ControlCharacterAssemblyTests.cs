/*
 * Checks how ControlCharacter assembles a figure: from presets, from the static EditCharData
 * record and from random draws, and how single calls to DefineAssets, DefineAssetColor and
 * DefineBodyColor change it. Each test builds a RigFixture, acts on its rig, then reads back the
 * active variant of a list with ActiveId, or a renderer's colour and sorting. Several choices
 * reach beyond their own list, such as eyes moving the glasses or beards moving an extra, and the
 * tests pin both the effect and its undoing. Ids outside a list are expected to fall back to
 * variant 0 with a warning.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Avatar;

/// <summary>
/// The edit test writes to static EditCharData fields. xUnit runs the tests of one collection one
/// after another, so others in this collection cannot change the record midway.
/// </summary>
[Collection(Brindel.Game.Tests.Storage.EditCharDataCollection.Name)]
public sealed class ControlCharacterAssemblyTests
{
    [Theory]
    [InlineData("lirra", 0, 5, 0, 12, 5)]
    [InlineData("tavo", 0, 6, 17, 2, 0)]
    [InlineData("grusk", 0, 3, 5, 16, 8)]
    [InlineData("fiomi", 0, 4, 0, 10, 0)]
    [InlineData("defaut", 0, 0, 0, 0, 0)]
    public void A_preset_shows_its_parts_with_black_hair_and_eyes_and_skin_0(string key, int eye, int hair, int shirt, int pants, int extra)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // Puts object 7 in the hand first, so the check below can tell a preset that leaves the
        // object alone from one that resets it to 0.
        rig.DefineAssets(7, rig.RefObjects, rig.Objects);

        rig.CreateChar(key, null);

        Assert.Equal((eye, hair, shirt, pants, extra), (f.ActiveId(rig.Eyes), f.ActiveId(rig.Hairs), f.ActiveId(rig.Tshirts), f.ActiveId(rig.DressesPaints), f.ActiveId(rig.Extras)));
        Assert.Equal(0, f.ActiveId(rig.Hats));
        Assert.Equal(7, f.ActiveId(rig.Objects)); // a preset leaves the held object alone
        Assert.Equal(new Color(0, 0, 0, 1), RigFixture.Renderer(rig.Hairs[hair]).Color);
        // An eye's tint sits on its first child, whereas a hair carries it on its own renderer.
        Assert.Equal(new Color(0, 0, 0, 1), RigFixture.Renderer(rig.Eyes[eye].Transform.GetChild(0).GameObject).Color);
        Assert.Equal(rig.ColorsBody[0], RigFixture.Renderer(rig.body).Color);
    }

    [Fact]
    public void Grusk_keeps_the_shirt_and_jacket_holders_visible_because_pants_16_is_not_a_dress()
    {
        var f = new RigFixture();
        // The grusk preset wears pants 16, which must not set off the handling that dresses and
        // costumes get.
        f.Rig.CreateChar("grusk", null);
        Assert.True(f.Rig.RefTshirts.ActiveSelf);
        Assert.True(f.Rig.RefJackets.ActiveSelf);
        Assert.False(f.Rig.isUsingDress);
    }

    [Fact]
    public void An_unknown_type_key_leaves_the_figure_as_it_was()
    {
        var f = new RigFixture();
        f.Rig.CreateChar("tavo", null);
        // Neither an unknown key nor null may reset anything, so the hair of the tavo preset, 6,
        // is still showing at the end.
        f.Rig.CreateChar("nobody", null);
        f.Rig.CreateChar(null, null);
        Assert.Equal(6, f.ActiveId(f.Rig.Hairs));
    }

    [Fact]
    public void Edit_builds_the_figure_from_the_hand_off_record_with_palette_tints()
    {
        var f = new RigFixture();
        // The record is static, so it is reset before use to drop leftovers and again in the
        // finally block, even if CreateChar throws.
        EditCharData.ResetAllData();
        EditCharData.currentHairId = 25;
        EditCharData.currentEyeId = 3;
        EditCharData.currentobjectsId = 12;
        EditCharData.currentBodyColorId = 4;
        EditCharData.hairColorId = 30;
        EditCharData.eyeColorId = 62;
        try
        {
            f.Rig.CreateChar("edit", null);
        }
        finally
        {
            EditCharData.ResetAllData();
        }

        // The record has been reset by now, so these checks also show that the figure keeps its
        // own values once built.
        Assert.Equal((3, 25, 12), (f.ActiveId(f.Rig.Eyes), f.ActiveId(f.Rig.Hairs), f.ActiveId(f.Rig.Objects)));
        // Hair and eye colour ids index ListOfColors, while the body colour id indexes ColorsBody;
        // the hair's tint also reaches its child piece.
        Assert.Equal(f.Rig.ListOfColors[30], RigFixture.Renderer(f.Rig.Hairs[25]).Color);
        Assert.Equal(f.Rig.ListOfColors[30], RigFixture.Renderer(f.Rig.Hairs[25].Transform.GetChild(0).GameObject).Color);
        Assert.Equal(f.Rig.ListOfColors[62], f.Rig.currentEyeColor);
        Assert.Equal(f.Rig.ColorsBody[4], RigFixture.Renderer(f.Rig.body.Transform.Find("head")!.GameObject).Color);
    }

    [Fact]
    public void Random_draws_in_the_documented_order()
    {
        var f = new RigFixture(seed: 1234);
        // A second generator with the same seed replays the sequence the rig consumed. One extra,
        // missing or reordered draw in CreateChar shifts the values after it, so the order below
        // is a contract: body, four colours, then the parts.
        var expected = new GameRandom(1234);
        var rig = f.Rig;

        rig.CreateChar("random", null);

        var body = expected.Range(0, rig.ColorsBody.Count);
        var hairColor = Rgb(expected);
        var eyeColor = Rgb(expected);
        var beardColor = Rgb(expected);
        var glassesColor = Rgb(expected);
        var eye = expected.Range(0, rig.Eyes.Count);
        var hair = expected.Range(0, rig.Hairs.Count);
        var beard = Sometimes(expected, rig.Beards.Count);
        var acc = Sometimes(expected, rig.Acessories.Count);
        var hat = Sometimes(expected, rig.Hats.Count);
        var glasses = Sometimes(expected, rig.Glasses.Count);
        var shirt = expected.Range(0, rig.Tshirts.Count);
        var jacket = Sometimes(expected, rig.Jackets.Count);
        var pants = expected.Range(0, rig.DressesPaints.Count);
        var extra = Sometimes(expected, rig.Extras.Count);

        Assert.Equal(rig.ColorsBody[body], RigFixture.Renderer(rig.body).Color);
        Assert.Equal(eye, f.ActiveId(rig.Eyes));
        Assert.Equal(hair, f.ActiveId(rig.Hairs));
        Assert.Equal(beard, f.ActiveId(rig.Beards));
        Assert.Equal(acc, f.ActiveId(rig.Acessories));
        Assert.Equal(hat, f.ActiveId(rig.Hats));
        Assert.Equal(glasses, f.ActiveId(rig.Glasses));
        Assert.Equal(shirt, f.ActiveId(rig.Tshirts));
        Assert.Equal(jacket, f.ActiveId(rig.Jackets));
        Assert.Equal(pants, f.ActiveId(rig.DressesPaints));
        Assert.Equal(extra, f.ActiveId(rig.Extras));
        Assert.Equal(hairColor, RigFixture.Renderer(rig.Hairs[hair]).Color);
        Assert.Equal(beardColor, RigFixture.Renderer(rig.Beards[beard]).Color);
        Assert.Equal(glassesColor, RigFixture.Renderer(rig.Glasses[glasses]).Color);
        // These five eyes ignore the drawn eye colour and end up black, yet the three draws for
        // that colour are still consumed.
        var black = eye is 11 or 13 or 16 or 17 or 18;
        Assert.Equal(black ? new Color(0, 0, 0, 1) : eyeColor, rig.currentEyeColor);

        // Three draws in the order red, green, blue; alpha is fixed at 1 and takes no draw.
        static Color Rgb(GameRandom r)
        {
            var red = r.Range(0f, 1f);
            var green = r.Range(0f, 1f);
            var blue = r.Range(0f, 1f);
            return new Color(red, green, blue, 1);
        }

        // Takes both draws even when the part is left out, which keeps later draws in step. With p
        // = 0.1 and c = 4 the result is 4; with p = 0.35 and c = 4 it is 0. A drawn c of 0 also
        // gives 0, so variant 0 comes up in more than 80% of cases.
        static int Sometimes(GameRandom r, int n)
        {
            var p = r.Range(0f, 1f);
            var c = r.Range(0, n);
            return p < 0.2f ? c : 0;
        }
    }

    [Fact]
    public void Random_avatars_with_black_only_eyes_end_with_black_eyes()
    {
        // Try seeds until one draws each of the black-only eyes.
        var seen = new HashSet<int>();
        // Ends as soon as all five eyes have been seen; the limit of 4000 seeds keeps a broken
        // rule from looping for ever, and the count check after the loop then fails.
        for (var seed = 0; seed < 4000 && seen.Count < 5; seed++)
        {
            var f = new RigFixture(seed);
            f.Rig.CreateChar("random", null);
            var eye = f.ActiveId(f.Rig.Eyes);
            if (eye is not (11 or 13 or 16 or 17 or 18)) continue;
            seen.Add(eye);
            Assert.Equal(new Color(0, 0, 0, 1), f.Rig.currentEyeColor);
            Assert.Equal(new Color(0, 0, 0, 1), RigFixture.Renderer(f.Rig.Eyes[eye].Transform.GetChild(0).GameObject).Color);
        }
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_colour_chosen_for_one_hair_carries_over_to_the_next_hair()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(3, rig.RefHairs, rig.Hairs);
        rig.DefineAssetColor(0.2f, 0.4f, 0.6f, rig.Hairs[3]);
        // Hair 8 is never tinted directly; its colour can only come from the one remembered when
        // hair 3 was tinted.
        rig.DefineAssets(8, rig.RefHairs, rig.Hairs);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), RigFixture.Renderer(rig.Hairs[8]).Color);
    }

    [Fact]
    public void Tinting_an_object_without_a_renderer_changes_nothing_not_even_the_remembered_colour()
    {
        var f = new RigFixture();
        // The object hangs under the hair holder, so a tint on it would count as a hair colour if
        // it had a renderer. The remembered colour has to stay at its initial black.
        var bare = f.World.Create("bare", f.Rig.RefHairs.Transform);
        f.Rig.DefineAssetColor(1, 0, 0, bare);
        Assert.Equal(Color.Black, f.Rig.currentHairColor);
    }

    [Fact]
    public void Eye_19_lifts_the_glasses_by_0_3_and_any_other_eye_puts_them_back_in_the_same_call()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // Read before any eye is applied, since both checks are relative to this resting place.
        var home = rig.RefGlasses.Transform.LocalPosition;
        rig.DefineAssets(19, rig.RefEyes, rig.Eyes);
        Assert.Equal(new Vector3(home.X, home.Y + 0.3f, 0), rig.RefGlasses.Transform.LocalPosition);
        // One call with another eye must restore the exact resting position, with no frame in
        // between.
        rig.DefineAssets(2, rig.RefEyes, rig.Eyes);
        Assert.Equal(home, rig.RefGlasses.Transform.LocalPosition);
    }

    /// <summary>
    /// Beards 1, 6 and 13 share one mouth height and beard 10 has its own. Beard 4 leaves extra 5
    /// at the 0.75 set up below and sorts it behind, at -1.
    /// </summary>
    [Theory]
    [InlineData(1, -3.288f, 1)]
    [InlineData(6, -3.288f, 1)]
    [InlineData(13, -3.288f, 1)]
    [InlineData(10, -3.48f, 1)]
    [InlineData(4, 0.75f, -1)]
    public void Beards_put_extra_5_at_the_mouth_in_front_or_behind(int beard, float y, int order)
    {
        var f = new RigFixture();
        var extra5 = f.Rig.Extras[5];
        // The x of 0.4 is there to prove that a beard changes only the height.
        extra5.Transform.LocalPosition = new Vector3(0.4f, 0.75f, 0);
        f.Rig.DefineAssets(beard, f.Rig.RefBeards, f.Rig.Beards);
        Assert.Equal(new Vector3(0.4f, y, 0), extra5.Transform.LocalPosition);
        Assert.Equal(order, RigFixture.Renderer(extra5).SortingOrder);
    }

    /// <summary>
    /// In the first row accessory 6 moves to the beard layer while beard 11 is worn, and beard 2
    /// sends it back. In the second row hair 25 is both the choice and the part that moves.
    /// </summary>
    [Theory]
    [InlineData("acessories", 6, "beard", 11, "beard", -1, 2, "acessories", 0)]
    [InlineData("Hair", 25, "Hair", 25, "beard", -1, 4, "hair", 0)]
    public void A_part_moves_to_another_layer_while_a_choice_is_worn_and_back_after(
        string holder, int part, string chosen, int wearing, string layer, int order, int other, string backLayer, int backOrder)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        IReadOnlyList<GameObject> List(string h) => h == "Hair" ? rig.Hairs : h == "beard" ? rig.Beards : rig.Acessories;
        GameObject Holder(string h) => h == "Hair" ? rig.RefHairs : h == "beard" ? rig.RefBeards : rig.RefAcessories;
        // Looked up once and read after both calls, so the same renderer is followed there and
        // back.
        var moved = RigFixture.Renderer(List(holder)[part]);

        rig.DefineAssets(wearing, Holder(chosen), List(chosen));
        Assert.Equal((layer, order), (moved.SortingLayerName, moved.SortingOrder));
        rig.DefineAssets(other, Holder(chosen), List(chosen));
        Assert.Equal((backLayer, backOrder), (moved.SortingLayerName, moved.SortingOrder));
    }

    [Fact]
    public void Two_visible_hairs_hide_hair_10_in_that_frame_and_one_changes_nothing()
    {
        var f = new RigFixture();
        f.Rig.DefineAssets(10, f.Rig.RefHairs, f.Rig.Hairs);
        // The rule against two hairs works per frame, so a frame has to run before either check.
        f.Frame();
        Assert.True(f.Rig.Hairs[10].ActiveSelf);

        // Switched on directly because DefineAssets would have hidden hair 10 itself and left no
        // pair for the rule to resolve.
        f.Rig.Hairs[4].SetActive(true);
        f.Frame();
        Assert.False(f.Rig.Hairs[10].ActiveSelf);
        Assert.True(f.Rig.Hairs[4].ActiveSelf);
    }

    /// <summary>
    /// Covers both ends of a list: Count is the first index past the end and -1 lies just before
    /// the start, while 99 is far outside.
    /// </summary>
    public static TheoryData<string, int> IdsOutsideTheirList => new()
    {
        { "Hair", ArtCategory.Hair.Count },
        { "Hair", -1 },
        { "eyes", ArtCategory.Eyes.Count },
        { "pants_dresses", 99 },
    };

    [Theory]
    [MemberData(nameof(IdsOutsideTheirList))]
    public void An_id_outside_its_list_shows_variant_0_with_one_warning(string holder, int id)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        var (father, list) = holder switch
        {
            "Hair" => (rig.RefHairs, rig.Hairs),
            "eyes" => (rig.RefEyes, rig.Eyes),
            _ => (rig.RefDressesPaints, rig.DressesPaints),
        };
        // Warnings logged while the fixture was built are counted here and skipped below, so only
        // those from the call under test remain.
        var before = f.Log.Entries.Count(e => e.Level == LogLevel.Warning);

        rig.DefineAssets(id, father, list);

        Assert.Equal(0, f.ActiveId(list));
        var warnings = f.Log.Entries.Where(e => e.Level == LogLevel.Warning).Skip(before).ToList();
        var warning = Assert.Single(warnings);
        Assert.Contains(id.ToString(System.Globalization.CultureInfo.InvariantCulture), warning.Line);
    }

    [Fact]
    public void A_body_colour_outside_the_skins_falls_back_to_skin_0()
    {
        var f = new RigFixture();
        // There are seven skins, ids 0 to 6, so 9 is out of range; the warning must name it.
        f.Rig.DefineBodyColor(9);
        Assert.Equal(f.Rig.ColorsBody[0], RigFixture.Renderer(f.Rig.body).Color);
        Assert.Contains(f.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains('9'));
    }

    [Fact]
    public void Body_colour_tints_torso_limbs_head_freckles_and_the_hands_of_held_objects()
    {
        var f = new RigFixture();
        f.Rig.DefineBodyColor(5);
        var skin = f.Rig.ColorsBody[5];
        var body = f.Rig.body.Transform;
        foreach (var name in new[] { "right_arm", "left_arm", "right_foot", "left_foot", "head" })
            Assert.Equal(skin, RigFixture.Renderer(body.Find(name)!.GameObject).Color);
        Assert.Equal(skin, RigFixture.Renderer(f.Rig.Extras[3]).Color);
        // The first child of each of these objects is the hand holding it and takes the skin
        // colour.
        foreach (var id in new[] { 13, 15, 17, 18 })
            Assert.Equal(skin, RigFixture.Renderer(f.Rig.Objects[id].Transform.GetChild(0).GameObject).Color);
        // Object 12 stays white, which shows that the skin tint is limited to certain objects.
        Assert.Equal(Color.White, RigFixture.Renderer(f.Rig.Objects[12]).Color);
    }
}
