namespace Brindel.Game.Shell.Loading;

/// <summary>
/// The heads of the loading transition in flight, carried from the scene that covers the screen to the scene that
/// uncovers it. Element i of each list describes the head in cell i.
/// </summary>
public static class LoadInfo
{
    /// <summary>False from the moment covering asks for the scene load until the arriving scene has rebuilt the heads.</summary>
    public static bool isEmpty = true;

    /// <summary>Turn of the head in each cell, degrees about the screen axis.</summary>
    public static List<float> headsRotation = new();

    /// <summary>Eye variant shown by the head in each cell.</summary>
    public static List<int> eyeIds = new();

    /// <summary>Template (index into the heads) used for each cell.</summary>
    public static List<int> headIds = new();
}
