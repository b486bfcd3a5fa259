using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 10: a buzz cut: see-through stubble that follows the skull, barely there.</summary>
[ArtVariant("Hair", 10)]
internal sealed class BuzzCutHair : HairPainter
{
    protected override SKPath Shape() => new();

    protected override SKPath? ShavedShape() => ShortCap(8.66f, 7.15f, 5.75f, 2.85f, 5.8f);
}
