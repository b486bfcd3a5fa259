namespace Brindel.Game.Avatar.Art;

/// <summary>The cut of a jacket: sleeves, hem, and the open front that lets the top underneath show (figure units).</summary>
internal sealed record JacketCut
{
    public static readonly JacketCut Open = new();

    public ShirtSleeve Sleeve { get; init; } = ShirtSleeve.Long;

    /// <summary>Height of the hem at the sides; it sags by <see cref="Sag"/> towards the front edges.</summary>
    public float HemY { get; init; } = -0.45f;

    public float Sag { get; init; } = 0.1f;

    /// <summary>How far past the belly the hem flares (a long coat hangs straight with little).</summary>
    public float Flare { get; init; } = 0.16f;

    /// <summary>Half-width of the open front at the neck, at <see cref="ChestY"/> (where lapels end) and at the hem.</summary>
    public float OpenNeck { get; init; } = 0.72f;

    public float OpenChest { get; init; } = 0.3f;
    public float OpenHem { get; init; } = 0.36f;
    public float ChestY { get; init; } = 1.2f;

    /// <summary>A collar standing behind the neck, in the lining colour.</summary>
    public bool BackCollar { get; init; } = true;

    /// <summary>A ribbed band along the hem, this tall; 0 for none.</summary>
    public float HemBand { get; init; }

    /// <summary>Whether the hem band and cuffs are knitted ribs (else plain bands, as on denim).</summary>
    public bool Ribbed { get; init; } = true;

    /// <summary>A band round each sleeve's end, this long; 0 for none.</summary>
    public float CuffBand { get; init; }
}
