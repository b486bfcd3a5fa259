/*
 * Checks where the extras' ink lies on the head and how the mouth extras fit the mouth. Still
 * pictures are measured through PieceInk, while the lollipop needs a FigureWorld because the beard
 * decides its height. Extra 5 must be one sprite, without children.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

public class ExtrasArtTests
{
    private static readonly ArtCategory Extras = ArtCategory.Extras;

    public static TheoryData<int> DrawnExtras() => new(Enumerable.Range(1, Extras.Count - 1));

    [Theory]
    [MemberData(nameof(DrawnExtras))]
    public void EveryExtraIsWornOnTheHead(int id)
    {
        var extra = ArtCatalogue.Variant("extras", id);
        var ink = PieceInk.Box(extra.Sprite!, PieceInk.FrameOf(Extras, extra));
        Assert.True(ink.X >= -FaceRadius - 0.2f && ink.XMax <= FaceRadius + 0.2f && ink.Y >= ChinY - 0.4f && ink.YMax <= SkullTopY,
            $"extra {id} reaches {ink}, off the head");
    }

    [Fact]
    public void FrecklesAreGreyDarkEnoughToBeADeeperShadeOfAnySkin()
    {
        var freckles = ArtCatalogue.Variant("extras", 3);
        var px = freckles.Sprite!.Texture.GetPixels();
        for (var i = 0; i < px.Length; i += 4)
        {
            // Fainter texels are skipped, because dividing by a small alpha magnifies rounding.
            if (px[i + 3] < 128) continue;
            // The stored colour is multiplied by alpha, so dividing recovers the grey: 60 at alpha
            // 200 is 0.30. One channel is enough for a grey drawing.
            var grey = px[i] / (float)px[i + 3];
            Assert.True(grey <= ArtStyle.TintBase - 0.2f, $"a freckle texel is {grey:0.00} grey, too close to the skin's own {ArtStyle.TintBase}");
        }
    }

    [Theory]
    [InlineData(0, Extra5Y)]
    [InlineData(1, Extra5BeardY)]
    [InlineData(10, Extra5Beard10Y)]
    public void TheLollipopLeavesTheMouthWhereverTheRigMovesIt(int beard, float y)
    {
        var f = new FigureWorld();
        f.Apply("beard", beard);
        var lollipop = f.Find("Body/head/extras/extras_5");
        Assert.Equal(y, lollipop.LocalPosition.Y, 0.001f);
        Assert.Empty(ArtCatalogue.Variant("extras", 5).Children);
        var p = lollipop.Position;
        // StickEnd holds for the extra sitting at Mouth, so it is shifted by the distance the rig
        // has moved it: 0.1 lower puts the stick's end 0.1 lower.
        var stickEnd = Lollipop.StickEnd + (new Vector2(p.X, p.Y) - Mouth);
        Assert.InRange(stickEnd.X, Mouth.X - MouthHalfWidth, Mouth.X + MouthHalfWidth);
        Assert.InRange(stickEnd.Y, Mouth.Y - 0.45f, Mouth.Y);
    }

    [Fact]
    public void TheBubbleOfGumIsWiderThanTheMouthAndReachesPastTheChin()
    {
        var gum = ArtCatalogue.Variant("extras", 7);
        var ink = PieceInk.Box(gum.Sprite!, PieceInk.FrameOf(Extras, gum));
        // Four half widths make twice the mouth's full width.
        Assert.True(ink.Width > 4 * MouthHalfWidth && ink.Y < ChinY, $"the bubble ({ink}) is no bigger than the face");
    }
}
