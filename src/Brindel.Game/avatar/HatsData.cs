using System.Numerics;

namespace Brindel.Game.Avatar;

/// <summary>
/// Where some hats sit on each hair: per hair id a position and a scale for each listed hat, the default fit of the
/// hat's hair mask (its child 0), and per-hair mask fits for the hairs that need another one.
/// </summary>
public class HatsData
{
    public Vector3 defautMaskScale = Vector3.One;
    public Vector3 defautMaskPosition;
    public List<int> hatIds = new();

    /// <summary>Indexed by hair id.</summary>
    public List<Vector3> hatPosition = new();

    /// <summary>Indexed by hair id.</summary>
    public List<Vector3> hatScale = new();

    public List<int> hatsToChangeMask = new();
    public List<Vector3> newMaskPosition = new();
    public List<Vector3> newMaskScale = new();
}
