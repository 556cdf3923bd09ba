namespace Nightdoor.Engine;

/// <summary>One log line with its level and the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame)
{
    public string Format() => Level switch
    {
        LogLevel.Warning => "[WARN] " + Message,
        LogLevel.Error => "[ERROR] " + Message,
        _ => "[INFO] " + Message,
    };
}
