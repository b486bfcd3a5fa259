namespace Brindel.Desktop.Host;

/// <summary>Thrown by the parser for -h/--help.</summary>
public sealed class HelpRequested() : Exception("help");
