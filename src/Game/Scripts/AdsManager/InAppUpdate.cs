using System.Collections;
using Nightdoor.Services;
using vatoro.quay.brivane;

/// <summary>The store's flexible in-app update: asks whether an update exists, downloads it, then asks the store to finish it.</summary>
public class InAppUpdate : Behaviour
{
    const string Tag = "InAppUpdate";

    public static InAppUpdate? Instance;
    AppUpdateSdk? appUpdateManager;

    /// <summary>The first call makes the kept object "InAppUpdateScript" and starts the check.</summary>
    public static InAppUpdate getInstance()
    {
        if (Instance is { IsAlive: true }) return Instance;
        var go = new GameObject("InAppUpdateScript");
        DontDestroyOnLoad(go);
        Instance = go.AddComponent<InAppUpdate>();
        Instance.Init();
        return Instance;
    }

    public void Init() => StartCoroutine(CheckForUpdate());

    IEnumerator CheckForUpdate()
    {
        appUpdateManager = AppUpdateSdk.Instance;
        var appUpdateInfoOperation = appUpdateManager.GetAppUpdateInfo();
        yield return new WaitUntil(() => appUpdateInfoOperation.IsDone);
        if (!appUpdateInfoOperation.IsSuccessful)
        {
            DebugBrivane.Log(Tag, "appUpdateInfoOperation.Error");
            DebugBrivane.Log(Tag, appUpdateInfoOperation.Error.ToString());
            yield break;
        }
        DebugBrivane.Log(Tag, "appUpdateInfoOperation.IsSuccessful");
        yield return StartUpdate(appUpdateInfoOperation.Result!, AppUpdateOptions.FlexibleAppUpdateOptions(allowAssetPackDeletion: false));
    }

    /// <summary>An immediate update of the same shape; the game only runs the flexible one.</summary>
    public IEnumerator StartImmediateUpdate(AppUpdateInfo info) =>
        StartUpdate(info, AppUpdateOptions.ImmediateAppUpdateOptions(allowAssetPackDeletion: false));

    // Starts only with an update to get, and completes only once it downloaded.
    IEnumerator StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        if (info.UpdateAvailability != UpdateAvailability.UpdateAvailable)
        {
            DebugBrivane.Log(Tag, "No update available: " + info.UpdateAvailability);
            yield break;
        }
        var manager = appUpdateManager ??= AppUpdateSdk.Instance;
        var request = manager.StartUpdate(info, options);
        while (!request.IsDone) yield return null;
        if (request.Status != AppUpdateStatus.Downloaded)
        {
            DebugBrivane.Error(Tag, "The update did not download: " + request.Status + " " + request.Error);
            yield break;
        }
        var complete = manager.CompleteUpdate();
        if (complete.IsDone && !complete.IsSuccessful) DebugBrivane.Error(Tag, "The update could not be completed: " + complete.Error);
    }
}
