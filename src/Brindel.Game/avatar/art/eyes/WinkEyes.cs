using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 13: a wink: the figure's right eye open and round, its left one shut in a happy arch with a lash, that brow a
/// little lower. Child 0 (the eye colour) is the open eye's iris and the closed eye's line. Never blinks.
/// </summary>
[ArtVariant("eyes", 13)]
internal sealed class WinkEyes : VariantPainter
{
    private const float Rx = 0.43f, Ry = 0.5f;

    /// <summary>The open eye's shape; only the figure's right eye is open.</summary>
    private static readonly OvalEyes OpenEye = new(Rx, Ry, IrisShift: new(-0.03f, -0.07f));

    private static Vector2 Open => RightEye;

    private static Vector2 Shut => LeftEye;

    private static Vector2 IrisCentre => OpenEye.IrisCentre(FigureSide.Right);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.66f, 4.42f, 5.7f), DrawOpenEyeAndHalo,
            Iris(category, id, Across(0.68f, 4.45f, 5.42f), DrawIrisAndWink),
            Shine(category, id, Across(0.4f, 4.5f, 5.4f), DrawShine),
            Brows(category, id, Across(0.42f, 5.66f, 6.02f), DrawBrows));

    /// <summary>The shut eye: an arch a little squeezed.</summary>
    private static SKPath Arch() => ArtPaths.Curve(Shut + new Vector2(-0.4f, -0.02f), Shut + new Vector2(-0.05f, 0.2f), Shut + new Vector2(0.38f, 0.06f));

    private static void DrawOpenEyeAndHalo(SKCanvas c)
    {
        using var arch = Arch();
        LineHalo(c, arch, 0.14f);
        OpenEye.PaintWhite(c, FigureSide.Right, lashFrom: 25, lashSweep: 130);
        Flick(c, Open + new Vector2(-Rx * 0.86f, Ry * 0.5f), new Vector2(-1, 0.3f), 0.2f);
    }

    private static void DrawIrisAndWink(SKCanvas c)
    {
        OpenEye.Iris(c, FigureSide.Right, 0.33f, 0.33f, 0.15f, 0.15f);
        // The shut eye, its lash at the outer end.
        using var arch = Arch();
        ArtStyle.Stroke(c, arch, 0.14f, TintedLine);
        Flick(c, Shut + new Vector2(0.34f, 0.08f), new Vector2(1, -0.2f), 0.2f, 0.09f, TintedLine);
        using var lower = ArtPaths.Curve(Shut + new Vector2(0.32f, 0.02f), Shut + new Vector2(0.38f, -0.12f), Shut + new Vector2(0.5f, -0.2f));
        ArtStyle.Stroke(c, lower, 0.08f, TintedLine);
    }

    private static void DrawShine(SKCanvas c) => Shines(c, IrisCentre, 0.33f);

    private static void DrawBrows(SKCanvas c)
    {
        Brow(c, new Vector2(Open.X + 0.3f, BrowY + 0.04f), new Vector2(Open.X - 0.02f, BrowY + 0.16f), new Vector2(Open.X - 0.32f, BrowY + 0.06f));
        Brow(c, new Vector2(Shut.X - 0.32f, BrowY - 0.1f), new Vector2(Shut.X + 0.02f, BrowY - 0.04f), new Vector2(Shut.X + 0.34f, BrowY - 0.12f));
    }
}
