namespace Nightdoor.Engine;

/// <summary>Log lines on the terminal, from <see cref="MinimumLevel"/> up: by default only what needs the player's eye.</summary>
public sealed class StderrLogSink(LogLevel minimumLevel = LogLevel.Warning) : ILogSink
{
    public LogLevel MinimumLevel { get; } = minimumLevel;

    public void Write(in LogEntry entry)
    {
        if (entry.Level >= MinimumLevel) Console.Error.WriteLine(entry.Format());
    }
}
