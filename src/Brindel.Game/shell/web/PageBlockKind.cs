namespace Brindel.Game.Shell.Web;

/// <summary>What a block of a page's text is.</summary>
public enum PageBlockKind
{
    Heading,
    Paragraph,
}
