using System.Globalization;
using System.Text;

namespace Brindel.Desktop.Tools;

/// <summary>
/// The file name of a toy's sticker, "NN-NAME.png": the slot, then the name made safe for a file name on every system
/// the picture may be copied to. No path separators or characters a system reserves, no control or direction
/// characters, no dot or space at either end, no device name (CON, COM1 ...), at most <see cref="MaxNameChars"/>
/// characters, whole letters only; a name that cleans to nothing is "toy".
/// </summary>
public static class StickerNames
{
    public const int MaxNameChars = 60;
    public const string Fallback = "toy";

    private const string Reserved = "/\\:*?\"<>|";

    private static readonly HashSet<string> DeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        "COM0", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9", "COM¹", "COM²", "COM³",
        "LPT0", "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9", "LPT¹", "LPT²", "LPT³",
    };

    /// <summary>"NN-NAME.png" for the toy in <paramref name="slot"/>.</summary>
    public static string Of(int slot, string name) =>
        slot.ToString("D2", CultureInfo.InvariantCulture) + "-" + Clean(name) + ".png";

    /// <summary>The name as the safe part of a file name.</summary>
    public static string Clean(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var safe = new StringBuilder(name.Length);
        foreach (var rune in name.Normalize(NormalizationForm.FormC).EnumerateRunes())
        {
            var unsafeOne = rune.IsBmp && Reserved.Contains((char)rune.Value) ||
                            Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                                or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;
            // A zero-width joiner is a format character that holds an emoji together: keep it between two others.
            if (rune.Value == 0x200D) unsafeOne = false;
            var keep = unsafeOne ? "_" : Rune.IsWhiteSpace(rune) ? " " : rune.ToString();
            // One mark for a run of dropped characters, one space for a run of spaces.
            if ((keep == "_" || keep == " ") && safe.Length > 0 && safe[^1] == keep[0]) continue;
            safe.Append(keep);
        }
        var text = Cut(safe.ToString().Trim(' ', '.', '_'), MaxNameChars).Trim(' ', '.', '_');
        if (text.Length == 0 || text.All(c => c == '\u200D')) return Fallback;
        // Windows takes "CON.png" and "CON .png" for the device as well.
        var stem = text.Split('.')[0].TrimEnd(' ');
        return DeviceNames.Contains(stem) ? text + "_" : text;
    }

    /// <summary>The longest start of whole letters (marks and joined emoji kept together) of at most <paramref name="max"/> UTF-16 characters.</summary>
    private static string Cut(string text, int max)
    {
        if (text.Length <= max) return text;
        var end = 0;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var next = elements.ElementIndex + ((string)elements.Current).Length;
            if (next > max) break;
            end = next;
        }
        return text[..end];
    }
}
