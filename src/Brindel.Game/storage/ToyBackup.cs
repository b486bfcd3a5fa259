using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindel.Game.Storage;

/// <summary>
/// The JSON backup of the saved toys: {"format": "brindel-toys", "version": 1, "toys": [...]}, the toys in slot
/// order, each with "name" and the sixteen numbers under their store prefixes. Reading is strict: a file that is not
/// UTF-8, or with anything missing, unknown, repeated or out of range, or a name the game could not have given a toy
/// (<see cref="ToyCheck"/>), is refused whole. Writing fits each name to <see cref="ToyName"/>, so whatever the store
/// holds, its backup imports again.
/// </summary>
public static class ToyBackup
{
    public const string Format = "brindel-toys";
    public const int Version = 1;

    /// <summary>The biggest backup file read: 100 toys take about 60 KB.</summary>
    public const int MaxBytes = 1 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The backup text of <paramref name="toys"/>, oldest first, each name fitted to a toy's name.</summary>
    public static string Write(IReadOnlyList<ToyRecord> toys)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions
               {
                   Indented = true,
                   // Names stay readable in an editor ("José", not "Jos\u00e9").
                   Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
               }))
        {
            json.WriteStartObject();
            json.WriteString("format", Format);
            json.WriteNumber("version", Version);
            json.WriteStartArray("toys");
            foreach (var toy in toys)
            {
                json.WriteStartObject();
                json.WriteString(ToyKeys.Name, ToyName.Fit(toy.Name));
                var values = toy.Values();
                for (var i = 0; i < values.Length; i++) json.WriteNumber(ToyKeys.IntPrefixes[i], values[i]);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>The toys of a backup file's bytes, which must be UTF-8 (a byte-order mark is allowed).</summary>
    public static IReadOnlyList<ToyRecord> Read(byte[] bytes, PartCounts counts)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var body = bytes.AsSpan();
        if (body.StartsWith(Encoding.UTF8.Preamble)) body = body[Encoding.UTF8.Preamble.Length..];
        string text;
        try
        {
            text = StrictUtf8.GetString(body);
        }
        catch (DecoderFallbackException e)
        {
            throw new ToyBackupException($"it is not UTF-8 text (byte 0x{e.BytesUnknown?.FirstOrDefault():x2} at {e.Index})");
        }
        return Read(text, counts);
    }

    /// <summary>The toys of a backup, in file order; a <see cref="ToyBackupException"/> names the first problem.</summary>
    public static IReadOnlyList<ToyRecord> Read(string text, PartCounts counts)
    {
        try
        {
            return ReadJson(text, counts);
        }
        catch (InvalidOperationException e)
        {
            // Text with an escaped lone half of a surrogate pair ("\ud800") cannot be read as a string.
            throw new ToyBackupException("it holds text that is not valid Unicode: " + e.Message);
        }
    }

    private static IReadOnlyList<ToyRecord> ReadJson(string text, PartCounts counts)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        }
        catch (JsonException e)
        {
            throw new ToyBackupException("it is not valid JSON: " + e.Message);
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new ToyBackupException($"it holds a {Kind(root)}, not an object");
            var fields = Fields(root, "the file", ["format", "version", "toys"]);

            if (fields["format"].ValueKind != JsonValueKind.String || fields["format"].GetString() != Format)
                throw new ToyBackupException($"\"format\" is {fields["format"].GetRawText()}, not \"{Format}\"");
            if (fields["version"].ValueKind != JsonValueKind.Number || !fields["version"].TryGetInt32(out var version) || version != Version)
                throw new ToyBackupException($"\"version\" is {fields["version"].GetRawText()}; this game reads version {Version}");
            var list = fields["toys"];
            if (list.ValueKind != JsonValueKind.Array) throw new ToyBackupException($"\"toys\" is a {Kind(list)}, not a list");

            var names = new List<string>(1 + ToyKeys.IntPrefixes.Count) { ToyKeys.Name };
            names.AddRange(ToyKeys.IntPrefixes);
            var toys = new List<ToyRecord>();
            foreach (var item in list.EnumerateArray())
                toys.Add(ReadToy(item, toys.Count + 1, names, counts));
            return toys;
        }
    }

    private static ToyRecord ReadToy(JsonElement item, int number, IReadOnlyList<string> names, PartCounts counts)
    {
        var where = $"toy {number}";
        if (item.ValueKind != JsonValueKind.Object) throw new ToyBackupException($"{where} is a {Kind(item)}, not an object");
        var fields = Fields(item, where, names);

        var name = fields[ToyKeys.Name];
        if (name.ValueKind != JsonValueKind.String) throw new ToyBackupException($"{where}: \"name\" is a {Kind(name)}, not text");
        var text = name.GetString()!;
        if (ToyName.Problem(text) is { } problem) throw new ToyBackupException($"{where}: \"name\": {problem}");
        where = $"toy {number} ({Quoted(text)})";

        var values = new int[16];
        for (var i = 0; i < values.Length; i++)
        {
            var prefix = ToyKeys.IntPrefixes[i];
            var field = fields[prefix];
            if (field.ValueKind != JsonValueKind.Number || !field.TryGetInt32(out values[i]))
                throw new ToyBackupException($"{where}: \"{prefix}\" is {field.GetRawText()}, not a whole number");
        }
        var toy = ToyRecord.FromValues(text, values);
        if (ToyCheck.Problem(toy, counts) is { } wrong) throw new ToyBackupException($"{where}: {wrong}");
        return toy;
    }

    /// <summary>
    /// A name as a JSON string: in quotes, with quotes, backslashes and control characters escaped, every other
    /// letter as it is (the JSON encoder would write an emoji as "\uD83E\uDD84").
    /// </summary>
    public static string Quoted(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var quoted = new StringBuilder(name.Length + 2).Append('"');
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (char.IsSurrogatePair(name, i)) quoted.Append(c).Append(name[++i]);
            else if (c is '"' or '\\') quoted.Append('\\').Append(c);
            else if (char.IsControl(c) || char.IsSurrogate(c)) quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else quoted.Append(c);
        }
        return quoted.Append('"').ToString();
    }

    /// <summary>The object's fields by name, exactly <paramref name="expected"/>: none missing, unknown or repeated.</summary>
    private static Dictionary<string, JsonElement> Fields(JsonElement obj, string where, IReadOnlyList<string> expected)
    {
        var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var p in obj.EnumerateObject())
        {
            if (!expected.Contains(p.Name)) throw new ToyBackupException($"{where} has an unknown field \"{p.Name}\"");
            if (!fields.TryAdd(p.Name, p.Value)) throw new ToyBackupException($"{where} has the field \"{p.Name}\" twice");
        }
        foreach (var name in expected)
            if (!fields.ContainsKey(name)) throw new ToyBackupException($"{where} has no field \"{name}\"");
        return fields;
    }

    private static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "object",
        JsonValueKind.Array => "list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "number",
        JsonValueKind.True or JsonValueKind.False => "true/false value",
        _ => "null",
    };
}
