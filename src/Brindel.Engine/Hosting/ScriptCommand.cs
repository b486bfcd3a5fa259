using System.Globalization;

namespace Brindel.Engine.Hosting;

/// <summary>One line of an input script: its verb, its words, and <see cref="Text"/>, the rest of the line as written.</summary>
public sealed record ScriptCommand(int Line, string Verb, string[] Args, string Text)
{
    /// <summary>Whether the words are exactly two numbers: for tap, a window point rather than a name.</summary>
    public bool IsPoint => Args.Length == 2 && IsNumber(Args[0]) && IsNumber(Args[1]);

    internal static bool IsNumber(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
