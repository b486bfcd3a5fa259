using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Extra 3: freckles sprinkled over the nose and cheeks. Grey, and the rig tints them with the skin colour, so they
/// come out as a darker shade of whatever skin the figure has.
/// </summary>
[ArtVariant("extras", 3)]
internal sealed class Freckles : VariantPainter
{
    /// <summary>How dark a freckle is against the skin: its grey times the skin colour.</summary>
    public const float Shade = 0.56f;

    /// <summary>The freckles on the figure's left and on the nose (x, y, radius); the right cheek mirrors them with a small shift.</summary>
    private static readonly Vector3[] Spots =
    [
        new(0.62f, 4.58f, 0.05f), new(0.82f, 4.42f, 0.045f), new(1.02f, 4.5f, 0.055f), new(1.2f, 4.32f, 0.045f),
        new(1.44f, 4.46f, 0.05f), new(1.6f, 4.24f, 0.04f), new(1.78f, 4.46f, 0.045f), new(0.95f, 4.24f, 0.035f),
        new(1.34f, 4.12f, 0.035f), new(1.98f, 4.28f, 0.035f),
    ];

    private static readonly SKColor Ink = ArtStyle.Grey(Shade);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(-2.1f, 3.98f, 4.2f, 0.78f), Draw);

    private static void Draw(SKCanvas c)
    {
        foreach (var s in Spots)
        {
            var r = s.Z * 1.15f;
            ArtStyle.Spot(c, new Vector2(s.X, s.Y), r, r * 0.85f, 20, Ink, soft: 0.008f);
            ArtStyle.Spot(c, new Vector2(-s.X - 0.04f, s.Y + 0.02f), r * 0.95f, r * 0.8f, -20, Ink, soft: 0.008f);
        }
        // Three across the bridge of the nose.
        ArtStyle.Spot(c, new Vector2(-0.14f, 4.66f), 0.035f, 0.03f, 0, Ink, soft: 0.008f);
        ArtStyle.Spot(c, new Vector2(0.12f, 4.7f), 0.04f, 0.034f, 0, Ink, soft: 0.008f);
        ArtStyle.Spot(c, new Vector2(0.01f, 4.78f), 0.03f, 0.026f, 0, Ink, soft: 0.008f);
    }
}
