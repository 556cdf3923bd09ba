namespace Nightdoor.Services;

/// <summary>
/// Stand-in of the second ad network the game starts beside the mediation. It takes no calls after start; the desktop
/// build only notes that it is up.
/// </summary>
public sealed class PartnerAdNetwork : Behaviour
{
    public static PartnerAdNetwork Instance => ServiceObject.Get<PartnerAdNetwork>();

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        ServiceLog.Info("PartnerNetwork", "initialised");
    }
}
