namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A side of the figure, as the figure itself sees it: it faces the viewer, so its right side is on the viewer's
/// left (negative x), like "right_arm" and "right_foot".
/// </summary>
public enum FigureSide
{
    Right,
    Left,
}
