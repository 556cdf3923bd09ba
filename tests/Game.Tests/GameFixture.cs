using Nightdoor.Engine.Hosting;

namespace Nightdoor.Game.Tests;

/// <summary>A headless host with a screen of the given size on a temporary data directory, the log captured; a development run unless asked otherwise, so the developer keys work.</summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(bool development = true, int width = 540, int height = 960)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "nightdoor-game-test-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(new HostOptions
        {
            DataDirectory = DataDirectory,
            LogToStderr = false,
            LogToFile = false,
            Seed = 1,
            Development = development,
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
