namespace Brindel.Game.Shell.Web;

/// <summary>The readable part of a page: its title (empty when it has none) and its headings and paragraphs in order.</summary>
public sealed record WebPage(string Title, IReadOnlyList<PageBlock> Blocks)
{
    /// <summary>No title and no text: nothing worth showing.</summary>
    public bool IsEmpty => Title.Length == 0 && Blocks.Count == 0;
}
