namespace Brindel.Game.Shell.Settings;

/// <summary>One line of the credits: its style and its text per language id.</summary>
public sealed record CreditLine(CreditStyle Style, string[] Text);
