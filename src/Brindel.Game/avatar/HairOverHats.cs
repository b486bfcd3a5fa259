namespace Brindel.Game.Avatar;

/// <summary>A hair drawn in front of the listed hats (on the "hats" layer) instead of hiding under their masks.</summary>
public sealed record HairOverHats(int Hair, IReadOnlyList<int> Hats)
{
    /// <summary>Whether hair <paramref name="hair"/> under hat <paramref name="hat"/> is drawn in front of it.</summary>
    public bool Applies(int hair, int hat) => hair == Hair && Hats.Contains(hat);
}
