/*
 * Checks that the eyes' pictures agree with the mask, the colouring and the blink that the rig
 * applies to them. Variants are read from the catalogue and measured in figure units through
 * PieceInk; only the blink of eyes 5 and 15 needs a FigureWorld, since the rig places its overlay.
 * Ink is split at x = 0 to test each eye separately, and a side without ink fails inside
 * PieceInk.Centre.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

public class EyeArtTests
{
    private static readonly ArtCategory Eyes = ArtCategory.Eyes;

    public static TheoryData<int> BlinkingEyes() => new(Enumerable.Range(0, Eyes.Count).Except(VariantFacts.EyesThatCannotBlink));

    public static TheoryData<int> AllEyes() => new(Enumerable.Range(0, Eyes.Count));

    [Theory]
    [MemberData(nameof(BlinkingEyes))]
    public void EveryEyeThatBlinksFitsInsideTheMaskThatClosesIt(int id)
    {
        var eye = ArtCatalogue.Variant("eyes", id);
        var area = EyesMaskArea;
        // Only pieces shown inside the mask matter: ink beyond its area would be cut off even with
        // the eyes open.
        foreach (var piece in eye.Walk().Where(p => p.Active && p.Sprite != null && p.MaskInteraction == MaskInteraction.VisibleInsideMask))
        {
            // The variant's own sprite uses the variant's frame, so it is passed as null;
            // otherwise its placement would be applied twice.
            var ink = PieceInk.Box(piece.Sprite!, PieceInk.FrameOf(Eyes, eye, piece == eye ? null : piece));
            Assert.True(ink.X >= area.X && ink.XMax <= area.XMax && ink.Y >= area.Y && ink.YMax <= area.YMax,
                $"eye {id}'s {piece.Name} reaches {ink}, outside the eyes' mask {area}");
        }
    }

    [Theory]
    [MemberData(nameof(AllEyes))]
    public void EveryEyeTakesItsColourOnBothSidesOfTheFace(int id)
    {
        var eye = ArtCatalogue.Variant("eyes", id);
        var iris = eye.Child(0);
        var at = PieceInk.FrameOf(Eyes, eye, iris);
        // The figure's right eye is on the negative side, which is the viewer's left.
        var right = PieceInk.Centre(iris.Sprite!, at, p => p.X < 0);
        var left = PieceInk.Centre(iris.Sprite!, at, p => p.X > 0);
        Assert.InRange(right.X, RightEye.X - 0.3f, RightEye.X + 0.3f);
        Assert.InRange(left.X, LeftEye.X - 0.3f, LeftEye.X + 0.3f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    public void TheOwnBlinkOfEyes5And15ClosesBothEyesWhereTheRigShowsIt(int id)
    {
        var f = new FigureWorld();
        f.Apply("eyes", id);
        var overlay = f.Find("iris2_3");
        var sprite = overlay.GameObject.GetComponent<SpriteRenderer>()!.Sprite!;
        var p = overlay.Position;
        // Rebuilt from the overlay as the rig left it, not from the catalogue, so its shift and
        // scale are part of the test.
        var at = new ArtFrame(new Vector2(p.X, p.Y), new Vector2(overlay.LocalScale.X, overlay.LocalScale.Y));
        foreach (var eye in new[] { RightEye, LeftEye })
        {
            var lids = PieceInk.Centre(sprite, at, q => MathF.Sign(q.X) == MathF.Sign(eye.X));
            Assert.InRange(lids.X, eye.X - 0.2f, eye.X + 0.2f);
            // Reaches a full radius below the eye line but only half of one above, so closed lids
            // may lie low in the eye but not high.
            Assert.InRange(lids.Y, EyeLineY - EyeRadiusY, EyeLineY + EyeRadiusY * 0.5f);
        }
    }

    [Fact]
    public void Eye19SitsHigherByWhatTheRigLiftsTheGlasses()
    {
        var eye = ArtCatalogue.Variant("eyes", 19);
        var plain = ArtCatalogue.Variant("eyes", 0);
        var high = PieceInk.Centre(eye.Child(0).Sprite!, PieceInk.FrameOf(Eyes, eye, eye.Child(0)));
        var usual = PieceInk.Centre(plain.Child(0).Sprite!, PieceInk.FrameOf(Eyes, plain, plain.Child(0)));
        // Compares iris with iris, using eye 0 as the usual height, so the lift of the glasses
        // keeps them level with the eyes.
        Assert.Equal(GlassesLiftEye19, high.Y - usual.Y, 0.08f);
    }
}
