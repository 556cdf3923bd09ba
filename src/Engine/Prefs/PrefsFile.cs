using System.Globalization;

namespace Nightdoor.Engine;

/// <summary>prefs.json on disk: loads it, moves a broken one aside, and replaces it without ever leaving half a file.</summary>
sealed class PrefsFile
{
    const string FileName = "prefs.json";

    readonly string directory;
    readonly string tempPath;
    bool failing;

    public PrefsFile(string dataDirectory)
    {
        directory = dataDirectory;
        FullPath = Path.Combine(dataDirectory, FileName);
        tempPath = FullPath + ".tmp";
    }

    public string FullPath { get; }

    /// <summary>
    /// Reads the file into <paramref name="values"/>. No file is an empty store; a broken one is moved aside. Entries that
    /// do not read are left out with a warning, and a copy of the file as it was is kept aside.
    /// </summary>
    public void Load(Dictionary<string, PrefsValue> values)
    {
        // A .tmp is a write that never reached its rename: the file it was replacing is still the truth.
        TryDelete(tempPath);
        if (!File.Exists(FullPath)) return;
        var problems = new List<string>();
        try
        {
            PrefsJson.Read(File.ReadAllBytes(FullPath), values, problems);
        }
        catch (Exception exception)
        {
            // Whatever is wrong with the file, the game starts on defaults rather than not at all.
            values.Clear();
            MoveAside(exception);
            return;
        }
        if (problems.Count > 0) CopyAside(problems);
    }

    /// <summary>Writes a temporary file, flushes it to the disk and renames it over the file. False (logged) when that failed.</summary>
    public bool TryWrite(Dictionary<string, PrefsValue> values)
    {
        try
        {
            Directory.CreateDirectory(directory);
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PrefsJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            // The rename is atomic: a crash before it keeps the old file whole, after it the new one.
            File.Move(tempPath, FullPath, overwrite: true);
        }
        catch (Exception exception)
        {
            TryDelete(tempPath);
            // A lasting fault (a full disk) is retried every frame; one line per run of failures is enough.
            if (!failing) Debug.LogError($"Prefs: could not save {FullPath}, will retry: {exception.Message}");
            failing = true;
            return false;
        }
        if (failing) Debug.Log($"Prefs: saved {FullPath} again");
        failing = false;
        return true;
    }

    /// <summary>Where a broken file goes: <c>prefs.json.corrupt-20261231-041500</c>, with -2, -3… when that name is taken.</summary>
    internal static string AsideName(string path, DateTime utc)
    {
        var name = path + ".corrupt-" + utc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var candidate = name;
        for (var n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++) candidate = name + "-" + n.ToString(CultureInfo.InvariantCulture);
        return candidate;
    }

    void MoveAside(Exception reason) => KeepAside(move: true,
        $"{FullPath} could not be read ({reason.Message})", aside => $"kept it as {aside} and started on defaults", "nor moved aside", "started on defaults");

    void CopyAside(List<string> problems) => KeepAside(move: false,
        $"some entries of {FullPath} could not be read ({string.Join("; ", problems)}); they start on defaults, the rest is kept",
        aside => $"the file as it was is kept as {aside}", "no copy kept", "");

    // The broken file (moved) or a copy of it (partly read) goes aside under a name of its own, with a warning either way.
    void KeepAside(bool move, string what, Func<string, string> kept, string notKept, string after)
    {
#pragma warning disable RS0030 // The wall clock only names the kept copy, so copies can be told apart; no game logic reads it.
        var aside = AsideName(FullPath, DateTime.UtcNow);
#pragma warning restore RS0030
        try
        {
            if (move) File.Move(FullPath, aside);
            else File.Copy(FullPath, aside);
            Debug.LogWarning($"Prefs: {what}; {kept(aside)}");
        }
        catch (Exception exception)
        {
            Debug.LogWarning($"Prefs: {what} ({notKept}: {exception.Message}){(after.Length > 0 ? "; " + after : "")}");
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception)
        {
            // Best effort: the next write replaces it anyway.
        }
    }
}
