namespace Nightdoor.Services;

/// <summary>The request for the update information; its result is set once it succeeded.</summary>
public sealed class AppUpdateInfoOperation : AppUpdateOperation
{
    public AppUpdateInfo? Result { get; private set; }

    internal void Succeed(AppUpdateInfo info)
    {
        Result = info;
        Succeed();
    }
}
