/*
 * Checks costume drawings by applying them to a dressed figure and measuring the ink near chosen
 * points of the body. InkAt does the applying, finds the costume's transform and hands its sprite
 * to InkProbe; the two theories run it for costumes 27 to 31. The last test looks at costume 27
 * both as a catalogue piece and on the figure. All tests dress the same FigureWorld, so each one
 * applies what it depends on before it measures.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>The full-body costumes stand in for the torso and limbs the rig hides: they have hands where the objects go, a neck, legs and feet.</summary>
public class CostumeKitTests
{
    /// <summary>
    /// Built on first use and kept for the whole class, so clothes applied by one test are still on
    /// when the next one starts.
    /// </summary>
    private static readonly Lazy<FigureWorld> shared = new(() => new FigureWorld());

    private static int InkAt(int pants, Vector2 point, float radius = 0.05f)
    {
        var f = shared.Value;
        f.Apply("pants_dresses", pants);
        var t = f.Find($"Body/pants_dresses/pants_dresses_{pants}");
        return InkProbe.Near(t, t.GameObject.GetComponent<SpriteRenderer>()!.Sprite!, point, radius);
    }

    [Theory]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    public void CostumesDrawTheirHandsWhereTheRigBringsTheHeldObjects(int costume)
    {
        var (right, left) = HeldObjectGeometry.CostumeHands(costume);
        Assert.True(InkAt(costume, right) > 250, $"costume {costume} has no right hand at {right}");
        Assert.True(InkAt(costume, left) > 250, $"costume {costume} has no left hand at {left}");
    }

    [Theory]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    public void CostumesLeaveNoHoleWhereTheHiddenBodyWas(int costume)
    {
        // Goes down the middle from neck to waist, then to the hips and feet; y runs upward, so
        // 0.12 puts the foot points just above the ground line.
        Vector2[] body = [NeckBottom, new(0, 1.2f), new(0, WaistY), RightHip, LeftHip, new(RightFoot.X, GroundY + 0.12f), new(LeftFoot.X, GroundY + 0.12f)];
        foreach (var p in body) Assert.True(InkAt(costume, p) > 250, $"costume {costume} leaves the body bare at {p}");
    }

    [Fact]
    public void TheAstronautsHelmetIsChild1OnTheHatsLayerAndTheFaceShowsThroughIt()
    {
        var suit = ArtCatalogue.Variant("pants_dresses", 27);
        var helmet = suit.Child(1);
        Assert.Equal(SortingScheme.HatsLayer, helmet.SortingLayer);
        Assert.Equal(SortingScheme.BackPiece, suit.Child(0).SortingOrder);
        var f = shared.Value;
        // Sets hat and hair explicitly, because the figure is shared and could otherwise still
        // wear something else.
        f.Apply("hats", 0);
        f.Apply("Hair", 0);
        f.Apply("pants_dresses", 27);
        var t = f.Find("Body/pants_dresses/pants_dresses_27").GetChild(1);
        Assert.True(t.GameObject.ActiveInHierarchy, "the helmet hides with a short hair and no hat");
        var sprite = t.GameObject.GetComponent<SpriteRenderer>()!.Sprite!;
        // The lower bound of 1 proves that there is glass over the face; the upper bound of 96 out
        // of 255 keeps it see-through.
        Assert.InRange(InkProbe.Near(t, sprite, FaceCentre, 0.1f), 1, 0x60);
        Assert.InRange(InkProbe.Near(t, sprite, Eye(FigureSide.Left), 0.1f), 1, 0x60);
        // The glass goes round the ears, so its rim never cuts through them.
        var ear = Ear(FigureSide.Right) + new Vector2(-EarRadius, 0);
        // The right side lies at negative x, so this point is the ear's outer edge. Ink must reach
        // it, but at no more than 144.
        Assert.InRange(InkProbe.Near(t, sprite, ear, 0.03f), 1, 0x90);
    }
}
