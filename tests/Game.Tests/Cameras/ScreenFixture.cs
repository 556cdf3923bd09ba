using Nightdoor.Engine.Hosting;

namespace Nightdoor.Game.Tests.Cameras;

/// <summary>A headless host with a screen of the given size in pixels, on a temporary data directory, with the log captured.</summary>
public sealed class ScreenFixture : IDisposable
{
    public ScreenFixture(int width = 1080, int height = 1920)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "nightdoor-camera-test-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HostOptions
        {
            DataDirectory = DataDirectory,
            LogToStderr = false,
            LogToFile = false,
            Seed = 1,
            Width = width,
            Height = height,
        });
        Debug.AddSink(Log);
    }

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }
    public CapturingLogSink Log { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Debug.RemoveSink(Log);
        try { Directory.Delete(DataDirectory, true); }
        catch (IOException) { }
    }
}
