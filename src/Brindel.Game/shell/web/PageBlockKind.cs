namespace Brindel.Game.Shell;

/// <summary>What a block of a page's text is.</summary>
public enum PageBlockKind
{
    Heading,
    Paragraph,
}
