using Nightdoor.Engine.Hosting;

namespace Nightdoor.Engine.Tests.Tweening;

/// <summary>A headless host on a manual clock for tween tests, with the log captured; disposing it deletes its data directory.</summary>
sealed class TweenWorld : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory("nightdoor-tweens-").FullName;

    public TweenWorld(int? seed = null)
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = directory, LogToStderr = false, LogToFile = false, Seed = seed });
        Debug.AddSink(Log);
    }

    public HeadlessHost Host { get; }

    public CapturingLogSink Log { get; } = new();

    /// <summary>Plays <paramref name="seconds"/> in frames of <paramref name="frame"/> seconds (a quarter second keeps the sums exact).</summary>
    public void Play(float seconds, float frame = 0.25f)
    {
        var frames = (int)MathF.Round(seconds / frame);
        Assert.True(MathF.Abs(frames * frame - seconds) < 1e-6f, $"{seconds}s is not a whole number of {frame}s frames");
        Host.StepFrames(frames, frame);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(directory, recursive: true); }
        catch (IOException) { /* a leftover temp directory is harmless */ }
    }
}
