namespace Nightdoor.Engine.Tests;

/// <summary>A fresh data directory for one test, deleted with everything in it.</summary>
sealed class TempPrefsDirectory : IDisposable
{
    public TempPrefsDirectory() => FullName = Directory.CreateTempSubdirectory("nightdoor-prefs-").FullName;

    public string FullName { get; }

    public string PrefsPath => Path.Combine(FullName, "prefs.json");

    public string TempPath => PrefsPath + ".tmp";

    public void Dispose()
    {
        try { Directory.Delete(FullName, recursive: true); }
        catch (IOException) { /* a leftover temp directory is harmless */ }
    }
}
