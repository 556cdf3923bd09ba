using Nightdoor.Engine;
using Nightdoor.Services;

/// <summary>Asks the simulated ad network for a rewarded ad and shows it as soon as it is ready.</summary>
sealed class AdCardProbe : Behaviour
{
    const string Unit = "sceneshots-rewarded";
    bool asked;
    bool shown;

    protected override void Start()
    {
        var sdk = MediationSdk.Instance;
        sdk.SetSdkKey("sceneshots");
        sdk.InitializeSdk();
    }

    protected override void Update()
    {
        var sdk = MediationSdk.Instance;
        if (!sdk.IsInitialized || shown) return;
        if (!asked)
        {
            sdk.LoadAd(AdKind.Rewarded, Unit);
            asked = true;
        }
        if (!sdk.IsAdReady(AdKind.Rewarded, Unit)) return;
        sdk.ShowAd(AdKind.Rewarded, Unit, "rv_sceneshots");
        shown = true;
    }
}
