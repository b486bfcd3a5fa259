namespace Brindel.Game.Avatar.Art;

/// <summary>The shape of a top's neck opening.</summary>
internal enum ShirtNeck
{
    /// <summary>A round neck close under the chin.</summary>
    Crew,

    /// <summary>A point down the chest.</summary>
    Vee,

    /// <summary>A wide, low curve.</summary>
    Scoop,

    /// <summary>Close round the neck, for collars, hoods and knits that sit high.</summary>
    High,
}
