using System.Text;
using System.Text.Json;

namespace Nightdoor.Services;

/// <summary>
/// The local stand-in of the analytics back end: one JSON object per line in <c>analytics.jsonl</c> in the data directory,
/// parameters in the order they were given.
/// </summary>
public static class EventLog
{
    public const string FileName = "analytics.jsonl";
    const string Service = "EventLog";

    // No byte-order mark: every line, the first included, must be plain JSON.
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);
    static string? failedPath;

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, FileName);

    public static void Append(AnalyticsEvent e)
    {
        var path = PathIn(Application.persistentDataPath);
        try
        {
            File.AppendAllText(path, ToJson(e) + "\n", utf8);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Say it once per file: a full disk must not flood the log on every event.
            if (failedPath == path) return;
            failedPath = path;
            ServiceLog.Warning(Service, $"{FileName} could not be written ({ex.Message}); events are kept in memory only");
        }
    }

    public static string ToJson(AnalyticsEvent e)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("time", Math.Round(e.Time, 3));
            json.WriteString("source", e.Source);
            json.WriteString("event", e.Name);
            json.WriteStartObject("params");
            foreach (var p in e.Parameters)
            {
                switch (p.Value)
                {
                    case long l: json.WriteNumber(p.Name, l); break;
                    case double d when double.IsFinite(d): json.WriteNumber(p.Name, d); break;
                    default: json.WriteString(p.Name, p.Value?.ToString() ?? ""); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
