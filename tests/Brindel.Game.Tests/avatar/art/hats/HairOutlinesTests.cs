using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class HairOutlinesTests
{
    public static TheoryData<int> Hairs() => new(Enumerable.Range(1, 37));

    /// <summary>The half-width the drawn hair reaches on a row, from its sprite's alpha.</summary>
    private static float DrawnHalfWidth(int hair, float y)
    {
        var piece = ArtCatalogue.Variant("Hair", hair);
        var sprite = piece.Sprite!;
        var frame = FigureGeometry.HairFrame.Place(piece.LocalPosition, piece.LocalScale);
        var b = sprite.LocalBounds;
        var ty = (int)((b.YMax - frame.ToLocal(new System.Numerics.Vector2(0, y)).Y) * sprite.PixelsPerUnit);
        var t = sprite.Texture;
        if (ty < 0 || ty >= t.Height) return 0;
        var px = t.GetPixels();
        var widest = 0f;
        for (var tx = 0; tx < t.Width; tx++)
        {
            if (px[(ty * t.Width + tx) * 4 + 3] < 128) continue;
            var x = frame.ToFigure(new System.Numerics.Vector2(b.X + (tx + 0.5f) / sprite.PixelsPerUnit, 0)).X;
            widest = MathF.Max(widest, MathF.Abs(x));
        }
        return widest;
    }

    [Theory]
    [MemberData(nameof(Hairs))]
    public void TheOutlinesTheHatsAreFittedToAreTheDrawnHairs(int hair)
    {
        var rows = HairOutlines.HalfWidths[hair];
        for (var i = 0; i < rows.Length; i++)
        {
            var y = HairOutlines.FirstRow + i * HairOutlines.RowStep;
            // Near a hair's top its width changes fast with height: compare with the drawn hair a little above and below.
            var near = Enumerable.Range(-2, 5).Select(k => DrawnHalfWidth(hair, y + k * Slack / 2)).ToList();
            var (low, high) = (near.Min() - Slack, near.Max() + Slack);
            var message = $"hair {hair} at y {y}: drawn {low + Slack:0.00} to {high - Slack:0.00}, fits assume {rows[i]:0.00}; measure the hair again for the hat fits";
            // Hairs with locks standing out are measured without them, so there the drawn hair may be wider.
            Assert.True(rows[i] <= high, message);
            if (!HairOutlines.MainMassOnly.Contains(hair)) Assert.True(rows[i] >= low, message);
        }
    }

    private const float Slack = 0.08f;

    [Fact]
    public void TheBaldHeadIsTheSkull()
    {
        var r = FigureGeometry.FaceRadius;
        Assert.Equal(MathF.Sqrt(r * r - 0.8f * 0.8f), HairOutlines.HalfWidth(0, FigureGeometry.FaceCentre.Y + 0.8f), 0.01f);
        Assert.Equal(0, HairOutlines.HalfWidth(0, FigureGeometry.SkullTopY + 0.5f));
    }

    [Fact]
    public void AHatComesToRestWhereTheHairIsStillWide()
    {
        // On the bald head that is where the skull is as wide as the given half-width.
        var r = FigureGeometry.FaceRadius;
        Assert.Equal(FigureGeometry.FaceCentre.Y + MathF.Sqrt(r * r - 1.6f * 1.6f), HairOutlines.RestHeight(0, 1.6f), 0.05f);
        Assert.True(HairOutlines.RestHeight(7) > HairOutlines.RestHeight(2) + 1, "the big afro lifts a hat well above the short hair");
        Assert.True(HairOutlines.RestHeight(2) > HairOutlines.RestHeight(0), "the short hair lifts a hat above the bald head");
    }
}
