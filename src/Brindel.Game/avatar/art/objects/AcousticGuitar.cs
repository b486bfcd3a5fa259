/*
 * Paints a guitar designed lying flat, with its axis along x and the middle of the lower bout at
 * zero, then set in place on the figure. At does this for single points and Local for whole paths,
 * both with the same Origin and Tilt, so changing those moves the whole instrument. Shapes gives
 * the outlines of body, neck and head, and Draw paints neck and head first, then the body over the
 * neck's end, and the strings across both.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 3: a wooden acoustic guitar held low across the hips, its round body by the right hand and its neck in the
/// left. In the costumes the rig brings its body to the costume's right hand.
/// </summary>
[ArtVariant("Objects", 3)]
internal sealed class AcousticGuitar : HeldPainter
{
    private static readonly ArtFill Wood = ArtFill.Of("#eaa856");
    private static readonly ArtFill Rim = ArtFill.Of("#a8633a");
    private static readonly ArtFill Neck = ArtFill.Of("#7a4a32");

    /// <summary>The middle of the lower bout, and the tilt of the guitar's axis.</summary>
    private static readonly Vector2 Origin = new(-1.38f, -1.26f);

    private const float Tilt = 12.4f;

    /// <summary>
    /// Use this for each point given in the guitar's own measures; a point passed straight to the
    /// canvas would miss the tilt.
    /// </summary>
    private static Vector2 At(float x, float y) => HeldArt.Place(Origin, Tilt, new Vector2(x, y));

    private static SKPath Local(SKPath p) => HeldArt.Local(p, Origin, Tilt);

    private static SKPath BodyShape()
    {
        using var lower = ArtPaths.Circle(Vector2.Zero, 0.9f);
        using var upper = ArtPaths.Circle(new Vector2(1.05f, 0), 0.66f);
        // The two circles cross about 0.56 from the axis. This block reaches 0.58, so it fills the
        // sharp notch between them and leaves a shallow waist.
        using var waist = ArtPaths.RoundRect(new Vector2(0.2f, -0.58f), new Vector2(0.9f, 1.16f), 0.2f);
        using var whole = ArtPaths.Union(lower, upper, waist);
        using var round = ArtPaths.Rounded(whole, 0.25f);
        return Local(round);
    }

    /// <summary>
    /// Starts at 1.4, inside the upper bout that ends at 1.71, so the body hides the joint. The far
    /// end, at 3.85, overlaps the head, which starts at 3.75.
    /// </summary>
    private static SKPath NeckShape() => Local(ArtPaths.RoundRect(new Vector2(1.4f, -0.15f), new Vector2(2.45f, 0.3f), 0.06f));

    private static SKPath Head() => Local(ArtPaths.Blob(new Vector2(3.75f, -0.2f), new Vector2(4.45f, -0.26f), new Vector2(4.55f, 0), new Vector2(4.45f, 0.26f), new Vector2(3.75f, 0.2f)));

    protected override IEnumerable<SKPath> Shapes() => [BodyShape(), NeckShape(), HeadArea()];

    /// <summary>
    /// Draw's pegs reach 0.37 from the axis (0.3 plus their radius), beyond the head's 0.26.
    /// Growing the head by 0.14 makes room for them.
    /// </summary>
    private static SKPath HeadArea()
    {
        using var head = Head();
        return ArtPaths.Inflated(head, 0.14f);
    }

    protected override void Draw(SKCanvas c)
    {
        using var neck = NeckShape();
        ArtStyle.Shape(c, neck, Neck, highlight: false, shadeDepth: 0.06f);
        using var head = Head();
        ArtStyle.Shape(c, head, Neck, highlight: false, shadeDepth: 0.06f);
        foreach (var x in new[] { 3.95f, 4.25f })
            foreach (var y in new[] { -0.3f, 0.3f })
            {
                using var peg = ArtPaths.Circle(At(x, y), 0.07f);
                ArtStyle.Shape(c, peg, ArtFill.Of("#f2e6c8"), highlight: false, shadeDepth: 0.02f);
            }
        c.Save();
        // The frets are drawn 0.2 to each side, but the neck is only 0.15, so the clip trims them
        // flush. It must be restored before the body is painted, or the body would be cut to the
        // neck.
        c.ClipPath(neck, SKClipOperation.Intersect, true);
        // Seven frets, from 1.7 to 3.62; the first falls at the very edge of the body, which is
        // painted over it.
        for (var x = 1.7f; x < 3.8f; x += 0.32f)
        {
            using var fret = ArtPaths.Curve(At(x, -0.2f), At(x, 0.2f));
            ArtStyle.Stroke(c, fret, 0.03f, new SKColor(0xd8, 0xc8, 0xa8));
        }
        c.Restore();
        using var body = BodyShape();
        ArtStyle.Shape(c, body, Wood, highlight: true);
        using var inner = ArtPaths.Inflated(body, -0.1f);
        ArtStyle.Stroke(c, inner, 0.06f, Rim.Base);
        // The hole and the rosette share this centre, and both come before the strings so that
        // those pass over them.
        using var hole = ArtPaths.Circle(At(0.62f, 0), 0.28f);
        ArtStyle.Shape(c, hole, ArtFill.Of("#5a3424"), highlight: false, shadeDepth: 0.06f);
        using var rosette = ArtPaths.Circle(At(0.62f, 0), 0.36f);
        ArtStyle.Stroke(c, rosette, 0.05f, Rim.Base);
        using var bridge = Local(ArtPaths.RoundRect(new Vector2(-0.42f, -0.3f), new Vector2(0.16f, 0.6f), 0.06f));
        ArtStyle.Shape(c, bridge, Neck, highlight: false, shadeDepth: 0.03f);
        // Four strings, at k -1.5, -0.5, 0.5 and 1.5. They start on the bridge, the outer ones
        // 0.105 from the axis, and close in to 0.09 at the head.
        for (var k = -1.5f; k <= 1.5f; k += 1)
        {
            using var str = ArtPaths.Curve(At(-0.36f, k * 0.07f), At(3.8f, k * 0.06f));
            ArtStyle.Stroke(c, str, 0.018f, new SKColor(0xf8, 0xf2, 0xe6));
        }
        using var heart = ClothArt.Heart(At(-0.05f, -0.55f), 0.2f);
        ArtStyle.Fill(c, heart, new SKColor(0xe8, 0x57, 0x4b));
    }
}
