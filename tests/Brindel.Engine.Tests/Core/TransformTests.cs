/*
 * Checks how local position, rotation and scale combine into world values, and how world values
 * are written back through a parent. It also covers reparenting, lookup by path and sibling order.
 * Rotation is a single angle in degrees about the z axis, with positive angles turning x towards
 * y. Pair builds the parent and child used by most placement tests, and Near compares vectors with
 * a small tolerance, since rotation leaves rounding errors.
 */
using System.Numerics;

namespace Brindel.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The tolerance applies to the distance between the points, not to each axis by itself.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// The child's position is local, so where it ends up in the world depends on the three parent
    /// values set before.
    /// </summary>
    private static (World World, Transform Parent, Transform Child) Pair(Vector3 parentPos, float parentRot, Vector3 parentScale, Vector3 childLocal)
    {
        var world = TestWorld.Empty();
        var parent = world.Create("Parent").Transform;
        parent.LocalPosition = parentPos;
        parent.LocalRotation = parentRot;
        parent.LocalScale = parentScale;
        var child = world.Create("Child", parent).Transform;
        child.LocalPosition = childLocal;
        return (world, parent, child);
    }

    /// <summary>
    /// The parent's scale applies first, then its rotation, then its position. In the third row (1,
    /// 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved to (10, 2, 0).
    /// Another order would give a different point.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3, Vector3> Placements => new()
    {
        // parent position, parent rotation, parent scale, child local, child world
        { new(10, 0, 0), 0, Vector3.One, new(1, 2, 0), new(11, 2, 0) },
        { new(10, 0, 0), 0, new(2, 3, 1), new(1, 2, 0), new(12, 6, 0) },
        { new(10, 0, 0), 90, new(2, 2, 1), new(1, 0, 0), new(10, 2, 0) },
        { Vector3.Zero, 0, new(-1, 1, 1), new(3, 1, 0), new(-3, 1, 0) }, // mirrored
        { Vector3.Zero, 0, new(1, -2, 1), new(3, 1, 0), new(3, -2, 0) },
        { new(0, 0, 5), 0, new(1, 1, 2), new(0, 0, 1), new(0, 0, 7) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void World_position_applies_the_parent_scale_rotation_and_position_and_setting_it_inverts_them(
        Vector3 parentPos, float parentRot, Vector3 parentScale, Vector3 childLocal, Vector3 childWorld)
    {
        var (_, _, child) = Pair(parentPos, parentRot, parentScale, childLocal);

        Near(childWorld, child.Position);

        // Setting the world position must undo the same steps in reverse: in the third row (10, 2,
        // 0) goes back to (0, 2, 0), (2, 0, 0) and then (1, 0, 0).
        child.Position = childWorld + new Vector3(0, 0, 0);
        Near(childLocal, child.LocalPosition);
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_at_once()
    {
        var (_, parent, child) = Pair(Vector3.Zero, 0, Vector3.One, new(1, 0, 0));
        // Reads the position before the parent moves, so a remembered world value that is not
        // refreshed would show up below.
        _ = child.Position;

        parent.LocalPosition = new Vector3(5, 5, 0);
        parent.LocalRotation = 180;

        // Half a turn takes (1, 0, 0) to (-1, 0, 0), and adding the parent's (5, 5, 0) gives (4,
        // 5, 0).
        Near(new Vector3(4, 5, 0), child.Position);
    }

    [Fact]
    public void A_mirrored_parent_flips_the_child_sprite_corners()
    {
        var (_, _, child) = Pair(Vector3.Zero, 0, new(-1, 1, 1), Vector3.Zero);

        var right = child.TransformPoint(new Vector3(1, 0, 0));

        Near(new Vector3(-1, 0, 0), right);
        // The world scale has to keep the minus sign, because that is what marks the child as
        // mirrored.
        Assert.Equal(new Vector3(-1, 1, 1), child.LossyScale);
    }

    /// <summary>
    /// The local value is the plain difference and is not wrapped: 10 - 200 stays -190 and does not
    /// become 170.
    /// </summary>
    [Theory]
    [InlineData(30f, 90f, 60f)]
    [InlineData(-45f, 0f, 45f)]
    [InlineData(200f, 10f, -190f)]
    public void Setting_the_world_rotation_under_a_rotated_parent_sets_the_difference_locally(float parentRot, float worldRot, float expectedLocal)
    {
        var (_, _, child) = Pair(Vector3.Zero, parentRot, Vector3.One, new(1, 0, 0));

        child.EulerAngles = new Vector3(0, 0, worldRot);

        Assert.Equal(expectedLocal, child.LocalRotation, 3);
        // The remainder operator keeps the sign of its left side, so adding 360 and reducing again
        // brings any angle into 0 to 360, the range the Euler angles use.
        Assert.Equal((worldRot % 360 + 360) % 360, child.EulerAngles.Z, 3);
    }

    [Fact]
    public void Euler_angles_read_back_in_zero_to_360()
    {
        var world = TestWorld.Empty();
        var t = world.Create("T").Transform;

        t.LocalRotation = -90;

        // Only the Euler view is wrapped. The rotation itself keeps the -90 it was given.
        Assert.Equal(new Vector3(0, 0, 270), t.LocalEulerAngles);
        Assert.Equal(-90, t.LocalRotation);
    }

    [Fact]
    public void RotateAround_turns_the_position_about_the_point_and_adds_to_the_rotation()
    {
        var world = TestWorld.Empty();
        var t = world.Create("Wheel button").Transform;
        t.Position = new Vector3(2, 0, 3);
        t.LocalRotation = 10;

        t.RotateAround(new Vector3(1, 0, 0), 90);

        // The offset from the pivot, (1, 0), turns to (0, 1) and lands on (1, 1). The z of 3 is
        // kept, although the pivot has z 0.
        Near(new Vector3(1, 1, 3), t.Position);
        Assert.Equal(100, t.Rotation, 3);
    }

    [Fact]
    public void RotateAround_under_a_scaled_and_rotated_parent_works_in_world_space()
    {
        var (_, _, child) = Pair(new(5, 5, 0), 45, new(2, 2, 1), new(1, 0, 0));
        var before = child.Position;
        var pivot = new Vector3(5, 5, 0);

        child.RotateAround(pivot, -90);

        // A turn by -90 degrees takes an offset (x, y) to (y, -x). The expected point is built
        // from world values alone, so the parent's scale and rotation must not leak into the
        // result.
        var d = before - pivot;
        Near(pivot + new Vector3(d.Y, -d.X, 0), child.Position);
        // The child starts with its parent's 45 degrees, and 45 - 90 = -45.
        Assert.Equal(-45, child.Rotation, 3);
    }

    [Fact]
    public void Reparenting_keeps_the_local_values_unless_asked_to_keep_the_world_placement()
    {
        var world = TestWorld.Empty();
        var a = world.Create("A").Transform;
        a.LocalPosition = new Vector3(10, 0, 0);
        a.LocalRotation = 90;
        var b = world.Create("B").Transform;
        b.LocalPosition = new Vector3(1, 0, 0);
        var c = world.Create("C").Transform;
        c.LocalPosition = new Vector3(1, 0, 0);

        b.SetParent(a);
        // b keeps its local (1, 0, 0), which the parent turns to (0, 1, 0) and moves to (10, 1,
        // 0). c keeps its world place and angle instead, so its local values have to change to
        // cancel the parent's.
        c.SetParent(a, worldStays: true);

        Near(new Vector3(10, 1, 0), b.Position);
        Near(new Vector3(1, 0, 0), c.Position);
        Assert.Equal(0, c.Rotation, 3);
        Assert.Equal(["B", "C"], a.Children.Select(t => t.Name));
        // An object that gains a parent must leave the scene's list of roots.
        Assert.DoesNotContain(b.GameObject, world.CurrentScene.Roots);
    }

    [Fact]
    public void Finding_children_by_path_includes_inactive_ones_and_a_missing_one_is_named_in_the_error()
    {
        var world = TestWorld.Empty();
        var canvas = world.Create("Canvas");
        var loading = world.Create("Loading", canvas.Transform);
        var heads = world.Create("Heads", loading.Transform);
        loading.SetActive(false);

        Assert.Same(heads.Transform, canvas.Transform.Find("Loading/Heads"));
        // A world path starts with the name of the root, while a path searched from a transform
        // starts below it.
        Assert.Same(heads, world.FindPath("Canvas/Loading/Heads"));
        Assert.Null(world.Find("Heads")); // by name only active objects are found
        // The error names both the transform searched from and the whole path asked for, not just
        // the part that is missing.
        var ex = Assert.Throws<EngineException>(() => canvas.Transform.FindRequired("Loading/Head"));
        Assert.Contains("'Canvas'", ex.Message);
        Assert.Contains("'Loading/Head'", ex.Message);
        var missing = Assert.Throws<EngineException>(() => world.FindRequired("Char"));
        Assert.Contains("\"Char\"", missing.Message);
    }

    [Fact]
    public void A_transform_cannot_become_a_child_of_its_own_descendant()
    {
        var (_, parent, child) = Pair(Vector3.Zero, 0, Vector3.One, Vector3.Zero);

        // Accepting this would close a loop in which each is the other's ancestor. The error names
        // the transform being moved.
        var ex = Assert.Throws<EngineException>(() => parent.SetParent(child));

        Assert.Contains("'Parent'", ex.Message);
    }

    [Fact]
    public void Sibling_index_follows_the_order_of_children_and_of_scene_roots()
    {
        var world = TestWorld.Empty();
        var first = world.Create("First");
        var second = world.Create("Second");
        var a = world.Create("a", first.Transform);
        var b = world.Create("b", first.Transform);

        // Roots are numbered among themselves and children within their parent, so both pairs
        // start at 0.
        Assert.Equal((0, 1), (first.Transform.SiblingIndex, second.Transform.SiblingIndex));
        Assert.Equal((0, 1), (a.Transform.SiblingIndex, b.Transform.SiblingIndex));
        Assert.Same(b.Transform, first.Transform.GetChild(1));
        // There are two children, so 1 is the last valid index and 2 must throw rather than give
        // null.
        Assert.Throws<EngineException>(() => first.Transform.GetChild(2));
    }
}
