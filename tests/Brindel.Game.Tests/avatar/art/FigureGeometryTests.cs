/*
 * Puts variants on the rig of a FigureWorld and compares where its transforms end up with the
 * landmarks of FigureGeometry, such as the eye line, mouth and skull top. Tests that call Apply
 * build a world of their own, since Apply changes the rig's state, while the check of the
 * untouched tree reads a shared one. The held objects and the figure's proportions are checked by
 * arithmetic alone, without a world.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>The rig's own constants, applied by the rig to the figure's tree, land the art where it belongs.</summary>
public class FigureGeometryTests
{
    /// <summary>
    /// Built on first use and then kept, so it must only be read: a variant applied to it would
    /// still be there for later users.
    /// </summary>
    private static readonly Lazy<FigureWorld> shared = new(() => new FigureWorld());

    private static FigureWorld Figure => shared.Value;

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(9, true)]
    [InlineData(14, true)]
    public void TheBlinkLidsLandOnTheEyeLineAsPlacedAndAsMirroredForEyes9And14(int eye, bool mirrored)
    {
        var f = new FigureWorld();
        f.Apply("eyes", eye);
        var overlay = f.Find("iris2_3");
        // A negative Y scale is how the overlay is flipped upside down. The ink is measured
        // through the world matrix below, so the flip counts in where the lids land.
        Assert.Equal(mirrored, overlay.LocalScale.Y < 0);
        var centre = FigureWorld.InkCentre(overlay, overlay.GameObject.GetComponent<SpriteRenderer>()!.Sprite!);
        Assert.InRange(centre.Y, EyeLineY - 0.12f, EyeLineY + 0.12f);
        // The overlay carries the lids of both eyes, so its ink balances near the middle of the
        // face, x = 0.
        Assert.InRange(centre.X, -0.06f, 0.06f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    public void TheOwnBlinkOfEyes5And15IsPlacedOnTheFiguresLeftEye(int eye)
    {
        var f = new FigureWorld();
        f.Apply("eyes", eye);
        var p = f.Find("iris2_3").Position;
        // Dividing by the radii turns the eye's ellipse into a unit circle. An offset of half of
        // each radius becomes (0.5, 0.5), whose length 0.71 is inside.
        var d = (new Vector2(p.X, p.Y) - LeftEye) / new Vector2(EyeRadiusX, EyeRadiusY);
        Assert.True(d.Length() <= 1, $"the blink of eye {eye} sits at {p}, outside the left eye");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Hat13RestsOnTheSkullTopWithOrdinaryHairs(int hair)
    {
        var f = new FigureWorld();
        f.Apply("hats", 13);
        f.Apply("Hair", hair);
        // Read after both the hat and the hair are applied, so it includes what the hair does to
        // the hat.
        var p = f.Find("Body/head/hats/hats_13").Position;
        Assert.Equal(0, p.X, 0.01f);
        Assert.InRange(p.Y, SkullTopY - 0.1f, SkullTopY + 0.1f);
    }

    [Fact]
    public void Hat13RisesWithTheTallHair35AboveTheCrown()
    {
        var f = new FigureWorld();
        f.Apply("hats", 13);
        f.Apply("Hair", 35);
        // The same hat sits within 0.1 of the skull top over ordinary hair, so this range can only
        // be met if the rig lifts it for hair 35.
        Assert.InRange(f.Find("Body/head/hats/hats_13").Position.Y, CrownY + 2, CrownY + 3);
    }

    [Fact]
    public void TheVisorFittedToAHairSitsOnTheForeheadAboveTheBrows()
    {
        var f = new FigureWorld();
        f.Apply("hats", 11);
        f.Apply("Hair", 2);
        var visor = f.Find("Body/head/hats/hats_11");
        Assert.Equal(1.14f, visor.LocalScale.X, 0.001f);
        Assert.Equal(0, visor.Position.X, 0.01f);
        Assert.InRange(visor.Position.Y, BrowY, HairlineY);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(13)]
    public void Extra5StaysOnTheMouthWhateverTheBeardMovesItTo(int beard)
    {
        var f = new FigureWorld();
        f.Apply("beard", beard);
        // No extra is applied here: the rig moves this one as a side effect of choosing the beard.
        var p = f.Find("Body/head/extras/extras_5").Position;
        Assert.Equal(Mouth.X, p.X, 0.01f);
        // The range is lopsided because a beard may push the extra down by up to 0.35 units but
        // hardly above the mouth.
        Assert.InRange(p.Y, Mouth.Y - 0.35f, Mouth.Y + 0.01f);
    }

    [Theory]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    public void TheOneHandedObjectsLandInTheCostumesHands(int costume)
    {
        // Object 8 is held in the figure's right hand and object 1 in the left, so each grip is
        // compared with its own side.
        var (right, left) = HeldObjectGeometry.CostumeHands(costume);
        Assert.True(Vector2.Distance(HeldObjectGeometry.Grip(8, costume), right) < 0.1f, "the umbrella's handle misses the right hand");
        Assert.True(Vector2.Distance(HeldObjectGeometry.Grip(1, costume), left) < 0.1f, "object 1 misses the left hand");
    }

    [Fact]
    public void EveryHolderAndLimbSitsWhereItsFrameSays()
    {
        foreach (var holder in ArtCategory.All.Select(c => c.Holder))
        {
            // Holders hang under the head unless named here, so a new category placed elsewhere in
            // the tree needs its own case.
            var path = holder switch
            {
                "Objects" => "Objects",
                "t_shirts" or "jackets" or "pants_dresses" => "Body/" + holder,
                _ => "Body/head/" + holder,
            };
            var p = Figure.Find(path).Position;
            // Compared without tolerance: the tree must carry the frame's origin itself, not a
            // rounded copy.
            Assert.Equal(HolderFrame(holder).Origin, new Vector2(p.X, p.Y));
        }
        Assert.Equal(RightArmFrame.Origin, Xy(Figure.Find("Body/right_arm").Position));
        Assert.Equal(LeftFootFrame.Origin, Xy(Figure.Find("Body/left_foot").Position));
        Assert.Equal(HeadFrame.Origin, Xy(Figure.Find("Body/head").Position));
    }

    [Fact]
    public void AtGalleryScaleTheFigureIs3UnitsTallAndFitsItsCell()
    {
        Assert.Equal(3f, FigureHeight * GalleryScale, 0.001f);
        Assert.InRange(FigureBounds.Width * GalleryScale, 1.5f, 1.8f);
        // The bounds include parts that reach past the figure's own height, and 3.15 allows them
        // 5% over the 3 units.
        Assert.True(FigureBounds.Height * GalleryScale <= 3.15f);
    }

    [Fact]
    public void AFigureShown600PxTallStaysCrispAtTwiceThat()
    {
        // Twice 600 pixels asks for at least 1200 texels over the figure's height.
        Assert.True(FigureHeight * ArtSprites.ArtPixelsPerUnit >= 2 * 600);
    }

    [Fact]
    public void TheHeadIsAbout45PercentOfTheFigure()
    {
        Assert.InRange((SkullTopY - ChinY) / FigureHeight, 0.42f, 0.48f);
    }

    private static Vector2 Xy(Vector3 v) => new(v.X, v.Y);
}
