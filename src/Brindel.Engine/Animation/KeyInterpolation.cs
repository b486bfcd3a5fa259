namespace Brindel.Engine.Animation;

/// <summary>How a curve moves from a key to the next one; the key at the start of a span decides.</summary>
public enum KeyInterpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,

    /// <summary>Eases out of this key and into the next (cubic Hermite with flat tangents).</summary>
    Smooth,

    /// <summary>A cubic through the keys, its tangents taken from the neighbours; flat at peaks and at the ends, so it never overshoots.</summary>
    SmoothAuto,

    /// <summary>Holds this key's value until the next key.</summary>
    Step,
}
