namespace Nightdoor.Engine;

/// <summary>Where log lines go. Writes may come from any thread.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
