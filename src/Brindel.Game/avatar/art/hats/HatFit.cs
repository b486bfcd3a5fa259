namespace Brindel.Game.Avatar.Art;

/// <summary>How a hat sits on the hairs: the group of hats that <see cref="HatFitBuilder"/> fits alike.</summary>
public enum HatFit
{
    /// <summary>A wide brim; hair 1's bangs fall in front of it.</summary>
    Brimmed,

    /// <summary>A tall crown on a brim of middling width.</summary>
    WideCrowned,

    /// <summary>No wider than the head.</summary>
    NarrowCrowned,

    /// <summary>Pulled down to the brows.</summary>
    PulledDown,

    /// <summary>A band that lies on the top of the hair however high that is; no mask.</summary>
    Headband,

    /// <summary>Round the forehead: it hardly rises with the hair, but widens with it; no mask.</summary>
    Wreath,

    /// <summary>The visor, with a fit of its own per hair (<see cref="VisorFits"/>).</summary>
    Visor,

    /// <summary>The hood, which grows with the hair's width and drapes its back over long hair.</summary>
    Hood,

    /// <summary>Sits on the crown, placed by the rig's own rule and in no hat record.</summary>
    OnTheCrown,
}
