/*
 * Gives each test its own HeadlessHost with a fixed seed and a uniquely named data directory, and
 * collects log messages in Log.
 */
using Nightdoor.Engine.Hosting;

namespace Nightdoor.Engine.Tests;

/// <summary>A headless host on a temporary data directory, with the log captured; disposed with the test.</summary>
public sealed class HostFixture : IDisposable
{
    public HostFixture(Action<HostOptions>? configure = null)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "nightdoor-test-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory, LogToStderr = false, LogToFile = false, Seed = 1 });
        Debug.AddSink(Log);
    }

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }
    public CapturingLogSink Log { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Debug.RemoveSink(Log);
        // DirectoryNotFoundException is an IOException, so a test that never created the directory
        // still ends normally, as does one whose files can't be removed.
        try { Directory.Delete(DataDirectory, true); }
        catch (IOException) { }
    }
}
