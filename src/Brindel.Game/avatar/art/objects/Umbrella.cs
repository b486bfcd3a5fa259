/*
 * Paints an umbrella along one slanted line from Grip, the figure's right hand, to Top, where the
 * canopy's hem is centred. Along and Tilt derive points and the angle from that line, and the
 * canopy parts are laid out upright and then turned by Tilt about Top, so moving either end
 * carries the shaft and canopy with it. Shapes and Draw handle the hook and lower shaft,
 * BackShapes and DrawBack the upper shaft, canopy and knob. The two halves of the shaft overlap
 * around SplitY, so no gap opens between the layers.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 8: a rainbow umbrella held up over the head by its crook handle in the right hand. The handle and the lower
/// shaft are in front; the canopy and the upper shaft are its child "back", behind the head and hair.
/// </summary>
[ArtVariant("Objects", 8)]
internal sealed class Umbrella : HeldPainter
{
    private static readonly Vector2 Grip = FigureGeometry.RightHand;
    private static readonly Vector2 Top = new(-3.05f, 6.95f);
    private const float SplitY = 3.2f;
    private const float Width = 2.15f, Height = 1.25f;

    /// <summary>
    /// Gives the point of the shaft's line at height y: Grip at Grip.Y, Top at Top.Y, and the
    /// line's extension beyond them, since nothing is clamped. Top and Grip must differ in height,
    /// or this divides by zero.
    /// </summary>
    private static Vector2 Along(float y) => Grip + (Top - Grip) * ((y - Grip.Y) / (Top.Y - Grip.Y));

    /// <summary>
    /// The lean in degrees, positive when Top is left of Grip. A shaft going 1 left for 10 up would
    /// give atan2(1, 10), about 5.7 degrees.
    /// </summary>
    private static float Tilt => MathF.Atan2(-(Top.X - Grip.X), Top.Y - Grip.Y) * 180 / MathF.PI;

    private static SKPath Hook() => ArtPaths.Build(b =>
    {
        // Starts at the same point as FrontShaft, so handle and shaft meet whatever the lean.
        var s = Along(-0.15f);
        b.MoveTo(s.X, s.Y);
        b.LineTo(Grip.X, Grip.Y - 0.55f);
        b.CubicTo(Grip.X, Grip.Y - 0.95f, Grip.X + 0.52f, Grip.Y - 0.95f, Grip.X + 0.5f, Grip.Y - 0.62f);
    });

    private static SKPath FrontShaft() => ArtPaths.Curve(Along(-0.15f), Along(SplitY));

    private static SKPath Canopy()
    {
        // A dome on the shaft's top, its hem a row of scallops, turned with the shaft.
        using var dome = ArtPaths.Build(b =>
        {
            b.MoveTo(-Width, 0);
            b.CubicTo(-Width, Height * 1.05f, -Width * 0.45f, Height * 1.35f, 0, Height * 1.35f);
            b.CubicTo(Width * 0.45f, Height * 1.35f, Width, Height * 1.05f, Width, 0);
            b.Close();
        });
        var bites = new List<SKPath>();
        // Five ellipses, each 2 * 2.15 / 5 = 0.86 wide, are centred at -1.72, -0.86, 0, 0.86 and
        // 1.72. Neighbours just touch, which leaves the points of the hem between them.
        for (var i = 0; i < 5; i++)
            bites.Add(ArtPaths.Ellipse(new Vector2(-Width + (i + 0.5f) * (2 * Width / 5), -0.05f), Width / 5, 0.28f));
        using var cut = ArtPaths.Union([.. bites]);
        foreach (var b in bites) b.Dispose();
        using var scalloped = ArtPaths.Difference(dome, cut);
        // Moving comes before turning because the turn pivots on Top, which is where the hem's
        // centre lies after the move.
        using var placed = ArtPaths.Moved(scalloped, Top);
        return HeldArt.Turned(placed, Tilt, Top);
    }

    protected override IEnumerable<SKPath> Shapes() => [Stroked(Hook(), 0.12f), Stroked(FrontShaft(), 0.1f)];

    protected override IEnumerable<SKPath> BackShapes() => [Canopy(), Stroked(ArtPaths.Curve(Along(SplitY - 0.3f), Top), 0.1f), ArtPaths.Circle(HeldArt.Place(Top, Tilt, new Vector2(0, Height * 1.35f + 0.12f)), 0.16f)];

    /// <summary>
    /// Turns a centre line into a closed outline that can be filled and edged like other shapes. It
    /// takes ownership of the line and disposes it, so callers must pass a freshly built path and
    /// not use it afterwards.
    /// </summary>
    private static SKPath Stroked(SKPath line, float width)
    {
        using (line)
        {
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            using var b = new SKPathBuilder();
            paint.GetFillPath(line, b);
            return b.Detach();
        }
    }

    protected override void Draw(SKCanvas c)
    {
        using var shaft = Stroked(FrontShaft(), 0.1f);
        ArtStyle.Shape(c, shaft, ArtFill.Of("#c9ced6"), highlight: false, shadeDepth: 0.02f);
        using var hook = Stroked(Hook(), 0.16f);
        ArtStyle.Shape(c, hook, ArtFill.Of("#e8574b"), highlight: false, shadeDepth: 0.04f);
    }

    protected override void DrawBack(SKCanvas c)
    {
        using var shaft = Stroked(ArtPaths.Curve(Along(SplitY - 0.3f), Top), 0.1f);
        ArtStyle.Shape(c, shaft, ArtFill.Of("#c9ced6"), highlight: false, shadeDepth: 0.02f);
        using var canopy = Canopy();
        // White under the colours keeps the background from showing through the soft edges where
        // two wedges meet.
        ArtStyle.Fill(c, canopy, SKColors.White);
        c.Save();
        c.ClipPath(canopy, SKClipOperation.Intersect, true);
        var colours = new[] { "#ef5b5b", "#f6a03c", "#ffd34d", "#6cc85a", "#4a9de8", "#8e6bd8" };
        var apex = HeldArt.Place(Top, Tilt, new Vector2(0, Height * 1.35f));
        for (var i = 0; i < colours.Length; i++)
        {
            // The six wedges share 4.9 units, the canopy's width plus 0.3 on either side, or about
            // 0.82 each; the first runs from -2.45 to -1.63. Each x1 is the next wedge's x0, so
            // they leave no gaps, and the clip trims what reaches past the scalloped hem.
            var x0 = -Width - 0.3f + i * (2 * Width + 0.6f) / colours.Length;
            var x1 = x0 + (2 * Width + 0.6f) / colours.Length;
            using var gore = ArtPaths.Polygon(apex, HeldArt.Place(Top, Tilt, new Vector2(x0 * 1.1f, -0.6f)), HeldArt.Place(Top, Tilt, new Vector2(x1 * 1.1f, -0.6f)));
            ArtStyle.Fill(c, gore, SKColor.Parse(colours[i]));
        }
        ArtStyle.Shade(c, canopy, ArtStyle.ShadeInk.WithAlpha(0x38), 0.3f);
        ArtStyle.Spot(c, HeldArt.Place(Top, Tilt, new Vector2(-Width * 0.45f, Height * 0.95f)), 0.4f, 0.14f, Tilt + 30, SKColors.White.WithAlpha(0x90), soft: 0.05f);
        c.Restore();
        // The outline waits until the clip is lifted, which would otherwise cut off the outer half
        // of its width.
        ArtStyle.Stroke(c, canopy, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var knob = ArtPaths.Circle(HeldArt.Place(Top, Tilt, new Vector2(0, Height * 1.35f + 0.12f)), 0.12f);
        ArtStyle.Shape(c, knob, ArtFill.Of("#e8574b"), highlight: false, shadeDepth: 0.03f);
    }
}
