/*
 * Layers a stem and leaf under three daisies, the large one last of the stem's neighbours so that
 * it hides the stem's top end. Daisy builds a flower of any size from petals spread evenly round a
 * point, then lays the yellow middle over their inner ends.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 13: leaf green with a big white daisy and two little pink ones.</summary>
[ArtVariant("t_shirts", 13)]
internal sealed class FlowerTShirt : ShirtPainter
{
    private static readonly ArtFill Petal = ArtFill.Of("#fffdf6"), Pink = ArtFill.Of("#ff9ecb"), Heart = ArtFill.Of("#ffd23f"),
        Stem = ArtFill.Of("#3f9e4a");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#8fd26a");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var stem = ArtPaths.Curve(new(-0.05f, 1.2f), new(0.1f, 0.5f), new(-0.05f, -0.4f));
        // The same curve is stroked twice: 0.2 wide in the outline colour, then 0.1 in green,
        // leaving a 0.05 edge on both sides.
        ArtStyle.Stroke(c, stem, 0.2f, ArtStyle.Outline);
        ArtStyle.Stroke(c, stem, 0.1f, Stem.Base);
        using var leaf = ArtPaths.Blob(new(0.08f, 0.4f), new(0.42f, 0.62f), new(0.7f, 0.58f), new(0.42f, 0.38f));
        ClothKit.Motif(c, leaf, Stem);
        Daisy(c, new Vector2(-0.05f, 1.35f), 0.78f, 9, Petal);
        Daisy(c, new Vector2(0.95f, 0.35f), 0.34f, 7, Pink);
        Daisy(c, new Vector2(-0.95f, 0.45f), 0.3f, 7, Pink);
    }

    private static void Daisy(SKCanvas c, Vector2 at, float radius, int petals, ArtFill fill)
    {
        var shapes = new SKPath[petals];
        for (var i = 0; i < petals; i++)
        {
            // Starts straight up and steps by an equal share of the circle: nine petals stand 40
            // degrees apart.
            var a = (90 + i * 360f / petals) * MathF.PI / 180;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            shapes[i] = ArtPaths.Limb(at + dir * radius * 0.3f, at + dir * radius * 0.72f, radius * 0.24f, radius * 0.28f);
        }
        using var flower = ArtPaths.Union(shapes);
        // The petals are released once united; flower is what gets drawn from here on.
        foreach (var p in shapes) p.Dispose();
        ClothKit.Motif(c, flower, fill);
        using var centre = ArtPaths.Circle(at, radius * 0.32f);
        ClothKit.Motif(c, centre, Heart, highlight: true);
    }
}
