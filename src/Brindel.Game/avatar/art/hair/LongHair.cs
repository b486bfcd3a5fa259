using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 25: very long straight hair with a side-swept fringe. The front (the tinted root) frames the face with two
/// locks falling over the shoulders; child 0, tinted too, is the long back that hangs behind the whole figure down to
/// the waist. The rig moves the root behind beards while it is worn, so the whole front is the one sprite.
/// </summary>
[ArtVariant("Hair", 25)]
internal sealed class LongHair : HairPainter
{
    private static SKPath Lock(float o) => ArtPaths.Blob(
        V(o * 2.35f, 7.6f), V(o * 3.1f, 6.6f), V(o * 3.2f, 4.8f), V(o * 3.05f, 2.6f), V(o * 2.75f, 0.85f), V(o * 2.2f, 0.6f),
        V(o * 1.75f, 1.2f), V(o * 1.6f, 2.6f), V(o * 2.1f, 4.6f), V(o * 2.3f, 6.2f));

    protected override SKPath Shape()
    {
        using var dome = UpperDome(9.05f, 3.05f, 6.05f);
        using var right = Lock(-1);
        using var left = Lock(1);
        using var all = ArtPaths.Union(dome, right, left);
        using var window = FaceWindow(1.05f, V(-3.4f, 5.2f), V(-2.5f, 5.9f), V(-1.5f, 6.6f), V(-0.2f, 7.05f), V(0.9f, 7.3f), V(1.6f, 7.2f),
            V(2.4f, 6.4f), V(3.4f, 5.3f));
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(1.05f, 9.0f), V(1.1f, 8.2f), V(1.2f, 7.4f));
        Line(c, V(0.8f, 8.6f), V(-0.5f, 8.1f), V(-1.8f, 7.2f), V(-2.6f, 5.9f));
        Line(c, V(0.7f, 7.9f), V(-0.4f, 7.4f), V(-1.4f, 6.8f));
        Line(c, V(1.45f, 8.6f), V(2.3f, 7.7f), V(2.7f, 6.5f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.75f, 6.0f), V(o * 2.7f, 3.5f), V(o * 2.45f, 1.0f));
            Line(c, V(o * 2.1f, 3.0f), V(o * 2.05f, 1.3f));
        }
    }

    /// <summary>The back: a long fall of hair behind the head, shoulders and body, cut straight at the waist.</summary>
    private static SKPath Back() => ArtPaths.Blob(V(-2.9f, 8.0f), V(-3.4f, 5.6f), V(-3.45f, 2.5f), V(-3.3f, 0.2f), V(-2.4f, -0.15f),
        V(0, -0.05f), V(2.4f, -0.15f), V(3.3f, 0.2f), V(3.45f, 2.5f), V(3.4f, 5.6f), V(2.9f, 8.0f), V(0, 9.0f));

    private static void DrawBack(SKCanvas c)
    {
        using var back = Tidy(Back());
        ArtStyle.Body(c, back, new ArtFill(ArtStyle.Grey(0.8f), ArtStyle.Grey(0.64f), ArtStyle.Grey(0.8f), ArtStyle.TintedOutline), highlight: false, shadeDepth: 0.4f);
        c.Save();
        c.ClipPath(back, SKClipOperation.Intersect, true);
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 3.1f, 5.0f), V(o * 3.15f, 2.5f), V(o * 2.95f, 0.3f));
            Line(c, V(o * 2.3f, 2.0f), V(o * 2.2f, 0.1f));
        }
        c.Restore();
        ArtStyle.Stroke(c, back, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var front = Tidy(Shape());
        using var back = Back();
        var backPiece = category.Child(id, "back", ArtPaths.Bounds(back), DrawBack, SortingScheme.BackPiece) with
        {
            SortingLayer = SortingScheme.DefaultLayer, TakesTint = true,
        };
        return category.Drawn(id, ArtPaths.Bounds(front), Draw) with { Children = [backPiece] };
    }
}
