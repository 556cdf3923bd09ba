namespace Nightdoor.Engine;

/// <summary>The engine log: every line goes to each installed sink (stderr, the log file, a test capture).</summary>
public static class Debug
{
    static readonly object gate = new();
    static ILogSink[] sinks = [];

    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception caught at an engine→game boundary, naming where it came from.</summary>
    public static void LogException(Exception exception, string source) =>
        Write(LogLevel.Error, $"Exception in {source}: {exception}");

    public static void AddSink(ILogSink sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (gate) sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
    }

    /// <summary>Removes every sink, disposing those that own a resource.</summary>
    public static void ClearSinks()
    {
        ILogSink[] old;
        lock (gate)
        {
            old = sinks;
            sinks = [];
        }
        foreach (var sink in old) (sink as IDisposable)?.Dispose();
    }

    static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "Null", Time.frameCount);
        ILogSink[] current;
        lock (gate) current = sinks;
        foreach (var sink in current)
        {
            try { sink.Write(entry); }
            catch (Exception) { /* a broken sink must never take the game down */ }
        }
    }
}
