/*
 * Walks a parsed JSON document and a .NET type side by side and notes each place where they
 * disagree. Check starts at the root; Value picks a test by the type and hands lists, enum-keyed
 * maps and records to List, EnumMap and Record, which come back to Value for what they contain.
 * Problems go through Report into the list the caller passed in, while found counts those of the
 * current check. ContentValidator deserializes a file only when Check returns true.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>
/// Checks a JSON document against the record type it will be read into, before it is read: every field present with
/// the right kind of value, no unknown or repeated field, enums by exact member name, colours as HTML strings.
/// Each problem is reported with its JSON path, and the walk goes on, so one pass finds them all.
/// </summary>
internal sealed class JsonShape(string file, List<ContentProblem> problems)
{
    /// <summary>
    /// Reads the ? annotations of fields, which a Type alone does not carry: string and string? are
    /// the same Type.
    /// </summary>
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Counted apart from problems, because that list also holds the problems of files checked
    /// before.
    /// </summary>
    int found;

    /// <summary>True when the document fits the type.</summary>
    public bool Check(JsonElement root, Type type)
    {
        found = 0;
        // The root belongs to no field, so it has no nullability to go by, and a null document is
        // reported.
        Value(root, type, null, "$");
        return found == 0;
    }

    void Value(JsonElement element, Type type, NullabilityInfo? info, string path)
    {
        if (element.ValueKind == JsonValueKind.Null)
        {
            // Null passes only for a reference type annotated as nullable; null for an int or a
            // plain string is reported.
            if (!type.IsValueType && info?.ReadState == NullabilityState.Nullable) return;
            Report(path, "must not be null");
            return;
        }
        if (type == typeof(int))
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number; 1.5
            // and 3000000000 are numbers that it refuses.
            if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out _)) Report(path, "must be a whole number");
        }
        else if (type == typeof(float))
        {
            // A number too large for a float, such as 1e60, reads as infinity, so it needs the
            // finite test.
            if (element.ValueKind != JsonValueKind.Number || !float.IsFinite(element.GetSingle())) Report(path, "must be a number");
        }
        else if (type == typeof(bool))
        {
            if (element.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) Report(path, "must be true or false");
        }
        else if (type == typeof(string))
        {
            if (element.ValueKind != JsonValueKind.String) Report(path, "must be a text in quotes");
        }
        else if (type == typeof(Color))
        {
            var text = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
            // The # is asked for separately, so a bare colour name is refused whatever the parser
            // accepts.
            if (text is null || !text.StartsWith('#') || !ColorUtility.TryParseHtmlString(text, out _))
                Report(path, "must be a colour written \"#RRGGBB\" or \"#RRGGBBAA\"");
        }
        else if (type.IsEnum)
        {
            EnumName(element, type, path);
        }
        else if (type.IsArray)
        {
            List(element, type.GetElementType()!, info?.ElementType, path);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            List(element, type.GetGenericArguments()[0], info?.GenericTypeArguments[0], path);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0].IsEnum)
        {
            EnumMap(element, type.GetGenericArguments()[0], type.GetGenericArguments()[1], info?.GenericTypeArguments[1], path);
        }
        else
        {
            // A type without a branch above is walked as a record, so a new simple field type,
            // such as long, needs its own branch first.
            Record(element, type, path);
        }
    }

    void List(JsonElement element, Type itemType, NullabilityInfo? itemInfo, string path)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            Report(path, "must be a list in [ ]");
            return;
        }
        var i = 0;
        foreach (var item in element.EnumerateArray()) Value(item, itemType, itemInfo, path + "[" + i++ + "]");
    }

    void EnumName(JsonElement element, Type type, string path)
    {
        var names = Enum.GetNames(type);
        if (element.ValueKind != JsonValueKind.String)
        {
            Report(path, "must be a " + type.Name + " name in quotes, one of " + string.Join(", ", names));
            return;
        }
        var text = element.GetString()!;
        // A bit set names its members joined by commas: "CarryingIllegalItems, Tattoos".
        var members = type.IsDefined(typeof(FlagsAttribute)) ? text.Split(',', StringSplitOptions.TrimEntries) : [text];
        // The comparison is exact: wrong case, a number in quotes or the empty member after a
        // trailing comma is reported.
        foreach (var member in members)
            if (Array.IndexOf(names, member) < 0)
                Report(path, "unknown " + type.Name + " \"" + member + "\"; expected one of " + string.Join(", ", names));
    }

    /// <summary>
    /// Unlike Record, this does not report an absent key; ContentValidator itself looks whether
    /// every Gender is present.
    /// </summary>
    void EnumMap(JsonElement element, Type keyType, Type valueType, NullabilityInfo? valueInfo, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            Report(path, "must be an object keyed by " + keyType.Name);
            return;
        }
        var names = Enum.GetNames(keyType);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            var at = path + "." + property.Name;
            // EnumerateObject yields a repeated key each time it occurs, so the set finds it; the
            // value of a repeated or unknown key is not walked.
            if (!seen.Add(property.Name)) Report(at, "appears twice");
            else if (Array.IndexOf(names, property.Name) < 0)
                Report(at, "unknown " + keyType.Name + " \"" + property.Name + "\"; expected one of " + string.Join(", ", names));
            else Value(property.Value, valueType, valueInfo, at);
        }
    }

    void Record(JsonElement element, Type type, string path)
    {
        var fields = Fields(type);
        if (element.ValueKind != JsonValueKind.Object)
        {
            Report(path, "must be a " + type.Name + " object { } with " + Names(fields));
            return;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            var at = path + "." + property.Name;
            if (!seen.Add(property.Name))
            {
                Report(at, "appears twice");
                continue;
            }
            var field = Array.Find(fields, f => f.Name == property.Name);
            if (field is null)
            {
                Report(at, "is not a field of " + type.Name + "; its fields are " + Names(fields));
                continue;
            }
            Value(property.Value, field.FieldType, nullability.Create(field), at);
        }
        // A field with a bad value is in seen, so it is not also called missing. An initializer in
        // the record, like size = 1f in PartRecipe, does not make a field optional.
        foreach (var field in fields)
            if (!seen.Contains(field.Name)) Report(path + "." + field.Name, "is missing");
    }

    /// <summary>The public fields that the JSON carries, in declaration order.</summary>
    static FieldInfo[] Fields(Type type) =>
        Array.FindAll(type.GetFields(BindingFlags.Instance | BindingFlags.Public), f => !f.IsDefined(typeof(JsonIgnoreAttribute)));

    static string Names(FieldInfo[] fields) => string.Join(", ", fields.Select(f => f.Name));

    void Report(string path, string message)
    {
        found++;
        problems.Add(new ContentProblem(file, path, message));
    }
}
