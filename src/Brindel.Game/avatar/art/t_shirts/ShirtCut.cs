namespace Brindel.Game.Avatar.Art;

/// <summary>The cut of a top: sleeves, neck, and where the hem ends (figure units).</summary>
internal sealed record ShirtCut
{
    /// <summary>The usual T-shirt: short sleeves, a crew neck, the hem just over the trousers' waist.</summary>
    public static readonly ShirtCut Tee = new();

    public ShirtSleeve Sleeve { get; init; } = ShirtSleeve.Short;
    public ShirtNeck Neck { get; init; } = ShirtNeck.Crew;

    /// <summary>Height of the hem at the sides; it sags lower in the middle by <see cref="Sag"/>.</summary>
    public float HemY { get; init; } = -0.1f;

    public float Sag { get; init; } = 0.18f;

    /// <summary>How far past the belly the hem flares at the sides.</summary>
    public float Flare { get; init; } = 0.2f;

    /// <summary>A ribbed band drawn along the hem (sweaters, hoodies), this tall; 0 for none.</summary>
    public float HemBand { get; init; }

    /// <summary>A band round each sleeve's end (cuffs), this long; 0 for none.</summary>
    public float CuffBand { get; init; }

    /// <summary>A band round the neck opening, this wide.</summary>
    public float NeckBand { get; init; } = 0.12f;
}
