namespace Nightdoor.Engine.Raylib;

/// <summary>
/// Whether GL is likely drawn in software (Mesa's llvmpipe or softpipe), read before the window opens: multisampling
/// must be chosen then, and it costs a software rasteriser a large share of each frame.
/// </summary>
static class SoftwareGl
{
    public static bool Likely()
    {
        var forced = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE");
        if (!string.IsNullOrEmpty(forced) && forced != "0" && !forced.Equals("false", StringComparison.OrdinalIgnoreCase)) return true;
        if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { } driver && IsSoftwareRenderer(driver)) return true;
        // On Linux a GPU shows up as a DRM render node or an NVIDIA device; without either, Mesa falls back to llvmpipe.
        if (!OperatingSystem.IsLinux()) return false;
        return !HasEntry("/dev/dri", "renderD") && !HasEntry("/dev", "nvidia");
    }

    public static bool IsSoftwareRenderer(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) ||
        renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase) ||
        renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);

    static bool HasEntry(string directory, string prefix)
    {
        try
        {
            return Directory.Exists(directory) && Directory.EnumerateFileSystemEntries(directory, prefix + "*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
