using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>How the records are written as JSON: public fields, enums by member name, colours as "#RRGGBB".</summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new HtmlColorConverter() },
    };

    /// <summary>Colours as HTML strings; the alpha is written only when the colour is not opaque.</summary>
    sealed class HtmlColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            if (text is not null && text.StartsWith('#') && ColorUtility.TryParseHtmlString(text, out var color)) return color;
            throw new JsonException("A colour is written \"#RRGGBB\" or \"#RRGGBBAA\"");
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue("#" + (value.a >= 1f ? ColorUtility.ToHtmlStringRGB(value) : ColorUtility.ToHtmlStringRGBA(value)));
    }
}
