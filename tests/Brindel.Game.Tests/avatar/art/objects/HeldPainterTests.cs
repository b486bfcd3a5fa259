/*
 * Dresses one shared figure in pants and a held object, then measures where the object's ink lands
 * against the hands. The pose test runs through the pants ids in VariantFacts.PoseKeys, and the
 * hand test uses plain clothes. Layer order and tint are read straight from the catalogue, without
 * the rig.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>The held objects sit in a hand in every pose the rig gives them, and bring their own hand where the rig tints one.</summary>
public class HeldPainterTests
{
    /// <summary>
    /// The figure keeps what the last test put on it, so each test that uses it must apply both
    /// pants and object before measuring. Tests within one xUnit class do not run in parallel by
    /// default, which lets them share it.
    /// </summary>
    private static readonly Lazy<FigureWorld> shared = new(() => new FigureWorld());

    public static TheoryData<int, int> ObjectsInPoses()
    {
        var data = new TheoryData<int, int>();
        // Pairs are added as object then pants, matching the theory's parameters; object 0 is left
        // out.
        foreach (var pants in VariantFacts.PoseKeys)
            for (var o = 1; o < ArtCategory.Objects.Count; o++)
                data.Add(o, pants);
        return data;
    }

    [Theory]
    [MemberData(nameof(ObjectsInPoses))]
    public void EveryObjectIsHeldInAHandWithPlainClothesAndInEveryCostume(int objectId, int pantsId)
    {
        var f = shared.Value;
        f.Apply("pants_dresses", pantsId);
        f.Apply("Objects", objectId);
        var held = f.Find($"Objects/Objects_{objectId}");
        // The hand positions depend on the pants, so they are looked up for each pose.
        var (right, left) = HeldObjectGeometry.CostumeHands(pantsId);
        // The object's drawing passes over the middle of a hand, not just near it.
        var ink = Math.Max(InkProbe.NearAny(held, right, 0.3f), InkProbe.NearAny(held, left, 0.3f));
        // The better of the two hands decides, so holding the object in either one is enough.
        Assert.True(ink > 128, $"object {objectId} with pants {pantsId} misses both hands ({right}, {left})");
    }

    [Theory]
    [InlineData(13)]
    [InlineData(15)]
    [InlineData(17)]
    [InlineData(18)]
    public void ObjectsWithTheirOwnHandHaveItFirstTintedOverTheObjectOnTheFiguresHand(int objectId)
    {
        var hand = ArtCatalogue.Variant("Objects", objectId).Child(0);
        Assert.True(hand.TakesTint, $"object {objectId}'s hand does not take the skin colour");
        Assert.Equal(SortingScheme.HeldHand, hand.SortingOrder);
        var f = shared.Value;
        // Pants 0 is applied first because the check below compares with the figure's standard
        // LeftHand, not a costume's hand position.
        f.Apply("pants_dresses", 0);
        f.Apply("Objects", objectId);
        var t = f.Find($"Objects/Objects_{objectId}").GetChild(0);
        var centre = FigureWorld.InkCentre(t, t.GameObject.GetComponent<SpriteRenderer>()!.Sprite!);
        Assert.True(Vector2.Distance(centre, FigureGeometry.LeftHand) < FigureGeometry.HandRadius + 0.2f, $"object {objectId}'s own hand sits at {centre}, off the figure's hand");
    }

    [Fact]
    public void TheUmbrellasCanopyIsBehindTheFigureAndItsHandleInFront()
    {
        var umbrella = ArtCatalogue.Variant("Objects", 8);
        Assert.Equal(SortingScheme.HeldObject, umbrella.SortingOrder);
        Assert.Equal(SortingScheme.BackPiece, umbrella.Child("back").SortingOrder);
        Assert.False(umbrella.Child("back").TakesTint);
    }
}
