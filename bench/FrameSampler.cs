using System.Diagnostics;

namespace Nightdoor.Bench;

/// <summary>
/// Times a run of frames: wall time of each (median, 95th percentile), process CPU time per frame over all threads
/// (the software rasteriser's too), and managed bytes the main thread allocated per frame. Allocates nothing while sampling.
/// </summary>
sealed class FrameSampler
{
    readonly double[] wallMs;
    readonly Process process = Process.GetCurrentProcess();
    int count;
    TimeSpan cpu;
    long allocated;
    TimeSpan cpuStart;
    long allocatedStart;
    long frameStart;

    public FrameSampler(int frames) => wallMs = new double[frames];

    public int Frames => wallMs.Length;
    public double MedianMs { get; private set; }
    public double P95Ms { get; private set; }
    public double CpuMsPerFrame { get; private set; }
    public double BytesPerFrame { get; private set; }

    public void Begin()
    {
        count = 0;
        cpu = TimeSpan.Zero;
        allocated = 0;
    }

    /// <summary>Starts a block of frames; CPU and allocation count only between Resume and Pause.</summary>
    public void Resume()
    {
        process.Refresh();
        cpuStart = process.TotalProcessorTime;
        allocatedStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Pause()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedStart;
        process.Refresh();
        cpu += process.TotalProcessorTime - cpuStart;
        // Refresh and the processor time read allocate a little themselves; that is the sampler's, not the frames'.
        allocated += bytes;
    }

    public void FrameStart() => frameStart = Stopwatch.GetTimestamp();

    public void FrameEnd()
    {
        if (count < wallMs.Length) wallMs[count++] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
    }

    public void End()
    {
        var n = Math.Max(1, count);
        CpuMsPerFrame = cpu.TotalMilliseconds / n;
        BytesPerFrame = allocated / (double)n;
        var sorted = wallMs[..count];
        Array.Sort(sorted);
        MedianMs = count > 0 ? sorted[count / 2] : 0;
        P95Ms = count > 0 ? sorted[Math.Min(count - 1, (int)Math.Ceiling(count * 0.95) - 1)] : 0;
    }
}
