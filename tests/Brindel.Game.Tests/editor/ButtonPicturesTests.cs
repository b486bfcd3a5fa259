/*
 * Checks the pictures, irises, placements and category icons that ButtonPictures supplies for the
 * editor's buttons, mostly by measuring the sprites' alpha. PictureAt and PictureSide say where a
 * picture sits on its button, Opaque turns its texels into points there, and Painted boxes those
 * points so that they can be compared with the picture square or with another sprite. AlphaAt goes
 * the other way, from a point to a texel. Positions are in button units with y up and zero at the
 * middle of the picture square.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Editor;

namespace Brindel.Game.Tests.Editor;

public class ButtonPicturesTests
{
    public static TheoryData<string> PartKeys => [.. ButtonPictures.PartKeys];

    /// <summary>Keys whose variant 0 is "none" (bald, no beard, no hat...): their button shows no picture.</summary>
    private static readonly string[] KeysWithNone = ["hair", "beard", "acessories", "hat", "glasses", "extra", "jacket", "object"];

    [Theory]
    [MemberData(nameof(PartKeys))]
    public void EveryVariantButTheNoneOneHasAPicture(string key)
    {
        var count = ButtonPictures.VariantCount(key);
        Assert.True(count > 0);
        // The comparison works both ways: a key listed in KeysWithNone must give null for variant
        // 0, and a key missing from the list must give a picture. A new part key with a "none"
        // variant therefore has to be added there.
        Assert.Equal(!KeysWithNone.Contains(key), ButtonPictures.Picture(key, 0) != null);
        for (var id = 1; id < count; id++) Assert.NotNull(ButtonPictures.Picture(key, id));
    }

    /// <summary>
    /// The rows cover unknown keys and both ends of the id range: -1, and the count itself, which
    /// is one past the last valid id.
    /// </summary>
    public static TheoryData<string, int> KeysAndIdsWithoutParts => new()
    {
        { "body", 0 },
        { "hair", -1 },
        { "hair", ButtonPictures.VariantCount("hair") },
        { "shoes", 1 },
    };

    [Theory]
    [MemberData(nameof(KeysAndIdsWithoutParts))]
    public void KeysAndIdsWithoutPartsHaveNoPicture(string key, int id)
    {
        Assert.Null(ButtonPictures.Picture(key, id));
        // The hair rows reuse their id as an eye id, so -1 and the hair count must both be eye ids
        // without irises; the other rows use 99.
        Assert.Empty(ButtonPictures.Irises(key == "hair" ? id : 99));
    }

    [Theory]
    [MemberData(nameof(PartKeys))]
    public void PicturesFillMostOfThePictureSquareAndStayInsideIt(string key)
    {
        for (var id = 0; id < ButtonPictures.VariantCount(key); id++)
        {
            if (ButtonPictures.Picture(key, id) is not { } picture) continue;
            // An eye's picture is its whites and its irises together (a closed eye is nearly all "iris").
            var painted = Painted(picture, PictureAt(key, id), PictureSide(key, id));
            // Irises are measured at the full PictureSize even where the eye's picture has a
            // scaled placement, and one without its own position counts as centred.
            foreach (var iris in key == "eyes" ? ButtonPictures.Irises(id) : [])
                painted = Union(painted, Painted(iris.Sprite, iris.AnchoredPosition ?? Vector2.Zero, ButtonPictures.PictureSize));
            Assert.NotNull(painted);
            var box = painted.Value;
            // Half a unit of slack on every side absorbs rounding at the edges.
            var half = ButtonPictures.PictureSize / 2 + 0.5f;
            Assert.True(box.X >= -half && box.XMax <= half && box.Y >= -half && box.YMax <= half, $"{key} {id} paints {box}");
            // Only the longer side has to reach 70 percent, so a wide, low picture passes.
            Assert.True(Math.Max(box.Width, box.Height) >= 0.7f * ButtonPictures.PictureSize, $"{key} {id} is small: {box}");
        }
    }

    /// <summary>
    /// Each array holds x, y pairs in the order the irises are returned: four numbers mean two
    /// irises, two numbers mean one.
    /// </summary>
    public static TheoryData<int, float[]> IrisPositions => new()
    {
        { 5, [-23f, 7.2f, 18.5f, 7.2f] },
        { 15, [-23f, 7.2f, 18.5f, 7.2f] },
        { 20, [0f, -26.7f] },
        { 21, [0f, -8.4f] },
    };

    [Theory]
    [MemberData(nameof(IrisPositions))]
    public void SomeEyesPlaceTheirIrisesOwnWay(int eyeId, float[] xy)
    {
        var irises = ButtonPictures.Irises(eyeId);
        Assert.Equal(xy.Length / 2, irises.Count);
        for (var i = 0; i < irises.Count; i++) Assert.Equal(new Vector2(xy[2 * i], xy[2 * i + 1]), irises[i].AnchoredPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(19)]
    public void OtherEyesHaveOneIrisAtTheTemplatesPlace(int eyeId)
    {
        var iris = Assert.Single(ButtonPictures.Irises(eyeId));
        // Null means the iris brings no position of its own; the measuring tests here read it as
        // the centre.
        Assert.Null(iris.AnchoredPosition);
    }

    [Fact]
    public void EyesFiveAndFifteenShowTheLeftIrisFirstAndTheRightOneSecond()
    {
        foreach (var eyeId in new[] { 5, 15 })
        {
            var irises = ButtonPictures.Irises(eyeId);
            var first = Painted(irises[0].Sprite, irises[0].AnchoredPosition!.Value, ButtonPictures.PictureSize)!.Value;
            var main = Painted(irises[1].Sprite, irises[1].AnchoredPosition!.Value, ButtonPictures.PictureSize)!.Value;
            // The first box must end left of the middle and the second start right of it, give or
            // take half a unit. Both are needed because the order of the list is what is tested.
            Assert.True(first.XMax <= 0.5f && main.X >= -0.5f, $"eye {eyeId}: {first} then {main}");
            // Two like irises, not an iris and a lid.
            Assert.InRange(first.Width * first.Height / (main.Width * main.Height), 0.6f, 1.6f);
        }
    }

    /// <summary>Eyes drawn as whites round an iris (among them those whose irises sit their own way); the others are lines, hearts, stars.</summary>
    private static readonly int[] EyesWithWhites = [0, 1, 4, 5, 8, 14, 15, 19, 21];

    [Fact]
    public void EveryIrisShowsThroughTheHoleInItsEyesWhites()
    {
        for (var eyeId = 0; eyeId < ButtonPictures.VariantCount("eyes"); eyeId++)
        {
            var picture = ButtonPictures.Picture("eyes", eyeId)!;
            var pictureAt = PictureAt("eyes", eyeId);
            var pictureSide = PictureSide("eyes", eyeId);
            var whites = Painted(picture, pictureAt, pictureSide)!.Value;
            // Both counts run over the eye's irises together. An eye without irises fails the last
            // check, since 0 < 0 is false.
            int inside = 0, onWhites = 0;
            foreach (var iris in ButtonPictures.Irises(eyeId))
            {
                var at = iris.AnchoredPosition ?? Vector2.Zero;
                var box = Painted(iris.Sprite, at, ButtonPictures.PictureSize);
                Assert.True(box != null, $"eye {eyeId} shows no iris");
                if (EyesWithWhites.Contains(eyeId))
                    Assert.True(whites.Contains(box.Value.Center), $"eye {eyeId}: iris {box} is off the eyes {whites}");
                foreach (var p in Opaque(iris.Sprite, at, ButtonPictures.PictureSize))
                {
                    inside++;
                    // A point counts as hidden only under nearly solid paint, above 200, while
                    // Opaque takes iris texels from above 128. Points outside the picture read as
                    // 0 and so count as showing.
                    if (AlphaAt(picture, pictureAt, pictureSide, p) > 200) onWhites++;
                }
            }
            // Shines lie over the iris; the rest of it is a hole in the whites.
            Assert.True(onWhites < inside * 0.3f, $"eye {eyeId}: {onWhites} of {inside} iris points are hidden under the whites");
        }
    }

    [Fact]
    public void OnlyEyeTwentyOneHasItsOwnPlacement()
    {
        // Comparing two booleans demands a placement for eye 21 and forbids one for every other
        // key and id.
        foreach (var key in ButtonPictures.PartKeys)
            for (var id = 0; id < ButtonPictures.VariantCount(key); id++)
                Assert.Equal(key == "eyes" && id == 21, ButtonPictures.Placement(key, id) != null);
        var placement = ButtonPictures.Placement("eyes", 21)!;
        Assert.Equal(new Vector2(-15, 15), placement.AnchoredPosition);
        Assert.Equal(0.2f, placement.Scale);
    }

    public static TheoryData<string> CategoryKeys => [.. ButtonPictures.CategoryKeys];

    [Theory]
    [MemberData(nameof(CategoryKeys))]
    public void EveryCategoryHasADrawnIcon(string key)
    {
        var icon = ButtonPictures.CategoryIcon(key);
        Assert.NotNull(icon);
        // More than 12 percent of the icon's texels must be over half opaque.
        Assert.True(Coverage(icon) > 0.12f, $"{key}'s icon is nearly empty");
    }

    [Fact]
    public void TheTwelveIconsAreDifferentPicturesAndTheDiceIsDrawn()
    {
        Assert.Equal(12, ButtonPictures.CategoryKeys.Count);
        // Icons are compared by their whole pixel content, so two keys sharing one drawing would
        // bring the distinct count down to 11. Adding a category means changing both twelves.
        Assert.Equal(12, ButtonPictures.CategoryKeys.Select(k => Convert.ToHexString(ButtonPictures.CategoryIcon(k)!.Texture.GetPixels())).Distinct().Count());
        Assert.Null(ButtonPictures.CategoryIcon("shoes"));
        Assert.True(Coverage(ButtonPictures.Dice!) > 0.12f);
    }

    [Fact]
    public async Task WarmingMakesEveryPicturesPixels()
    {
        await ButtonPictures.WarmAsync();
        Assert.All(ButtonPictures.All(), s => Assert.True(s.Texture.HasPixels, s.Name));
        // Assert.Same compares references: repeated calls must return the same Task object, not
        // merely another finished one.
        Assert.Same(ButtonPictures.WarmAsync(), ButtonPictures.WarmAsync());
    }

    private static Vector2 PictureAt(string key, int id) => ButtonPictures.Placement(key, id)?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>
    /// The width alone gives the side, because the helpers treat a picture as a square.
    /// </summary>
    private static float PictureSide(string key, int id) =>
        ButtonPictures.Placement(key, id) is { } p ? p.Size.X * p.Scale : ButtonPictures.PictureSize;

    /// <summary>The centres, in button units (y up), of the texels an image of side <paramref name="side"/> at <paramref name="at"/> paints nearly opaque.</summary>
    private static IEnumerable<Vector2> Opaque(Sprite sprite, Vector2 at, float side)
    {
        var t = sprite.Texture;
        var px = t.GetPixels();
        // Button units per texel, taken from the width and used for rows too, so the texture must
        // be square. With side 100 at zero and 50 texels, k is 2 and texel (0, 0) lands at (-49,
        // 49), because row 0 is the top.
        var k = side / t.Width;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                if (px[(y * t.Width + x) * 4 + 3] > 128)
                    yield return new Vector2(at.X - side / 2 + (x + 0.5f) * k, at.Y + side / 2 - (y + 0.5f) * k);
    }

    private static RectF? Painted(Sprite sprite, Vector2 at, float side)
    {
        var points = Opaque(sprite, at, side).ToList();
        if (points.Count == 0) return null;
        // Half a texel, added on all sides since the points are texel centres: a leftmost centre
        // of -49 with texels 2 wide gives an edge at -50. A sprite with no opaque texel returns
        // null instead of an empty box.
        var k = side / sprite.Texture.Width / 2;
        var min = new Vector2(points.Min(p => p.X) - k, points.Min(p => p.Y) - k);
        var max = new Vector2(points.Max(p => p.X) + k, points.Max(p => p.Y) + k);
        return RectF.FromMinMax(min, max);
    }

    /// <summary>
    /// Null stands for "nothing painted": the other box is returned as it is, and two nulls give
    /// null.
    /// </summary>
    private static RectF? Union(RectF? a, RectF? b) =>
        a is not { } x ? b : b is not { } y ? x : RectF.FromMinMax(Vector2.Min(x.Min, y.Min), Vector2.Max(x.Max, y.Max));

    private static int AlphaAt(Sprite sprite, Vector2 at, float side, Vector2 p)
    {
        var t = sprite.Texture;
        var x = (int)((p.X - (at.X - side / 2)) / side * t.Width);
        // Rows count down from the top edge, undoing the flip in Opaque: with side 100 at zero and
        // 50 texels, y 49 gives 0.5, so row 0.
        var y = (int)((at.Y + side / 2 - p.Y) / side * t.Height);
        return x < 0 || y < 0 || x >= t.Width || y >= t.Height ? 0 : t.GetPixels()[(y * t.Width + x) * 4 + 3];
    }

    private static float Coverage(Sprite sprite)
    {
        var px = sprite.Texture.GetPixels();
        var opaque = 0;
        // Starts at 3 and steps by 4 to read only the alpha byte of each texel.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 128) opaque++;
        return opaque / (px.Length / 4f);
    }
}
