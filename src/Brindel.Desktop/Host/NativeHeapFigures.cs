namespace Brindel.Desktop.Host;

/// <summary>The C library heap's bytes: handed out, free inside it, and in blocks with pages of their own.</summary>
internal readonly record struct NativeHeapFigures(long InUse, long Free, long Mapped);
