using System.Numerics;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>What the drawn hairs must do for the rig's rules to look right: helmet, tall and flat hairs, layers; and the eyes stay in sight.</summary>
public class HairPainterTests
{
    private static readonly ArtCategory Hair = ArtCategory.Hair;

    public static TheoryData<int> CloseStyles() => new(Enumerable.Range(1, Hair.Count - 1).Except(VariantFacts.HairsTooBigForTheHelmet));

    public static TheoryData<int> EveryHair() => new(Enumerable.Range(1, Hair.Count - 1));

    /// <summary>The figure points where hair <paramref name="id"/> shows, its root and its children (the long hair's back left out unless asked).</summary>
    private static IEnumerable<Vector2> Ink(int id, bool withBack = false)
    {
        var variant = ArtCatalogue.Variant("Hair", id);
        var pieces = new List<(ArtPiece Piece, ArtFrame At)> { (variant, PieceInk.FrameOf(Hair, variant)) };
        pieces.AddRange(variant.Children.Where(c => withBack || c.Name != "back").Select(c => (c, PieceInk.FrameOf(Hair, variant, c))));
        return pieces.Where(p => p.Piece.Sprite != null).SelectMany(p => PieceInk.Texels(p.Piece.Sprite!, p.At, threshold: 40)).Select(t => t.At);
    }

    [Fact]
    public void EveryHairIdHasItsOwnPainting()
    {
        var painter = ArtCatalogue.For("Hair");
        Assert.All(Enumerable.Range(0, Hair.Count), id => Assert.True(painter.IsDrawn(id), $"hair {id} is still a placeholder"));
    }

    [Theory]
    [MemberData(nameof(CloseStyles))]
    public void CloseStylesStayInsideTheAstronautsHelmet(int id)
    {
        // The bubble as the helmet draws it: a circle, measured from its ink. The hair keeps clear of its outline and
        // of the tinted glass at its rim, or it looks pressed through it.
        var suit = ArtCatalogue.Variant("pants_dresses", VariantFacts.Astronaut);
        var helmet = suit.Child(1);
        var box = PieceInk.Box(helmet.Sprite!, PieceInk.FrameOf(ArtCategory.PantsDresses, suit, helmet));
        var radius = box.Width / 2;
        var centre = new Vector2(box.Center.X, box.YMax - radius);
        var clear = radius - ArtStyle.OutlineWidth - 0.23f;
        var worst = Ink(id).MaxBy(p => Vector2.Distance(p, centre));
        Assert.True(Vector2.Distance(worst, centre) <= clear,
            $"hair {id} reaches the helmet's rim at {worst} ({Vector2.Distance(worst, centre):F2} from its centre, clear inside {clear:F2})");
    }

    [Theory]
    [MemberData(nameof(EveryHair))]
    public void NoHairCoversTheEyesOrTheBrows(int id)
    {
        bool OverAnEye(Vector2 p) => new[] { RightEye, LeftEye }.Any(e =>
            MathF.Abs(p.X - e.X) < EyeRadiusX + 0.25f && p.Y > EyeLineY - EyeRadiusY && p.Y < BrowY + 0.12f);
        var covered = Ink(id).Where(OverAnEye).ToList();
        Assert.True(covered.Count == 0, $"hair {id} covers an eye or a brow at {covered.FirstOrDefault()}");
    }

    [Theory]
    [InlineData(11, Hat13Hair11Y)]
    [InlineData(35, Hat13Hair35Y)]
    public void TheTallHairsRiseToWhereTheRigLiftsHat13(int id, float hat13Y)
    {
        // Hat 13's band rests on the top of the hair.
        var top = Ink(id).Max(p => p.Y);
        Assert.InRange(top, CrownY + hat13Y - 0.2f, CrownY + hat13Y + 0.2f);
    }

    [Fact]
    public void TheFlatHairLiesLowerOnTheSkullThanAUsualShortCut()
    {
        var flat = Ink(1).Max(p => p.Y);
        Assert.True(flat < CrownY - 0.1f, $"hair 1 rises to {flat}, no flatter than a usual hair");
        Assert.True(flat < Ink(2).Max(p => p.Y) - 0.2f, "hair 1 is not flatter on top than the short round cut");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 0)]
    [InlineData(25, 1)]
    public void HairsTheRigMovesBetweenLayersKeepTheirPictureOnTheRoot(int id, int children)
    {
        // The rig moves only the root sprite; a shine or a bow left on the hair layer would show through a hat.
        var variant = ArtCatalogue.Variant("Hair", id);
        Assert.NotNull(variant.Sprite);
        Assert.Equal(children, variant.Children.Count);
    }

    [Fact]
    public void AShavedHeadLetsTheSkinShowThroughUnderAnyColour()
    {
        var buzz = ArtCatalogue.Variant("Hair", 10);
        var alpha = PieceInk.AlphaAt(buzz.Sprite!, PieceInk.FrameOf(Hair, buzz), new Vector2(0.4f, 8.0f));
        Assert.InRange(alpha, 0x50, 0xb0);
    }
}
