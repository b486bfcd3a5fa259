using System.Numerics;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Where held objects sit ("Objects" frame = figure units) and which hand holds them. The rig places seven objects
/// per pants/dress id: at their plain position with ordinary clothes, elsewhere with the full-body costumes 27 to
/// 31, whose arms are posed wider and lower (<see cref="CostumeHands"/>). A painter draws an object at its plain
/// position (<see cref="Placement"/> with pants 0) with its grip in <see cref="GripHand"/>; the rig then moves the
/// whole drawing, so in a costume the grip lands at <see cref="Grip"/>, and the costume's painter puts its hands
/// there. Objects 13, 15, 17 and 18 bring their own hand (child 0, tinted with the skin).
/// </summary>
public static class HeldObjectGeometry
{
    // Per posed object (VariantFacts.PosedObjects): x, y (and for the comic book its uniform scale) for the keys of
    // VariantFacts.PoseKeys, in order. The rig fills its position tables from these.
    private static readonly Dictionary<int, (float X, float Y, float S)[]> placements = new()
    {
        [15] = [(2.44f, 1.64f, 1), (4.63f, 0.83f, 1), (4.22f, 1.46f, 1), (2.44f, 1.64f, 1), (4.22f, 1.46f, 1), (4.22f, 1.46f, 1)],
        [1] = [(4.09f, 1.13f, 1), (5.48f, 0.49f, 1), (5.35f, 0.87f, 1), (4.09f, 1.13f, 1), (5.35f, 0.87f, 1), (5.35f, 0.87f, 1)],
        [3] = [(-0.06f, -0.7f, 1), (-2.95f, -0.67f, 1), (-2.95f, -0.67f, 1), (-0.06f, -0.7f, 1), (-2.65f, -0.15f, 1), (-2.01f, -0.02f, 1)],
        [8] = [(-2f, -0.96f, 1), (-3.73f, -1.53f, 1), (-3.73f, -1.53f, 1), (-2.47f, -0.96f, 1), (-3.73f, -1.53f, 1), (-3.73f, -1.53f, 1)],
        [10] = [(-0.14f, -0.45f, 1), (-4.26f, -1.18f, 1), (-4.37f, -0.53f, 1), (-0.14f, -0.45f, 1), (-4.37f, -0.53f, 1), (-4.37f, -0.53f, 1)],
        [12] = [(1.48f, -1.28f, 1), (0.11f, -1.28f, 1), (0.11f, -1.28f, 1), (1.48f, -1.28f, 1), (0.11f, -1.28f, 1), (0.11f, -1.28f, 1)],
        [13] = [(1.69f, -0.3f, 1.060433f), (2.38f, -1.31f, 1.47f), (1.96f, -1.23f, 1.24f), (1.69f, -0.3f, 1.060433f), (2.28f, -1.099f, 1.35f), (1.96f, -1.23f, 1.24f)],
    };

    /// <summary>
    /// The local position and scale the rig gives held object <paramref name="objectId"/> with pants/dress
    /// <paramref name="pantsId"/>: the plain one for ordinary clothes, and (0, 0) at scale 1 for objects the rig
    /// never moves. (With ordinary clothes the rig writes the comic book's scale as its z too; only x and y are given here.)
    /// </summary>
    public static (Vector3 Position, Vector3 Scale) Placement(int objectId, int pantsId = 0)
    {
        if (!placements.TryGetValue(objectId, out var table)) return (Vector3.Zero, Vector3.One);
        var k = IndexOf(VariantFacts.PoseKeys, pantsId);
        var (x, y, s) = table[k < 0 ? 0 : k];
        return (new Vector3(x, y, 0), new Vector3(s, s, s));
    }

    private static int IndexOf(IReadOnlyList<int> keys, int key)
    {
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return i;
        return -1;
    }

    /// <summary>The hand that holds each posed object; an object the rig never moves is held in the left hand.</summary>
    public static FigureSide GripHand(int objectId) => objectId is 3 or 8 or 10 ? FigureSide.Right : FigureSide.Left;

    /// <summary>
    /// The hands of each costume (figure units), where <paramref name="pantsId"/> 27 to 31 pose their arms: the
    /// umbrella's handle lands in the right one and object 1's grip in the left one. Other pants: the plain hands.
    /// </summary>
    public static (Vector2 Right, Vector2 Left) CostumeHands(int pantsId) => pantsId switch
    {
        27 => (new Vector2(-4.0f, -1.0f), new Vector2(3.7f, -1.1f)),
        28 or 30 or 31 => (new Vector2(-4.0f, -1.0f), new Vector2(3.55f, -0.7f)),
        29 => (new Vector2(-2.75f, -0.45f), FigureGeometry.LeftHand),
        _ => (FigureGeometry.RightHand, FigureGeometry.LeftHand),
    };

    /// <summary>
    /// Where the grip of held object <paramref name="objectId"/> lands with pants/dress <paramref name="pantsId"/>:
    /// its plain hand, carried along as the rig moves (and, for the comic book, scales) the object.
    /// </summary>
    public static Vector2 Grip(int objectId, int pantsId)
    {
        var hand = FigureGeometry.Hand(GripHand(objectId));
        var (p0, s0) = Placement(objectId);
        var (pk, sk) = Placement(objectId, pantsId);
        var plain = new Vector2(p0.X, p0.Y);
        var posed = new Vector2(pk.X, pk.Y);
        return posed + (hand - plain) * (sk.X / s0.X);
    }
}
