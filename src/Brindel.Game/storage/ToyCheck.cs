namespace Brindel.Game.Storage;

/// <summary>Whether a toy from outside the store (a backup, a file the game kept aside) can be added as it is.</summary>
public static class ToyCheck
{
    /// <summary>What is wrong with <paramref name="toy"/>, or null when the game can store it.</summary>
    public static string? Problem(ToyRecord toy, PartCounts counts)
    {
        ArgumentNullException.ThrowIfNull(toy);
        ArgumentNullException.ThrowIfNull(counts);
        if (ToyName.Problem(toy.Name) is { } name) return $"\"{ToyKeys.Name}\": {name}";
        var values = toy.Values();
        for (var i = 0; i < values.Length; i++)
            if (!counts.Allows(i, values[i]))
                return $"\"{ToyKeys.IntPrefixes[i]}\" is {values[i]}, outside 0 to {counts.CountOf(i) - 1}";
        return null;
    }
}
