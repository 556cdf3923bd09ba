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

    /// <summary>Parses a whole file into <paramref name="values"/>; throws <see cref="JsonException"/> when it is not one of ours.</summary>
    public static void Read(byte[] utf8, Dictionary<string, PrefsValue> values)
    {
        using var document = JsonDocument.Parse(utf8);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the root is not an object");

        // Unknown top-level properties are skipped, so a newer build's file still loads here.
        foreach (var section in root.EnumerateObject())
        {
            switch (section.Name)
            {
                case IntsSection:
                    foreach (var entry in Entries(section)) values[entry.Name] = PrefsValue.Of(ReadInt(entry));
                    break;
                case FloatsSection:
                    foreach (var entry in Entries(section)) values[entry.Name] = PrefsValue.Of(ReadFloat(entry));
                    break;
                case StringsSection:
                    foreach (var entry in Entries(section)) values[entry.Name] = PrefsValue.Of(ReadString(entry));
                    break;
            }
        }
    }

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

    static JsonElement.ObjectEnumerator Entries(JsonProperty section)
    {
        if (section.Value.ValueKind != JsonValueKind.Object) throw new JsonException($"'{section.Name}' is not an object");
        return section.Value.EnumerateObject();
    }

    static int ReadInt(JsonProperty entry)
    {
        if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value)) return value;
        throw new JsonException($"int '{entry.Name}' holds {entry.Value.ValueKind}");
    }

    static float ReadFloat(JsonProperty entry)
    {
        var element = entry.Value;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var value)) return value;
        if (element.ValueKind == JsonValueKind.String)
        {
            switch (element.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw new JsonException($"float '{entry.Name}' holds {element.ValueKind}");
    }

    static string ReadString(JsonProperty entry)
    {
        if (entry.Value.ValueKind == JsonValueKind.String) return entry.Value.GetString()!;
        throw new JsonException($"string '{entry.Name}' holds {entry.Value.ValueKind}");
    }
}
