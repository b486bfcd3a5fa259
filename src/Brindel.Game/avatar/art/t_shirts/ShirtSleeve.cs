namespace Brindel.Game.Avatar.Art;

/// <summary>How far a top's sleeves reach down the arm.</summary>
internal enum ShirtSleeve
{
    /// <summary>No sleeves: a tank top; the shoulders and arms are bare.</summary>
    None,

    /// <summary>A little cap over the top of the arm.</summary>
    Cap,

    /// <summary>The usual T-shirt sleeve, ending above the elbow.</summary>
    Short,

    /// <summary>Down to the elbow.</summary>
    Elbow,

    /// <summary>Down to the wrist.</summary>
    Long,
}
