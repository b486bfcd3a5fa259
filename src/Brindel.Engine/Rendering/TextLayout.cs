namespace Brindel.Engine.Rendering;

/// <summary>A text broken into lines for a width, measured in pixels at one pixel size.</summary>
public sealed record TextLayout(string Text, TextStyle Style, float PixelSize, IReadOnlyList<TextLine> Lines, float LineHeight, float Width, float Height);

/// <summary>One laid-out line: its text, its start index in the whole text, and its width in pixels.</summary>
public readonly record struct TextLine(string Text, int Start, float Width);
