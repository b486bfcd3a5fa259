using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A white spot of shine <see cref="At"/> from what it shines on (an iris's centre): an oval of <see cref="Rx"/> by
/// <see cref="Ry"/> turned by <see cref="Degrees"/>, as opaque as <see cref="Alpha"/>, blurred by <see cref="Soft"/>.
/// </summary>
internal readonly record struct ShineSpot(Vector2 At, float Rx, float Ry, float Degrees = 0, byte Alpha = 0xff, float Soft = 0)
{
    public void Paint(SKCanvas c, Vector2 centre) =>
        ArtStyle.Spot(c, centre + At, Rx, Ry, Degrees, ArtStyle.White.WithAlpha(Alpha), soft: Soft);
}
