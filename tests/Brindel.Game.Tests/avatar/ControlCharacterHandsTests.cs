/*
 * Checks that the rig places a held object according to the object and the costume together, with
 * expected coordinates written out as numbers. The tests apply an object and then a costume
 * through DefineAssets, and read the object's transform directly without running a frame. The last
 * test goes on to swap the object and looks at objects that are no longer the chosen one.
 */
using System.Numerics;

namespace Brindel.Game.Tests.Avatar;

public sealed class ControlCharacterHandsTests
{
    [Theory]
    [InlineData(3, 30, -2.65f, -0.15f)]
    [InlineData(3, 29, -0.06f, -0.7f)]
    [InlineData(15, 27, 4.63f, 0.83f)]
    [InlineData(15, 12, 2.44f, 1.64f)]
    [InlineData(8, 29, -2.47f, -0.96f)]
    [InlineData(10, 28, -4.37f, -0.53f)]
    [InlineData(12, 31, 0.11f, -1.28f)]
    [InlineData(1, 27, 5.48f, 0.49f)]
    public void A_held_object_sits_where_the_worn_costume_holds_it(int obj, int pants, float x, float y)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // The object goes on before the costume, so the test passes only if changing the costume
        // moves an object that is already held.
        rig.DefineAssets(obj, rig.RefObjects, rig.Objects);
        rig.DefineAssets(pants, rig.RefDressesPaints, rig.DressesPaints);
        Assert.Equal(new Vector3(x, y, 0), rig.Objects[obj].Transform.LocalPosition);
    }

    [Theory]
    [InlineData(27, 2.38f, -1.31f, 0f, 1.47f)]
    [InlineData(5, 1.69f, -0.3f, 1.060433f, 1.060433f)]
    public void The_comic_book_takes_position_and_scale_from_its_table(int pants, float x, float y, float z, float s)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(13, rig.RefObjects, rig.Objects);
        rig.DefineAssets(pants, rig.RefDressesPaints, rig.DressesPaints);
        Assert.Equal(new Vector3(x, y, z), rig.Objects[13].Transform.LocalPosition);
        // One number serves all three axes: costume 27 scales the book to 1.47, costume 5 to
        // 1.060433.
        Assert.Equal(new Vector3(s, s, s), rig.Objects[13].Transform.LocalScale);
    }

    [Fact]
    public void An_object_without_a_table_sends_every_posed_object_to_its_plain_place()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(3, rig.RefObjects, rig.Objects);
        rig.DefineAssets(28, rig.RefDressesPaints, rig.DressesPaints);
        Assert.Equal(new Vector3(-2.95f, -0.67f, 0), rig.Objects[3].Transform.LocalPosition);

        // Object 2 replaces object 3 under the same costume 28, yet object 3 must move from
        // (-2.95, -0.67) to (-0.06, -0.7), and 15 and 13 must stand at their plain places too.
        rig.DefineAssets(2, rig.RefObjects, rig.Objects);
        Assert.Equal(new Vector3(-0.06f, -0.7f, 0), rig.Objects[3].Transform.LocalPosition);
        Assert.Equal(new Vector3(2.44f, 1.64f, 0), rig.Objects[15].Transform.LocalPosition);
        Assert.Equal(new Vector3(1.69f, -0.3f, 1.060433f), rig.Objects[13].Transform.LocalPosition);
    }
}
