namespace Nightdoor.Bench;

/// <summary>The process's peak resident set (VmHWM) from /proc; 0 where the system has none.</summary>
static class PeakRss
{
    public static long Bytes()
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path)) return 0;
        foreach (var line in File.ReadLines(path))
        {
            if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
            var digits = line[6..].Trim().Split(' ')[0];
            return long.TryParse(digits, out var kb) ? kb * 1024 : 0;
        }
        return 0;
    }
}
