using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>What an art sprite paints, in figure units (y up): the area it paints in and the drawing itself.</summary>
public sealed record ArtDrawing(RectF Area, Action<SKCanvas> Draw);
