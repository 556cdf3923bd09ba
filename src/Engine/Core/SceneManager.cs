namespace Nightdoor.Engine;

/// <summary>Scenes by build index. A scene is built by code registered for its index; loading one replaces the current scene at the end of the frame.</summary>
public static class SceneManager
{
    sealed record SceneEntry(string Name, Action Build);

    static readonly SortedDictionary<int, SceneEntry> registry = [];
    static readonly List<(int index, AsyncOperation op)> pendingLoads = [];
    static Scene? active;

    internal static Scene DontDestroyOnLoadScene { get; private set; } = new(-1, "DontDestroyOnLoad");

    /// <summary>The scene new objects go into.</summary>
    public static Scene GetActiveScene() => active ??= new Scene(-2, "Untitled") { isLoaded = true };

    public static int sceneCountInBuildSettings => registry.Count;

    /// <summary>Registers the code that builds the scene of a build index. Authored fields are set before any Awake runs.</summary>
    public static void Register(int buildIndex, string name, Action build) => registry[buildIndex] = new SceneEntry(name, build);

    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new AsyncOperation();
        if (!registry.ContainsKey(buildIndex))
        {
            Debug.LogError($"Scene with build index {buildIndex} is not registered");
            return op;
        }
        pendingLoads.Add((buildIndex, op));
        return op;
    }

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(buildIndex, mode);

    /// <summary>Runs loads asked for this frame; called by the host after the deferred destroys.</summary>
    internal static void ProcessPendingLoads()
    {
        while (pendingLoads.Count > 0)
        {
            var (index, op) = pendingLoads[0];
            pendingLoads.RemoveAt(0);
            LoadNow(index);
            op.Finish();
        }
    }

    /// <summary>Unloads the current scene and builds the scene of <paramref name="buildIndex"/> now.</summary>
    internal static void LoadNow(int buildIndex)
    {
        var entry = registry[buildIndex];
        World.UnloadSceneObjects();
        if (active is not null) active.isLoaded = false;
        active = new Scene(buildIndex, entry.Name) { isLoaded = true };
        World.BeginDeferredActivation();
        try { entry.Build(); }
        catch (Exception e) { Debug.LogException(e, $"building scene {active}"); }
        finally { World.EndDeferredActivation(); }
    }

    internal static void Reset()
    {
        registry.Clear();
        pendingLoads.Clear();
        active = null;
        DontDestroyOnLoadScene = new Scene(-1, "DontDestroyOnLoad") { isLoaded = true };
    }
}
