using System.Text.Encodings.Web;
using System.Text.Json;

namespace Nightdoor.Engine;

/// <summary>
/// The prefs file format: one JSON object per type, so a value's type survives the trip.
/// <code>{ "ints": { "level": 3 }, "floats": { "volume": 0.8, "bad": "NaN" }, "strings": { "name": "Ada" } }</code>
/// </summary>
static class PrefsJson
{
    const string IntsSection = "ints";
    const string FloatsSection = "floats";
    const string StringsSection = "strings";

    // The file is only ever read back by us, never embedded in a page, so accented text can stay readable.
    // Lone surrogates are not text: the writer stores them as U+FFFD.
    static readonly JsonWriterOptions writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = true,
    };

    public static void Write(Stream stream, Dictionary<string, PrefsValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, writerOptions);
        writer.WriteStartObject();
        WriteSection(writer, IntsSection, PrefsValueKind.Int, values);
        WriteSection(writer, FloatsSection, PrefsValueKind.Float, values);
        WriteSection(writer, StringsSection, PrefsValueKind.String, values);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Parses a file into <paramref name="values"/>, skipping a leading byte-order mark. An entry that does not read as
    /// its section's type is left out and named in <paramref name="problems"/>, so one hand edit costs one value.
    /// Throws <see cref="JsonException"/> when the file as a whole is not one of ours.
    /// </summary>
    public static void Read(byte[] utf8, Dictionary<string, PrefsValue> values, List<string> problems)
    {
        var text = utf8.AsMemory();
        if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the root is not an object");

        // Unknown top-level properties are skipped, so a newer build's file still loads here.
        foreach (var section in root.EnumerateObject())
        {
            var kind = section.Name switch
            {
                IntsSection => PrefsValueKind.Int,
                FloatsSection => PrefsValueKind.Float,
                StringsSection => PrefsValueKind.String,
                _ => (PrefsValueKind?)null,
            };
            if (kind is null) continue;
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"'{section.Name}' is not an object");
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (TryRead(entry.Value, kind.Value, out var value)) values[entry.Name] = value;
                else problems.Add($"{section.Name} '{entry.Name}' holds {Describe(entry.Value)}");
            }
        }
    }

    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    static bool TryRead(JsonElement element, PrefsValueKind kind, out PrefsValue value)
    {
        value = default;
        switch (kind)
        {
            case PrefsValueKind.Int:
                if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var i)) return false;
                value = PrefsValue.Of(i);
                return true;
            case PrefsValueKind.Float:
                if (!TryReadFloat(element, out var f)) return false;
                value = PrefsValue.Of(f);
                return true;
            default:
                if (element.ValueKind != JsonValueKind.String) return false;
                value = PrefsValue.Of(element.GetString()!);
                return true;
        }
    }

    static string Describe(JsonElement element) =>
        element.ValueKind is JsonValueKind.Number or JsonValueKind.String ? element.GetRawText() : element.ValueKind.ToString();

    static void WriteSection(Utf8JsonWriter writer, string name, PrefsValueKind kind, Dictionary<string, PrefsValue> values)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value.Kind != kind) continue;
            switch (kind)
            {
                case PrefsValueKind.Int: writer.WriteNumber(key, value.Int); break;
                case PrefsValueKind.Float: WriteFloat(writer, key, value.Float); break;
                default: writer.WriteString(key, value.String); break;
            }
        }
        writer.WriteEndObject();
    }

    // JSON has no NaN or infinities; these are the names System.Text.Json's named-literal handling uses.
    static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(key, value);
        else if (float.IsNaN(value)) writer.WriteString(key, "NaN");
        else writer.WriteString(key, value > 0f ? "Infinity" : "-Infinity");
    }

    static bool TryReadFloat(JsonElement element, out float value)
    {
        if (element.ValueKind == JsonValueKind.Number) return element.TryGetSingle(out value);
        value = 0f;
        if (element.ValueKind != JsonValueKind.String) return false;
        switch (element.GetString())
        {
            case "NaN": value = float.NaN; return true;
            case "Infinity": value = float.PositiveInfinity; return true;
            case "-Infinity": value = float.NegativeInfinity; return true;
            default: return false;
        }
    }
}
