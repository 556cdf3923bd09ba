namespace Nightdoor.Engine;

/// <summary>Facts about the machine. Tests override the memory size.</summary>
public static class SystemInfo
{
    static int? memoryOverride;
    static int? memoryRead;

    /// <summary>Installed memory in MB, read once from the OS.</summary>
    public static int systemMemorySize => memoryOverride ?? (memoryRead ??= ReadMemoryMb());

    public static void OverrideSystemMemorySize(int? megabytes) => memoryOverride = megabytes;

    internal static void Reset() => memoryOverride = null;

    static int ReadMemoryMb()
    {
        try
        {
            // Linux: "MemTotal:  24576000 kB"
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
                var digits = new string(line.Where(char.IsDigit).ToArray());
                if (long.TryParse(digits, out var kb)) return (int)(kb / 1024);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }
}
