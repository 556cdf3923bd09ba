/*
 * Collects entries in a list guarded by one lock; the query methods work on a snapshot taken
 * through Entries.
 */
namespace Nightdoor.Engine;

/// <summary>Keeps log lines in memory so tests can read what was logged.</summary>
public sealed class CapturingLogSink : ILogSink
{
    readonly object gate = new();
    readonly List<LogEntry> entries = [];

    public void Write(in LogEntry entry)
    {
        lock (gate) entries.Add(entry);
    }

    public IReadOnlyList<LogEntry> Entries
    {
        // Copying inside the lock lets a caller enumerate while other threads go on writing, which
        // would otherwise break the enumeration.
        get { lock (gate) return entries.ToArray(); }
    }

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    public int Count(string text) => Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        lock (gate) entries.Clear();
    }
}
