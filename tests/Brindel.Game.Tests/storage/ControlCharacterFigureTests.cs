/*
 * Applies a stored toy to the rig of a RigFixture through ControlCharacterFigure, then reads the
 * rig's lists and renderers back to see which parts are active and how they are tinted. Two
 * smaller tests read the part counts from such a rig and try a category key it does not know. Each
 * test builds its own fixture, so no rig state carries over.
 */
using Brindel.Game.Storage;
using Brindel.Game.Tests.Avatar;

namespace Brindel.Game.Tests.Storage;

public sealed class ControlCharacterFigureTests
{
    [Fact]
    public void A_stored_toy_applied_to_the_rig_shows_its_parts_and_tints_and_leaves_the_held_object_alone()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // ToArray takes the snapshot now; a lazy query would run after ApplyTo and compare the rig
        // with itself.
        var heldBefore = rig.Objects.Select(o => o.ActiveSelf).ToArray();
        var toy = new ToyRecord("Tavo", 4, 3, 7, 2, 1, 0, 2, 1, 17, 0, 2, 12, 30, 62, 5, 40);

        toy.ApplyTo(new ControlCharacterFigure(rig));

        Assert.Equal((3, 7, 2, 1, 0, 2, 1, 17, 0, 2),
            (f.ActiveId(rig.Eyes), f.ActiveId(rig.Hairs), f.ActiveId(rig.Beards), f.ActiveId(rig.Acessories),
                f.ActiveId(rig.Hats), f.ActiveId(rig.Glasses), f.ActiveId(rig.Extras), f.ActiveId(rig.Tshirts),
                f.ActiveId(rig.Jackets), f.ActiveId(rig.DressesPaints)));
        Assert.Equal(rig.ListOfColors[30], RigFixture.Renderer(rig.Hairs[7]).Color);
        Assert.Equal(rig.ListOfColors[5], RigFixture.Renderer(rig.Beards[2]).Color);
        Assert.Equal(rig.ListOfColors[40], RigFixture.Renderer(rig.Glasses[2]).Color);
        // The eye tint is looked for on the part's first child; hair, beard and glasses carry
        // theirs on the part itself.
        Assert.Equal(rig.ListOfColors[62], RigFixture.Renderer(rig.Eyes[3].Transform.GetChild(0).GameObject).Color);
        Assert.Equal(rig.ColorsBody[4], RigFixture.Renderer(rig.body).Color);
        Assert.Equal(heldBefore, rig.Objects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void The_counts_read_from_a_rig_with_every_variant_match_the_default_counts()
    {
        Assert.Equal(PartCounts.Default, PartCounts.Of(new RigFixture().Rig));
    }

    [Fact]
    public void An_unknown_category_key_is_refused_by_name()
    {
        var figure = new ControlCharacterFigure(new RigFixture().Rig);

        // ToyRecord sends "hat", so the plural matches no category.
        var e = Assert.Throws<ArgumentException>(() => figure.DefineAssets("hats", 1));
        Assert.Contains("\"hats\"", e.Message);
    }
}
