/*
 * Checks the layout arithmetic of RectTransform: anchors, pivot, margins and sizes in a parent,
 * and the way back from a position to an anchored position. Pair gives most of the numbers, a
 * 200x100 parent centred on its own origin with one child. There is no canvas and no frame is run,
 * so results must be right as soon as a property is set.
 */
using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>A 200x100 UI root (its rectangle is (-100, -50) to (100, 50)) with one child.</summary>
    private static (RectTransform Parent, RectTransform Child) Pair()
    {
        var world = TestWorld.Empty();
        var parent = world.CreateUi("Panel").RectTransform;
        parent.SizeDelta = new Vector2(200, 100);
        var child = world.CreateUi("Child", parent).RectTransform;
        return (parent, child);
    }

    /// <summary>
    /// Size is the parent's size times (anchorMax - anchorMin) plus sizeDelta. Local position is
    /// the pivot's point within the anchor rectangle plus anchoredPosition. In the fifth row the
    /// width is 200 x 1 - 10 = 190, and x is -100 + 5 = -95. In the last row the anchor is the
    /// middle of the top edge, so y is 50 - 60 = -10.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> local position, size
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(50, 30), new(0, 0), new(50, 30) },
        { new(0, 0), new(0, 0), new(0, 0), new(10, 20), new(50, 30), new(-90, -30), new(50, 30) },
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -10), new(50, 30), new(90, 40), new(50, 30) },
        { new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f), new(0, 0), new(-20, 30), new(0, 0), new(180, 30) },
        { new(0, 0), new(1, 1), new(0, 0), new(5, 5), new(-10, -10), new(-95, -45), new(190, 90) },
        { new(0.5f, 1), new(0.5f, 1), new(0.5f, 0), new(0, -60), new(40, 40), new(0, -10), new(40, 40) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_place_the_rectangle_in_its_parent(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Vector2 expectedLocal, Vector2 expectedSize)
    {
        var (_, child) = Pair();

        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = anchored;

        Assert.Equal(expectedLocal, new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
        // Exact equality works here because the inputs are whole numbers and halves, which floats
        // hold without rounding.
        Assert.Equal(expectedSize, child.Size);
        // The pivot sits at the local position: the rectangle starts pivot x size before it.
        Assert.Equal(-pivot * expectedSize, child.Rect.Min);
    }

    [Fact]
    public void Resizing_the_parent_re_lays_out_stretched_and_anchored_children()
    {
        var (parent, child) = Pair();
        child.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        var corner = parent.GameObject.World.CreateUi("Corner", parent).RectTransform;
        corner.Anchor = new Vector2(1, 1);

        // The parent changes after the children are set up, so they must follow it. The stretched
        // child becomes 400 - 10 - 30 = 360 wide and 300 - 20 - 40 = 240 high.
        parent.SizeDelta = new Vector2(400, 300);

        Assert.Equal(new Vector2(360, 240), child.Size);
        var corners = child.GetWorldCorners();
        Assert.Equal(new Vector3(-190, -130, 0), corners[0]); // 10 in from the left, 20 up from the bottom
        Assert.Equal(new Vector3(170, 110, 0), corners[2]);
        // The corner object has no offset from its anchor, so it sits on the parent's new top
        // right corner, half of 400x300.
        Assert.Equal(new Vector2(200, 150), new Vector2(corner.LocalPosition.X, corner.LocalPosition.Y));
    }

    [Fact]
    public void Setting_the_local_or_world_position_updates_the_anchored_position()
    {
        var (parent, child) = Pair();
        child.Anchor = new Vector2(0, 0);
        // Moving the parent makes local and world positions differ, so a mix-up of the two would
        // show.
        parent.LocalPosition = new Vector3(1000, 0, 0);

        // The anchor is the parent's bottom left corner, local (-100, -50), so the offset is -80 +
        // 100 = 20 and -40 + 50 = 10.
        child.LocalPosition = new Vector3(-80, -40, 0);
        Assert.Equal(new Vector2(20, 10), child.AnchoredPosition);

        // This world point is the parent's centre, local (0, 0), which is (100, 50) away from the
        // anchor.
        child.Position = new Vector3(1000, 0, 0);
        Assert.Equal(new Vector2(100, 50), child.AnchoredPosition);
    }

    [Fact]
    public void A_point_is_inside_the_rectangle_in_world_space_wherever_the_object_is()
    {
        var (parent, child) = Pair();
        child.SizeDelta = new Vector2(20, 10);
        parent.LocalPosition = new Vector3(500, 500, 0);
        // The parent's scale doubles the child's 20x10 to 40x20 in the world, so it spans 480 to
        // 520 in x and 490 to 510 in y. The two points lie one unit inside and one unit outside.
        parent.LocalScale = new Vector3(2, 2, 1);

        Assert.True(child.ContainsWorld(new Vector3(519, 509, 0)));
        Assert.False(child.ContainsWorld(new Vector3(521, 500, 0)));
    }
}
