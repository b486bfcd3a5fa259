namespace Brindel.Game.Shell.Web;

/// <summary>One block of a page's readable text: a heading or a paragraph, its whitespace already collapsed.</summary>
public sealed record PageBlock(PageBlockKind Kind, string Text);
