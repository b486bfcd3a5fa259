namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The whole figure as a piece tree, in the shape the rig expects: the root; "Body" (the torso, whose renderer is the
/// rig's <c>bodySprite</c>) with "head" (and its "face" and seven part holders), the four limbs (the rig's
/// <c>limbsSpriteRenderer</c>, in the order right arm, left arm, right foot, left foot) and the three clothes holders;
/// then "Objects", "iris2_3" and "EyesMask" (the mask the blinking eyes show inside). Every holder lists all variants of its category in part-id order, variant 0 active.
/// The pieces are shared, so every figure built from this tree draws from the same textures.
/// </summary>
public static class FigureArt
{
    /// <summary>The limbs, in the order of the rig's list of limb renderers.</summary>
    public static readonly IReadOnlyList<string> LimbNames = ["right_arm", "left_arm", "right_foot", "left_foot"];

    private static readonly Lazy<ArtPiece> torso = new(BaseBodyArt.Torso);
    private static readonly Lazy<ArtPiece> head = new(BaseHeadArt.Head);
    private static readonly Lazy<ArtPiece> face = new(BaseHeadArt.Face);
    private static readonly Lazy<ArtPiece> blink = new(BlinkArt.Overlay);
    private static readonly Lazy<ArtPiece> eyesMask = new(BlinkArt.EyesMask);
    private static readonly Lazy<ArtPiece[]> limbs = new(() =>
        [BaseBodyArt.Arm(FigureSide.Right), BaseBodyArt.Arm(FigureSide.Left), BaseBodyArt.Leg(FigureSide.Right), BaseBodyArt.Leg(FigureSide.Left)]);

    /// <summary>The base pieces (torso, head, face, limbs, blink overlay, eyes mask), without holders.</summary>
    public static IReadOnlyList<ArtPiece> BasePieces => [torso.Value, head.Value, face.Value, .. limbs.Value, blink.Value, eyesMask.Value];

    /// <summary>The figure's tree with its root named <paramref name="rootName"/>.</summary>
    public static ArtPiece Build(string rootName)
    {
        var headPiece = head.Value with
        {
            Children = [face.Value, .. new[] { "eyes", "Hair", "beard", "acessories", "hats", "glasses", "extras" }.Select(Holder)],
        };
        var body = torso.Value with
        {
            Children = [headPiece, .. limbs.Value, Holder("t_shirts"), Holder("jackets"), Holder("pants_dresses")],
        };
        return new ArtPiece { Name = rootName, Children = [body, Holder("Objects"), blink.Value, eyesMask.Value] };
    }

    /// <summary>A part holder with every variant of its category, variant 0 active.</summary>
    public static ArtPiece Holder(string holder)
    {
        var painter = ArtCatalogue.For(holder);
        var variants = Enumerable.Range(0, painter.Count).Select(i => ArtCatalogue.Variant(holder, i) with { Active = i == 0 }).ToList();
        return new ArtPiece { Name = holder, LocalPosition = FigureGeometry.HolderPosition(holder), Children = variants };
    }
}
