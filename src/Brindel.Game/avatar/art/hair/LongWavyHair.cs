/*
 * Merges a dome cut off at 5.2 with two mirrored wavy locks, then cuts one window for the face and
 * the space between the locks. The parting is not cut out of the hair: Details draws it as a line
 * in the Deep colour. The window's peak and that line share x = 0, and the shine stays on one side
 * of it.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 21: long wavy hair parted in the middle, rippling down past the shoulders.</summary>
[ArtVariant("Hair", 21)]
internal sealed class LongWavyHair : HairPainter
{
    /// <summary>
    /// The outer edge swings between x = 3.2 and about 3.6 to make the ripple; o is -1 or 1 and
    /// mirrors it.
    /// </summary>
    private static SKPath Side(float o) => ArtPaths.Blob(
        V(o * 2.4f, 7.9f), V(o * 3.15f, 7.0f), V(o * 3.2f, 5.9f), V(o * 3.55f, 4.9f), V(o * 3.2f, 3.9f), V(o * 3.6f, 2.8f),
        V(o * 3.4f, 1.5f), V(o * 2.95f, 1.0f), V(o * 2.5f, 1.35f), V(o * 2.0f, 0.95f), V(o * 1.55f, 1.5f), V(o * 1.55f, 2.5f), V(o * 1.95f, 4.0f), V(o * 2.2f, 6.0f));

    protected override SKPath Shape()
    {
        using var dome = UpperDome(9.1f, 3.1f, 6.05f);
        using var right = Side(-1);
        using var left = Side(1);
        using var all = ArtPaths.Union(dome, right, left);
        using var window = FaceWindow(1.05f, V(-3.4f, 5.3f), V(-2.5f, 5.95f), V(-1.4f, 6.8f), V(-0.3f, 7.3f), V(0, 7.35f), V(0.3f, 7.3f),
            V(1.4f, 6.8f), V(2.5f, 5.95f), V(3.4f, 5.3f));
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        // Ends at 7.4, just above the window's peak of 7.35, so the parting reaches the hairline
        // without crossing the face.
        Line(c, Deep, ArtStyle.DetailWidth, V(0, 9.05f), V(0, 8.3f), V(0, 7.4f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 0.25f, 8.7f), V(o * 1.5f, 8.1f), V(o * 2.45f, 6.9f), V(o * 2.75f, 5.5f), V(o * 3.0f, 4.4f), V(o * 2.8f, 3.3f), V(o * 3.0f, 2.2f));
            Line(c, V(o * 2.15f, 3.3f), V(o * 2.0f, 2.5f), V(o * 2.3f, 1.6f));
            Line(c, V(o * 0.3f, 8.1f), V(o * 1.3f, 7.6f), V(o * 1.9f, 6.9f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.5f, 7.4f), V(-1.85f, 8.3f), V(-0.9f, 8.85f));
}
