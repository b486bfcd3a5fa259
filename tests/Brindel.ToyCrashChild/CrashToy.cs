using Brindel.Game.Storage;

namespace Brindel.ToyCrashChild;

/// <summary>
/// Toys whose sixteen numbers follow from their name, so a slot holding the name of one toy and numbers of
/// another (a torn write) is seen at once.
/// </summary>
public static class CrashToy
{
    public static ToyRecord Make(string name)
    {
        var values = new int[16];
        for (var i = 0; i < values.Length; i++)
            values[i] = (int)(Hash(name, i) % (uint)PartCounts.Default.CountOf(i));
        return ToyRecord.FromValues(name, values);
    }

    /// <summary>Whether <paramref name="toy"/> is exactly the toy its name makes.</summary>
    public static bool IsWhole(ToyRecord toy) => toy.Name.Length > 0 && Make(toy.Name) == toy;

    // FNV-1a over the name and the field's index: stable across processes, unlike string.GetHashCode.
    private static uint Hash(string name, int field)
    {
        var h = 2166136261u;
        foreach (var c in name + "/" + field)
        {
            h ^= c;
            h *= 16777619u;
        }
        return h;
    }
}
