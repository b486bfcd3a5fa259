using System.Numerics;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Where an object of the figure sits, seen from the figure (the rig root at scale 1): the figure point of its
/// local origin and the figure size of one of its local units. Rotation is not carried: art is drawn unrotated.
/// </summary>
public readonly record struct ArtFrame(Vector2 Origin, Vector2 Scale)
{
    /// <summary>The rig root's own frame: figure units.</summary>
    public static readonly ArtFrame Figure = new(Vector2.Zero, Vector2.One);

    /// <summary>The frame of a child placed at <paramref name="localPosition"/> with <paramref name="localScale"/> in this frame.</summary>
    public ArtFrame Place(Vector3 localPosition, Vector3 localScale) =>
        new(ToFigure(new Vector2(localPosition.X, localPosition.Y)), Scale * new Vector2(localScale.X, localScale.Y));

    /// <summary>The frame of a child placed at <paramref name="localPosition"/> with scale 1.</summary>
    public ArtFrame Place(Vector3 localPosition) => Place(localPosition, Vector3.One);

    /// <summary>A local point of this frame in figure units.</summary>
    public Vector2 ToFigure(Vector2 local) => Origin + local * Scale;

    /// <summary>A figure point in this frame's local units.</summary>
    public Vector2 ToLocal(Vector2 figure) => (figure - Origin) / Scale;
}
