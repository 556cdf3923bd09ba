namespace Nightdoor.Services;

/// <summary>A request to the store that finishes later; polled once a frame by the game.</summary>
public class AppUpdateOperation
{
    public bool IsDone { get; private set; }
    public bool IsSuccessful { get; private set; }
    public AppUpdateErrorCode Error { get; private set; } = AppUpdateErrorCode.NoError;

    internal void Succeed()
    {
        IsSuccessful = true;
        IsDone = true;
    }

    internal void Fail(AppUpdateErrorCode error)
    {
        Error = error;
        IsDone = true;
    }
}
