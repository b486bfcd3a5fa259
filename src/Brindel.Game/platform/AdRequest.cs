namespace Brindel.Game.Platform;

/// <summary>What a banner load asks for. The game asks with no keywords and no targeting.</summary>
public sealed class AdRequest
{
    public IReadOnlyList<string> Keywords { get; init; } = [];
}
