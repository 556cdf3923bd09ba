namespace Nightdoor.Engine;

/// <summary>
/// The game's preferences, kept across runs: int, float and string values under text keys, read with a default.
/// A change is on disk by the end of the frame it was made in.
/// </summary>
public static class Prefs
{
    // Until the host opens the data directory (and again after it closes it), preferences live in memory only.
    static PrefsStore store = new();

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => store.SetString(key, value);
    public static bool HasKey(string key) => store.HasKey(key);
    public static void DeleteKey(string key) => store.DeleteKey(key);
    public static void DeleteAll() => store.DeleteAll();

    /// <summary>Writes pending changes now rather than at the end of the frame.</summary>
    public static void Save() => store.Save();

    /// <summary>Loads prefs.json from the data directory. What was set in memory before is dropped: the file is the truth.</summary>
    internal static void Open(string dataDirectory)
    {
        Close();
        store = new PrefsStore(dataDirectory);
    }

    /// <summary>Called by the host once at the end of every frame; allocates nothing when nothing changed.</summary>
    internal static void FlushIfDirty() => store.Save();

    /// <summary>Writes pending changes and detaches from the file; the facade is back on an empty store in memory.</summary>
    internal static void Close()
    {
        store.Save();
        store = new PrefsStore();
    }
}
