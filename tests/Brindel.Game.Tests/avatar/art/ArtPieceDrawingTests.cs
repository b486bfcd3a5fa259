/*
 * Renders the figure's sprites and checks their pixels, resolution and rig names. A lazily built
 * dictionary maps a path such as "eyes_5/" plus the child's name to each piece that has a sprite,
 * and both theory sources take their cases from its keys. The theories pass only the path and look
 * the piece up again, so a failing case names the sprite it is about.
 */
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Every sprite of the figure, base pieces and every variant with its children, drawn for real.</summary>
public class ArtPieceDrawingTests
{
    /// <summary>
    /// Built once on first use and shared by the tests, since walking the whole catalogue for each
    /// case would repeat the same work.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ArtPiece>> sprites = new(() =>
    {
        var all = new Dictionary<string, ArtPiece>();
        void Add(string path, ArtPiece p)
        {
            // A piece without a sprite is left out, but its children are still visited, because
            // they may have sprites of their own.
            if (p.Sprite != null) all[path] = p;
            foreach (var c in p.Children) Add(path + "/" + c.Name, c);
        }
        foreach (var p in FigureArt.BasePieces) Add(p.Name, p);
        foreach (var c in ArtCatalogue.Categories)
            for (var i = 0; i < c.Count; i++)
                Add(c.Category.VariantName(i), ArtCatalogue.Variant(c.Category.Holder, i));
        return all;
    });

    public static TheoryData<string> AllSprites() => new(sprites.Value.Keys.Order(StringComparer.Ordinal));

    public static TheoryData<string> TintedSprites() =>
        new(sprites.Value.Where(kv => kv.Value.TakesTint).Select(kv => kv.Key).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(AllSprites))]
    public void EverySpriteDrawsAtItsSizeAndItsArtFitsInsideIt(string path)
    {
        var sprite = sprites.Value[path].Sprite!;
        var t = sprite.Texture;
        var px = t.GetPixels();
        Assert.Equal(t.Width * t.Height * 4, px.Length);
        // Pixels are four bytes each with alpha last, so indexes 3, 7, 11 and so on hold the alpha
        // values.
        Assert.True(px.Where((_, i) => i % 4 == 3).Any(a => a > 0), $"{path} draws nothing");
        // The outermost texels stay clear: nothing of the drawing is cut off by the sprite's edge.
        var edge = 0;
        // Checks the first and last rows together. In a texture 10 wide and 4 high the last row
        // starts at texel 30, whose alpha is byte 123.
        for (var x = 0; x < t.Width; x++) edge = Math.Max(edge, Math.Max(px[x * 4 + 3], px[((t.Height - 1) * t.Width + x) * 4 + 3]));
        // Does the same for the left and right columns; edge keeps the highest alpha found on all
        // four sides.
        for (var y = 0; y < t.Height; y++) edge = Math.Max(edge, Math.Max(px[y * t.Width * 4 + 3], px[(y * t.Width + t.Width - 1) * 4 + 3]));
        // Up to 8 of 255 is let through, so a barely visible trace of smoothing at the border does
        // not fail the sprite.
        Assert.True(edge <= 8, $"{path} is cut off at its edge (alpha {edge})");
    }

    [Theory]
    [MemberData(nameof(TintedSprites))]
    public void TintedSpritesAreGreySoEveryTintGivesItsOwnHue(string path)
    {
        var px = sprites.Value[path].Sprite!.Texture.GetPixels();
        for (var i = 0; i < px.Length; i += 4)
        {
            int r = px[i], g = px[i + 1], b = px[i + 2];
            // A tint multiplies the channels, so any colour in the sprite would shift the chosen
            // hue. A difference of 1 allows for rounding.
            Assert.True(Math.Abs(r - g) <= 1 && Math.Abs(g - b) <= 1, $"{path} has a coloured texel ({r}, {g}, {b}) at {i / 4}");
        }
    }

    [Fact]
    public void EverySpriteHasTheArtResolutionInFigureUnits()
    {
        // Every frame of the figure is at scale 1 except where a rig placement scales a piece (the comic book).
        foreach (var (path, piece) in sprites.Value)
        {
            // A piece drawn at a larger scale needs more pixels per unit of its own to end up at
            // the same density in the figure. The prefix also matches the comic book's children,
            // which inherit its scale.
            var expected = ArtSprites.ArtPixelsPerUnit * (path.StartsWith("Objects_13", StringComparison.Ordinal) ? HeldObjectGeometry.Placement(13).Scale.Y : 1);
            if (path == "EyesMask") expected = ArtSprites.ArtPixelsPerUnit * FigureGeometry.EyesMaskScale.Y;
            Assert.Equal(expected, piece.Sprite!.PixelsPerUnit, 0.001f);
        }
    }

    [Fact]
    public void TheBaseFigureHasItsRigObjects()
    {
        // The comparison covers order as well as names, so adding or moving a base piece means
        // updating this list.
        Assert.Equal(["Body", "head", "face", "right_arm", "left_arm", "right_foot", "left_foot", "iris2_3", "EyesMask"], FigureArt.BasePieces.Select(p => p.Name));
        Assert.All(FigureArt.BasePieces.Where(p => p.Name is "Body" or "head" or "right_arm" or "left_arm" or "right_foot" or "left_foot"), p => Assert.True(p.TakesTint));
        Assert.True(FigureArt.BasePieces.Single(p => p.Name == "EyesMask").IsMask);
    }
}
