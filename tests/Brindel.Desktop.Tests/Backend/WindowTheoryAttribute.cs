namespace Brindel.Desktop.Tests.Backend;

/// <summary>A table of cases that needs a display; skipped, saying why, without one.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowFactAttribute.NoDisplayReason != null) Skip = WindowFactAttribute.NoDisplayReason;
    }
}
