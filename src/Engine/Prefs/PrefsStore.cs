namespace Nightdoor.Engine;

/// <summary>
/// Int, float and string preferences under text keys: held in memory, written to prefs.json in a data directory
/// when changed. A key holds one value of one type; reading it as another type gives the default.
/// </summary>
public sealed class PrefsStore
{
    readonly Dictionary<string, PrefsValue> values = new(StringComparer.Ordinal);
    readonly PrefsFile? file;

    /// <summary>A store in memory only: nothing is read or written.</summary>
    public PrefsStore()
    {
    }

    /// <summary>Loads prefs.json from <paramref name="dataDirectory"/>; a file that cannot be read is moved aside and the store starts empty, an entry that cannot be read starts on its default.</summary>
    public PrefsStore(string dataDirectory)
    {
        file = new PrefsFile(dataDirectory);
        file.Load(values);
    }

    /// <summary>True while a change has not reached the disk (including after a failed write, until a retry succeeds).</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsValueKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsValueKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsValueKind.String, out var value) ? value.String : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefsValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefsValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefsValue.Of(value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes pending changes now. Does nothing (and allocates nothing) when there are none; a failed write stays pending.</summary>
    public void Save()
    {
        if (!IsDirty) return;
        if (file == null || file.TryWrite(values)) IsDirty = false;
    }

    bool TryGet(string key, PrefsValueKind kind, out PrefsValue value) =>
        values.TryGetValue(key, out value) && value.Kind == kind;

    void Set(string key, in PrefsValue value)
    {
        // Games often store the same value every frame; that must not cost a write.
        if (values.TryGetValue(key, out var old) && old.IsSameAs(value)) return;
        values[key] = value;
        IsDirty = true;
    }
}
