using System.Globalization;

namespace Nightdoor.Engine;

/// <summary>
/// Appends every log line to a file, each with the wall-clock time it was written, after a line that marks the run's
/// start; each line is flushed so a crash keeps what came before it.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string RunStartMarker = "---- Nightdoor run started";

    readonly object gate = new();
    readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        lock (gate) writer.WriteLine($"{Stamp()} {RunStartMarker} (process {Environment.ProcessId}, {Now().ToString("zzz", CultureInfo.InvariantCulture)}) ----");
    }

    public void Write(in LogEntry entry)
    {
        var line = Stamp() + " " + entry.Format();
        lock (gate) writer.WriteLine(line);
    }

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }

    static string Stamp() => Now().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

#pragma warning disable RS0030 // The wall clock only stamps the log's lines for a reader; no game logic reads it.
    static DateTimeOffset Now() => DateTimeOffset.Now;
#pragma warning restore RS0030
}
