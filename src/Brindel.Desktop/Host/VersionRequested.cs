namespace Brindel.Desktop.Host;

/// <summary>The command line asked for the version: print it and exit 0.</summary>
public sealed class VersionRequested() : Exception("version");
