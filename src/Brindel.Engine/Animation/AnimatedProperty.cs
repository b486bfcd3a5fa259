namespace Brindel.Engine.Animation;

/// <summary>What a curve of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,

    /// <summary>Local rotation about z, in degrees.</summary>
    RotationZ,

    /// <summary>Tint channels of the object's sprite renderer, else of its UI graphic.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,

    /// <summary>The anchored position of a UI object's rect transform.</summary>
    AnchoredPositionX,
    AnchoredPositionY,

    /// <summary>The object's own active flag; a value of 0.5 or more is active. Always stepped.</summary>
    Active,

    /// <summary>The sprite of the object's sprite renderer, else of its UI image. Stepped; see <see cref="AnimationClip.AnimateSprite"/>.</summary>
    Sprite,
}
