using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

/// <summary>Where each hat sits on each hair: the hat records every figure's rig is given.</summary>
public static class HatFits
{
    /// <summary>The records, in the order the rig applies them.</summary>
    public static IReadOnlyList<HatsData> Records { get; } = HatFitBuilder.Records();
}
