using System.Numerics;

namespace Brindel.Game.Avatar;

/// <summary>A <see cref="HatsData"/> that also places the back piece (child 1) of hat 14 per hair.</summary>
public class BoneTras : HatsData
{
    public Vector3 defautBackPos;
    public List<int> idsToChangeBack = new();
    public List<Vector3> newBackPos = new();
    public List<Vector3> newBackScale = new();
}
