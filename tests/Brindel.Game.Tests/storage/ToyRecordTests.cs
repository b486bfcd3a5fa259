/*
 * Checks how a ToyRecord turns into figure calls, and how it is built from or turned into the
 * editor's maps, an avatar state and an array of sixteen numbers. One shared sample serves the
 * first three, and a RecordingFigure captures the calls. No store takes part, so nothing here
 * depends on saved keys.
 */
using Brindel.Game.Avatar;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Storage;

public sealed class ToyRecordTests
{
    /// <summary>
    /// After the name come the body colour, eleven part ids from eyes to held object, then the
    /// colours of hair, eyes, beard and glasses. The part ids all differ, so a swapped pair shows.
    /// </summary>
    private static readonly ToyRecord Sample = new("Fiomi", 3, 5, 7, 2, 4, 6, 1, 8, 20, 11, 30, 12, 28, 74, 0, 44);

    [Fact]
    public void A_gallery_figure_gets_its_body_colour_then_ten_parts_then_four_palette_tints_and_never_the_held_object()
    {
        var figure = new RecordingFigure();

        Sample.ApplyTo(figure);

        string Tint(string category, int part, int colorId)
        {
            var c = Palette.Colors[colorId];
            return $"tint {category} {part} {c.R:0.000} {c.G:0.000} {c.B:0.000}";
        }
        // The tints run hair, beard, glasses, eyes, unlike the record's colour order. Comparing
        // the full list also proves that held object 12 causes no call.
        Assert.Equal(new[]
        {
            "body 3",
            "show eyes 5", "show hair 7", "show beard 2", "show acessories 4", "show hat 6", "show glasses 1",
            "show extra 8", "show tshirt 20", "show jacket 11", "show pants 30",
            Tint("hair", 7, 28), Tint("beard", 2, 0), Tint("glasses", 1, 44), Tint("eyes", 5, 74),
        }, figure.Calls);
    }

    [Fact]
    public void The_editors_maps_become_a_record_with_a_missing_category_as_0()
    {
        var parts = new Dictionary<string, int>
        {
            ["eyes"] = 5, ["hair"] = 7, ["beard"] = 2, ["acessories"] = 4, ["hat"] = 6, ["glasses"] = 1,
            ["tshirt"] = 20, ["jacket"] = 11, ["pants"] = 30, ["object"] = 12, ["body"] = 3,
        };
        // Beard is missing here, but its colour in the sample is already 0, so only ExtraId
        // differs below.
        var colours = new Dictionary<string, int> { ["hair"] = 28, ["eyes"] = 74, ["glasses"] = 44 };

        var toy = ToyRecord.FromEditor("Fiomi", parts, colours, currentBodyColor: 3);

        Assert.Equal(Sample with { ExtraId = 0 }, toy);
    }

    [Fact]
    public void A_record_and_an_avatar_state_carry_the_same_numbers_each_under_its_own_name()
    {
        var state = Sample.ToState();

        Assert.Equal((3, 5, 7, 2, 4, 6, 1, 8, 20, 11, 30, 12),
            (state.ColorBodyId, state.EyeId, state.HairId, state.BeardId, state.AcessoriesId, state.HatId, state.GlassesId,
                state.ExtraId, state.TShirtId, state.JacketId, state.PantsId, state.ObjectId));
        Assert.Equal((28, 74, 0, 44), (state.HairColorId, state.EyeColorId, state.BeardColorId, state.GlassesColorId));
        Assert.Equal(Sample, ToyRecord.FromState("Fiomi", state));
    }

    [Fact]
    public void The_sixteen_numbers_come_back_in_key_order()
    {
        // Each value tells its index: 105 is index 5, the hat. FromValues keeps such numbers even
        // though they lie outside the part lists.
        var values = Enumerable.Range(100, 16).ToArray();

        var toy = ToyRecord.FromValues("x", values);

        Assert.Equal(values, toy.Values());
        Assert.Equal((100, 105, 111, 115), (toy.BodyColor, toy.HatId, toy.ObjectsId, toy.GlassesColor));
    }
}
