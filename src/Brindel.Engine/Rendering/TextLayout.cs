namespace Brindel.Engine.Rendering;

/// <summary>A text broken into lines for a width, measured in pixels at one pixel size.</summary>
public sealed record TextLayout(string Text, TextStyle Style, float PixelSize, IReadOnlyList<TextLine> Lines, float LineHeight, float Width, float Height)
{
    /// <summary>A line ends inside a word (a word too long for the width was cut), not at a space or a line break.</summary>
    public bool CutsAWord
    {
        get
        {
            foreach (var line in Lines)
            {
                var after = line.Start + line.Text.Length;
                if (line.Text.Length == 0 || after >= Text.Length) continue;
                if (!char.IsWhiteSpace(Text[after]) && !char.IsWhiteSpace(line.Text[^1])) return true;
            }
            return false;
        }
    }
}

/// <summary>One laid-out line: its text, its start index in the whole text, and its width in pixels.</summary>
public readonly record struct TextLine(string Text, int Start, float Width);
