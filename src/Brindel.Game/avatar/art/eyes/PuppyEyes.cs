using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 5: big glossy puppy eyes, their outer corners dipping, the brows tilted up in the middle. They sit a little low,
/// so their own blink (child 1) closes them on a lid line under the eye line.
/// </summary>
[ArtVariant("eyes", 5)]
internal sealed class PuppyEyes : VariantPainter
{
    private const float Rx = 0.47f, Ry = 0.54f, IrisR = 0.39f, Tilt = 10f;

    /// <summary>The outer corners turned down a little.</summary>
    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: -0.06f, IrisShift: new(-0.02f, -0.05f), Tilt: Tilt);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.72f, 4.3f, 5.62f), DrawWhites,
            Iris(category, id, Across(0.52f, 4.32f, 5.52f), DrawIris),
            OwnBlink(category, id, Eye5BlinkPosition, Across(0.72f, 4.55f, 5.05f), DrawBlink),
            Shine(category, id, Across(0.45f, 4.4f, 5.45f), DrawShine),
            Brows(category, id, Across(0.42f, 5.68f, 6.02f), DrawBrows));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 35, lashSweep: 110, lashScale: 1.1f,
        (e, o) => Flick(c, e + new Vector2(o * Rx * 0.95f, Ry * 0.1f), new Vector2(o, -0.3f), 0.2f));

    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, IrisR, IrisR * 1.05f, 0.19f, 0.2f, glow: true);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Eyes.IrisCentre,
        new(new(-0.13f, 0.14f), 0.15f, 0.12f, Degrees: 25),
        new(new(0.15f, 0.1f), 0.06f, 0.06f),
        new(new(0.08f, -0.2f), 0.12f, 0.04f, Degrees: -10, Alpha: 0xb0));

    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.3f, BrowY + 0.04f), new(0.02f, BrowY + 0.1f), new(0.32f, BrowY - 0.01f));

    /// <summary>The closed lids, on the low lid line, their outer ends turned down like the open eyes.</summary>
    private static void DrawBlink(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var lidCentre = new Vector2(Eye(side).X, Eye5BlinkPosition.Y);
            c.Save();
            c.RotateDegrees(Out(side) * -Tilt * 0.6f, lidCentre.X, lidCentre.Y);
            BlinkArt.Lid(c, lidCentre, side, LidInk);
            c.Restore();
        }
    }
}
