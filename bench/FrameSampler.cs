using System.Diagnostics;

namespace Nightdoor.Bench;

/// <summary>
/// Times a run of frames: wall time of each (median, 95th percentile), process CPU time per frame over all threads
/// (the software rasteriser's too), and managed bytes the main thread allocated per frame. Allocates nothing while sampling.
/// </summary>
sealed class FrameSampler
{
    readonly double[] wallMs;
    readonly long[] frameBytes;
    readonly Process process = Process.GetCurrentProcess();
    int count;
    TimeSpan cpu;
    long allocated;
    TimeSpan cpuStart;
    long allocatedStart;
    long frameStart;
    long frameAllocated;

    public FrameSampler(int frames)
    {
        wallMs = new double[frames];
        frameBytes = new long[frames];
    }

    public int Frames => wallMs.Length;
    public double MedianMs { get; private set; }
    public double P95Ms { get; private set; }
    public double CpuMsPerFrame { get; private set; }
    public double BytesPerFrame { get; private set; }
    /// <summary>The median frame's allocation: a steady frame's, where a few frames that spawn things allocate.</summary>
    public long MedianFrameBytes { get; private set; }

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

    public void FrameStart()
    {
        frameAllocated = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    public void FrameEnd()
    {
        var ms = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        if (count >= wallMs.Length) return;
        frameBytes[count] = GC.GetAllocatedBytesForCurrentThread() - frameAllocated;
        wallMs[count++] = ms;
    }

    public void End()
    {
        var n = Math.Max(1, count);
        CpuMsPerFrame = cpu.TotalMilliseconds / n;
        BytesPerFrame = allocated / (double)n;
        var sorted = wallMs[..count];
        Array.Sort(sorted);
        MedianMs = count > 0 ? sorted[count / 2] : 0;
        var bytes = frameBytes[..count];
        Array.Sort(bytes);
        MedianFrameBytes = count > 0 ? bytes[count / 2] : 0;
        P95Ms = count > 0 ? sorted[Math.Min(count - 1, (int)Math.Ceiling(count * 0.95) - 1)] : 0;
    }
}
