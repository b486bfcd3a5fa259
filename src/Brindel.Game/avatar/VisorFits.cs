using System.Numerics;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

/// <summary>
/// How the visor (<see cref="VariantFacts.Visor"/>) fits each hair: the rig applies it when the hair changes under the
/// visor, and the visor's hat record gives the same fit when the visor is chosen.
/// </summary>
public static class VisorFits
{
    /// <summary>The visor's local scale on hair <paramref name="hair"/>.</summary>
    public static Vector3 Scale(int hair) => hair switch
    {
        2 => new Vector3(1.14f, 1.14f, 1.14f),
        7 or 8 or 9 or 17 => new Vector3(1.12f, 1.12f, 1.12f),
        12 => new Vector3(1.09f, 1.09f, 1),
        16 => new Vector3(1.13f, 1.13f, 1),
        21 => new Vector3(1.049117f, 1.049117f, 1),
        22 => new Vector3(1.02f, 1.02f, 1),
        37 => new Vector3(1.113615f, 1, 1),
        _ => Vector3.One,
    };

    /// <summary>The visor's local position on hair <paramref name="hair"/>; hairs 21 and 37 need their own, the standard one would leave a gap.</summary>
    public static Vector3 Position(int hair) => hair switch
    {
        16 => new Vector3(1.61f, -2.9f, 0),
        21 => new Vector3(1.671f, -2.9f, 0),
        22 => new Vector3(1.672f, -2.6f, 0),
        37 => new Vector3(1.67f, -2.9f, 1),
        _ => FigureGeometry.VisorPosition,
    };
}
