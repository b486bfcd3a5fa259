using System.Text;

namespace Brindel.Desktop.Tools;

/// <summary>
/// Passes text on with every control character but the line break shown as an escape ("\u001b"), so a name or a
/// file name from outside cannot move the cursor, retitle or clear the terminal it is printed on.
/// </summary>
public sealed class TerminalWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value)
    {
        if (char.IsControl(value) && value != '\n') inner.Write(Escape(value));
        else inner.Write(value);
    }

    public override void Write(string? value)
    {
        if (value == null) return;
        if (!value.Any(c => char.IsControl(c) && c != '\n'))
        {
            inner.Write(value);
            return;
        }
        foreach (var c in value) Write(c);
    }

    public override void Write(char[] buffer, int index, int count)
    {
        for (var i = index; i < index + count; i++) Write(buffer[i]);
    }

    public override void Flush() => inner.Flush();

    /// <summary>The escape a control character is shown as.</summary>
    public static string Escape(char c) => $"\\u{(int)c:x4}";
}
